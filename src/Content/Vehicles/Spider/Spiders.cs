/*
 * Sculpts and animates the ridden spider. Look joins Shape, which makes the mesh and its bones,
 * with BuildGraph, which links the three clips; the template builds it under the vehicle's body
 * and gives the animator to SpiderController, whose Move and Attack names drive the graph. The
 * clips are only for show, as hidden wheels do the moving.
 */
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The spider to ride: a round, spotted body with a saddle, eight arched legs and a pair of fangs to strike with.</summary>
public static partial class Spiders
{
    private const float Size = 2.2f;
    private const float SaddleHeight = 122;
    /// <summary>
    /// Turns sculpting units into world units: the saddle's 122 times 0.022 is about 2.68 above the
    /// ground, from which the template works out the rider's seat.
    /// </summary>
    private const float Unit = Size / 100;

    private static readonly MountModel Look = new(Size, Shape, BuildGraph);

    private static MotionClip Idle => MotionClip.Loop("Idle", 2.4f, t => KeyPose.Rest
        .Heave(0.02f * Sin(t * 2), 0, 2 * Sin(t)).Gape(0.1f + 0.1f * Sin(t * 3))
        .EachLeg((pair, side) => KeyPose.Rest.Turn(Leg(pair, side), 0, 0, side * 3 * Sin(t + pair * 0.25f))));

    private static MotionClip Walk => MotionClip.Loop("Walk", 0.8f, t => KeyPose.Rest
        .Heave(0.04f * Hop(t * 2), 0, 2, 3 * Sin(t), 2 * Cos(t)).Gape(0.3f)
        .EachLeg((pair, side) =>
        {
            // Opposite legs are half a cycle apart, and so are neighbours but for a quarter. On
            // side -1, pairs 0 to 3 start at 0, 0.75, 0.5 and 0.25, so only two of the eight legs
            // ever share a phase.
            float phase = t + pair * 0.25f + (side > 0 ? 0.5f : 0) + (pair % 2) * 0.5f;
            // The lift is positive only in the second half of the phase, while the leg swings one
            // way; it stays down for the whole stroke back.
            return KeyPose.Rest.Turn(Leg(pair, side), 0, -side * 22 * Cos(phase), side * 18 * MathF.Max(0, -Sin(phase)));
        }));

    /// <summary>
    /// Key times are fractions of the 0.8 seconds: it rears up by 0.24 s, stabs down by about 0.5 s
    /// and then settles to rest.
    /// </summary>
    private static MotionClip Strike => new MotionClip("Strike", 0.8f)
        .Key(0.3f, KeyPose.Rest.Heave(0.25f, -0.05f, -22).Gape(1).Turn(Leg(0, 1), -50, 10, 30).Turn(Leg(0, -1), -50, -10, -30), Ease.OutQuad)
        .Key(0.62f, KeyPose.Rest.Heave(-0.05f, 0.2f, 12).Gape(0.2f).Turn(Leg(0, 1), 25, -15, 0).Turn(Leg(0, -1), 25, 15, 0), Ease.InQuad)
        .Key(1, KeyPose.Rest);

    private static AnimationGraph BuildGraph()
    {
        var graph = MountModel.Toggle(SpiderController.Move, Idle, Walk, fade: 0.15f);
        var strike = graph.State("Strike", Strike);
        graph.FromAny(strike).OnTrigger(SpiderController.Attack).Fade(0.06f);
        // Toggle adds Idle first, so state 0 is Idle; if the spider is still moving, the flag
        // leads on to Walk from there.
        strike.To(graph.States[0]).AtEnd();
        return graph;
    }

    private static void Shape(Anatomy a)
    {
        // The saddle's parts are placed from SaddleHeight, as the rider is, so both move together.
        a.Body(70).Paint(Palette.Violet, 0.35f).Ellipsoid(new(0, 82, 0), new(56, 42, 60), sides: 16)
            .Paint(Palette.Purple, 0.35f).Ellipsoid(new(0, 96, -92), new(70, 62, 76), new(-14, 0, 0), sides: 16)
            .Paint(Palette.Lime, 0.4f).Row(3, new(-34, 140, -90), new(34, 140, -90), (spot, at) => spot.Sphere(at, 13, 8))
            .Row(2, new(-22, 120, -146), new(22, 120, -146), (spot, at) => spot.Sphere(at, 11, 8))
            .Paint(Palette.Red, 0.4f).Taper(new(0, SaddleHeight - 4, 4), new(52, 14, 48), new(0.8f, 0.8f), bevel: 5)
            .Metal(Palette.Gold).Box(new(0, SaddleHeight + 4, -18), new(40, 12, 7), 3).Box(new(0, SaddleHeight + 2, 24), new(26, 10, 6), 3)
            .Paint(Palette.Red, 0.4f).Mirrored(m => m.Box(new(50, 92, 4), new(6, 46, 14), 3));
        a.Skull(new(0, 86, 58), new(0, 0, 16), new(36)).Paint(Palette.Violet, 0.35f).Sphere(default, 100, 16)
            .Mirrored(m => m.Eye(new(34, 36, 78), 30, Palette.Lime, 0.62f).Eye(new(70, 58, 48), 16, Palette.Lime, 0.6f).Eye(new(16, 76, 70), 13,
                Palette.Lime, 0.6f));
        a.Moving(Jaw, new(0, -40, 60)).Paint(Palette.Ink, 0.5f)
            .Mirrored(m => m.Horn(new(30, -40, 80), new(34, -80, 110), new(18, -112, 104), 14)).Paint(Palette.Cream).Mirrored(m => m.Spike(new(18, -108, 104),
                new(12, -130, 96), 6));
        // The four pairs here are what the phases in Walk are spread over.
        BeastParts.Stilts(a, 4, new(40, 80, 36), 150, 9, Palette.Violet, Palette.Lime);
    }
}
