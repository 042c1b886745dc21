namespace Wendlow.Engine.Drawing;

/// <summary>How a billboard is turned.</summary>
public enum BillboardFacing
{
    View,

    /// <summary>Towards the view, but only about the vertical.</summary>
    Upright,

    /// <summary>As its object is turned.</summary>
    Object,
}

/// <summary>A flat, unlit picture in the world, scaled with its object.</summary>
public sealed class Billboard : BatchRenderer
{
    public Material Material { get; set; } = SoftLights.Dot;
    public Colour Colour { get; set; } = Colour.White;
    public Vector2 Size { get; set; } = Vector2.One;
    public UvRect Uv { get; set; } = UvRect.Whole;
    public BillboardFacing Facing { get; set; }

    public override Bounds Bounds => new(Object.Position, new Vector3(Size.X, Size.Y, Size.X) * Object.WorldScale);

    public override void Fill(TriangleBatch batch)
    {
        var (right, up) = Facing switch
        {
            BillboardFacing.View => (batch.ViewRight, batch.ViewUp),
            BillboardFacing.Upright => (Vector3.Cross(Vector3.Up, Object.Position - batch.Eye).Normalised(), Vector3.Up),
            _ => (Object.Right, Object.Up),
        };
        Vector2 half = Size * Object.WorldScale.AsVector2() / 2f;
        batch.Use(Material);
        batch.Quad(Object.Position, right * half.X, up * half.Y, Colour, Uv);
    }
}
