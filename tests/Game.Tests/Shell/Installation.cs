/*
 * Gives tests a temporary data folder on which the game can be started several times in turn. The
 * start methods all run on the same folder, so a later run finds what an earlier one saved, until
 * Dispose deletes it.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A data folder that outlasts runs, as a player's does.</summary>
public sealed class Installation : IDisposable
{
    public Installation(string? services = null)
    {
        // Folder is initialised before the constructor body runs, so PathOf already works here.
        if (services is not null)
            File.WriteAllText(PathOf("services.json"), services);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("installation-").FullName;

    public string LogText => File.ReadAllText(PathOf("logs/game.log"));

    public string PathOf(string file) => Path.Combine(Folder, file);

    public TestGame Start() => TestGame.Start(Folder);

    /// <summary>Starts with another provider behind one of the outside services.</summary>
    public TestGame StartWith<T>(T provider) where T : class
    {
        RunSetup setup = ZentrovaGame.Setup(Folder, seed: 1, browser: new PretendBrowser());
        // The added delegate runs after the setup's own, so the provider replaces a binding
        // already made.
        return new TestGame(setup with { BindHost = setup.BindHost + (host => host.Replace(provider)) });
    }

    public TestGame InMenu() => TestGame.InMenu(Folder);

    public void Dispose()
    {
        // The run is stopped first, so that no game still uses the folder when it is deleted.
        Run.Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
