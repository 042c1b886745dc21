/*
 * Hand weapons as drawing callbacks for Hold, all but Claws built on the figure's right-hand grip
 * with y running up the weapon. Bladed ones start from Hilt, whose handle ends at y 12, and
 * continue on the builder it returns; guards and blade roots lie at 11 to 14 to cover that end.
 * Profile outlines are drawn in the plane of z and y, with the thickness across x.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things to hit with, held in the right hand.</summary>
public static class Blades
{
    /// <summary>
    /// Without a light the blade is silver with a faint glow of 0.15; with one it takes that colour
    /// and glows at 1.4.
    /// </summary>
    public static Action<Figure> Katana(Colour? light = null) => f => Hilt(f, Palette.Ink, 16)
        .Metal(Palette.Gold).Hoop(12, 7.5f, 2.5f, 8)
        .Paint(light ?? Palette.Silver, 0.9f, light is null ? 0.15f : 1.4f)
        .Profile([new(-3, 13), new(4, 13), new(3, 55), new(-3, 92), new(-11, 106), new(-9, 88), new(-4, 54)], 2.6f, 1);

    public static Action<Figure> Sword => f => Hilt(f, Palette.Leather, 12)
        .Metal(Palette.Gold).Box(new(0, 12, 0), new(5, 5, 28), 1.5f).Bead(new(0, -14, 0), 4.5f)
        .Metal(Palette.Silver).Profile([new(-5.5f, 14), new(5.5f, 14), new(6, 76), new(0, 92), new(-6, 76)], 3.4f, 1.5f);

    public static Action<Figure> Scimitar(Colour metal) => f => Hilt(f, Palette.DarkWood, 12)
        .Metal(Palette.Gold).Box(new(0, 11, 0), new(5, 4, 20), 1.5f)
        .Metal(metal).Profile([new(-3, 12), new(4, 12), new(10, 42), new(9, 66), new(-12, 92), new(-8, 68), new(-2, 62), new(-1, 40)], 3,
            1.2f);

    public static Action<Figure> Axe(bool doubled = false) => f =>
    {
        Vector2[] bit = [new(2, 56), new(14, 52), new(22, 38), new(31, 52), new(32, 70), new(23, 86), new(14, 72), new(2, 68)];
        var axe = f.Grip().Paint(Palette.Wood).Rod(new(0, -18, 0), new(0, 78, 0), 3.2f).Metal(Palette.Steel).Profile(bit, 4.5f, 2);
        // Half a turn about the handle carries the same outline to the other side, so both bits
        // always match.
        if (doubled)
            axe.Profile(bit, 4.5f, 2, turn: new(0, 180, 0));
    };

    public static Action<Figure> Club(Colour colour, float girth = 6, float length = 62) => f =>
        f.Grip().Paint(colour, 0.35f).Capsule(new(0, -10, 0), new(0, length, 0), 3, girth, sides: 8);

    /// <summary>
    /// All sizes follow from size. At 14 the head spans -18.2 to 18.2. Puck grows forward from its
    /// point, hence the uneven 1.1 and -1.5: the faces fill 15.4 to 21 and -21 to -15.4, an even
    /// pair.
    /// </summary>
    public static Action<Figure> Mallet(Colour head, Colour faces, float size = 14) => f => f.Grip()
        .Paint(Palette.Wood).Rod(new(0, -14, 0), new(0, 56, 0), 3)
        .Paint(head, 0.4f).Cylinder(new(0, 60, -size * 1.3f), new(0, 60, size * 1.3f), size, 0, 10)
        .Paint(faces, 0.4f).Puck(new(0, 60, size * 1.1f), size * 1.12f, size * 0.4f, 10)
        .Puck(new(0, 60, -size * 1.5f), size * 1.12f, size * 0.4f, 10);

    /// <summary>A long pole with a head of one's own, drawn about its top. Spells leave from there.</summary>
    public static Action<Figure> Staff(Colour pole, Action<MeshBuilder> head, float length = 88) => f =>
    {
        var staff = f.Grip().Paint(pole, 0.4f).Rod(new(0, -62, 0), new(0, length, 0), 2.8f);
        // Moves the origin to the top of the pole for the head and restores it on leaving the
        // block, so heads need not know the length.
        using (staff.Place(new(0, length, 0)))
            head(staff);
        // Follows the length, 12 above the pole's top: 100 by default, 82 for a pole of 70.
        f.Muzzle(new(0, length + 12, 0), new(-45, 0, 0));
    };

    /// <summary>
    /// Three claws at z -6, 0 and 6. Tips shift by 0.4 of that, so they spread out while curling
    /// inwards.
    /// </summary>
    public static Action<Figure> Claws(Colour colour, float length = 24) => f => f.Both(side => f.Hand(side).Paint(colour, 0.5f)
        .Row(3, new(1, -6, -6), new(1, -6, 6), (m, at) =>
            m.Horn(at, at + new Vector3(1, -length * 0.55f, 0), at + new Vector3(-6, -length, at.Z * 0.4f), 3)));

    /// <summary>
    /// Below is how far the handle reaches under the hand; the top stays at 12, which the blade
    /// outlines rely on.
    /// </summary>
    private static MeshBuilder Hilt(Figure f, Colour wrap, float below) => f.Grip().Paint(wrap).Rod(new(0, -below, 0), new(0, 12, 0), 3.2f);
}
