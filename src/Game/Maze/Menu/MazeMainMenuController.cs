/*
 * Drives the maze menu through room panel views supplied by a factory: a view carries its room,
 * map type and lock check, and reports a click through an event that the controller answers by
 * choosing that map. Initialize wires the buttons and side screens, selects the first panel, and
 * checks ranks and locks before drawing the counters. Opening the map choice, shop, settings or
 * loadout slides the menu out with its buttons off, and closing it brings the menu back. Starting
 * a round passes the chosen room to the scene loader.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface MazeMainMenuController
{
    event Action? OnKillsCountChanged;

    void UpdateCounters();

    void ShowRoomChoice();

    void StartRound();
}

/// <summary>
/// The maze menu: the coins and kills, the rank row with its prizes, the map choice with its locks, and the start of a round on the
/// chosen map. Panels slide between fixed places, so quick clicks cannot push them astray.
/// </summary>
public sealed class MazeMainMenuControllerImpl(
    MazeMainMenuHolderMono holder, MazeMainMenuFactory panels, GameProperties gameProperties, MazeMatchBotsHandler botsHandler, ZentrovaAdsManager ads,
    SettingsPanelController settings, GameAnalytics analytics, SceneLoaderSingleton sceneLoader, RankPanelControllerImpl ranks, DailyMissionsMenuCounterImpl counter, MazeShopScreenControllerImpl shop,
    MazeMenuSkinChanger skins, MatchWeaponPresetControllerImpl loadout) : MazeMainMenuController, IInitialiseHook, IDisposable
{
    public const int RewardedKills = 20;

    private SlidingPanel menu = null!;
    private SlidingPanel roomChoice = null!;

    public event Action? OnKillsCountChanged;

    /// <summary>
    /// The initial value stands only when there are no panels; otherwise Initialize replaces it
    /// with the first panel's room.
    /// </summary>
    public Rooms ChosenRoom { get; private set; } = Rooms.SmallMaze;

    public void Initialize()
    {
        MazeRoundMode.Enter();
        menu = new SlidingPanel(holder.MenuRt, SlidingPanel.Left, shown: true);
        roomChoice = new SlidingPanel(holder.RoomChoiceRt, SlidingPanel.Right, shown: false);
        holder.StartButton.Clicked.Listen(ShowRoomChoice);
        holder.MapSelectionBackButton.Clicked.Listen(CloseRoomChoice);
        holder.ExitButton.Clicked.Listen(BackToMainMenu);
        holder.SettingsButton.Clicked.Listen(ShowSettings);
        settings.OnScreenHidden += ActivateMenu;
        holder.StartRoundButton.Clicked.Listen(StartRound);
        holder.AddKillsButton.Clicked.Listen(AddKills);
        holder.ShopButton.Clicked.Listen(ShowShop);
        holder.AddCoinsButton.Clicked.Listen(ShowShopGolds);
        shop.OnHidden += OnShopHidden;
        holder.LoadoutButton.Clicked.Listen(ShowLoadout);
        loadout.OnHidden += ActivateMenu;
        // Each view passes itself to Choose, so no index has to be captured, and the same method
        // group can be removed in Dispose.
        foreach (MazeRoomPanelView panel in panels.RoomPanelViews)
            panel.OnRoomChosen += Choose;
        // Serves as the map type when there are no panels; otherwise choosing the first panel
        // replaces it straight away.
        botsHandler.Map = MazeMapType.Nextbots;
        if (panels.RoomPanelViews.Length > 0)
            Choose(panels.RoomPanelViews[0]);
        // Comes before UpdateCounters so that coins granted as rank prizes are in the numbers
        // drawn.
        ranks.Check();
        CheckOpen();
        analytics.MainMenu();
        UpdateCounters();
    }

    /// <summary>
    /// Mirrors the subscriptions made in Initialize; a new one on a panel view or another
    /// controller needs its removal here.
    /// </summary>
    public void Dispose()
    {
        settings.OnScreenHidden -= ActivateMenu;
        shop.OnHidden -= OnShopHidden;
        loadout.OnHidden -= ActivateMenu;
        foreach (MazeRoomPanelView panel in panels.RoomPanelViews)
            panel.OnRoomChosen -= Choose;
        PointerCapture.Release(this);
    }

    public void UpdateCounters()
    {
        holder.CoinsCounter.Text = Number(gameProperties.MazeCoinsAmount);
        holder.KillsCounter.Text = Number(gameProperties.MazeKillsAmount);
        int reached = ranks.Reached;
        holder.RankName.Text = $"RANK {reached}: {ranks.Ranks[reached].name}";
        holder.RankBar.Rect.AnchorMax = new Vector2(ranks.Progress(), 1f);
        // The next rank is read only if it exists; at the last index the text is TOP RANK.
        holder.NextPrize.Text = reached + 1 < ranks.Ranks.Length ? $"{Number(ranks.Ranks[reached + 1].value)} KILLS: {PrizeText(ranks.Ranks[reached + 1].prize)}" : "TOP RANK";
        for (int i = 0; i < holder.RankItems.Length; i++)
        {
            // Reaching a rank's value exactly counts as passed: with 100 asked, 99 kills fail and
            // 100 pass.
            bool passed = gameProperties.MazeKillsAmount >= ranks.Ranks[i].value;
            holder.RankItems[i].PassedIcon.Active = passed;
            if (passed)
                holder.RankItems[i].Panel.Colour = holder.PassedRank;
        }
    }

    /// <summary>
    /// The menu's buttons go off before the map choice slides in, so the two panels do not take
    /// clicks together.
    /// </summary>
    public void ShowRoomChoice()
    {
        DeactivateMenu();
        roomChoice.Show();
        UpdateCounters();
        PointerCapture.Claim(this, CloseRoomChoice);
    }

    /// <summary>
    /// Gives up the pointer claim and reports the room to the missions counter before the scene
    /// loader is asked for it.
    /// </summary>
    public void StartRound()
    {
        PointerCapture.Release(this);
        counter.TakePartInMatch(ChosenRoom);
        sceneLoader.ChoseRoom(ChosenRoom);
    }

    /// <summary>Shows every panel locked or open, and counts a map newly opened.</summary>
    public void CheckOpen()
    {
        // Each view decides its own lock; the index tells it its place in the row.
        for (int i = 0; i < panels.RoomPanelViews.Length; i++)
            panels.RoomPanelViews[i].CheckOpen(i);
    }

    /// <summary>
    /// All panels are cleared before the chosen one is marked, so clicking the panel that is
    /// already selected leaves it selected.
    /// </summary>
    private void Choose(MazeRoomPanelView chosen)
    {
        ChosenRoom = chosen.RoomNumber;
        botsHandler.Map = chosen.MapType;
        foreach (MazeRoomPanelView panel in panels.RoomPanelViews)
            panel.Unselected();
        chosen.Selected();
    }

    private void CloseRoomChoice()
    {
        roomChoice.Hide();
        ActivateMenu();
        PointerCapture.Release(this);
    }

    /// <summary>The shop slides in by itself at its button.</summary>
    private void ShowShop() => DeactivateMenu();

    /// <summary>From the menu or the map choice, the shop opens on its coins tab; its back button leads to the menu.</summary>
    private void ShowShopGolds()
    {
        // Hides the map choice directly, because CloseRoomChoice would also bring back the menu
        // that the shop is about to cover.
        if (roomChoice.IsShown)
        {
            roomChoice.Hide();
            PointerCapture.Release(this);
        }
        DeactivateMenu();
        shop.Show();
    }

    private void ShowLoadout()
    {
        DeactivateMenu();
        loadout.Show();
    }

    private void OnShopHidden()
    {
        ActivateMenu();
        UpdateCounters();
    }

    private void ShowSettings()
    {
        DeactivateMenu();
        settings.Show();
    }

    /// <summary>
    /// The callback refreshes ranks, locks and counters before raising the event, so listeners find
    /// them up to date.
    /// </summary>
    private void AddKills() => ads.ShowRewardedName("ADD_EXPERIENCE", () =>
    {
        gameProperties.MazeKillsAmount += RewardedKills;
        ranks.Check();
        CheckOpen();
        UpdateCounters();
        OnKillsCountChanged?.Invoke();
    });

    private static void BackToMainMenu() => Scenes.Load(RoomsExtensions.MenuSceneIndex);

    /// <summary>
    /// Enabling the buttons is left to the callback given to Show, while hiding the menu disables
    /// them at once.
    /// </summary>
    private void ActivateMenu()
    {
        menu.Show(() => SetButtonsInteractable(true));
        skins.Show();
    }

    private void DeactivateMenu()
    {
        menu.Hide();
        skins.Hide();
        SetButtonsInteractable(false);
    }

    private void SetButtonsInteractable(bool interactable) =>
        holder.StartButton.Interactable = holder.SettingsButton.Interactable = holder.ExitButton.Interactable = holder.ShopButton.Interactable = holder.MissionsButton.Interactable =
            holder.LoadoutButton.Interactable = interactable;

    /// <summary>
    /// A coin prize of 50 reads "+50 COINS"; a type without its own arm falls back to NEXT RANK.
    /// </summary>
    private static string PrizeText(RankPrize prize) => prize.type switch
    {
        RankPrizeType.Coins => $"+{Number(prize.intValue)} COINS",
        RankPrizeType.Weapon => "NEW WEAPON",
        RankPrizeType.Map => $"{prize.stringValue} OPENS",
        RankPrizeType.Skin => "NEW SKIN",
        _ => "NEXT RANK",
    };

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

