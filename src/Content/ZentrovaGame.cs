using System.Reflection;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The game as the engine runs it: its scene list and its run-wide services. Every host starts from here.</summary>
public static class ZentrovaGame
{
    public static RunSetup Setup(string dataFolder, long seed) => new()
    {
        Scenes = [.. SceneList()],
        DataFolder = dataFolder,
        Seed = seed,
        Assemblies = [Assembly.Load("Platform"), Assembly.Load("Game"), typeof(ZentrovaGame).Assembly],
    };

    private static IEnumerable<SceneDefinition> SceneList()
    {
        yield return new SceneDefinition("Loader", _ => { });
    }
}
