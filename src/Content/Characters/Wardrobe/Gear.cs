/*
 * Equips a figure with packs, jets, shields and a tail. Jetpack and HeelJets also register sockets
 * under Sculpt.JetSocket, and the shields share OnOffArm, which opens a frame on the left grip
 * that they must pop.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things carried on the back or on the off hand.</summary>
public static class Gear
{
    /// <summary>
    /// The pouch reaches from z -34.5 to -41.5 and the pack's back face is at -37, so the two
    /// overlap and leave no gap.
    /// </summary>
    public static Action<Figure> Backpack(Colour colour) => f => f.Torso
        .Paint(colour).Box(new(0, 22, -27), new(34, 36, 20), 6).Paint(colour.Darker(0.25f)).Box(new(0, 15, -38), new(22, 15, 7), 2);

    public static Action<Figure> Jetpack(Colour tanks, Colour tips) => f => f.Both(side =>
    {
        // Multiplying by side sets one tank on each side of the spine; everything up to the socket
        // is placed from this point.
        var at = new Vector3(side * 12, 0, -29);
        f.Torso.Metal(tanks).Lathe([new(7, 4), new(11, 10), new(11, 40)], at, sides: 10)
            .Metal(tips).Lathe([new(11.4f, 40), new(8, 52), new(0, 62)], at, sides: 10)
            .Extrude([new(side * 9, 28), new(side * 30, 6), new(side * 30, -4), new(side * 9, 10)], 2.5f, at: at)
            .Metal(Palette.Gunmetal).Cone(at + new Vector3(0, -5, 0), at + new Vector3(0, 6, 0), 9, 5, 8);
        // One unit below the nozzle's mouth at y -5, so the jet starts outside the metal.
        f.Socket(Sculpt.JetSocket, at + new Vector3(0, -6, 0), new(90, 0, 0));
    });

    /// <summary>Nozzles at the heels, for skating aside.</summary>
    public static Action<Figure> HeelJets(Colour light) => f => f.Both(side =>
    {
        f.Shin(side).Metal(Palette.Gunmetal).Cone(new(0, -26, -14), new(0, -12, -7), 5.5f, 3.5f, 6)
            .Glow(light).Bead(new(0, -25, -13.5f), 4);
        f.Socket(Sculpt.JetSocket, new(0, -27, -15), new(115, 0, 0));
    });

    public static Action<Figure> RoundShield(Colour face, Colour rim) => f => OnOffArm(f)
        .Paint(face, 0.3f).Stud(default, 30, 30, 7, 14).Metal(rim).Torus(default, 30, 2.8f, new(90, 0, 0), sides: 14)
        .Stud(new(0, 0, 5), 9, 9, 8).Pop();

    public static Action<Figure> KiteShield(Colour face, Colour emblem) => f =>
    {
        Vector2[] outline = [new(-24, 26), new(0, 31), new(24, 26), new(22, -8), new(0, -38), new(-22, -8)];
        // The layers are 4, 6 and 8 deep, so each stands out from the last. Scaling the painted
        // face to 0.85 moves the bottom point from y -38 to -32.3 and leaves a steel border.
        OnOffArm(f).Metal(Palette.Steel).Extrude(outline, 4, 1).Paint(face, 0.4f).Extrude([.. outline.Select(point => point * 0.85f)], 6)
            .Metal(emblem).Extrude(Outlines.Star(4, 18, 6), 8).Pop();
    };

    /// <summary>
    /// The fade goes by height, not by distance along the tail: only the end that climbs from y 6
    /// to 34 turns to the tip colour. A girth of 5 thins to 2.
    /// </summary>
    public static Action<Figure> Tail(Colour colour, Colour tip, float girth = 5) => f => f.Pelvis.Paint(colour).Fade(tip, 5, 28)
        .Tube([new(0, 0, -14), new(0, -10, -38), new(6, 6, -58), new(10, 34, -60)], girth, girth * 0.4f, sides: 7, smooth: 2);

    private static MeshBuilder OnOffArm(Figure f) => f.Grip(Limbs.Left).Push(new(11, 2, -6), new(0, 68, -55));
}
