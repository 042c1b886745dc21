namespace Wendlow.Engine.UI;

/// <summary>Lays its children out in a row or a column.</summary>
public sealed class UiStack : UiLayout
{
    public bool Vertical { get; set; }

    /// <summary>Makes the children of a column as wide as it is, or those of a row as high.</summary>
    public bool Stretches { get; set; }

    private protected override void Arrange(List<UiRect> items)
    {
        int along = Vertical ? 1 : 0;
        int across = 1 - along;
        float length = Spacing * Math.Max(0, items.Count - 1);
        float shares = 0f;
        foreach (UiRect item in items)
        {
            length += item.Grow > 0f ? 0f : item.Extent[along];
            shares += item.Grow;
        }

        if (FitsContent)
            Rect.Resize(Rect.Extent.WithElement(along, length + Padding[along] * 2f));

        Vector2 room = Rect.Extent - Padding * 2f;
        float spare = room[along] - length;
        float next = shares > 0f ? 0f : spare * Lead[along];
        foreach (UiRect item in items)
        {
            Vector2 extent = item.Extent;
            if (item.Grow > 0f)
                extent[along] = MathF.Max(0f, spare) * item.Grow / shares;
            if (Stretches)
                extent[across] = room[across];
            item.Lay(Padding + ((room - extent) * Lead).WithElement(along, next), extent);
            next += extent[along] + Spacing;
        }
    }
}
