namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A data folder that outlasts runs, as a player's does.</summary>
public sealed class Installation : IDisposable
{
    public Installation(string? services = null)
    {
        if (services is not null)
            File.WriteAllText(PathOf("services.json"), services);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("installation-").FullName;

    public string LogText => File.ReadAllText(PathOf("logs/game.log"));

    public string PathOf(string file) => Path.Combine(Folder, file);

    public TestGame Start() => TestGame.Start(Folder);

    public TestGame InMenu() => TestGame.InMenu(Folder);

    public void Dispose()
    {
        Run.Stop();
        Directory.Delete(Folder, recursive: true);
    }
}
