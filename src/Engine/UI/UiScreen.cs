namespace Wendlow.Engine.UI;

/// <summary>All canvases on the screen, from back to front.</summary>
public static class UiScreen
{
    private static readonly List<UiCanvas> Shown = [];

    private static (int Width, int Height) paintedSize;

    public static IReadOnlyList<UiCanvas> Canvases => Shown;

    /// <summary>The part of the screen, in pixels, that no notch or rounded corner hides. A window has none of those.</summary>
    public static Rect SafeArea => new(0f, 0f, Display.Width, Display.Height);

    /// <summary>The topmost object that catches a pointer at a place in pixels.</summary>
    public static SceneObject? ObjectAt(Vector2 point)
    {
        for (int i = Shown.Count - 1; i >= 0; i--)
        {
            if (Shown[i].Sheet.ObjectAt(point) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Brings every layout up to date now, instead of at the end of the frame.</summary>
    public static void Arrange()
    {
        // An insertion sort keeps equal canvases in the order in which they appeared.
        for (int i = 1; i < Shown.Count; i++)
        {
            for (int j = i; j > 0 && Shown[j].SortOrder < Shown[j - 1].SortOrder; j--)
                (Shown[j], Shown[j - 1]) = (Shown[j - 1], Shown[j]);
        }

        foreach (UiCanvas canvas in Shown)
            canvas.Arrange();
    }

    /// <summary>
    /// Paints the art and letters of an object that is hidden now, as they will look when it is shown in its place, so that the
    /// picture that first shows it only draws them. For a panel that opens over a scene, called while the scene is entered.
    /// </summary>
    public static void PaintAhead(SceneObject hidden)
    {
        if (hidden.Parent?.InParents<UiCanvas>() is not { } canvas || !Shown.Contains(canvas))
            return;
        FitAtlasToScreen();
        canvas.PaintAhead(hidden);
        Atlas.ForScreen.SendAhead();
    }

    public static void Paint(DrawList list)
    {
        FitAtlasToScreen();
        Atlas.ForWorld.Trim();

        // Objects come and go between the frame's layout and its picture.
        Arrange();
        foreach (UiCanvas canvas in Shown)
            canvas.Sheet.Paint(list, Atlas.ForScreen, canvas.Scale);
    }

    // Letters and art are painted for the pixels of one screen size.
    private static void FitAtlasToScreen()
    {
        if (paintedSize != (Display.Width, Display.Height))
            Atlas.ForScreen.Clear();
        paintedSize = (Display.Width, Display.Height);
        Atlas.ForScreen.Trim();
    }

    internal static void Update()
    {
        Arrange();
        foreach (UiCanvas canvas in Shown)
            canvas.Sheet.AdvanceFades();
    }

    internal static void Add(UiCanvas canvas)
    {
        Shown.Add(canvas);
        Overlay.Painter = Paint;
    }

    internal static void Remove(UiCanvas canvas) => Shown.Remove(canvas);

    [RunReset]
    private static void Reset() => Shown.Clear();
}
