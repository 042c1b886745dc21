namespace Wendlow.Engine.UI;

/// <summary>Moves a larger child about inside its own rectangle, by wheel and by dragging. A content position of zero is the start.</summary>
public sealed class UiScroll : UiElement, IPointerDown, IPointerUp, IPointerDrag, IPointerWheel, IUiFitter
{
    private const float UnitsPerNotch = 150f;

    /// <summary>The share of the remaining glide that is covered in each frame.</summary>
    private const float GlideRate = 0.2f;

    private float _glide;
    private float _dragStep;
    private float _lastOffset;

    /// <summary>Anchored, and pivoted, at the top (or the left) edge.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }

    /// <summary>Spans the part of its parent that matches the part of the content in view. A group on the parent fades out when all is.</summary>
    public UiRect? Thumb { get; set; }

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get => Content is null ? 0f : Horizontal ? -Content.Position.X : Content.Position.Y;
        set => Content?.Position = Content.Position.WithElement(Axis, (Horizontal ? -1f : 1f) * (_lastOffset = Maths.Clamp(value, 0f, Range)));
    }

    public float Range => Content is null ? 0f : MathF.Max(0f, Content.Extent[Axis] - Rect.Extent[Axis]);

    private int Axis => Horizontal ? 0 : 1;

    /// <summary>Scrolls just far enough to show a rectangle inside the content.</summary>
    public void Reveal(UiRect item)
    {
        float low = Rect.ScreenToLocal(item.ScreenArea.Min)[Axis] - Rect.Area.Min[Axis];
        float high = Rect.ScreenToLocal(item.ScreenArea.Max)[Axis] - Rect.Area.Max[Axis];
        float beyond = low < 0f ? low : MathF.Max(0f, high);
        Offset += Horizontal ? beyond : -beyond;
        _glide = 0f;
    }

    public void OnPointerDown(PointerEvent e) => _glide = 0f;

    public void OnPointerUp(PointerEvent e) => _glide = _dragStep / GlideRate;

    public void OnPointerWheel(Vector2 notches) => _glide += (notches.X - notches.Y) * UnitsPerNotch;

    public void OnPointerDrag(PointerEvent e)
    {
        Vector2 moved = Rect.ScreenToLocal(e.Position) - Rect.ScreenToLocal(e.Position - e.Delta);
        _dragStep = Horizontal ? -moved.X : moved.Y;
        _glide = 0f;
        Offset += _dragStep;
    }

    protected override void OnLateFrame()
    {
        // Someone else has moved the content, so the glide no longer applies.
        if (Offset != _lastOffset)
            _glide = 0f;

        float step = MathF.Abs(_glide) < 1f ? _glide : _glide * GlideRate;
        _glide -= step;
        _dragStep /= 2f;
        Offset += step;
    }

    void IUiFitter.Fit()
    {
        if (Thumb?.Object.Parent?.Get<UiGroup>() is not { } track || Content is null)
            return;

        track.Alpha = Range > 0f ? 1f : 0f;
        track.CatchesPointer = Range > 0f;
        float length = MathF.Max(Content.Extent[Axis], 1f);
        float start = Maths.Clamp01(Offset / length);
        float end = Maths.Clamp01((Offset + Rect.Extent[Axis]) / length);
        Thumb.AnchorMin = Horizontal ? new Vector2(start, 0f) : new Vector2(0f, 1f - end);
        Thumb.AnchorMax = Horizontal ? new Vector2(end, 1f) : new Vector2(1f, 1f - start);
    }
}
