/*
 * Dresses a humanoid figure in two ways: by setting colour slots such as Top, Seat and Shoes, and
 * by adding cloth shapes to its parts. Garments are delegates joined with + and run from left to
 * right, so when two set the same slot the later one wins, while their shapes pile up. Larger
 * outfits are built from smaller ones: Suit starts from Shirt, Trousers, Shoes and Skirt, Robe
 * from Skirt, and Scarf and Cape from Collar. Scarf and Cape draw their loose cloth through
 * Streaming.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Garments for the humanoid.</summary>
public static class Clothes
{
    public static Action<Figure> Vest(Colour colour) => f => f.Top = colour;

    /// <summary>
    /// Without a sleeve colour the sleeves match the body. The Cuffs slot is left as it was, unlike
    /// in Shirt.
    /// </summary>
    public static Action<Figure> Tee(Colour colour, Colour? sleeves = null) => f => (f.Top, f.Sleeves) = (colour, sleeves ?? colour);

    public static Action<Figure> Shirt(Colour colour, Colour? cuffs = null) => f =>
    {
        // The Cuffs slot takes the shirt's own colour; the cuffs argument colours only the hoop
        // drawn below, which falls back to a darker shade of the shirt.
        f.Top = f.Sleeves = f.Cuffs = colour;
        f.Both(side => f.Forearm(side).Paint(cuffs ?? colour.Darker(0.2f)).Hoop(-20, 8, 5, 8));
    };

    public static Action<Figure> Trousers(Colour colour) => f => f.Seat = f.Thighs = f.Shins = colour;

    public static Action<Figure> Shorts(Colour colour, Colour? hem = null) => f =>
    {
        f.Seat = colour;
        // The legs are drawn as shapes and the Thighs slot is not set, so a colour put there by
        // another garment stays.
        f.Both(side => f.Thigh(side).Paint(colour).Dome(default, new(12), sides: 8).Cone(new(0, -22, 0), new(0, 0, 0), 13, 12, 8)
            .Paint(hem ?? colour).Hoop(-23, 13.5f, 4, 8));
    };

    public static Action<Figure> Shoes(Colour colour, Colour? socks = null) => f =>
    {
        f.Shoes = colour;
        // Null socks add no shape at all, rather than socks in a default colour.
        if (socks is { } wool)
            f.Both(side => f.Shin(side).Paint(wool).Cone(new(0, -33, 0), new(0, -12, 0), 7.8f, 8.6f, 8));
    };

    public static Action<Figure> Boots(Colour colour, Colour? turnDown = null) => f =>
    {
        f.Shoes = colour;
        f.Both(side => f.Shin(side).Paint(colour, 0.3f).Cone(new(0, -33, 0), new(0, -14, 0), 8.6f, 10, 8)
            .Paint(turnDown ?? colour.Lighter(0.15f)).Hoop(-13, 11.2f, 5, 8));
    };

    public static Action<Figure> Gloves(Colour colour) => f => f.Gloves = colour;

    public static Action<Figure> Belt(Colour leather, Colour? buckle = null) => f =>
        f.Band(leather, -3, 5, 2.6f).Metal(buckle ?? Palette.Gold).Box(f.Front(0, 1, 2.5f), new(11, 10, 3), 1);

    public static Action<Figure> Sash(Colour colour) => f => f.Band(colour, -4, 9, 2.8f)
        .Horn(f.Front(12, 2, 3), f.Front(16, -8, 6), f.Front(15, -8, 8) - new Vector3(0, 20, 0), 5);

    /// <summary>
    /// Row supplies only the heights. Front works out the rest of each position, so the z given to
    /// Row has no effect.
    /// </summary>
    public static Action<Figure> Buttons(Colour colour, int count = 3) => f =>
        f.Torso.Metal(colour).Row(count, new(0, 11, 0), new(0, 33, 0), (m, at) => m.Stud(f.Front(0, at.Y, -0.3f), 2.4f, 2.4f, 2, 6));

    public static Action<Figure> Braces(Colour colour) => f => f.Both(side => f.Strap(colour, new(side * 11, 0), new(side * 13, 44), 2.4f));

    /// <summary>
    /// The cartridge row follows the strap by hand-set numbers: the strap passes x -10 at about y
    /// 13.5 and x 9 at about y 33.6, close to the row's ends. Move one and the other has to move
    /// with it.
    /// </summary>
    public static Action<Figure> Bandolier(Colour leather) => f => f.Strap(leather, new(-19, 4), new(17, 42), 3.6f, 1.5f)
        .Metal(Palette.Brass).Row(4, new(-10, 13, 0), new(9, 33, 0), (m, at) =>
            m.Strip(f.Front(at.X, at.Y, 4.5f), new(3.5f, 9, 3), new(0, 0, 42)));

    public static Action<Figure> Collar(Colour colour, float thickness = 5) => f =>
        f.Torso.Paint(colour).Push(new(0, 44, 0), default, new Vector3(1, 1, 0.85f)).Torus(default, 16, thickness, sides: 12).Pop();

    public static Action<Figure> Scarf(Colour colour) => Collar(colour, 6) + (f => Streaming(f).Paint(colour)
        .Beam(new(5, 44, -16), new(12, 8, -30), 10, 2.5f, 0).Beam(new(-2, 44, -16), new(-8, 18, -32), 9, 2.5f, 0));

    /// <summary>
    /// Lower sections come from length: 90 puts the hem at y -46 and the next section at y -1,
    /// below the fixed ones at 34 and 45. A length above 20 is needed for the heights to keep
    /// rising.
    /// </summary>
    public static Action<Figure> Cape(Colour colour, float length = 90) => Collar(colour, 4.5f) + (f => Streaming(f)
        .Paint(colour.Darker(0.25f)).Fade(colour, 44 - length, 30)
        .Loft([new(44 - length, 34, 4, -33), new(44 - length / 2, 30, 5, -27), new(34, 25, 6, -19), new(45, 16, 4, -12)], 8));

    /// <summary>Hangs from the waist; a length of 31 reaches the knee.</summary>
    public static Action<Figure> Skirt(Colour colour, float length, Colour? hem = null, float flare = 10) => f =>
    {
        f.Seat = colour;
        // A skirt of 30 or less keeps the thigh colour already set, so trousers must run before
        // it. Suit relies on this: its skirt of 5 recolours the seat but leaves the trouser legs
        // alone.
        f.Thighs = length > 30 ? colour : f.Thighs;
        // With a length of 31 and a flare of 10, the cloth ends at y -31 with radii 34 and 31. The
        // hem runs from y -32 to -27 and is 35.2 by 32.2 at the bottom, a little wider so that it
        // shows outside the cloth.
        f.Drape(m => m
            .Paint(colour).Loft([new(-length, 24 + flare, 21 + flare), new(-length * 0.4f, 24 + flare * 0.55f, 20
                + flare * 0.55f), new(11, 21.5f, 18)])
            .Paint(hem ?? colour.Darker(0.2f))
            .Loft([new(-length - 1, 25.2f + flare, 22.2f + flare), new(4 - length, 24.4f + flare, 21.4f + flare)]));
    };

    /// <summary>A long gown with wide sleeves and a crossed collar.</summary>
    public static Action<Figure> Robe(Colour colour, Colour trim, float length = 48) => Skirt(colour, length, trim) + (f =>
    {
        // Skirt has already run and coloured the thighs only above a length of 30; setting them
        // again here covers shorter robes as well.
        f.Top = f.Sleeves = f.Cuffs = f.Thighs = colour;
        f.Both(side => f.Forearm(side).Paint(colour).Cone(new(0, -19, -2), default, 13, 7.5f, 8)
            .Paint(trim).Cone(new(0, -22, -2), new(0, -18, -2), 14, 13.4f, 8));
        f.Strap(trim, new(12, 45), new(-9, 8), 2.6f);
        // This strap stops at x 2, y 27, where the longer one passes at about y 27.4, so the two
        // meet in a crossed collar.
        f.Strap(trim, new(-12, 45), new(2, 27), 2.6f);
    });

    public static Action<Figure> Tie(Colour colour) => f => f.Torso.Paint(colour).Bead(f.Front(0, 40, 1.5f), 3.2f)
        .Beam(f.Front(0, 39, 1.6f), f.Front(0, 30, 1.8f), 5, 2, 0).Beam(f.Front(0, 30, 1.8f), f.Front(0, 18, 1.4f), 6.5f, 2, 0);

    public static Action<Figure> BowTie(Colour colour) => f =>
        f.Torso.Paint(colour).Mirrored(m => m.Cone(f.Front(0, 39, 3) + new Vector3(10, 0, 0), f.Front(0, 39, 3), 5.5f, 1.5f, 6));

    /// <summary>Jacket, shirt front, lapels and trousers. Add a tie.</summary>
    public static Action<Figure> Suit(Colour cloth, Colour? trousers = null) =>
        Shirt(cloth, Palette.White) + Trousers(trousers ?? cloth.Darker(0.15f)) + Shoes(Palette.Ink) + Skirt(cloth, 5, flare: 1) + (f =>
        {
            // The shirt front is a V: (y - 13) * 0.34 gives a half-width of 0.34 at y 14 and 11.56
            // at y 47. The cast is needed because a bare collection expression has no type on
            // which to call Select.
            f.Torso.Paint(Palette.White)
                .Loft([.. ((float[])[14, 30, 40, 47]).Select(y => new LoftSection(y, (y - 13) * 0.34f, 2.6f, f.Girth(y).Y - 1.4f))], 6);
            f.Both(side => f.Strap(cloth.Darker(0.3f), new(side * 12, 44), new(side, 12), 2.4f));
            f.Torso.Metal(Palette.Gold).Stud(f.Front(0, 7), 2, 2, 2, 6)
                .Paint(Palette.White).Strip(f.Front(16, 29), new(6, 3, 2), new(0, 28, 0));
        });

    /// <summary>Strips of cloth wound round every limb.</summary>
    public static Action<Figure> Wrappings(Colour light, Colour dark) => f =>
    {
        // The strips sit at y 3, 13, 23 and 33. The tilt i % 2 * 18 - 9 alternates between -9 and
        // 9 degrees, and adding 2 to the girth holds the cloth off the body.
        for (var i = 0; i < 4; i++)
            f.Torso.Paint(i % 2 == 0 ? dark : light).Push(new(0, 3 + i * 10, 0), new(0, 0, i % 2 * 18 - 9))
                .Loft([new(-3, f.Girth(3 + i * 10).X + 2, f.Girth(3 + i * 10).Y + 2), new(3, f.Girth(6 + i * 10).X
                    + 2, f.Girth(6 + i * 10).Y + 2)], 10).Pop();
        f.Both(side =>
        {
            Wind(f.UpperArm(side), 9.4f);
            Wind(f.Forearm(side), 7.9f).Paint(light).Beam(new(0, -14, -6), new(2, -8, -30), 6, 1.2f, 0);
            Wind(f.Thigh(side), 11.6f);
            Wind(f.Shin(side), 9.5f);
        });

        // Returns the limb's builder so that a caller can go on drawing, as the forearm does with
        // its loose end. The lower band is 0.6 narrower, so 9.4 becomes 8.8.
        MeshBuilder Wind(MeshBuilder limb, float radius) =>
            limb.Paint(dark).Cylinder(new(0, -9, 0), new(1, -5, 0.5f), radius, 0, 7)
                .Cylinder(new(0.8f, -20, 0), new(0, -16, 0.5f), radius - 0.6f, 0, 7);
    };

    /// <summary>Draws in the torso's space on the bone that streams out behind a runner.</summary>
    public static MeshBuilder Streaming(Figure f)
    {
        // The torso has to be chosen first, because Moving is given a bone and a pivot but no body
        // part.
        f.ChooseTorso();
        return f.Moving(Limbs.Cape, new(0, 44, -14));
    }
}
