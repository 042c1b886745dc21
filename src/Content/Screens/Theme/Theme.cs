namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The one look of every screen, and the builders that make its parts. Each builder adds a child to the component it is called on
/// and returns the new part. Measures are units of a 1920 by 1080 screen, with y up.
/// </summary>
public static partial class Theme
{
    public static readonly Colour Ink = Colour.Hex(0x1b2150);
    public static readonly Colour Blue = Colour.Hex(0x4585ff);
    public static readonly Colour Deep = Colour.Hex(0x2549ad);
    public static readonly Colour Sky = Colour.Hex(0x5cc8ff);
    public static readonly Colour Paper = Colour.Hex(0xe9f5ff);
    public static readonly Colour Green = Colour.Hex(0x62dd4a);
    public static readonly Colour Yellow = Colour.Hex(0xffd23a);
    public static readonly Colour Orange = Colour.Hex(0xff9636);
    public static readonly Colour Red = Colour.Hex(0xff5a5a);
    public static readonly Colour Purple = Colour.Hex(0xb074ff);
    public static readonly Colour Muted = Colour.Hex(0xa9b8e4);

    /// <summary>The dark glass behind things that lie over the game.</summary>
    public static readonly Colour Glass = Ink.WithAlpha(0.62f);

    public static readonly ControlLook Springy = new()
    {
        Highlighted = new Colour(1.12f, 1.12f, 1.12f),
        Pressed = new Colour(0.85f, 0.85f, 0.85f),
        Disabled = new Colour(0.72f, 0.72f, 0.78f),
        Swell = 9f,
    };

    public static Sprite ButtonArt => Art.Framed("Ui/button", 36f);
    public static Sprite PanelArt => Art.Framed("Ui/panel", 58f);
    public static Sprite WellArt => Art.Framed("Ui/well", 28f);
    public static Sprite RoundArt => Art.Framed("Ui/round", 29f);
    public static Sprite PillArt => Art.Framed("Ui/pill", 32f);
    public static Sprite BarArt => Art.Framed("Ui/bar", 32f);
    public static Sprite FrameArt => Art.Framed("Ui/frame", 28f);
    public static Sprite KeyArt => Art.Framed("Ui/key", 19f);
    public static Sprite DiscArt => Art.Icon("Ui/disc");
    public static Sprite RingArt => Art.Icon("Ui/ring");
    public static Sprite KnobArt => Art.Icon("Ui/knob");
    public static Sprite GlowArt => Art.Icon("Ui/glow");

    public static UiCanvas Canvas(SceneObject parent, string name, int order = 0) =>
        parent.AddChild(name).Rect.Object.Add(new UiCanvas { SortOrder = order });

    /// <summary>A canvas in the world, at 100 units to the metre.</summary>
    public static UiWorldCanvas WorldCanvas(SceneObject parent, string name, Vector3 at, float width, float height, bool facesView = true) =>
        parent.AddChild(name, at).Add(new UiWorldCanvas { FacesView = facesView }).Sized(width, height);
}
