namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Leaves the start scene for the menu when start-up has finished.</summary>
public sealed class GameSceneLoadImpl(SingletonsLoad startUp) : IInitialiseHook, IDisposable
{
    public void Initialize()
    {
        if (Scenes.ActiveName != RoomsExtensions.LoaderScene)
            return;
        if (startUp.Loaded)
            LoadMenu();
        else
            startUp.OnLoaded += LoadMenu;
    }

    public void Dispose() => startUp.OnLoaded -= LoadMenu;

    private static void LoadMenu() => Scenes.Load(RoomsExtensions.MenuSceneIndex);
}
