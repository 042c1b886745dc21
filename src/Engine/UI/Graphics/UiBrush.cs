namespace Wendlow.Engine.UI;

/// <summary>What a graphic paints with: where its rectangle lies, and how many pixels of art go to one unit.</summary>
internal readonly record struct UiBrush(DrawList List, Atlas Atlas, Matrix3x2 Placement, float Density, float Alpha)
{
    /// <summary>Upright and unscaled on the screen, so that art can be laid pixel on pixel.</summary>
    public bool IsPixelExact { get; } = Atlas == Atlas.ForScreen && MathF.Abs(Placement.M12) + MathF.Abs(Placement.M11 - Density)
        + MathF.Abs(Placement.M22 - Density) < 1e-4f;

    public Vector2 ToPixels(Vector2 local) => Vector2.Transform(local, Placement);

    public void Quad(Tile tile, Vector2 min, Vector2 max, Colour colour) =>
        List.Quad(tile.Picture, Corner(min), Corner(new(min.X, max.Y)), Corner(max), Corner(new(max.X, min.Y)), tile.Uv, colour);

    public Vector2 Corner(Vector2 local) => IsPixelExact ? Vector2.Round(ToPixels(local) + new Vector2(0.01f)) : ToPixels(local);
}
