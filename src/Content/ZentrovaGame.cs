/*
 * Gathers what a host needs to run the game into one RunSetup: scenes, preferences, assemblies to
 * use and the callbacks that bind services.
 */
using System.Reflection;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The game as the engine runs it: its scene list and its run-wide services. Every host starts from here.</summary>
public static class ZentrovaGame
{
    /// <summary>
    /// The scene list is built at once, but the services, and the SystemBrowser used when no
    /// browser is given, wait until BindHost runs. Two assemblies are loaded by name, so renaming
    /// either still compiles and then throws here.
    /// </summary>
    public static RunSetup Setup(string dataFolder, long seed, bool development = false, IBrowser? browser = null) => new()
    {
        Scenes = [.. SceneList()],
        DataFolder = dataFolder,
        Preferences = PreferenceKinds.All,
        Seed = seed,
        Assemblies = [Assembly.Load("Platform"), Assembly.Load("Game"), typeof(ZentrovaGame).Assembly],
        BindHost = host => LocalServices.Bind(
            host, ServiceScreens.All, development ? BuildRecord.None : BuildRecord.Shipped, browser ?? new SystemBrowser()),
        BuildRunWideContext = LoaderScene.BuildRunWideContext,
    };

    private static IEnumerable<SceneDefinition> SceneList()
    {
        yield return new SceneDefinition(RoomsExtensions.LoaderScene, LoaderScene.Build);
        yield return new SceneDefinition(RoomsExtensions.MenuScene, MainMenuScene.Build);
        foreach (SceneDefinition room in RoomScene.All)
            yield return room;
        yield return new SceneDefinition(MazeMenuScene.Name, MazeMenuScene.Build);
    }
}
