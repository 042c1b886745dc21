namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The developer panel of the maze menu: kills and coins at a press, for trying out ranks, maps and the shop.</summary>
public sealed class MenuDevPanelHolder : Component
{
    public SceneObject panel = null!;
    public UiButton getExperience = null!;
    public UiButton getGold = null!;
}

/// <summary>The templates of the developer panel and of the button that shows and hides it.</summary>
public sealed class MenuDevPanelSettings
{
    public MenuDevPanelHolder DevPanelPrefab = null!;
    public UiButton DevPanelButtonPrefab = null!;

    /// <summary>What they are placed in.</summary>
    public UiRect Parent = null!;
}

/// <summary>Builds the developer panel in development builds; a published build has none of it.</summary>
public sealed class MenuDevPanelFactory(
    BuildManifest build, MenuDevPanelSettings settings, GameProperties gameProperties, MazeMainMenuControllerImpl menu, RankPanelController ranks)
    : IInitialiseHook, IDisposable
{
    public MenuDevPanelControllerImpl? Controller { get; private set; }

    public void Initialize()
    {
        if (build.IsDistributionBuild())
            return;
        MenuDevPanelHolder holder = settings.DevPanelPrefab.Object.Instantiate(settings.Parent.Object).Require<MenuDevPanelHolder>();
        UiButton button = settings.DevPanelButtonPrefab.Object.Instantiate(settings.Parent.Object).Require<UiButton>();
        (holder.Object.Name, button.Object.Name) = (settings.DevPanelPrefab.Object.Name, settings.DevPanelButtonPrefab.Object.Name);
        holder.Object.Active = button.Object.Active = true;
        holder.panel.Active = false;
        Controller = new MenuDevPanelControllerImpl(holder, button, gameProperties, menu, ranks);
        Controller.Initialize();
    }

    public void Dispose() => Controller?.Dispose();
}

public sealed class MenuDevPanelControllerImpl(
    MenuDevPanelHolder holder, UiButton toggle, GameProperties gameProperties, MazeMainMenuControllerImpl menu, RankPanelController ranks)
{
    public const int Kills = 50;
    public const int Coins = 100000;

    private bool _shown;

    public void Initialize()
    {
        toggle.Clicked.Listen(Toggle);
        holder.getExperience.Clicked.Listen(AddKills);
        holder.getGold.Clicked.Listen(AddCoins);
    }

    public void Dispose()
    {
        toggle.Clicked.Unlisten(Toggle);
        holder.getExperience.Clicked.Unlisten(AddKills);
        holder.getGold.Clicked.Unlisten(AddCoins);
    }

    private void Toggle()
    {
        holder.panel.Active = !_shown;
        _shown = !_shown;
    }

    /// <summary>The kills also grant the prize of every rank they reach, and open the maps they reach.</summary>
    private void AddKills()
    {
        gameProperties.MazeKillsAmount += Kills;
        ranks.Check();
        menu.UpdateCounters();
        menu.CheckOpen();
        Preferences.Flush();
    }

    private void AddCoins()
    {
        gameProperties.MazeCoinsAmount += Coins;
        menu.UpdateCounters();
        Preferences.Flush();
    }
}
