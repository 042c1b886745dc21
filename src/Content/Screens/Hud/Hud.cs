namespace Wendlow.Games.Zentrova.Content;

/// <summary>Lays out a room's HUD, the object "PlayerCanvas", and offers its places to whatever adds buttons or panels.</summary>
public sealed partial class Hud
{
    private const float Margin = 36;

    /// <summary>Notices stand in a lane above the weapon slots and the driver's buttons, between the key hints and the abilities.</summary>
    private const float NoticeLaneWidth = 640;

    private const float NoticeLaneFoot = 200;

    private static readonly Picture EdgeGlow = Picture.Shaded(64, 64, uv =>
        Colour.White.WithAlpha(Maths.SmoothStep(0, 0.85f, Maths.InverseLerp(0.3f, 0.75f, Vector2.Distance(uv, new Vector2(0.5f))))));

    private readonly PlayerRig _player;

    public Hud(SceneObject scene, PlayerRig player)
    {
        _player = player;
        Canvas = Theme.Canvas(scene, "PlayerCanvas");
        Controller = Canvas.Object.Add(new UIController());
        Holder = Canvas.Object.Add(new PlayerCanvasReferenceHolderMono());
        Canvas.Object.Add(new DeviceDetection());
        Canvas.Object.Add(new CanvasHelper());
        AddOverlay();

        Holder.BannerSafeArea = SafeArea = Canvas.Area("SafeArea").Area("BannerSafeArea");
        Canvas.Object.Add(new BottomPanelSizer { canvas = Canvas, safeRect = SafeArea });
        AddLookArea();
        ScreenInput = SafeArea.Area("ScreenInput");
        var movePanel = AddMovePanel();
        Container = ScreenInput.Area("Container");
        Walk = Container.Area("Walk");
        Controller.playerWalkUI = Walk.Object;

        AddVitals();
        AddCompass();
        AddKillFeed();
        AddSlots();
        AddAmmunition();
        AddTouchButtons();
        AddRideLayouts();
        AddCentre();
        AddToolbar();
        AddNoClip(movePanel);
        AddFrameRate();
        AddInspection();
        AddDeathScreen();
        SafeArea.Area("NoticePlace").At(Anchor.Bottom, 0, NoticeLaneFoot).Sized(NoticeLaneWidth, 0).Object.Add(new NoticePlace { YieldsToPanels = true });
    }

    public UiCanvas Canvas { get; }

    public UIController Controller { get; }

    public PlayerCanvasReferenceHolderMono Holder { get; }

    /// <summary>Everything below the banner. Panels go here or on the canvas.</summary>
    public UiRect SafeArea { get; }

    /// <summary>All that a death hides.</summary>
    public UiRect ScreenInput { get; }

    /// <summary>All that the clean view of free flight hides.</summary>
    public UiRect Container { get; }

    /// <summary>What is shown only on foot.</summary>
    public UiRect Walk { get; }

    /// <summary>What is shown only while the player drives on wheels.</summary>
    public UiRect Drive { get; private set; } = null!;

    /// <summary>Marks a button as costing a rewarded ad.</summary>
    public static SceneObject RewardBadge(Component button) =>
        button.Icon("video", 40).Called("Reward").Coloured(Theme.Yellow).At(Anchor.TopRight, 12, 14).Object;

    /// <summary>Lets a key press a button, and hangs the key's cap on it.</summary>
    public static T Keyed<T>(T button, Key key) where T : Component
    {
        button.Object.Add(new KeyShortcut { key = key });
        return button.WithKey(key.Caption());
    }

    /// <summary>Makes a button hold controls of the action map while it is pressed.</summary>
    public static T Holding<T>(T button, params string[] controlPaths) where T : Component
    {
        button.Object.Add(new OnScreenButton { controlPaths = controlPaths });
        return button;
    }

    private static T Add<T>(Component host, T component) where T : Component => host.Object.Add(component);

    private void AddOverlay()
    {
        Controller.healthStatesEffect = Canvas.Image("StateOverlay", colour: Colour.Clear).Inset();
        Controller.healthStatesEffect.Picture = EdgeGlow;
        Controller.damageColor = Colour.Hex(0xff2030);
        Controller.healColor = Theme.Green.WithAlpha(0.8f);
        Controller.colorInvulnerability = Theme.Orange.Lighter(0.2f);
        Controller.coinCollectColor = Theme.Yellow.WithAlpha(0.45f);
        Controller.xpCollectColor = Theme.Purple.WithAlpha(0.5f);
        Controller.fadeOutTime = 1.8f;
    }
}
