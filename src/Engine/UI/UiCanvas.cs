namespace Wendlow.Engine.UI;

/// <summary>
/// Covers the screen and shows the graphics below its object, scaled so that a 1920 by 1080 layout always fits:
/// a wider or taller screen adds room on the sides or above and below. A canvas inside another is a layer of its own.
/// </summary>
public sealed class UiCanvas : UiElement
{
    public static readonly Vector2 Reference = new(1920f, 1080f);

    private UiSheet? _sheet;

    /// <summary>Higher ones are drawn on top, and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Pixels to a unit.</summary>
    public float Scale => MathF.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);

    /// <summary>The screen's size in units.</summary>
    public Vector2 Extent => Pixels / Scale;

    internal UiSheet Sheet => _sheet ??= new UiSheet();

    internal Matrix3x2 ToScreen => new(Scale, 0f, 0f, Scale, Pixels.X * Rect.Pivot.X, Pixels.Y * Rect.Pivot.Y);

    private static Vector2 Pixels => new(Math.Max(1, Display.Width), Math.Max(1, Display.Height));

    internal void Arrange() => Sheet.Arrange(Object, ToScreen, new Rect(0f, 0f, Pixels.X, Pixels.Y));

    /// <summary>Paints the canvas, with a hidden object of it as if it were shown, into a list that is thrown away.</summary>
    internal void PaintAhead(SceneObject hidden)
    {
        // A row that fits round its snug labels is placed by their sizes of the pass before, as in a frame and its picture.
        var sheet = new UiSheet();
        for (int pass = 0; pass < 2; pass++)
            sheet.Arrange(Object, ToScreen, new Rect(0f, 0f, Pixels.X, Pixels.Y), hidden);
        sheet.Paint(new DrawList(), Atlas.ForScreen, Scale);
    }

    protected override void OnEnabled()
    {
        _ = Rect;
        UiScreen.Add(this);
    }

    protected override void OnDisabled() => UiScreen.Remove(this);
}
