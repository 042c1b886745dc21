/*
 * Shared animal parts, sized from a few measures. The leg builders take the hip's height as the
 * distance to the ground and hand Anatomy.Legs an upper and, for jointed legs, a lower drawing,
 * the lower one measured from the knee. Snout instead returns a callback for anything with the
 * standard head, humanoids included.
 */
using static Wendlow.Games.Zentrova.Content.Palette;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Legs and muzzles that many animals share.</summary>
public static class BeastParts
{
    /// <summary>A pair of jointed legs from the hip to the ground, with three claws each.</summary>
    public static void Paws(Anatomy a, Vector3 hip, float girth, Colour fur, Colour claws)
    {
        // The knee is halfway down, so in the lower leg's frame the ground is at -half. With a hip
        // at 60 and girth 10, half is 30 and slim 5.5; the claw tips end at about -29.7, just
        // above the floor.
        var (half, slim) = (hip.Y / 2, girth * 0.55f);
        a.Legs(hip, m => m.Paint(fur).Capsule(default, new(0, -half, -4), girth, slim, sides: 8), new(0, -half, -4), m => m
            .Paint(fur).Capsule(default, new(0, slim - half, 4), slim, slim * 0.85f, sides: 6)
            .Dome(new(0, -half, 4 + slim * 0.5f), new(slim * 1.35f, slim * 1.4f, slim * 1.8f), sides: 8)
            .Paint(claws).Row(3, new(-slim * 0.7f, slim * 0.45f - half, 4 + slim * 1.6f), new(slim * 0.7f, slim * 0.45f - half, 4
                + slim * 1.6f),
                (c, at) => c.Cone(at, at + new Vector3(0, -0.4f, 1.3f) * slim, slim * 0.36f, sides: 4)));
    }

    public static void Hooves(Anatomy a, Vector3 hip, float girth, Colour hide)
    {
        var (half, slim) = (hip.Y / 2, girth * 0.45f);
        // The shin stops 10 above the ground and the hoof is 12 high, so they overlap by 2. The
        // hip therefore has to be higher than 20, or the shin would point upwards.
        a.Legs(hip, m => m.Paint(hide).Capsule(default, new(0, -half, -3), girth, slim, sides: 8), new(0, -half, -3), m => m
            .Paint(hide).Capsule(default, new(0, 10 - half, 3), slim, slim * 0.8f, sides: 6)
            .Paint(Ink, 0.4f).Cone(new(0, -half, 4), new(0, 12 - half, 3), slim * 1.45f, slim, 7));
    }

    /// <summary>Pairs of arched legs, fanned out along the body, that come down to a point at that reach.</summary>
    public static void Stilts(Anatomy a, int pairs, Vector3 hip, float reach, float girth, Colour leg, Colour joint)
    {
        // The knee is higher than the hip, which gives the leg its arch.
        var knee = new Vector3(reach * 0.55f, reach * 0.33f, 0);
        for (var pair = 0; pair < pairs; pair++)
        {
            // Runs evenly from -1 for the front pair to 1 for the rear; four pairs give -1, -1/3,
            // 1/3 and 1. Pass at least two pairs, as a single one divides zero by zero and yields
            // NaN.
            var back = pair / (pairs - 1f) * 2 - 1;
            // The hip's Z is half the spread along the body, not a position. Feet end at -hip.Y,
            // on the ground.
            a.Legs(hip with { Z = -back * hip.Z }, fan: back * 46, upper: m => m.Paint(leg, 0.5f)
                .Cone(default, knee, girth * 0.8f, girth, 6)
                .Tube([knee, new(reach * 0.9f, -hip.Y * 0.3f, 0), new(reach, -hip.Y, 0)], girth * 1.1f, girth * 0.2f, 6)
                .Paint(joint, 0.5f).Bead(knee, girth * 1.45f));
        }
    }

    /// <summary>A muzzle with a nose, fangs and a jaw that drops, on the standard head.</summary>
    public static Action<Sculpt> Snout(Colour fur, float length, float width, Colour? nose = null) => s =>
    {
        // The capsule's centre stops one end radius short of this, so the muzzle ends exactly
        // here: length 62 gives 132.
        var tip = 70 + length;
        s.Head.Paint(fur).Capsule(new(0, -22, 60), new(0, -26, tip - width * 0.7f), width, width * 0.7f, sides: 9)
            .Paint(nose ?? Ink, 0.7f).Ellipsoid(new(0, -14, tip - 6), new Vector3(0.48f, 0.34f, 0.34f) * width, sides: 7)
            .Mirrored(m => m.Teeth(3, new(width * 0.66f, -22 - width * 0.55f, 70 + length * 0.25f), new(width * 0.36f, -24 - width * 0.45f,
                tip - width * 0.45f), -32, 10));
        // The jaw is its own moving part, hinged at the given point. The red lining is narrower
        // but rises 4 above the jaw at any width, so it shows when the mouth opens.
        s.Moving(Organs.Jaw, new(0, -55, 30))
            .Paint(fur.Darker(0.2f)).Ellipsoid(new(0, -34 - width, tip * 0.55f), new(width * 0.7f, 19, tip * 0.4f), sides: 8)
            .Paint(Crimson).Ellipsoid(new(0, -22 - width, tip * 0.55f), new(width * 0.5f, 11, tip * 0.33f), sides: 6);
    };
}
