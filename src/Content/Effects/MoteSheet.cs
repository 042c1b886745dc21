/*
 * Paints a square picture of 16 white shapes and offers it through two materials, one
 * alpha-blended and one additive. Sheet turns each point of the picture into a cell number and a
 * local position, and Paint turns those into a brightness and an opacity, mostly by measuring how
 * deep the point lies inside the shape. Cell looks up the rectangle under the same number, so the
 * enum's values tie painting and lookup together. Particle styles and billboards pair a rectangle
 * with either material and bring their own colour.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The pictures on the particle sheet.</summary>
public enum MoteShape
{
    /// <summary>
    /// The values are cell numbers, counted along rows of four: Streak is 6, so it sits in row 1,
    /// column 2, counting from 0.
    /// </summary>
    Glow,
    Puff,
    Flame,
    Flash,
    Ring,
    Chip,
    Streak,
    Star,
    Flake,
    Bubble,
    Hole,
    Scorch,
    Disc,
    Leaf,
    Note,
    /// <summary>
    /// Takes the last cell, 15, and is drawn by Paint's fallback case. A seventeenth shape would
    /// need a larger Columns.
    /// </summary>
    Plus,
}

/// <summary>One sheet of white shapes that every particle and mark tints, so that they are drawn together.</summary>
public static class MoteSheet
{
    private const int Columns = 4;
    private const int CellPixels = 96;
    /// <summary>
    /// The width of a shape's soft border, in units of which a cell spans 2.15: a little under 2 of
    /// its 96 pixels.
    /// </summary>
    private const float Edge = 0.04f;

    // The centre and radius of each ball of a puff.
    private static readonly Vector3[] PuffLobes =
        [new(0, 0, 0.7f), new(-0.34f, 0.28f, 0.56f), new(0.42f, 0.2f, 0.5f), new(0.12f, -0.42f, 0.52f), new(-0.52f, -0.3f, 0.38f),
            new(0.14f, 0.6f, 0.36f)];

    /// <summary>
    /// Must stay above Blended and Shining: static initialisers run from the top down, and both
    /// read this field.
    /// </summary>
    private static readonly Picture Sheet = Picture.Shaded(Columns * CellPixels, Columns * CellPixels, uv =>
    {
        var place = uv * Columns;
        // A uv of (0.3, 0.1) gives place (1.2, 0.4), so cell 1, Puff, at p = (-0.645, 0.215). The
        // factor 2.15 lets p run to about 1.07 each way, which leaves a clear margin round shapes
        // of radius 1.
        var (shade, alpha) = Paint((MoteShape)((int)place.Y * Columns + (int)place.X), new Vector2(place.X % 1 - 0.5f, 0.5f - place.Y % 1) * 2.15f);
        return new Colour(shade, shade, shade, Maths.Clamp01(alpha));
    });

    public static Material Blended { get; } = new() { Name = "Motes", Picture = Sheet, Blend = Blend.Alpha };

    public static Material Shining { get; } = new() { Name = "Shining motes", Picture = Sheet, Blend = Blend.Additive };

    public static UvRect Cell(MoteShape shape) => UvRect.Cell((int)shape, Columns, Columns);

    private static (float Shade, float Alpha) Paint(MoteShape shape, Vector2 p)
    {
        float radius = p.Length();
        float angle = MathF.Atan2(p.X, p.Y);
        var (x, y) = (MathF.Abs(p.X), MathF.Abs(p.Y));
        // The angle covers one whole period, from 5.5 to 16.5, so the noise meets itself where
        // Atan2 jumps between half a turn and minus half a turn.
        float ragged = Noise.At(angle / MathF.Tau * 11 + 11, 0.5f, period: 11);
        // Alpha may leave the range 0 to 1, as in the middle of a streak (2.5), because Sheet
        // clamps it.
        return shape switch
        {
            MoteShape.Glow => (1, MathF.Pow(Maths.Clamp01(1 - radius), 1.8f) * 1.2f),
            MoteShape.Puff => Puff(p),
            MoteShape.Flame => (1, Inside(FlameDepth(p) * 0.35f)),
            MoteShape.Flash => (1, Inside(0.36f + 0.64f * MathF.Pow(Spike(angle, 7), 2.2f) * (0.65f + 0.35f * ragged) - radius)),
            MoteShape.Ring => (1, Inside(0.97f - radius) * MathF.Pow(Maths.InverseLerp(0.62f, 0.92f, radius), 2)),
            MoteShape.Chip => (p.X + p.Y * 0.6f > 0.1f ? 0.72f : 1, Inside(MathF.Min(0.8f - x - 0.3f * p.Y, 0.62f - MathF.Abs(p.Y - 0.25f * p.X)))),
            MoteShape.Streak => (1, (1 - MathF.Sqrt(x * x + y * y)) * 2.5f),
            MoteShape.Star => (1, Inside(1 - MathF.Pow(x, 0.55f) - MathF.Pow(y, 0.55f))),
            MoteShape.Flake => (1, Inside(MathF.Min(0.95f - radius,
                0.09f + (MathF.Abs(radius - 0.6f) < 0.08f ? 0.13f : 0) - radius * (1 - Spike(angle, 6)) * 0.52f))),
            MoteShape.Bubble => (1, Inside(0.96f - radius) * (0.12f + MathF.Pow(radius, 6)) + Inside(0.14f - Vector2.Distance(p,
                new(-0.36f, 0.42f)))),
            MoteShape.Hole => (radius < 0.36f ? 0.1f : 0.55f,
                Inside(0.42f + 0.55f * ragged * Spike(angle, 9) - radius) * (radius < 0.36f ? 1 : 0.75f)),
            MoteShape.Scorch => (1, Maths.SmoothStep(0, 1, (0.7f + 0.3f * ragged - radius) * 2)),
            MoteShape.Disc => (1, Inside(0.95f - radius)),
            MoteShape.Leaf => (p.X > 0 ? 0.8f : 1, Inside(0.32f * (1 - y * y) - x)),
            MoteShape.Note => (1, Inside(NoteDepth(p))),
            _ => (1, Inside(MathF.Min(0.85f - MathF.Max(x, y), 0.28f - MathF.Min(x, y)))),
        };
    }

    /// <summary>
    /// A depth of 0 or less is clear, 0.02 is half opaque, and 0.04 or more is solid.
    /// </summary>
    private static float Inside(float depth) => Maths.Clamp01(depth / Edge);

    /// <summary>1 along each of several rays from the centre, falling to 0 between them.</summary>
    private static float Spike(float angle, int rays) => MathF.Abs(Maths.Repeat(angle / MathF.Tau * rays, 1) * 2 - 1);

    private static (float Shade, float Alpha) Puff(Vector2 p)
    {
        float depth = -1;
        // Keeping the greatest depth merges the balls into one outline.
        foreach (var lobe in PuffLobes)
            depth = MathF.Max(depth, lobe.Z - Vector2.Distance(p, lobe.AsVector2()));

        return (Maths.Lerp(1, 0.86f, p.LengthSquared() + 0.3f * (p.X - p.Y)), Maths.SmoothStep(0, 1, depth / (Edge * 4)));
    }

    private static float FlameDepth(Vector2 p)
    {
        const float Belly = -0.35f;
        if (p.Y < Belly)
            return 0.6f - Vector2.Distance(p, new Vector2(0, Belly));

        float height = Maths.InverseLerp(Belly, 1, p.Y);
        // Half the width is 0.6 at the belly, equal to the radius of the round part below, and 0
        // at the tip. The sway is also 0 at the belly, so the two parts join without a step.
        return 0.3f * (1 + MathF.Cos(height * MathF.PI)) - MathF.Abs(p.X - 0.18f * MathF.Sin(height * 4) * height);
    }

    private static float NoteDepth(Vector2 p)
    {
        float head = 0.32f - ((p - new Vector2(-0.22f, -0.55f)) * new Vector2(0.85f, 1.1f)).Length();
        float stem = MathF.Min(0.09f - MathF.Abs(p.X - 0.07f), 0.7f - MathF.Abs(p.Y - 0.17f));
        float flag = MathF.Min(0.3f - MathF.Abs(p.X - 0.35f), 0.16f - MathF.Abs(p.Y - 0.76f + 0.55f * p.X));
        // The greatest depth unites head, stem and flag, while the Min calls above cut the stem
        // and flag to their limits.
        return MathF.Max(head, MathF.Max(stem, flag));
    }
}
