namespace Wendlow.Engine.Drawing;

/// <summary>A mark that lies flat on a surface; its object's forward direction is the surface's normal.</summary>
public sealed class Decal : BatchRenderer
{
    private const float Lift = 0.012f;
    private const float FadeTime = 1f;

    private float age;

    public Material Material { get; set; } = SoftLights.Dot;
    public Colour Colour { get; set; } = Colour.White;
    public Vector2 Size { get; set; } = new(0.2f);
    public UvRect Uv { get; set; } = UvRect.Whole;

    /// <summary>Seconds until it has faded away.</summary>
    public float Lifetime { get; set; } = float.PositiveInfinity;

    public override void Fill(TriangleBatch batch)
    {
        float strength = Maths.Clamp01((Lifetime - age) / FadeTime);
        if (strength <= 0f)
            return;
        batch.Use(Material);
        Vector3 centre = Object.Position + Object.Forward * Lift;
        batch.Quad(centre, Object.Right * (-Size.X / 2f), Object.Up * (Size.Y / 2f), Colour.WithAlpha(Colour.A * strength), Uv);
    }

    protected override void OnLateFrame() => age += Clock.Delta;
}
