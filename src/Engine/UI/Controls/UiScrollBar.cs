namespace Wendlow.Engine.UI;

/// <summary>The track of a scroll's thumb: pressing or dragging on it brings that part of the content into view.</summary>
public sealed class UiScrollBar : UiElement, IPointerDown, IPointerDrag
{
    public UiScroll? Scroll { get; set; }

    public void OnPointerDown(PointerEvent e) => OnPointerDrag(e);

    public void OnPointerDrag(PointerEvent e)
    {
        if (Scroll is null)
            return;

        Vector2 at = (Rect.ScreenToLocal(e.Position) - Rect.Area.Min) / Rect.Extent;
        float view = Scroll.Horizontal ? Scroll.Rect.Extent.X : Scroll.Rect.Extent.Y;
        Scroll.Offset = (Scroll.Horizontal ? at.X : 1f - at.Y) * (Scroll.Range + view) - view / 2f;
    }
}
