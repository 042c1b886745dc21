namespace Wendlow.Engine.Drawing;

/// <summary>The screen as the game sees it. Whoever owns the window keeps the facts current and follows the wishes.</summary>
public static class Display
{
    public const int DefaultFrameRate = 60;

    /// <summary>In pixels.</summary>
    public static Vector2 Size { get; set; } = new(1280f, 720f);

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Pixels to an inch, as if the screen were as high as a large phone held sideways: drags then feel alike at any size.</summary>
    public static float DotsPerInch => Size.Y / 3f;

    /// <summary>The share of the screen's resolution at which the scene is drawn. What is laid over it stays sharp.</summary>
    public static float RenderScale { get; set; } = 1f;

    /// <summary>A size for the window to take; cleared once it has.</summary>
    public static Vector2? WishedSize { get; set; }

    public static bool Fullscreen { get; set; }
    public static bool VSync { get; set; } = true;

    /// <summary>The most pictures a second that the window is to draw; 0 or less sets no limit. Game frames keep their length.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Draws what a camera sees into a picture of any size, off the screen; there is none without a window.</summary>
    public static Action<Camera, Picture>? Photographer { get; set; }

    /// <summary>Sends a new picture to the graphics card at once, rather than in the picture that first shows it.</summary>
    public static Action<Picture>? SendAhead { get; set; }

    [RunReset]
    private static void Reset()
    {
        RenderScale = 1f;
        TargetFrameRate = DefaultFrameRate;
    }
}
