/*
 * Builds the main menu scene in one pass: the backdrop first, then a canvas whose "BelowBanner"
 * area holds the button column and the room choice, presets and mod editor panels. The maze button
 * gets its action here, while Play, presets, mod editor, settings and exit are only gathered into
 * a MainMenuReferenceHolderMono. That holder, the map list, the loading cover and the panels' own
 * holders then go to a MainMenuInstaller on "SceneContext". A new panel therefore has to be built
 * before the installer and handed over with it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The main menu: the logo and three buttons in front of a live scene, and the room choice beside them.</summary>
public static class MainMenuScene
{
    /// <summary>The middle of the logo and the buttons, as a share of the screen.</summary>
    private static readonly Vector2 Column = new(0.27f, 0.5f);

    /// <summary>
    /// Shared by Play, the maze button and both button rows, and half of it also fixes where the
    /// notices begin, so widening the buttons pushes the notices right.
    /// </summary>
    private const float ButtonsWidth = 560f;

    /// <summary>Notices stand at the foot of the screen right of the buttons, this far from them, and clear of the version in the corner.</summary>
    private const float NoticeGap = 48f;

    /// <summary>
    /// Used for the lower and the upper edge alike, so the notice place is a line without height,
    /// 30 above the foot.
    /// </summary>
    private const float NoticeFoot = 30f;
    /// <summary>
    /// Kept free at the right end of the notice line, where it is taken off as a negative offset.
    /// </summary>
    private const float VersionRoom = 170f;

    /// <summary>
    /// Later steps lean on the locals of earlier ones: every panel apart from the settings and the
    /// loading cover hangs under the same clear area, and the presets button is given to two
    /// holders.
    /// </summary>
    public static void Build(SceneObject root)
    {
        MenuBackdrop.Build(root);
        UiCanvas canvas = Theme.Canvas(root, "MenuCanvas");
        UiRect safe = canvas.Area("SafeArea");
        safe.Object.Add(new SafeAreaFitter());
        UiRect clear = safe.Area("BelowBanner");
        canvas.Object.Add(new BottomPanelSizer { canvas = canvas, safeRect = clear });

        // One list serves twice: its length sets the width of the room choice below, and the same
        // object goes to the installer. Creating a second list could let the two disagree.
        MapsInfoSO maps = MenuMaps.Create();
        UiRect menu = clear.Area("MenuPanel");
        // The column is a point without size, so the offsets of everything in it count from that
        // point and the whole group moves by changing Column alone.
        UiRect column = menu.Area("Column").At(Column).Sized(0f);
        column.Logo(960f).At(Anchor.Centre, 0f, 300f).Tilted(2f).Object.Add(new UiSway { Bob = new Vector2(0f, 7f), BobSeconds = 4f });
        column.Chip("Tagline", Theme.Ink, 26f).At(Anchor.Centre, 0f, 148f).Sized(500f, 62f).Tilted(2f).Label("PHYSICS SANDBOX", 36f).Inset();
        LoaderScene.VersionLabel(menu);
        menu.Button("Subscribe", "SUBSCRIBE", Theme.Purple, "bell", 28f).At(Anchor.TopRight, -36f, -30f).Sized(290f, 78f)
            .Object.Add(new YoutubeSubscribeButton { isNeedHideFirst = true, subscribeButtonPlaceName = SubscribeButtonPlaceName.MainMenu });
        RoomChoice choice = RoomChoiceScreen.Build(clear, maps.WinterMaps.Length);
        // The line runs from the column's middle plus 280 + 48 = 328 to 170 short of the right
        // edge. On a canvas 1920 wide that is from 518.4 + 328 = 846.4 to 1750.
        UiRect notices = clear.Area("NoticePlace");
        (notices.AnchorMin, notices.AnchorMax) = (new Vector2(Column.X, 0f), Anchor.BottomRight);
        (notices.OffsetMin, notices.OffsetMax) = (new Vector2(ButtonsWidth / 2f + NoticeGap, NoticeFoot), new Vector2(-VersionRoom, NoticeFoot));
        notices.Object.Add(new NoticePlace());
        // Both buttons start at width 0 and share what the gap leaves, 560 - 16 = 544, in the
        // ratio 1 to 1.25: about 242 for presets and 302 for the longer caption.
        UiStack saved = column.Row("Saved", 16f).At(Anchor.Centre, 0f, -164f).Sized(ButtonsWidth, 100f);
        UiButton presets = saved.Button("Presets", "PRESETS", Theme.Yellow, "folder", 32f).Sized(0f, 100f).Grows();
        UiButton modEditor = saved.Button("ModEditor", "MOD EDITOR", Theme.Purple, "Sandbox/face", 32f).Sized(0f, 100f).Grows(1.25f);
        column.Button("Maze", "MAZE RUN", Theme.Orange, "skull", 40f).At(Anchor.Centre, 0f, -280f).Sized(ButtonsWidth, 100f)
            .Clicked.Listen(() => Scenes.Load(MazeMenuScene.Name));
        UiStack leave = column.Row("Leave", 16f).At(Anchor.Centre, 0f, -396f).Sized(ButtonsWidth, 100f);
        UiButton settings = leave.Button("OpenSettings", "SETTINGS", Theme.Sky, "gear", 32f).Sized(0f, 100f).Grows();
        UiButton exit = leave.Button("Exit", "EXIT", Theme.Red, "power", 32f).Sized(0f, 100f).Grows();

        // Play is created inside this initialiser, after the other buttons; its offset and not its
        // turn puts it above them. The tile is a template without a place in the canvas.
        var holder = canvas.Object.Add(new MainMenuReferenceHolderMono
        {
            MenuRt = menu,
            StartButton = column.Button("Play", "PLAY", Theme.Green, "play", 76f).At(Anchor.Centre, 0f, -10f).Sized(ButtonsWidth, 168f),
            PresetsButton = presets,
            ModEditorButton = modEditor,
            SettingsButton = settings,
            ExitButton = exit,
            RoomChoiceRt = choice.Panel,
            CloseRoomChoicePanelButton = choice.Back,
            HorizontalLayoutGroups = choice.Rows,
            ZentrovaItemHolderPrefab = RoomChoiceScreen.Tile(),
        });

        SceneObject context = root.AddChild("SceneContext");
        context.Add(new SceneContainer());
        context.Add(new RateUsMonoBehaviour());
        // The values in the initialiser are worked out before the installer is attached, so the
        // panels, the tutorial steps and the cover exist by the time it joins the scene.
        context.Add(new MainMenuInstaller
        {
            mainMenuReferenceHolderMono = holder,
            settingsPanelReferenceHolderMono = SettingsScreen.Build(root, inRoom: false),
            tutorialSettings = TutorialHand.Settings(context),
            menuSceneTutorialsPoints = context.Add(TutorialSteps(holder.StartButton)),
            loadingScreen = LoadingCover(root),
            mapsInfo = maps,
            presetsReferenceHolderMono = PresetsScreen.Build(clear, saves: false),
            playerCanvasReferenceHolderMono = canvas.Object.Add(new PlayerCanvasReferenceHolderMono { BannerSafeArea = clear, PresetsMenuButton = presets }),
            modEditorReferenceHolderMono = ModEditorScreen.Build(clear),
        });
        Preparations.ForRooms();
    }

    /// <summary>
    /// The first step points at Play and carries its button and rect. The second has neither, only
    /// a place, a turn and a hint, so code that reads the steps must allow for a null button.
    /// </summary>
    private static MenuSceneTutorialsPoints TutorialSteps(UiButton play) => new()
    {
        buttons =
        [
            new StepInfo { button = play, rectTransform = play.Rect, localPosition = new(236f, -14f), localRotation = new(0f, 0f, 60f) },
            new StepInfo { localPosition = new(110f, 70f), localRotation = new(0f, 0f, 70f), hint = "Start here!" },
        ],
    };

    /// <summary>
    /// The cover has a canvas of its own, so its sort order is independent of the menu's. It starts
    /// hidden, and the LoadingScreen component sits on the hidden image itself.
    /// </summary>
    private static LoadingScreen LoadingCover(SceneObject root)
    {
        UiImage cover = Theme.Canvas(root, "LoadingCanvas", SortOrders.LoadingCover).Sunburst("LoadingCover").Hidden();
        cover.Logo(900f).At(Anchor.Centre, 0f, 110f);
        cover.Spinner(96f).At(Anchor.Centre, 0f, -140f);
        cover.Label("LOADING", 44f).At(Anchor.Centre, 0f, -240f);
        return cover.Object.Add(new LoadingScreen());
    }
}
