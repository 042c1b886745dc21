namespace Wendlow.Engine.Drawing;

/// <summary>A straight beam of light with a hot core, between two points in its object's own space. Its width scales with the object.</summary>
public sealed class GlowBeam : BatchRenderer
{
    private const float CoreShare = 0.35f;

    // Light that is only added would turn white against a bright sky, so the beam's colour is laid on first.
    private static readonly Material Body = new() { Name = "Beam body", Picture = SoftLights.Dot.Picture, Blend = Blend.Alpha };
    private static readonly UvRect Middle = new(0.5f, 0f, 0.5f, 1f);

    public Vector3 From { get; set; }
    public Vector3 To { get; set; } = Vector3.Forward;
    public float Width { get; set; } = 0.2f;
    public Colour Colour { get; set; } = Colour.Red;

    public override void Fill(TriangleBatch batch)
    {
        Vector3 start = Object.PointToWorld(From);
        Vector3 end = Object.PointToWorld(To);
        float width = Width * Object.WorldScale.X;
        batch.Use(Body);
        batch.Streak(start, end, width, Colour, Middle);
        batch.Use(SoftLights.Dot);
        batch.Streak(start, end, width * CoreShare, Colour.Lighter(0.8f), Middle);
        batch.Facing(start, new Vector2(width * 1.5f), 0f, Colour.Lighter(0.3f), UvRect.Whole);
        batch.Facing(end, new Vector2(width * 2.5f), 0f, Colour.Lighter(0.3f), UvRect.Whole);
    }
}
