/*
 * Armour for the humanoid, as functions that return drawing callbacks for Wear. Nothing is drawn
 * until a callback receives its Figure, so pieces can be joined with + into one outfit, as Plate
 * and Lamellar do, and run from left to right. Limb pieces go through Both, which runs them once
 * per side.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Plates and pads for the humanoid.</summary>
public static class Armour
{
    private const float Polish = 0.6f;

    public static Action<Figure> Cuirass(Colour metal) => f => f.Band(metal, 8, 43, 2.4f, Polish);

    /// <summary>
    /// Without a rim colour the edge is the metal darkened by 0.3.
    /// </summary>
    public static Action<Figure> Pauldrons(Colour metal, Colour? rim = null, bool spiked = false) => f => f.Both(side =>
    {
        // The chain stays in the tilted frame, so the spike leans with the pad; its root at 11 is
        // buried in a dome 14 high. Both branches must reach the final Pop.
        var pad = f.Shoulder(side).Push(new(2, -2, 0), new(0, 0, -28))
            .Metal(metal).Dome(default, new(14.5f, 14, 14.5f), sides: 10).Metal(rim ?? metal.Darker(0.3f)).Hoop(-1, 15.5f, 3.5f);
        (spiked ? pad.Metal(Palette.Silver).Spike(new(0, 11, 0), new(0, 29, 0), 5) : pad).Pop();
    });

    public static Action<Figure> Bracers(Colour metal) => f =>
        f.Both(side => f.Forearm(side).Metal(metal).Cone(new(0, -22, 0), new(0, -7, 0), 8, 9.6f, 8));

    public static Action<Figure> Greaves(Colour metal) => f =>
        f.Both(side => f.Shin(side).Metal(metal).Cone(new(0, -29, 0), new(0, -6, 0), 8.8f, 10.4f, 8).Stud(new(0, 0, 6), 8, 7, 6, 7));

    /// <summary>
    /// The trim reaches the shoulder rims only; the other pieces take the plain metal.
    /// </summary>
    public static Action<Figure> Plate(Colour metal, Colour trim) =>
        Cuirass(metal) + Pauldrons(metal, trim) + Bracers(metal) + Greaves(metal) + Clothes.Gloves(metal) + Clothes.Shoes(metal);

    /// <summary>Rows of laced, lacquered plates, with square shoulder guards and a skirt.</summary>
    public static Action<Figure> Lamellar(Colour lacquer, Colour lacing) => Clothes.Skirt(lacquer, 22, lacing) + (f =>
    {
        // Gives three rows, 6 to 15, 17 to 26 and 28 to 37, with gaps of 2 between them.
        for (var y = 6; y < 38; y += 11)
            f.Band(lacquer, y, y + 9, 2.6f, Polish);
        f.Both(side =>
        {
            // Straps are placed in torso space, so side supplies the sign; shoulder points below
            // need none.
            f.Strap(lacing, new(side * 10, 6), new(side * 11, 40), 1.4f, 3);
            // Row spaces the plates evenly from the first point to the last. Each lacing strip is
            // shifted towards the plate's lower edge and is 0.6 larger in thickness and width, so
            // it shows all round.
            f.Shoulder(side).Row(3, new(8, 7, 0), new(16, -10, 0), (m, at) => m
                .Paint(lacquer, Polish).Strip(at, new(4, 12, 24), new(0, 0, 36))
                .Metal(lacing).Strip(at + new Vector3(3.4f, -4.2f, 0), new(4.6f, 2, 24.6f), new(0, 0, 36)));
        });
    });

    /// <summary>A padded vest with pouches.</summary>
    public static Action<Figure> Webbing(Colour colour) => f => f.Band(colour, 7, 40, 2.6f).Paint(colour.Darker(0.25f))
        .Row(3, new(-13, 0, 0), new(13, 0, 0), (m, at) => m.Box(f.Front(at.X, 16, 3.5f), new(10, 12, 6), 1.5f, new(0, at.X * 2, 0)));

    /// <summary>A glowing core in the chest, with lines running from it.</summary>
    public static Action<Figure> Core(Colour light) => f =>
    {
        // The light sits at depth 4.5, the thickness of the metal disc, and so lies on its face.
        f.Torso.Metal(Palette.Gunmetal).Puck(f.Front(0, 28), 8.5f, 4.5f, 10).Glow(light, 1.5f).Stud(f.Front(0, 28, 4.5f), 6, 6, 2.5f);
        f.Both(side => f.Strap(light, new(side * 8, 24), new(side * 18, 10), 1.1f, 2.6f, glow: 1.2f));
    };
}
