namespace Wendlow.Games.Zentrova.Content;

/// <summary>The arrow that shows where a gamepad points, over every screen of the run.</summary>
public sealed class PadCursor : Component
{
    private const float Size = 72f;

    private static readonly Vector2 Tip = new(0.22f, 0.88f);

    public UiRect Arrow = null!;

    public static void Build(SceneObject parent)
    {
        UiCanvas canvas = Theme.Canvas(parent, "PadCursor", SortOrders.PadCursor);
        UiRect arrow = canvas.Icon("Shell/pointer", Size).Called("PadArrow").Hidden().Rect;
        arrow.Pivot = Tip;
        canvas.Object.Add(new PadCursor { Arrow = arrow });
    }

    protected override void OnLateFrame()
    {
        Arrow.Object.Active = PadPointer.IsShown;
        if (PadPointer.IsShown)
            Arrow.ScreenPosition = PadPointer.Position;
    }
}
