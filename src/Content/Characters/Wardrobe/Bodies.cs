/*
 * Builds recipes that redraw a humanoid's body in metal, stone, bone or smoke, as Action<Figure>
 * delegates that do nothing until they are run on a figure. The full bodies join Without to a
 * drawing lambda with +, and a combined delegate runs its parts from left to right, so omission
 * flags are set before shapes are added. MetalArm and Spines set no flag and only add shapes.
 * Drawing goes through the builder of a body part, with Both repeating a lambda for the two sides.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Humanoid bodies that are not flesh. Each replaces parts of the plain one.</summary>
public static class Bodies
{
    /// <summary>
    /// Flags are OR-ed in, so omissions from several combined recipes add up and none clears
    /// another's.
    /// </summary>
    public static Action<Figure> Without(BodyParts parts) => f => f.Omitted |= parts;

    /// <summary>Bevelled housings on ball joints.</summary>
    public static Action<Figure> Robot(Colour shell, Colour trim) => Without(BodyParts.AllButHead) + (f =>
    {
        f.Torso.Metal(shell).Taper(new(0, 27, 0), new(38, 36, 32), new(1.35f, 1.15f), bevel: 6).Metal(Palette.Gunmetal).Hoop(4, 14, 18, 8)
            .Hoop(46, 8, 10, 8);
        f.Pelvis.Metal(trim).Taper(new(0, 2, 0), new(22, 16, 22), new(1.7f, 1.25f), bevel: 3);
        f.Both(side =>
        {
            f.Shoulder(side).Metal(trim).Sphere(new(2, 1, 0), 12, 8);
            f.UpperArm(side).Metal(Palette.Gunmetal).Rod(default, new(0, -26, 0), 5);
            // The material carries along the chain: gunmetal covers the bead, then Metal(shell)
            // replaces it for the taper, so moving a material call recolours the shapes after it.
            f.Forearm(side).Metal(Palette.Gunmetal).Bead(default, 7)
                .Metal(shell).Taper(new(0, -14, 0), new(17, 21, 17), new(0.75f, 0.75f), bevel: 3);
            f.Hand(side).Metal(Palette.Iron).Box(default, new(13, 16, 16), 3.5f);
            f.Thigh(side).Metal(Palette.Gunmetal).Rod(default, new(0, -31, 0), 6).Metal(shell).Box(new(0, -13, 0), new(16, 18, 17), 3);
            f.Shin(side).Metal(trim).Bead(default, 8.5f).Metal(shell).Taper(new(0, -19, 0), new(20, 28, 21), new(0.7f, 0.7f), bevel: 3);
            f.Foot(side).Metal(trim).Taper(new(0, -5.5f, 5), new(21, 11, 34), new(0.8f, 0.65f), new(0, -4), 2.5f);
        });
    });

    /// <summary>Rough lumps that overlap at every joint.</summary>
    public static Action<Figure> Boulders(Colour stone, Colour darker, float gloss = 0.1f) => Without(BodyParts.AllButHead) + (f =>
    {
        f.Torso.Paint(stone, gloss).Rock(new(0, 28, 0), new(31, 25, 25), 1, 9).Paint(darker, gloss).Rock(new(0, 5, 0), new(20, 14, 18), 2);
        f.Pelvis.Paint(stone, gloss).Rock(new(0, 2, 0), new(24, 17, 19), 3);
        f.Both(side =>
        {
            // Rock's last argument differs from lump to lump. Bases three apart leave room for
            // side: with sides of -1 and 1, the shoulders take 4 and 6 and the upper arms 7 and 9,
            // clear of the 1, 2 and 3 used above.
            f.Shoulder(side).Paint(stone, gloss).Rock(new(2, 2, 0), new(15, 13, 14), 5 + side);
            f.UpperArm(side).Paint(darker, gloss).Rock(new(0, -15, 0), new(8.5f, 16, 8.5f), 8 + side);
            f.Forearm(side).Paint(stone, gloss).Rock(new(0, -12, 0), new(11, 17, 11), 11 + side);
            f.Hand(side).Paint(darker, gloss).Rock(default, new(11, 11, 11), 14 + side);
            f.Thigh(side).Paint(darker, gloss).Rock(new(0, -14, 0), new(12, 22, 12), 17 + side);
            f.Shin(side).Paint(stone, gloss).Rock(new(0, -15, 0), new(13, 22, 13), 20 + side);
            f.Foot(side).Paint(darker, gloss).Taper(new(0, -4, 4), new(25, 14, 33), new(0.75f, 0.65f), new(0, -3), 4);
        });
    });

    /// <summary>Ribs, a spine and bare limbs. Add a skull.</summary>
    public static Action<Figure> Bones => Without(BodyParts.All & ~BodyParts.Hands & ~BodyParts.Feet) + (f =>
    {
        // Ribs widen with height: 12 + y * 0.25 gives 15.75 at y 15 and 20.25 at y 33. The Push
        // flattens them to 0.8 front to back, and its Pop has to come before the glowing bead or
        // that would be flattened too.
        f.Torso.Paint(f.Skin).Rod(new(0, -12, -6), new(0, 50, -4), 4).Rod(new(-27, 38, 0), new(27, 38, 0), 3.4f)
            .Strip(new(0, 28, 16), new(5, 22, 4))
            .Push(default, default, new Vector3(1, 1, 0.8f))
            .Row(3, new(0, 15, 0), new(0, 33, 0), (m, at) => m.Torus(at, 12 + at.Y * 0.25f, 3, sides: 10)).Pop()
            .Glow(Palette.NeonGreen).Bead(new(0, 25, 2), 8);
        f.Both(side =>
        {
            Shaft(f.UpperArm(side), 26, 4);
            Shaft(f.Forearm(side), 25, 3.6f);
            Shaft(f.Thigh(side), 31, 4.8f);
            Shaft(f.Shin(side), 32, 4.2f);
        });

        // Draws a joint with the bone hanging below it. The bead is 1.8 times the shaft's radius,
        // so a radius of 4 gives a joint of 7.2.
        void Shaft(MeshBuilder limb, float length, float radius) => limb.Paint(f.Skin).Bead(default, radius * 1.8f)
            .Rod(default, new(0, -length, 0), radius);
    });

    /// <summary>A curl of smoke or sand in place of legs.</summary>
    public static Action<Figure> Wisp(Colour top, Colour tip) => Without(BodyParts.Legs | BodyParts.Feet) + (f =>
    {
        // The seat shares the colour given to Fade, whose range of -70 to -10 takes in the tube's
        // end at y -66.
        f.Seat = top;
        f.Pelvis.Paint(tip).Fade(top, -70, -10)
            .Tube([new(0, 6, 0), new(0, -22, 2), new(8, -46, -8), new(-6, -62, -22), new(-2, -66, -44)], 22, 1, sides: 10, smooth: 2);
    });

    /// <summary>One arm rebuilt in metal, with a light down it.</summary>
    public static Action<Figure> MetalArm(int side, Colour metal, Colour light) => f =>
    {
        f.Shoulder(side).Metal(metal).Sphere(new(1, 0, 0), 12.5f, 8);
        // The cone is about 9 in radius at y -17, so the hoop's 9.6 keeps the light outside the
        // metal.
        f.UpperArm(side).Metal(Palette.Gunmetal).Cone(new(0, -27, 0), new(0, -6, 0), 8.4f, 9.6f, 7).Glow(light, 1.3f).Hoop(-17, 9.6f, 2, 7);
        f.Forearm(side).Metal(metal).Taper(new(0, -11, 0), new(19, 25, 19), new(0.85f, 0.85f), bevel: 4)
            .Glow(light, 1.3f).Strip(new(8.8f, -12, 0), new(2, 14, 3));
        f.Hand(side).Metal(Palette.Iron).Box(default, new(17, 19, 20), 4);
    };

    /// <summary>Crystals or spines that fan out of the back.</summary>
    public static Action<Figure> Spines(Colour colour, float length, float glow = 0) => f => f.Torso.Paint(colour, 0.7f, glow).Faceted()
        .Spike(new(0, 34, -12), new(0, 38 + length, -16 - length * 0.6f), 8)
        .Mirrored(m => m.Spike(new(13, 34, -10), new(15 + length * 0.5f, 36 + length * 0.8f, -12 - length * 0.5f), 7)
            .Spike(new(9, 20, -14), new(10 + length * 0.4f, 24 + length * 0.3f, -16 - length * 0.8f), 6));
}
