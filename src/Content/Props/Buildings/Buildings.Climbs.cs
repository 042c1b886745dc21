/*
 * Describes a ramp, two kinds of stairs, a kicker and a bridge as prop recipes, each made on first
 * use and then kept. The frame of a recipe lays the slopes and walls, some of them unseen, and the
 * trim adds detail such as treads, rails and signs. Both must follow the same line, so they share
 * the sizes, curves and helper methods declared here. Change a shared value and check the plain
 * numbers beside it, since many were set by hand to match.
 */
using static Wendlow.Games.Zentrova.Content.PropSurfaces;

namespace Wendlow.Games.Zentrova.Content;

// Whatever is climbed rises away from its front, and is a smooth slope to the feet.
public static partial class Buildings
{
    /// <summary>
    /// With an arc of 270 degrees, each piece turns by 22.5.
    /// </summary>
    private const int SpiralPieces = 12;
    private const float SpiralArc = 270;
    private const float SpiralRadius = 2.6f;

    /// <summary>
    /// Width, rise and run. The numbers in Stairs assume ten steps of 0.3 by 0.5, a rise of 3 over
    /// a run of 5.
    /// </summary>
    private static readonly Vector3 Flight = new(2.4f, Storey, 5);
    private static readonly Vector3 RampSize = new(3, Storey / 2, Span);

    /// <summary>Side views (z, y) of decks that are built of straight pieces.</summary>
    private static readonly Vector2[] KickerCurve = [new(2.2f, 0), new(1.1f, 0.2f), new(0.1f, 0.6f), new(-0.7f, 1.15f), new(-1.3f, 1.8f),
        new(-2.2f, 1.8f)];
    /// <summary>
    /// Goes from the +Z end to the -Z end and is symmetric. Neighbouring points make one straight
    /// piece, so six points give five.
    /// </summary>
    private static readonly Vector2[] BridgeCurve = [new(4, 0), new(2.4f, 0.85f), new(0.8f, 1.25f), new(-0.8f, 1.25f), new(-2.4f, 0.85f),
        new(-4, 0)];

    public static PropRecipe Ramp => field ??= new("Ramp", [Plates, Warning],
        frame: s => s.In(Plates, Palette.Denim).Slope(default, RampSize),
        trim: s =>
        {
            s.In(Warning, Palette.White).Mirrored(m => m.Beam(new(1.4f, 0.03f, 1.95f), new(1.4f, RampSize.Y, -2), 0.26f, 0.08f, 0));
            // Lays chevrons at a quarter, half and three quarters of the climb. The arctangent of
            // rise over run tips them to lie flat on the slope.
            s.In(Palette.White).Spaced(0.25f, 0.75f, 3, (m, t) => m.Slab(
                [new(0, -0.35f), new(0.7f, 0.15f), new(0.7f, 0.45f), new(0, -0.05f), new(-0.7f, 0.45f), new(-0.7f, 0.15f)],
                0.03f, 0, new(0, RampSize.Y * t, 2 - Span * t), new(MathF.Atan2(RampSize.Y, Span) * Maths.ToDegrees, 0, 0)));
        });

    /// <summary>
    /// Feet meet an unseen slope instead of the steps drawn in the trim, so climbing does not jolt.
    /// The side profiles keep their top edge 1 above the slope, from 1 in front to 4 at the back.
    /// </summary>
    public static PropRecipe Stairs => field ??= new("Stairs", [Planks],
        frame: s => s.Unseen.Slope(default, Flight)
            .Mirrored(m => m.Profile([new(2.5f, 0), new(2.5f, 1), new(-2.5f, 4), new(-2.5f, 0)], 0.12f, 0, new(1.24f, 0, 0))),
        trim: s =>
        {
            s.In(Planks, Palette.Wood).Steps(default, Flight, 10);
            // Each tread is 0.3 higher and 0.5 further back than the last: the first is at 0.21
            // and 2.28, the tenth at 2.91 and -2.22.
            s.In(Palette.Tan).Spaced(0, 9, 10, (m, i) =>
                m.Box(new(0, 0.21f + i * 0.3f, 2.28f - i * 0.5f), new(2.44f, 0.07f, 0.56f), 0.02f));
            // Rails and bars share the slope of the flight, 3 / 5 = 0.6. At z = 0 a bar is placed
            // at 1.6, the height of the lower beam there.
            s.In(Palette.DarkWood).Mirrored(m => m
                .Beam(new(1.24f, 1, 2.4f), new(1.24f, 3.88f, -2.4f), 0.13f).Beam(new(1.24f, 0.2f, 2.4f), new(1.24f, 3, -2.4f), 0.12f, 0.36f)
                .Block(new(1.24f, 0, 2.4f), new(0.2f, 1.2f, 0.2f)).Block(new(1.24f, 0, -2.4f), new(0.2f, 4, 0.2f))
                .Paint(Palette.Cream).Spaced(-1.8f, 1.8f, 7, (rail, z) =>
                    rail.Plate(new(1.24f, 1.6f - z * 0.6f, z), new(0.07f, 0.82f, 0.07f))));
        });

    public static PropRecipe SpiralStairs => field ??= new("SpiralStairs", [Plates],
        frame: s =>
        {
            s.In(Plates, Palette.Teal).Post(default, 0.8f, Storey, 10, 0.06f);
            for (int i = 0; i < SpiralPieces; i++)
            {
                // The cast keeps the division from being one of whole numbers, which would give 0
                // for each piece. The end of a piece is the start of the next, so the walkway has
                // no gaps.
                var (low, high) = (Spiral(i / (float)SpiralPieces), Spiral((i + 1f) / SpiralPieces));
                // The factor 0.64 draws the line in to a radius of 1.66, where a width of 1.9
                // covers about 0.71 to 2.61, out to the edge. Heights are kept, and lowering by
                // half the thickness puts the surface on the line. The second beam is a wall along
                // the edge, 1 high.
                s.Unseen.Beam(low * new Vector3(0.64f, 1, 0.64f) - Vector3.Up * 0.05f,
                    high * new Vector3(0.64f, 1, 0.64f) - Vector3.Up * 0.05f, 1.9f, 0.1f, 0)
                    .Beam(low + Vector3.Up * 0.5f, high + Vector3.Up * 0.5f, 0.1f, 1, 0);
            }
        },
        trim: s =>
        {
            // Twelve pieces need thirteen edge points.
            Vector3[] edge = [.. Enumerable.Range(0, SpiralPieces + 1).Select(i => Spiral(i / (float)SpiralPieces))];
            for (int i = 0; i < SpiralPieces; i++)
            {
                // A flat wedge between the axis and two edge points, at the height of its lower
                // end.
                s.In(Plates, i % 2 == 0 ? Palette.Steel : Palette.Silver)
                    .Slab([default, new(edge[i].X, edge[i].Z), new(edge[i + 1].X, edge[i + 1].Z)], 0.16f, 0.025f,
                        Vector3.Up * (edge[i].Y + 0.09f));
            }

            var rails = s.In(Palette.Yellow, 0.5f).Tube([.. edge.Select(point => point + Vector3.Up)], 0.06f, sides: 6, smooth: 2)
                .Paint(Palette.Teal, 0.4f);
            // Posts 0, 4, 8 and 12 are thick and go down to the ground; the others are thin and
            // start just below the tread.
            foreach (var (i, point) in edge.Index())
                rails.Bar(i % 4 == 0 ? point with { Y = 0 } : point - Vector3.Up * 0.15f, point + Vector3.Up, i % 4 == 0 ? 0.12f : 0.06f);
        });

    public static PropRecipe Kicker => field ??= new("Kicker", [Planks],
        frame: s =>
        {
            // Fills the space from each straight piece down to the ground. The curve starts at
            // height 0, so the first piece is a wedge.
            foreach (var (near, far) in KickerCurve.Zip(KickerCurve.Skip(1)))
                s.In(Planks, Palette.Tan).Profile([near with { Y = 0 }, near, far, far with { Y = 0 }], 3.4f);
        },
        trim: s =>
        {
            // The side panels follow the curve 0.05 above the deck, then close along the ground.
            // At 1.72 they sit on the edges of a deck 3.4 wide.
            s.In(Palette.Magenta).Mirrored(m => m
                .Profile([.. KickerCurve.Select(point => point + new Vector2(0, 0.05f)), new(-2.2f, 0), new(2.2f, 0)], 0.12f, 0.02f,
                    new(1.72f, 0, 0))
                .Paint(Palette.Yellow).Profile(Outlines.Star(5, 0.55f, 0.24f), 0.04f, 0, new(1.78f, 0.8f, -1.35f))
                .Paint(Palette.Cyan).Profile(Outlines.Star(5, 0.26f, 0.11f), 0.04f, 0, new(1.78f, 0.36f, -0.4f)));
            // The pipe lies where the curve turns flat, at z = -1.3, and the thin plate covers the
            // start of the deck.
            s.In(Palette.Steel, 0.7f).Cylinder(new(-1.8f, 1.79f, -1.3f), new(1.8f, 1.79f, -1.3f), 0.07f, sides: 8)
                .Beam(new(0, 0.01f, 2.2f), new(0, 0.085f, 1.8f), 3.3f, 0.02f, 0);
        });

    public static PropRecipe Bridge => field ??= new("Bridge", [Planks],
        frame: s =>
        {
            foreach (var (near, far) in BridgeCurve.Zip(BridgeCurve.Skip(1)))
            {
                s.In(Planks, Palette.Wood).Profile([near, far, Underside(far), Underside(near)], 2.6f);
                // Unseen walls, 1.1 high along both edges, stand in for the railings drawn in the
                // trim.
                s.Unseen.Mirrored(m => m.Profile([near, far, far + Vector2.UnitY * 1.1f, near + Vector2.UnitY * 1.1f], 0.16f, 0,
                    new(1.3f, 0, 0)));
            }
        },
        trim: s => s.In(Palette.Red, 0.35f).Mirrored(m =>
        {
            // Draws the posts in a little along the bridge: the last one stands at 3.88 instead of
            // 4.
            Vector3[] edge = [.. BridgeCurve.Select(point => new Vector3(1.3f, point.Y, point.X * 0.97f))];
            // Goes along the top of the deck and back along its underside, which closes the
            // outline.
            m.Profile([.. BridgeCurve.Select(point => point + Vector2.UnitY * 0.12f), .. BridgeCurve.Reverse().Select(Underside)], 0.14f,
                0, new(1.32f, 0, 0));
            foreach (float height in (float[])[0.5f, 0.9f])
                m.Tube([.. edge.Select(point => point + Vector3.Up * height)], height * 0.08f, sides: 5, smooth: 2);
            foreach (Vector3 foot in edge)
                m.Paint(Palette.Crimson).Plate(foot, new(0.2f, 1, 0.2f)).Paint(Palette.Gold, 0.6f)
                    .Sphere(foot + Vector3.Up * 1.08f, 0.13f, 6);
        }));

    /// <summary>
    /// The deck is 0.3 thick but does not go below the ground: a height of 0.85 gives 0.55, and 0
    /// stays 0, so the ends of the bridge taper to an edge.
    /// </summary>
    private static Vector2 Underside(Vector2 deck) => deck with { Y = MathF.Max(deck.Y - 0.3f, 0) };

    /// <summary>The outer edge of the spiral stairs, at a share of the climb.</summary>
    private static Vector3 Spiral(float share) => Shapes.Towards(60 + SpiralArc * share) * SpiralRadius + Vector3.Up * Storey * share;
}
