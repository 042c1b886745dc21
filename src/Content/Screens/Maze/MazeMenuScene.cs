/*
 * Puts together the whole scene of the maze menu. Build lays a menu panel and a map choice side by
 * side under one safe area, adds the counters over both, and has the settings, shop, loadout and
 * missions screens build themselves under the same root. References to the main widgets are
 * gathered in a MazeMainMenuHolderMono, which goes with the lists of maps, ranks and skins into
 * the MazeMainMenuInstaller on the SceneContext object. The static Maps table feeds both the cards
 * and the installer's map data, so the two keep the same order.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The maze menu: the rank, coins and kills over a live scene, and the five maps of a round, which open with kills.</summary>
public static class MazeMenuScene
{
    public const string Name = "MazeMenu";

    /// <summary>
    /// These four sizes drive Card and Rows alike; a card that changes size moves its row and
    /// widens it without further edits.
    /// </summary>
    private const float CardWidth = 360f;
    private const float CardHeight = 290f;
    private const float CardSpacing = 28f;
    private const float RowSpacing = 24f;

    /// <summary>The rounds' maps in the order of their types, with their cards.</summary>
    private static readonly (Rooms Room, MazeMapType Type, string Title, Colour Colour)[] Maps =
        [.. MazeRoundMode.Maps.Select(MapCard)];

    /// <summary>
    /// Joins what two other classes know of a room: its type from MazeRoundMode, and its title and
    /// colour from MazeMapCards. A map added to MazeRoundMode.Maps therefore needs an entry in
    /// both.
    /// </summary>
    private static (Rooms Room, MazeMapType Type, string Title, Colour Colour) MapCard(Rooms room)
    {
        MazeMapType type = MazeRoundMode.TypeOf(room);
        var (title, colour) = MazeMapCards.Of(type);
        return (room, type, title, colour);
    }

    /// <summary>
    /// The order matters in places: the backdrop is needed by the skin view, the buttons by the
    /// missions screen and the tutorial's highlights, and the holder by the installer.
    /// </summary>
    public static void Build(SceneObject root)
    {
        SceneObject backdrop = MenuBackdrop.Build(root, figures: false);
        UiCanvas canvas = Theme.Canvas(root, "MazeMenuCanvas");
        UiRect safe = canvas.Area("SafeArea");
        safe.Object.Add(new SafeAreaFitter());
        // The same list goes to the rank row and to the installer, so a rank's index means the
        // same in both.
        RanksList ranks = MazeRanks.List;

        UiRect menu = safe.Area("MenuPanel");
        // A column without size is a single point, 27% across and halfway up. Its children are
        // centred on that point by their offsets, so the whole column moves with this one anchor.
        UiRect column = menu.Area("Column").At(new Vector2(0.27f, 0.5f)).Sized(0f);
        UiImage ribbon = column.Image("Ribbon", Theme.ButtonArt, Theme.Orange).At(Anchor.Centre, 0f, 300f).Sized(700f, 150f).Tilted(-2f);
        ribbon.Title("MAZE RUN", 96f).Inset(30f, 0f, 30f, 14f);
        column.Chip("Tagline", Theme.Ink, 26f).At(Anchor.Centre, 0f, 170f).Sized(600f, 62f).Tilted(-2f).Label("STOP THE BOTS, EARN THE RANKS", 30f).Inset();
        UiButton start = column.Button("Start", "PLAY", Theme.Green, "play", 76f).At(Anchor.Centre, 0f, 10f).Sized(560f, 168f);
        // This row and the two below it are 100 high and 116 apart, which leaves the same gap of
        // 16 between rows as between the buttons in them.
        UiStack extras = column.Row("Extras", 16f).At(Anchor.Centre, 0f, -150f).Sized(560f, 100f);
        UiButton shop = extras.Button("Shop", "SHOP", Theme.Yellow, "star", 34f).Sized(0f, 100f).Grows();
        UiButton loadout = extras.Button("Loadout", "LOADOUT", Theme.Orange, "Hud/aim", 34f).Sized(0f, 100f).Grows(1.2f);
        UiStack more = column.Row("More", 16f).At(Anchor.Centre, 0f, -266f).Sized(560f, 100f);
        UiButton missions = more.Button("Missions", "MISSIONS", Theme.Purple, "check", 32f).Sized(0f, 100f).Grows();
        UiButton settings = more.Button("OpenSettings", "SETTINGS", Theme.Sky, "gear", 32f).Sized(0f, 100f).Grows();
        UiStack leave = column.Row("Leave", 16f).At(Anchor.Centre, 0f, -382f).Sized(560f, 100f);
        UiButton back = leave.Button("Back", "BACK", Theme.Blue, "back", 32f).Sized(0f, 100f).Grows();

        UiImage rank = menu.Panel("Rank", Theme.Glass).At(Anchor.Top, 0f, -30f).Sized(760f, 150f);
        UiText rankName = rank.Label("", 40f, Anchor.Left).At(Anchor.TopLeft, 150f, -18f).Sized(580f, 56f);
        rank.Icon("star", 110f).Coloured(Theme.Yellow).At(Anchor.Left, 24f, 0f);
        // The meter is the frame, and the fill comes back through the out parameter; the fill is
        // what the holder takes as RankBar.
        UiImage meter = rank.Meter("Progress", Theme.Yellow, out UiImage bar).At(Anchor.BottomLeft, 150f, 30f).Sized(580f, 40f);
        UiText nextPrize = meter.Label("", 26f).Inset(10f, 0f, 10f, 2f);


        UiRect choice = safe.Area("RoomChoice");
        // The insets keep the cards clear of what stands round them: the kills counter ends 140 +
        // 96 = 236 from the top, within 260, and the start button ends 24 + 116 = 140 from the
        // bottom, within 150.
        UiImage view = choice.Backdrop("Maps", 0.82f).Inset(0f, 260f, 0f, 150f);
        choice.Title("CHOOSE A MAP", 80f).At(Anchor.Top, 0f, -40f);
        UiButton mapsBack = choice.IconButton("MapsBack", "back", Theme.Orange).At(Anchor.TopLeft, 70f, -36f).WithKey("Esc");
        UiRect[] rows = Rows(view, out int perRow);
        // Integer division deals the cards out row by row: with three to a row, maps 0 to 2 go to
        // row 0 and maps 3 and 4 to row 1. The array stays in the order of Maps, whatever the
        // rows.
        MazeMapItemHolderMono[] panels = [.. Maps.Select((map, i) => Card(rows[i / perRow], map.Title, map.Room, map.Colour, map.Type == MazeMapType.Boss))];
        UiButton startRound = choice.Button("StartRound", "START", Theme.Green, "play", 56f).At(Anchor.Bottom, 0f, 24f).Sized(480f, 116f);

        // The counters stand over the map choice, which shows what the kills open.
        (UiImage coins, UiButton addCoins) = Counter(safe, "Coins", "Hud/coin", null, -30f);
        (UiImage kills, UiButton addKills) = Counter(safe, "Kills", "skull", Theme.Red, -140f);
        addKills.Object.Add(new UiSway { Bob = new Vector2(0f, 4f), BobSeconds = 1.6f });

        MazeMenuSkinHolderMono skin = MazeSkinView.Build(safe, backdrop);
        // The rank row is a child of the menu panel, so it moves and hides with the menu and not
        // with the map choice.
        RankPanelHolderMono rankRow = MazeRankRow.Build(menu, ranks);
        SettingsPanelReferenceHolderMono settingsHolder = SettingsScreen.Build(root, inRoom: false);
        MazeShopHolderMono shopHolder = MazeShopScreen.Build(root);
        MatchWeaponPresetHolderMono loadoutHolder = MazeLoadoutScreen.Build(root);
        // Panels here and the installer's maps below are both made from Maps in its order, so
        // index i is the same map in each. Sorting or filtering one alone would pair cards with
        // the wrong data.
        var holder = canvas.Object.Add(new MazeMainMenuHolderMono
        {
            StartButton = start,
            ShopButton = shop,
            LoadoutButton = loadout,
            MissionsButton = missions,
            ExitButton = back,
            SettingsButton = settings,
            MenuRt = menu,
            RoomChoiceRt = choice,
            MapSelectionBackButton = mapsBack,
            StartRoundButton = startRound,
            AddKillsButton = addKills,
            AddCoinsButton = addCoins,
            KillsCounter = kills.Label("0", 44f, Anchor.Left).Inset(88f, 0f, 110f, 6f),
            CoinsCounter = coins.Label("0", 44f, Anchor.Left).Inset(88f, 0f, 110f, 6f),
            RankName = rankName,
            RankBar = bar,
            NextPrize = nextPrize,
            Panels = panels,
            HorizontalLayoutGroups = rows,
            RankItems = rankRow.Items,
            PassedRank = Theme.Blue,
            SkinHolder = skin,
            RankPanelHolderMono = rankRow,
            WeaponPresetHolderMono = loadoutHolder,
        });

        SceneObject context = root.AddChild("SceneContext");
        context.Add(new SceneContainer());
        // The initialiser runs from top to bottom and still builds things on its way: the preview
        // stage, the missions screen, the coin layer, the developer panel and the tutorial's
        // highlights come into being here, after the screens above.
        context.Add(new MazeMainMenuInstaller
        {
            holder = holder,
            maps = new MazeMapsInfoSO
            {
                maps = [.. Maps.Select(map => new MazeMapInfo { RoomNumber = map.Room, type = map.Type, minKills = MazeRanks.KillsFor(map.Type), isNew = map.Type == MazeMapType.Boss })],
            },
            ranks = ranks,
            settingsPanelReferenceHolderMono = settingsHolder,
            shopHolder = shopHolder,
            weaponSkins = MazeWeaponSkins.List,
            renderRoom = PreviewStage.Build(root),
            missionsHolder = MazeMissionsScreen.Build(root, missions),
            skins = MazeLists.Skins,
            flyingCoins = MazeMenuExtras.FlyingCoins(root, coins.Rect),
            devPanel = MazeMenuExtras.DevPanel(menu),
            tutorialSettings = new MazeTutorialSettings { Steps = [Highlight(start, Anchor.BottomRight, 40f, -90f, 0f), Highlight(startRound, Anchor.Right, 100f, 80f, 90f)] },
        });
        Preparations.ForRooms();
    }

    /// <summary>A bright frame round a button, and a hand that taps at it.</summary>
    private static SceneObject Highlight(UiButton target, Vector2 handAt, float x, float y, float turn)
    {
        // The frame is a child of the button and reaches 16 beyond it on each side, so it follows
        // the button wherever the layout puts it.
        UiImage frame = target.Image("TutorialFrame", Theme.FrameArt, Theme.Yellow).Inset(-16f).Hidden();
        frame.Image("Hand", Art.Icon("Shell/hand")).At(handAt, x, y).Sized(120f, 140f).Tilted(turn)
            .Object.Add(new UiSway { Bob = new Vector2(0f, 12f), BobSeconds = 0.8f });
        // The hand hangs on the frame, so showing or hiding this one object does both.
        return frame.Object;
    }

    /// <summary>
    /// Makes the chip without its number; Build adds that label, since the holder needs it. A null
    /// colour leaves the icon as it is painted.
    /// </summary>
    private static (UiImage Chip, UiButton Add) Counter(UiRect parent, string name, string icon, Colour? colour, float y)
    {
        // The icon ends at 14 + 68 = 82 and the add button takes the last 84 + 6 = 90, so the
        // labels' insets of 88 and 110 keep the number between them.
        UiImage chip = parent.Panel(name, Theme.Glass).At(Anchor.TopRight, -36f, y).Sized(380f, 96f);
        UiImage picture = chip.Icon(icon, 68f).At(Anchor.Left, 14f, 0f);
        if (colour is { } tint)
            picture.Coloured(tint);
        UiButton add = chip.IconButton("Add" + name, "plus", Theme.Green, 84f).At(Anchor.Right, -6f, 0f);
        return (chip, add);
    }

    /// <summary>The rows of the map choice, each as wide as its cards, centred one under the other.</summary>
    private static UiRect[] Rows(Component view, out int perRow)
    {
        // The controller's factory decides how many cards a row holds, so the scene is laid out by
        // the same rule. Build gets the number back to deal out the cards.
        int each = perRow = MazeMainMenuFactoryImpl.PerRow(Maps.Length);
        // Division rounded up, so a part row still counts: five maps at three to a row give (5 + 3
        // - 1) / 3 = 2 rows.
        int count = (Maps.Length + each - 1) / each;
        // Height of the first row's middle above the view's. Two rows take 2 * 290 + 24 = 604, so
        // the first stands at 302 - 145 = 157 and the second 314 lower, at -157.
        float top = Length(count, CardHeight, RowSpacing) / 2f - CardHeight / 2f;
        // A last row that is not full is only as wide as its own cards, which keeps it centred:
        // three cards take 1136, two take 748.
        return [.. Enumerable.Range(0, count).Select(row => view.Row($"Row{row}", CardSpacing).At(Anchor.Centre, 0f, top - row * (CardHeight + RowSpacing))
            .Sized(Length(Math.Min(each, Maps.Length - row * each), CardWidth, CardSpacing), CardHeight).Rect)];
    }

    /// <summary>
    /// Gaps lie between the items only, one fewer than there are items. Meant for a count of one or
    /// more; zero would give minus one spacing.
    /// </summary>
    private static float Length(int count, float size, float spacing) => count * size + (count - 1) * spacing;

    private static MazeMapItemHolderMono Card(UiRect row, string title, Rooms room, Colour colour, bool boss)
    {
        UiButton card = row.BlankButton(room.SceneName(), colour).Sized(CardWidth, CardHeight);
        // A room without a photo gets the icon for an unbuilt one. The 86 left free below holds
        // the title, which ends at 14 + 62 = 76.
        UiImage picture = card.Image("Picture", Art.Photo($"Rooms/{room.SceneName()}") ?? Art.Icon("Shell/unbuilt")).Inset(14f, 14f, 14f, 86f);
        // Names both the card's own image and the picture as the button's target graphics, as the
        // picture covers most of the card.
        card.Object.Add(new MultiImageTargetGraphics { targetGraphics = [card.Target!, picture] });
        picture.Image("Frame", Theme.FrameArt, Theme.Ink).Inset(-7f);
        // A child of the picture, so the dark cover, the lock and the progress lie over the photo
        // and leave the title readable.
        UiImage locked = picture.Image("Locked", colour: Theme.Ink.WithAlpha(0.74f)).Inset();
        locked.Icon("lock", 90f).At(Anchor.Centre, 0f, 24f);
        UiText progress = locked.Label("", 34f).At(Anchor.Bottom, 0f, 16f).Sized(280f, 50f).Coloured(Theme.Yellow);
        UiImage selected = card.Image("Selected", Theme.FrameArt, Theme.Yellow).Inset(-12f);
        if (boss)
            card.Badge("BOSS").At(Anchor.TopRight, 10f, 14f);
        return card.Object.Add(new MazeMapItemHolderMono
        {
            ChoseRoom = card,
            LockedImage = locked.Object,
            ZentrovaText = card.Label(title, 38f).At(Anchor.Bottom, 0f, 14f).Sized(CardWidth - 20f, 62f),
            Progress = progress,
            SelectedFrame = selected.Object,
            NewTextImage = picture.Badge("NEW").At(Anchor.TopLeft, 10f, -14f).Tilted(6f).Object,
        });
    }
}
