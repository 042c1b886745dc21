namespace Wendlow.Games.Zentrova.Harness;

/// <summary>The real game without a window, stepped by hand. Tests and the playtest tool drive it through its verbs.</summary>
public sealed partial class TestGame(RunSetup setup) : SteppedRun(setup)
{
    /// <summary>Starts in the first scene; without a data folder, as on a fresh install.</summary>
    /// <param name="development">A development build, which has the developer aids; tests otherwise run a published one.</param>
    public static TestGame Start(string dataFolder = "", long seed = 1, bool development = false) =>
        new(ZentrovaGame.Setup(dataFolder, seed, development, new PretendBrowser()));

    /// <summary>A service of the active scene, of the run or of the host.</summary>
    public T Get<T>() where T : class => (Scenes.Container ?? Run.Host).Get<T>();
}
