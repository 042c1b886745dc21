/*
 * Builds headgear as Action<Sculpt> values, so nothing is drawn until the caller runs the action
 * on a Sculpt. Each chain works on the sculpt's Head, where a Paint, Metal or Glow call sets the
 * finish of the shapes that follow it, so moving a shape along the chain can change its look.
 * Parts handed to Mirrored are written for one side only. Horned and Tactical join an action from
 * Faces to their own with +, and the Faces action then runs first on the same Sculpt.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Hard headwear for the standard head.</summary>
public static class Helmets
{
    /// <summary>
    /// The pot is turned in a frame raised by 36 and tilted by -12. Pop comes before the wooden
    /// band, so the band is placed in the head's own upright space; drawn before Pop, it would
    /// shift and tilt with the pot.
    /// </summary>
    public static Action<Sculpt> Pot(Colour colour, float gloss = 0.25f) => s => s.Head.Push(new(0, 36, -4), new(-12, 0, 0))
        .Paint(colour, gloss).Lathe([new(122, -6), new(110, 12), new(100, 46), new(70, 76), new(28, 90)], sides: 14).Pop()
        .Paint(Palette.DarkWood).Torus(new(0, 0, 8), 99, 5, new(72, 0, 0), arc: 200);

    /// <summary>A bowl with a flared neck guard and a crescent crest.</summary>
    public static Action<Sculpt> Crested(Colour lacquer, Colour crest) => s => s.Head
        .Paint(Palette.Ink, 0.6f).Dome(new(0, 44, -2), new(104, 78, 106), new(-6, 0, 0), 14)
        .Ellipsoid(new(0, 54, 86), new(74, 8, 44), sides: 8)
        .Paint(lacquer, 0.55f).Loft([new(-8, 134, 98, -42), new(48, 106, 92, -18)]).Loft([new(-50, 150, 92, -66), new(-4, 120, 84, -44)])
        .Metal(crest).Stud(new(0, 80, 100), 20, 20, 14)
        .Mirrored(m => m.Extrude([new(0, 0), new(60, 14), new(104, 62), new(112, 128), new(76, 66), new(40, 36), new(0, 28)], 9,
            at: new(0, 70, 100)));

    /// <summary>A closed helm with a sight slit and a plume.</summary>
    public static Action<Sculpt> Great(Colour plume) => s => s.Head
        .Metal(Palette.Steel).Lathe([new(98, -92), new(108, -40), new(108, 40), new(88, 88), new(36, 116)], sides: 14)
        .Paint(Palette.Ink).Push(new(0, 14, 0), default, new Vector3(1, 1.7f, 1)).Torus(default, 100, 11, arc: 125).Pop()
        .Mirrored(m => m.Glow(Palette.White).Stud(new(34, 14, 103), 11, 10, 7, 6)
            .Paint(Palette.Ink).Row(2, new(26, -44, 102), new(50, -44, 93), (r, at) => r.Strip(at, new(8, 34, 8))))
        .Metal(Palette.Gold).Strip(new(0, -16, 107), new(14, 146, 12))
        .Paint(plume).Tube([new(0, 108, 10), new(0, 168, -30), new(0, 150, -118), new(0, 50, -160)], 38, 8, sides: 7, smooth: 2);

    /// <summary>
    /// The parentheses let the lambda stand as the right operand of +. Dome and bronze band share
    /// the tilt of -8, so the band follows the rim; change both together. With a radius of 100 and
    /// a thickness of 11 it stands out beyond the dome's 102 by 104.
    /// </summary>
    public static Action<Sculpt> Horned(Colour metal) => Faces.Horns(Palette.Bone) + (s => s.Head
        .Metal(metal).Dome(new(0, 40, -2), new(102, 82, 104), new(-8, 0, 0), 14)
        .Metal(Palette.Bronze).Torus(new(0, 46, -2), 100, 11, new(-8, 0, 0), sides: 14).Strip(new(0, 26, 103), new(16, 62, 10)));

    /// <summary>A closed shell with a glowing visor, ear pods and an aerial.</summary>
    public static Action<Sculpt> Tactical(Colour shell, Colour light) => Faces.Visor(light, 8) + (s => s.Head
        .Metal(shell).Ellipsoid(new(0, 6, -2), new(108, 108, 108), sides: 14).Box(new(0, 96, 0), new(36, 44, 150), 12)
        .Metal(Palette.Gunmetal).Taper(new(0, -58, 78), new(64, 62, 64), new(1.35f, 1), bevel: 12)
        .Rod(new(112, 10, -10), new(122, 170, -44), 5)
        .Mirrored(m => m.Cylinder(new(92, 0, 0), new(124, 0, 0), 40, 8, 10)));

    /// <summary>Hugs the skull and the ears.</summary>
    public static Action<Sculpt> Flying(Colour shell, Colour fin) => s => s.Head
        .Paint(shell, 0.6f).Dome(new(0, 0, -2), new(112, 114, 112), new(-34, 0, 0), 14)
        .Paint(fin, 0.6f).Profile([new(70, 82), new(-20, 150), new(-150, 140), new(-96, 30)], 14, 4)
        .Mirrored(m => m.Cylinder(new(90, -6, 0), new(118, -6, 0), 38, 8, 10));

    /// <summary>
    /// Pop comes at the very end, so shell, brim, ridge and lamp tilt together. The glowing lens
    /// sits 30 in front of the lamp housing, at 108 against 78, and its 21 is less than the
    /// housing's 27, which leaves a rim around the light.
    /// </summary>
    public static Action<Sculpt> HardHat(Colour colour) => s => s.Head.Push(new(0, 48, 0), new(-8, 0, 0))
        .Paint(colour, 0.6f).Dome(default, new(98, 82, 100), sides: 14).Loft([new(-4, 116, 132, 10), new(6, 110, 126, 10)], 14)
        .Ellipsoid(new(0, 24, 0), new(20, 68, 94), sides: 8)
        .Metal(Palette.Gunmetal).Puck(new(0, 38, 78), 27, 30, 10).Glow(Palette.Lamplight, 1.5f).Stud(new(0, 38, 108), 21, 21, 8).Pop();
}
