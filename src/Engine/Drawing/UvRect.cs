namespace Wendlow.Engine.Drawing;

/// <summary>A part of a picture, in fractions of it; (0, 0) is its top left corner.</summary>
public readonly record struct UvRect(float Left, float Top, float Right, float Bottom)
{
    public static UvRect Whole => new(0, 0, 1, 1);

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopLeft => new(Left, Top);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 BottomRight => new(Right, Bottom);

    /// <summary>One cell of a sheet, counted in reading order.</summary>
    public static UvRect Cell(int index, int columns, int rows)
    {
        float column = index % columns;
        float row = index / columns;
        return new(column / columns, row / rows, (column + 1) / columns, (row + 1) / rows);
    }
}
