namespace Wendlow.Platform;

/// <summary>
/// A line of text that fades in, stays for a moment and fades out, in real time. It stands where it was laid out, where a long
/// line shrinks to fit; or where the screen below asks with a <see cref="NoticePlace"/>, where a long one breaks into lines.
/// </summary>
public sealed class NoticeView : Component
{
    private const float FadeSeconds = 0.2f;

    public UiText Text = null!;
    public UiGroup Group = null!;

    /// <summary>What the plate holds besides its lines across (its icon, gaps and padding), and above and below them.</summary>
    public Vector2 Rim;

    private float secondsLeft;
    private (Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, float Height, float LineHeight, float Width) home;

    public void Show(string text, float seconds)
    {
        Text.Text = text;
        secondsLeft = seconds;
        Object.Active = true;
    }

    protected override void OnWake()
    {
        UiRect plate = Object.Rect;
        home = (plate.AnchorMin, plate.AnchorMax, plate.Pivot, plate.Position, plate.Size.Y, Text.Rect.Size.Y, Text.MaxWidth);
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.UnscaledDelta;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, secondsLeft > 0f ? 1f : 0f, Clock.UnscaledDelta / FadeSeconds);
        Object.Active = Group.Alpha > 0f;
    }

    protected override void OnLateFrame()
    {
        UiRect plate = Object.Rect;
        if (Scenes.Find<NoticePlace>() is { IsInUse: true } place && Object.InParents<UiCanvas>() is { } canvas)
        {
            Rect lane = place.Object.Rect.ScreenArea;
            (plate.AnchorMin, plate.AnchorMax, plate.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0f));
            plate.Position = new Vector2(lane.Centre.X, lane.Min.Y) / canvas.Scale;
            Text.MaxWidth = MathF.Min(home.Width, lane.Size.X / canvas.Scale - Rim.X);
            Text.Wraps = true;
            plate.Size = plate.Size with { Y = Text.Rect.Extent.Y + Rim.Y };
        }
        else
        {
            (plate.AnchorMin, plate.AnchorMax, plate.Pivot, plate.Position, float height, float lineHeight, Text.MaxWidth) = home;
            plate.Size = plate.Size with { Y = height };
            Text.Rect.Size = Text.Rect.Size with { Y = lineHeight };
            Text.Wraps = false;
        }
    }
}
