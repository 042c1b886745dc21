/*
 * Runs the maze menu from the player's kill and coin totals: the installer binds the menu's scene
 * parts and services into one container, and the controller wires the buttons, draws the counters
 * and rank row, locks or opens the maps and starts rounds. The kill total decides both ranks and
 * locks, so code that changes it has to run the rank check, the lock check and the counter update
 * again. Opening a side screen slides the menu out and turns its buttons off, and that screen's
 * hidden event brings the menu back. Maps, panels, rank items and ranks are matched by array
 * index, so their orders must agree.
 */
namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One map of the maze menu: its room, the bots it spawns, and the total kills that unlock it.</summary>
public sealed class MazeMapInfo
{
    public Sprite? Image;
    public Rooms RoomNumber;
    public MazeMapType type;
    /// <summary>
    /// The map stays locked while the player's total kills are below this; a total equal to it
    /// opens the map.
    /// </summary>
    public int minKills;
    /// <summary>
    /// Shows the new label only while the map is open; a locked map hides the label even when this
    /// is set.
    /// </summary>
    public bool isNew;
}

public sealed class MazeMapsInfoSO
{
    /// <summary>
    /// Order matters: the index picks the panel, and MazeLastMapOpened holds an index into this
    /// array, so inserting or moving an entry changes what a kept value refers to. At least one
    /// entry is needed, as the menu starts by choosing index 0.
    /// </summary>
    public MazeMapInfo[] maps = [];

    public MazeMapInfo[] Maps => maps;
}

/// <summary>One map panel of the maze menu.</summary>
public sealed class MazeMapItemHolderMono : Component
{
    public UiButton ChoseRoom = null!;
    public SceneObject LockedImage = null!;
    public UiText ZentrovaText = null!;
    public UiText Progress = null!;
    public SceneObject SelectedFrame = null!;
    public SceneObject NewTextImage = null!;
}

/// <summary>One rank of the maze menu's rank row.</summary>
public sealed class RankItemHolderMono : Component
{
    public UiImage Panel = null!;
    public SceneObject PassedIcon = null!;

    /// <summary>Marks the rank that the player holds.</summary>
    public SceneObject Current = null!;

    /// <summary>The picture of a skin that the rank gives, taken when the menu opens.</summary>
    public UiImage? SkinPicture;
}

/// <summary>The parts of the maze menu that its services drive.</summary>
public sealed class MazeMainMenuHolderMono : Component
{
    public UiButton MissionsButton = null!;
    public UiButton StartButton = null!;
    public UiButton BackButton = null!;
    public UiButton ShopButton = null!;
    public UiButton LoadoutButton = null!;
    public UiButton SettingsButton = null!;
    public UiRect MenuRt = null!;
    public UiRect RoomChoiceRt = null!;
    public UiButton MapSelectionBackButton = null!;
    public UiButton StartRoundButton = null!;
    public UiButton AddKillsButton = null!;
    public UiButton AddCoinsButton = null!;
    public UiText KillsCounter = null!;
    public UiText CoinsCounter = null!;
    public UiText RankName = null!;
    public UiImage RankBar = null!;
    public UiText NextPrize = null!;
    public MazeMapItemHolderMono[] Panels = [];
    /// <summary>
    /// Item i stands for rank i, so there may be fewer items than ranks but not more.
    /// </summary>
    public RankItemHolderMono[] RankItems = [];
    public Colour PassedRank;
}

public interface MazeMainMenuController
{
    /// <summary>
    /// Raised after an ad has added kills, once ranks, locks and counters have been refreshed, so
    /// listeners read the new state.
    /// </summary>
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
    MazeMainMenuHolderMono holder, MazeMapsInfoSO maps, GameProperties gameProperties, MazeMatchBotsHandler botsHandler, ZentrovaAdsManager ads,
    SettingsPanelController settings, RankPanelControllerImpl ranks, DailyMissionsMenuCounterImpl counter, MazeShopScreenControllerImpl shop,
    MazeMenuSkinChanger skins, MatchWeaponPresetControllerImpl loadout) : MazeMainMenuController, IInitialiseHook, IDisposable
{
    /// <summary>
    /// Kills added for one rewarded ad: a total of 95 becomes 115, which may pass a rank and open a
    /// map in the same step.
    /// </summary>
    public const int RewardedKills = 20;

    /// <summary>The level each map type asks for, shown on its locked panel.</summary>
    private static readonly Dictionary<MazeMapType, int> LevelAskedFor = new()
    {
        [MazeMapType.Nextbots] = 0, [MazeMapType.Cameramens] = 2, [MazeMapType.Skibidi] = 5, [MazeMapType.Scary] = 18, [MazeMapType.Boss] = 29,
    };

    /// <summary>
    /// Both sliding panels are made in Initialize, so nothing that shows or hides them may run
    /// before it.
    /// </summary>
    private SlidingPanel menu = null!;
    private SlidingPanel roomChoice = null!;

    public event Action? OnKillsCountChanged;

    /// <summary>
    /// Set in Choose together with the bots handler's map, so the room played and the bots in it
    /// come from one map entry.
    /// </summary>
    public Rooms ChosenRoom { get; private set; } = Rooms.SmallMaze;

    /// <summary>
    /// The sliding panels are made before the buttons that move them are wired, and the counters
    /// are drawn last because the rank check can grant coins.
    /// </summary>
    public void Initialize()
    {
        MazeRoundMode.Enter();
        menu = new SlidingPanel(holder.MenuRt, SlidingPanel.Left, shown: true);
        roomChoice = new SlidingPanel(holder.RoomChoiceRt, SlidingPanel.Right, shown: false);
        holder.StartButton.Clicked.Listen(ShowRoomChoice);
        holder.MapSelectionBackButton.Clicked.Listen(CloseRoomChoice);
        holder.BackButton.Clicked.Listen(BackToMainMenu);
        holder.SettingsButton.Clicked.Listen(ShowSettings);
        // The settings, shop and loadout controllers report here when they close; Dispose takes
        // these three subscriptions back.
        settings.OnScreenHidden += ActivateMenu;
        holder.StartRoundButton.Clicked.Listen(StartRound);
        holder.AddKillsButton.Clicked.Listen(AddKills);
        holder.ShopButton.Clicked.Listen(ShowShop);
        holder.AddCoinsButton.Clicked.Listen(ShowShopGolds);
        shop.OnHidden += OnShopHidden;
        holder.LoadoutButton.Clicked.Listen(ShowLoadout);
        loadout.OnHidden += ActivateMenu;
        for (int i = 0; i < holder.Panels.Length; i++)
        {
            // The lambda captures the variable and not its value, so each pass needs its own copy.
            // With five panels, capturing i itself would make every click call Choose(5), past the
            // last panel.
            int index = i;
            holder.Panels[i].ChoseRoom.Clicked.Listen(() => Choose(index));
        }
        botsHandler.Map = MazeMapType.Nextbots;
        Choose(0);
        ranks.Check();
        CheckOpen();
        UpdateCounters();
    }

    /// <summary>
    /// Without this the other controllers would go on calling into a closed menu. The pointer claim
    /// is given up too, in case the map choice is still open.
    /// </summary>
    public void Dispose()
    {
        settings.OnScreenHidden -= ActivateMenu;
        shop.OnHidden -= OnShopHidden;
        loadout.OnHidden -= ActivateMenu;
        PointerCapture.Release(this);
    }

    public void UpdateCounters()
    {
        holder.CoinsCounter.Text = Number(gameProperties.MazeCoinsAmount);
        holder.KillsCounter.Text = Number(gameProperties.MazeKillsAmount);
        int reached = ranks.Reached;
        holder.RankName.Text = $"RANK {reached}: {ranks.Ranks[reached].name}";
        // Progress sets the bar's right anchor as a share of its parent's width, so 0.5 puts it
        // halfway across.
        holder.RankBar.Rect.AnchorMax = new Vector2(ranks.Progress(), 1f);
        // The last rank has no next one: with ten ranks, reaching index 8 shows the kills and
        // prize of index 9, and reaching index 9 shows TOP RANK.
        holder.NextPrize.Text = reached + 1 < ranks.Ranks.Length ? $"{Number(ranks.Ranks[reached + 1].value)} KILLS: {PrizeText(ranks.Ranks[reached + 1].prize)}" : "TOP RANK";
        for (int i = 0; i < holder.RankItems.Length; i++)
        {
            bool passed = gameProperties.MazeKillsAmount >= ranks.Ranks[i].value;
            holder.RankItems[i].PassedIcon.Active = passed;
            // Only passed ranks are painted; the others keep the colour they already have.
            if (passed)
                holder.RankItems[i].Panel.Colour = holder.PassedRank;
        }
    }

    public void ShowRoomChoice()
    {
        DeactivateMenu();
        roomChoice.Show();
        UpdateCounters();
        // The claim taken here is released on each way out of the map choice: going back, starting
        // a round, opening the coin shop and Dispose.
        PointerCapture.Claim(this, CloseRoomChoice);
    }

    /// <summary>
    /// The chosen room is reported to the missions counter before the round begins.
    /// </summary>
    public void StartRound()
    {
        PointerCapture.Release(this);
        counter.TakePartInMatch(ChosenRoom);
        MazeRoundMode.Play(ChosenRoom);
    }

    /// <summary>Shows every panel locked or open, and counts a map newly opened.</summary>
    public void CheckOpen()
    {
        // Stops at the shorter array, so a map without a panel, or a panel without a map, is left
        // untouched.
        for (int i = 0; i < maps.Maps.Length && i < holder.Panels.Length; i++)
        {
            MazeMapInfo map = maps.Maps[i];
            MazeMapItemHolderMono panel = holder.Panels[i];
            bool locked = gameProperties.MazeKillsAmount < map.minKills;
            panel.LockedImage.Active = locked;
            panel.ChoseRoom.Interactable = !locked;
            panel.Progress.Object.Active = locked;
            // One is added to the rank for display: a MazeLastRank of 3 on a Skibidi map reads
            // "4/5 LV", and a type missing from the table reads as level 0. The label only
            // informs, since the lock itself goes by kills.
            panel.Progress.Text = $"{gameProperties.MazeLastRank + 1}/{LevelAskedFor.GetValueOrDefault(map.type)} LV";
            panel.NewTextImage.Active = map.isNew && !locked;
            // Counts a map only if its index is above the last one recorded. With 1 recorded and
            // maps 2 and 3 now open, both are counted, 3 is kept, and the next call counts
            // nothing. This relies on minKills rising with the index.
            if (!locked && gameProperties.MazeLastMapOpened < i)
            {
                gameProperties.MazeLastMapOpened = i;
                counter.OnNewMapOpened();
            }
        }
    }

    private void Choose(int index)
    {
        ChosenRoom = maps.Maps[index].RoomNumber;
        botsHandler.Map = maps.Maps[index].type;
        // Each frame is set on or off by comparison, so the earlier choice is cleared without
        // having to be remembered.
        for (int i = 0; i < holder.Panels.Length; i++)
            holder.Panels[i].SelectedFrame.Active = i == index;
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
        // Only the map choice holds the pointer claim, so it is released only when that panel is
        // open. CloseRoomChoice would not do here, as it slides the menu back in.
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

    /// <summary>
    /// A purchase may have changed the coin balance, so the counters are redrawn as well.
    /// </summary>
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
    /// The kills are added in the callback and not at the click, so nothing is given until the ad
    /// service calls back. Ranks are checked before the counters are drawn so that prize coins show
    /// at once.
    /// </summary>
    private void AddKills() => ads.ShowRewardedName("ADD_EXPERIENCE", () =>
    {
        gameProperties.MazeKillsAmount += RewardedKills;
        ranks.Check();
        CheckOpen();
        UpdateCounters();
        OnKillsCountChanged?.Invoke();
    });

    /// <summary>
    /// Ends the maze mode that Initialize entered before the main menu scene is loaded.
    /// </summary>
    private static void BackToMainMenu()
    {
        MazeRoundMode.Leave();
        Scenes.Load(RoomsExtensions.MenuSceneIndex);
    }

    /// <summary>
    /// The buttons come back through the callback given to Show, whereas DeactivateMenu turns them
    /// off at once, so a click during the slide out cannot open a second screen.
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

    /// <summary>
    /// The add-kills and add-coins buttons are left out; the latter also serves the map choice,
    /// when the menu is hidden. A new menu button that opens a screen belongs in this chain.
    /// </summary>
    private void SetButtonsInteractable(bool interactable) =>
        holder.StartButton.Interactable = holder.SettingsButton.Interactable = holder.BackButton.Interactable = holder.ShopButton.Interactable = holder.MissionsButton.Interactable =
            holder.LoadoutButton.Interactable = interactable;

    private static string PrizeText(RankPrize prize) => prize.type switch
    {
        RankPrizeType.Coins => $"+{Number(prize.intValue)} COINS",
        RankPrizeType.Weapon => "NEW WEAPON",
        RankPrizeType.Map => $"{prize.stringValue} OPENS",
        RankPrizeType.Skin => "NEW SKIN",
        _ => "NEXT RANK",
    };

    /// <summary>
    /// The invariant culture keeps the text the same in every system language, with no group
    /// separators: 12500 stays "12500".
    /// </summary>
    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>Binds the maze menu's services beside the run-wide maze data.</summary>
public sealed class MazeMainMenuInstaller : Installer
{
    public MazeMainMenuHolderMono holder = null!;
    public MazeMapsInfoSO maps = new();
    public RanksList ranks = new();
    public SettingsPanelReferenceHolderMono settingsPanelReferenceHolderMono = null!;
    public MazeShopHolderMono shopHolder = null!;
    public RenderRoom renderRoom = null!;
    public DailyMissionsScreenHolderMono missionsHolder = null!;
    public MazeTutorialSettings tutorialSettings = new();
    public MazeSkinObjectsSO skins = new();
    public MazeMenuSkinHolderMono skinHolder = null!;
    public RankRowHolderMono rankRow = null!;
    public FlyingCoinsHolderMono flyingCoins = null!;
    public MenuDevPanelSettings devPanel = new();
    public MazeWeaponSkinSO weaponSkins = new();
    public MatchWeaponPresetHolderMono loadoutHolder = null!;

    /// <summary>
    /// AndInterfaces also registers a service under its interfaces, which lets the menu controller
    /// be found as MazeMainMenuController and as an IInitialiseHook.
    /// </summary>
    public override void InstallBindings()
    {
        Container.AddComponent<WaitingMonoBehaviour>().AndInterfaces();
        Container.Add<DailyMissionsMenuCounterImpl>().AndInterfaces();
        Container.AddInstance(holder);
        Container.AddInstance(maps);
        Container.AddInstance(ranks);
        Container.AddInstance(settingsPanelReferenceHolderMono).And<SettingsPanelReferenceHolder>();
        Container.Add<Toggle.Factory>();
        Container.Add<SettingsPanelControllerImpl>().AndInterfaces();
        Container.Add<YoutubeSubscribeStatusImpl>().AndInterfaces();
        Container.Add<RankPanelControllerImpl>();
        Container.AddInstance(shopHolder).And<MazeShopHolder>();
        // Read from the shop holder itself, so shopHolder must be assigned before the bindings are
        // installed.
        Container.AddInstance(shopHolder.ConfirmPurchasedHolderMono).And<MazeShopConfirmPurchasedHolder>();
        Container.Add<MazeShopConfirmPurchasedControllerImpl>().AndInterfaces();
        Container.Add<MazeShopScreenControllerImpl>().AndInterfaces();
        Container.AddInstance(renderRoom);
        Container.Add<MazeShopPurchaserImpl>().AndInterfaces();
        // The rank prizes are first granted as the menu controller starts, so whatever shows them listens before it.
        Container.AddInstance(flyingCoins);
        // Its start takes the coins that rounds have credited and clears them, so each payout
        // flies in once.
        Container.Add<FlyingCoinsControllerImpl>().AndInterfaces();
        Container.AddInstance(rankRow);
        Container.Add<RankRowControllerImpl>().AndInterfaces();
        Container.AddInstance(skins);
        Container.AddInstance(skinHolder);
        Container.Add<MazeMenuSkinChangerImpl>().AndInterfaces();
        Container.AddInstance(weaponSkins);
        Container.Add<MazeWeaponIcons>();
        Container.AddInstance(loadoutHolder);
        Container.Add<MatchWeaponPresetControllerImpl>().AndInterfaces();
        Container.Add<MazeWeaponSkinShopImpl>().AndInterfaces();
        Container.Add<MazeMainMenuControllerImpl>().AndInterfaces();
        Container.AddInstance(devPanel);
        Container.Add<MenuDevPanelFactory>().AndInterfaces();
        Container.AddInstance(tutorialSettings);
        Container.Add<MazeTutorialControllerImpl>().AndInterfaces();
        Container.AddInstance(missionsHolder).And<DailyMissionsScreenHolder>();
        Container.Add<DailyMissionsScreenImpl>().AndInterfaces();
        Container.Add<DailyMissionPanelImpl.Factory>();
        Container.Add<DailyMissionsControllerImpl>().AndInterfaces();
        Container.Add<DailyMissionOrderHandlerImpl>().AndInterfaces();
    }
}
