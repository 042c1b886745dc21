namespace Wendlow.Engine.UI;

/// <summary>Lays its children out in equal cells, row by row.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 Cell { get; set; } = new(100f);

    /// <summary>0 for as many as fit.</summary>
    public int Columns { get; set; }

    /// <summary>Scales the cells, in proportion, so that a full row spans the width.</summary>
    public bool FillsWidth { get; set; }

    private protected override void Arrange(List<UiRect> items)
    {
        float width = Rect.Extent.X - Padding.X * 2f;
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing) / (Cell.X + Spacing)));
        Vector2 cell = FillsWidth ? Cell * ((width + Spacing) / columns - Spacing) / Cell.X : Cell;
        Vector2 pitch = cell + new Vector2(Spacing);
        Vector2 taken = pitch * new Vector2(columns, (items.Count + columns - 1) / columns) - new Vector2(Spacing);
        if (FitsContent)
            Rect.Resize(Rect.Extent with { Y = taken.Y + Padding.Y * 2f });

        Vector2 corner = Padding + (Rect.Extent - Padding * 2f - taken) * Lead;
        for (int i = 0; i < items.Count; i++)
            items[i].Lay(corner + pitch * new Vector2(i % columns, i / columns), cell);
    }
}
