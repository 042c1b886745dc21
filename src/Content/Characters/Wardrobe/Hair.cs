/*
 * Models hair on a sculpted head by layering delegates with +. Short is the base cap; Fringe adds
 * strands to it, and Bob, Buns, Ponytail and Pigtails build on Fringe, so a change to either shows
 * in the styles above it. Spiky and Quiff start from Short, while Mohawk and Curls stand alone.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Hair styles for the standard head.</summary>
public static class Hair
{
    private const float Sheen = 0.3f;

    public static Action<Sculpt> Short(Colour colour) => s =>
        s.Head.Paint(colour, Sheen).Dome(new(0, 2, -3), new(108, 110, 108), new(-34, 0, 0), 14);

    /// <summary>
    /// Strands bend round the brow: at x 54 the middle is at z 70.5 and the tip at 78.4, against 84
    /// and 100 for a strand at the centre. The mirrored horn adds a lock at each temple.
    /// </summary>
    public static Action<Sculpt> Fringe(Colour colour) => Short(colour) + (s => s.Head.Paint(colour, Sheen)
        .Row(4, new(-54, 0, 0), new(54, 0, 0), (m, at) =>
            m.Horn(new(at.X * 0.6f, 88, 48), new(at.X, 68, 84 - MathF.Abs(at.X) * 0.25f),
                new(at.X * 1.2f, 34, 100 - MathF.Abs(at.X) * 0.4f), 26))
        .Mirrored(m => m.Horn(new(84, 52, 28), new(100, 0, 34), new(88, -62, 42), 22)));

    /// <summary>
    /// The lower sections follow length: 70 puts them at y -70 and -35, under the fixed one at 30.
    /// </summary>
    public static Action<Sculpt> Bob(Colour colour, float length = 70) => Fringe(colour) + (s =>
        s.Head.Paint(colour, Sheen).Loft([new(-length, 96, 52, -48), new(-length * 0.5f, 116, 78, -36), new(30, 106, 82, -26)]));

    /// <summary>
    /// One tall spike stands in the centre, and a ring of seven leans out around it in a frame
    /// tilted by 18 degrees.
    /// </summary>
    public static Action<Sculpt> Spiky(Colour colour) => Short(colour)
        + (s => s.Head.Paint(colour, Sheen).Spike(new(0, 80, 0), new(0, 175, 10), 40)
        .Push(new(0, 0, -8), new(-18, 0, 0)).Around(7, m => m.Spike(new(0, 70, 45), new(0, 138, 112), 36)).Pop());

    public static Action<Sculpt> Mohawk(Colour colour, float glow = 0) => s =>
    {
        // Pitch takes the values 35, 7, -21, -49 and -77, so five spikes run from the brow to the
        // back. The Pop in each round stops the tilts and the 0.55 narrowing from building up.
        for (var pitch = 35; pitch > -100; pitch -= 28)
            s.Head.Paint(colour, Sheen, glow).Push(default, new(pitch, 0, 0), new Vector3(0.55f, 1, 1))
                .Spike(new(0, 85, 0), new(0, 178, -12), 32).Pop();
    };

    public static Action<Sculpt> Quiff(Colour colour) => Short(colour) + (s =>
        s.Head.Paint(colour, 0.5f).Capsule(new(0, 88, 0), new(0, 102, 105), 48, 34, sides: 9));

    public static Action<Sculpt> Curls(Colour colour) => s => s.Head.Paint(colour).Sphere(new(0, 68, -22), 98, 10)
        .Push(new(0, 42, -24), new(-32, 0, 0)).Around(8, m => m.Bead(new(0, 12, 88), 44)).Pop();

    public static Action<Sculpt> Buns(Colour colour, Colour ribbon) => Fringe(colour) + (s => s.Head.Mirrored(m => m
        .Paint(colour, Sheen).Sphere(new(84, 96, -12), 42, 9)
        .Paint(ribbon).Torus(new(68, 78, -10), 34, 9, new(0, 0, -42), sides: 9)
        .Horn(new(98, 66, -22), new(128, 20, -34), new(124, -40, -44), 11)));

    public static Action<Sculpt> Ponytail(Colour colour, Colour ribbon) => Fringe(colour) + (s => s.Head
        .Paint(ribbon).Bead(new(0, 92, -66), 26)
        .Paint(colour, Sheen).Tube([new(0, 100, -72), new(0, 128, -128), new(0, 40, -175), new(0, -85, -150)], 42, 6, smooth: 2));

    /// <summary>
    /// The tail is described for one side only and Mirrored makes the other, so the pair stays
    /// symmetrical.
    /// </summary>
    public static Action<Sculpt> Pigtails(Colour colour, Colour ribbon) => Fringe(colour) + (s => s.Head.Mirrored(m => m
        .Paint(ribbon).Bead(new(88, 70, -20), 24)
        .Paint(colour, Sheen).Tube([new(96, 74, -22), new(150, 66, -30), new(172, -50, -40), new(146, -200, -44)], 40, 6, sides: 7,
            smooth: 2)));
}
