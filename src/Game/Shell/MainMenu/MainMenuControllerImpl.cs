/*
 * Wires the menu's buttons and screens to two sliding panels, the menu shown at first and the room
 * choice hidden. Opening the room choice, settings, presets or mod editor slides the menu out and
 * disables its buttons, and the closing of that screen brings it back. A click on a tile starts a
 * coroutine that covers the menu, waits for a picture and gives the room to the scene loader.
 * Initialize subscribes to the tiles as they stand, so they must be built before it runs.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Moves between the menu, the room choice and the settings, and hands a chosen room to the loader.</summary>
public sealed class MainMenuControllerImpl(
    MainMenuReferenceHolder holder, SettingsPanelController settings, GameAnalytics analytics, SceneLoaderSingleton sceneLoader,
    MainMenuFactory tiles, LoadingScreen loadingScreen, ZentrovaAdsManager ads, WaitingView waiting, PresetScreenLoader presets,
    ModEditorController modEditor) : IInitialiseHook, IDisposable
{
    private SlidingPanel menu = null!;
    private SlidingPanel roomChoice = null!;

    public void Initialize()
    {
        // The maze maps that this menu opens are sandboxes, whatever was played before.
        MazeRoundMode.Leave();
        menu = new SlidingPanel(holder.MenuRt, SlidingPanel.Left, shown: true);
        roomChoice = new SlidingPanel(holder.RoomChoiceRt, SlidingPanel.Right, shown: false);
        holder.StartButton.Clicked.Listen(ShowRoomChoice);
        holder.CloseRoomChoicePanelButton.Clicked.Listen(CloseRoomChoice);
        holder.ExitButton.Clicked.Listen(Run.RequestQuit);
        holder.SettingsButton.Clicked.Listen(ShowSettings);
        // The presets screen is not shown from here: the click only moves the menu away, and
        // OnHide brings it back.
        holder.PresetsButton.Clicked.Listen(DeactivateMenu);
        settings.OnScreenHidden += ActivateMenu;
        presets.OnHide += ActivateMenu;
        holder.ModEditorButton.Clicked.Listen(ShowModEditor);
        modEditor.OnScreenHidden += ActivateMenu;
        ads.OnRewardedShownEvent += OnRewardedShown;
        foreach (RoomPanelView tile in tiles.RoomPanelViews)
            tile.OnRoomChosen += OnRoomChosen;
        analytics.MainMenu();
    }

    public void Dispose()
    {
        // Choosing a room does not close the room choice, so the claim made in ShowRoomChoice can
        // still be held when the menu goes.
        PointerCapture.Release(this);
        settings.OnScreenHidden -= ActivateMenu;
        holder.PresetsButton.Clicked.Unlisten(DeactivateMenu);
        presets.OnHide -= ActivateMenu;
        holder.ModEditorButton.Clicked.Unlisten(ShowModEditor);
        modEditor.OnScreenHidden -= ActivateMenu;
        ads.OnRewardedShownEvent -= OnRewardedShown;
        foreach (RoomPanelView tile in tiles.RoomPanelViews)
            tile.OnRoomChosen -= OnRoomChosen;
    }

    private void ShowRoomChoice()
    {
        DeactivateMenu();
        roomChoice.Show();
        PointerCapture.Claim(this, CloseRoomChoice);
    }

    private void CloseRoomChoice()
    {
        ActivateMenu();
        roomChoice.Hide();
        PointerCapture.Release(this);
    }

    private void ShowSettings()
    {
        DeactivateMenu();
        settings.Show();
    }

    private void ShowModEditor()
    {
        DeactivateMenu();
        modEditor.Show();
    }

    /// <summary>
    /// Enabling the buttons is left to the callback given to Show, whereas DeactivateMenu disables
    /// them directly.
    /// </summary>
    private void ActivateMenu() => menu.Show(() => SetButtonsInteractable(true));

    private void DeactivateMenu()
    {
        menu.Hide();
        SetButtonsInteractable(false);
    }

    private void SetButtonsInteractable(bool interactable) =>
        holder.StartButton.Interactable = holder.SettingsButton.Interactable = holder.ExitButton.Interactable =
            holder.PresetsButton.Interactable = interactable;

    private void OnRoomChosen(Rooms room) => waiting.StartCoroutine(CoverAndLoad(room));

    private IEnumerator CoverAndLoad(Rooms room)
    {
        loadingScreen.Show();

        // Loading holds up drawing, so the cover has to reach the screen first.
        long pictures = Clock.PictureCount;
        // If the count was 500 when the cover was shown, the wait ends once it reads 501 or more.
        yield return Wait.Until(() => Clock.PictureCount > pictures);
        sceneLoader.ChoseRoom(room);
    }

    /// <summary>
    /// An ad that ends unearned takes down the cover that CoverAndLoad put up, so the menu can be
    /// seen again. An earned one leaves it up.
    /// </summary>
    private void OnRewardedShown(bool earned)
    {
        if (!earned)
            loadingScreen.Hide();
    }
}
