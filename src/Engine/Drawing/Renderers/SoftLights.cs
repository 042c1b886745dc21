namespace Wendlow.Engine.Drawing;

/// <summary>White shapes that fade towards their edges, for glows and beams to tint.</summary>
public static class SoftLights
{
    /// <summary>A round glow.</summary>
    public static Material Dot { get; } = Glowing("Soft dot", Picture.Shaded(64, 64, uv => Fade(Vector2.Distance(uv, new Vector2(0.5f)))));

    /// <summary>A band that runs from left to right.</summary>
    public static Material Band { get; } = Glowing("Soft band", Picture.Shaded(2, 64, uv => Fade(MathF.Abs(uv.Y - 0.5f))));

    private static Colour Fade(float distance) => Colour.White.WithAlpha(Maths.SmoothStep(1f, 0f, distance * 2f));

    private static Material Glowing(string name, Picture picture) => new() { Name = name, Picture = picture, Blend = Blend.Additive };
}
