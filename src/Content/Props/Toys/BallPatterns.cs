/*
 * Works out the colour of a ball's surface from a direction alone, with fixed tables and no
 * changing state. The patterns measure how near the direction is to a seam, stripe or hole and
 * blend colours across a band with Step, whose limits may run downwards. Directions are expected
 * to have length 1, as the thresholds assume it.
 */
using static Wendlow.Games.Zentrova.Content.Patterns;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The skins of balls, as a colour for each direction from the centre.</summary>
internal static class BallPatterns
{
    private const float Golden = 1.618034f;

    /// <summary>A five-sided panel lies this much further from the centre than a six-sided one.</summary>
    private const float PentagonDistance = 1.0265f;

    /// <summary>
    /// Six axes serve twelve panels, as Soccer takes the absolute dot product and so counts the
    /// opposite side too; the ten in Hexagons serve twenty.
    /// </summary>
    private static readonly Vector3[] Pentagons = [.. Cycled(0, 1, Golden), .. Cycled(0, 1, -Golden)];

    private static readonly Vector3[] Hexagons =
    [
        .. Cycled(0, Golden, 1 / Golden), .. Cycled(0, Golden, -1 / Golden), .. Cycled(1, 1, -1), Vector3.One.Normalised(),
    ];

    private static readonly Vector3[] FingerHoles =
        [new Vector3(-0.2f, 0.55f, 0.8f).Normalised(), new Vector3(0.2f, 0.55f, 0.8f).Normalised(), new Vector3(0, 0.08f, 1).Normalised()];

    private static readonly Colour[] BeachPanels = [Palette.Red, Palette.White, Palette.Blue, Palette.Yellow, Palette.Green, Palette.White];

    public static Colour Soccer(Vector3 way)
    {
        float nearest = 0, next = 0;
        bool dark = false;
        for (int i = 0; i < Pentagons.Length + Hexagons.Length; i++)
        {
            bool isPentagon = i < Pentagons.Length;
            // The flat panel that the direction meets first has the greatest dot product over
            // distance.
            float closeness = MathF.Abs(isPentagon ? Vector3.Dot(way, Pentagons[i]) / PentagonDistance : Vector3.Dot(way,
                Hexagons[i - Pentagons.Length]));
            // Runs before nearest changes, so a beaten leader becomes the runner-up: with 0.9
            // leading, 0.95 makes next 0.9.
            next = MathF.Max(next, MathF.Min(nearest, closeness));
            if (closeness > nearest)
                (nearest, dark) = (closeness, isPentagon);
        }

        return Colour.Lerp(dark ? Palette.Ink : Palette.White, Palette.Grey, Step(0.014f, 0.002f, nearest - next));
    }

    public static Colour Basket(Vector3 way)
    {
        float curve = MathF.Abs(MathF.Abs(way.X) - 0.58f - 0.25f * way.Y * way.Y);
        float seam = MathF.Min(curve * 1.3f, MathF.Min(MathF.Abs(way.X), MathF.Abs(way.Y)));
        return Colour.Lerp(Palette.Orange.Darker(0.08f), Palette.Ink, Step(0.036f, 0.02f, seam));
    }

    public static Colour Beach(Vector3 way)
    {
        way = Quaternion.Euler(-35, 0, 20) * way;
        // The angle becomes 0 to 6, and 2.99 is blue blending into yellow; the remainder brings an
        // exact 6 back to panel 0.
        float panel = (MathF.Atan2(way.X, way.Z) / MathF.Tau + 0.5f) * BeachPanels.Length;
        Colour colour = Colour.Lerp(BeachPanels[(int)panel % BeachPanels.Length], BeachPanels[((int)panel + 1) % BeachPanels.Length],
            Step(0.98f, 1, panel % 1));
        return Colour.Lerp(colour, Palette.Amber, Step(0.968f, 0.972f, MathF.Abs(way.Y)));
    }

    public static Colour Bowling(Vector3 way)
    {
        float swirl = MathF.Sin(way.Y * 7 + 3 * MathF.Sin(way.X * 4 + 2 * MathF.Sin(way.Z * 5)));
        float hole = float.MaxValue;
        foreach (Vector3 centre in FingerHoles)
            hole = MathF.Min(hole, Vector3.Distance(way, centre));
        Colour marble = Colour.Lerp(Colour.Lerp(Palette.Navy, Palette.Purple, Step(-1, 0.6f, swirl)), Palette.Magenta,
            Step(0.8f, 1, swirl));
        // Black is laid over silver, so a silver rim is left: 0.135 from a hole's centre is past
        // black's 0.13 but within silver's 0.14.
        return Colour.Lerp(Colour.Lerp(marble, Palette.Silver, Step(0.155f, 0.14f, hole)), Palette.Black, Step(0.13f, 0.115f, hole));
    }

    public static Colour Melon(Vector3 way)
    {
        // A whole 10 makes the sine join up where the angle jumps from pi to -pi.
        float stripe = MathF.Sin(MathF.Atan2(way.Y, way.Z) * 10 + 0.7f * MathF.Sin(way.X * 26) + 0.4f * MathF.Sin(way.X * 61));
        return Colour.Lerp(Colour.Lerp(Palette.Grass, Palette.Forest, Step(-0.3f, 0.1f, stripe)), Palette.Brown,
            Step(0.994f, 0.997f, MathF.Abs(way.X)));
    }

    private static Vector3[] Cycled(float a, float b, float c) =>
        [new Vector3(a, b, c).Normalised(), new Vector3(b, c, a).Normalised(), new Vector3(c, a, b).Normalised()];
}
