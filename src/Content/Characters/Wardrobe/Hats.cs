/*
 * Fits hats, caps and hoods to a sculpted head, in coordinates that suit the standard head's size.
 * Several open a frame with Push at the crown, to set the height and tilt of the whole hat at
 * once, and close it with Pop. The hats leave hair alone, so what is worn beneath has to fit
 * inside.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Soft headwear for the standard head.</summary>
public static class Hats
{
    /// <summary>
    /// The profile goes out under the brim, back over it and up the crown. A brim of 165 has its
    /// inner rings at 132; above 115 those stay outside the crown's base of 92. The band is 91 at y
    /// 34, where the default crown is about 88, so it shows. A crown lower than 34 would leave the
    /// band sticking up.
    /// </summary>
    public static Action<Sculpt> Brimmed(Colour felt, Colour band, float brim = 165, float crown = 85) => s => s.Head
        .Push(new(0, 54, -4), new(-8, 0, 0))
        .Paint(felt).Lathe([new(80, 0), new(brim * 0.8f, -2), new(brim, 14), new(brim * 0.8f, 10), new(92, 12), new(78, crown), new(45,
            crown + 10)], sides: 14)
        .Paint(band).Cone(new(0, 11, 0), new(0, 34, 0), 96, 91, 14).Pop();

    /// <summary>
    /// The turn applies to the whole frame, so 180 puts the peak at the back.
    /// </summary>
    public static Action<Sculpt> Cap(Colour colour, Colour peak, float turn = 0) => s => s.Head.Push(new(0, 42, -2), new(-10, turn, 0))
        .Paint(colour).Dome(default, new(100, 76, 102), sides: 14)
        .Paint(peak).Ellipsoid(new(0, 6, 98), new(72, 9, 70), sides: 10).Bead(new(0, 78, 0), 11).Pop();

    /// <summary>A uniform's flat-topped cap, with a badge.</summary>
    public static Action<Sculpt> Peaked(Colour colour) => s => s.Head.Push(new(0, 50, 0), new(-9, 0, 0))
        .Paint(colour).Lathe([new(92, 18), new(124, 58), new(116, 70), new(40, 78)], sides: 14)
        .Paint(Palette.Ink, 0.7f).Hoop(10, 95, 24, 14).Ellipsoid(new(0, 2, 84), new(76, 8, 56), new(14, 0, 0), 10)
        .Metal(Palette.Gold).Extrude(Outlines.Star(5, 24, 12), 12, at: new(0, 40, 110), turn: new(25, 0, 0)).Pop();

    /// <summary>A soft cone whose tip flops over, with a bobble.</summary>
    public static Action<Sculpt> Stocking(Colour colour, Colour trim) => s => s.Head
        .Paint(colour).Tube([new(0, 58, -4), new(8, 122, -14), new(62, 168, -26), new(132, 128, -24)], 92, 10, sides: 10, smooth: 2)
        .Paint(trim).Torus(new(0, 60, -4), 86, 22, new(-8, 0, 0), sides: 14).Sphere(new(140, 112, -24), 28, 8);

    /// <summary>
    /// Height moves the middle and the tip: 220 puts them at y 154 and 264. The backward bend stays
    /// at z -50 whatever the height.
    /// </summary>
    public static Action<Sculpt> Pointed(Colour colour, float height = 220) => s => s.Head
        .Paint(colour).Tube([new(0, 44, -4), new(0, 44 + height * 0.5f, -14), new(0, 44 + height, -50)], 102, 4, sides: 12, smooth: 2);

    public static Action<Sculpt> Headband(Colour colour) => s => s.Head.Paint(colour).Cone(new(0, 42, 0), new(0, 66, -2), 101, 90, 14)
        .Mirrored(m => m.Horn(new(0, 52, -96), new(30, 36, -140), new(48, -20, -170), 14));

    /// <summary>
    /// The 15 degree roll is reversed by Mirrored, so the two rings cross at the front like wound
    /// cloth.
    /// </summary>
    public static Action<Sculpt> Turban(Colour cloth, Colour jewel) => s => s.Head.Paint(cloth).Sphere(new(0, 104, -8), 76, 10)
        .Mirrored(m => m.Torus(new(0, 74, -6), 82, 32, new(-6, 0, 15), sides: 12))
        .Paint(jewel, 0.8f, 0.6f).Stud(new(0, 78, 102), 20, 25, 16, 6)
        .Paint(Palette.White).Horn(new(0, 96, 100), new(0, 165, 96), new(0, 205, 50), 17);

    /// <summary>
    /// Gold is set again inside the ring because the jewel's paint would otherwise carry over to
    /// the next spike.
    /// </summary>
    public static Action<Sculpt> Crown(Colour jewel) => s => s.Head.Metal(Palette.Gold).Cone(new(0, 74, 0), new(0, 110, 0), 62, 70, 12)
        .Around(6, m => m.Metal(Palette.Gold).Spike(new(0, 104, 56), new(0, 165, 74), 22)
            .Paint(jewel, 0.8f, 0.5f).Stud(new(0, 93, 63), 10, 11, 8, 5));

    /// <summary>
    /// The board is turned 45 degrees to point a corner forward. The cord ends at y 60, inside the
    /// tassel that spans 10 to 68.
    /// </summary>
    public static Action<Sculpt> Mortarboard => s => s.Head.Paint(Palette.Ink).Cone(new(0, 52, -4), new(0, 106, -8), 94, 82, 12)
        .Box(new(0, 110, -8), new(215, 11, 215), 3, new(-7, 45, 0))
        .Paint(Palette.Gold).Tube([new(0, 120, -8), new(112, 116, 30), new(122, 60, 34)], 5, sides: 4)
        .Cone(new(122, 10, 34), new(122, 68, 34), 17, 6, 6);

    /// <summary>
    /// Three flaps share one outline in two sizes. The gold is larger, 146 against 140 across, but
    /// only 8 deep against 16, so the felt covers it except along the edge. Push and Pop sit inside
    /// the lambda to give each flap a tilt of its own.
    /// </summary>
    public static Action<Sculpt> Tricorn(Colour felt) => s => s.Head.Paint(felt).Dome(new(0, 50, -4), new(94, 84, 94))
        .Around(3, m => m.Push(new(0, 50, -76), new(-16, 0, 0))
            .Paint(Palette.Gold).Extrude([new(-146, 8), new(146, 8), new(80, 70), new(0, 92), new(-80, 70)], 8)
            .Paint(felt).Extrude([new(-140, 0), new(140, 0), new(76, 60), new(0, 81), new(-76, 60)], 16).Pop());

    /// <summary>Covers all but the face.</summary>
    public static Action<Sculpt> Hood(Colour colour) => s => s.Head.Paint(colour)
        .Dome(new(0, 0, 22), new(116, 150, 120), new(-78, 0, 0)).Torus(new(0, 2, 40), 98, 21, new(98, 0, 0), sides: 14);
}
