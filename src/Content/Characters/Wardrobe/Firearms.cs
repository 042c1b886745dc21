/*
 * Puts guns in a figure's hands as Action<Figure> delegates. A weapon draws on the builder from
 * Grip, with its barrel along positive z, then calls Muzzle with a point just past the front end.
 * Muzzle is given no hand, so it has to follow the Grip call for the same side. The side defaults
 * to the right where it can be chosen.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>Things to shoot with. Each marks its own muzzle.</summary>
public static class Firearms
{
    public static Action<Figure> Rifle(Colour furniture, Colour? light = null) => f =>
    {
        // Without a light colour the side strip is plain iron with a glow of 0; with one it glows
        // at 1.4.
        f.Grip().Metal(Palette.Gunmetal).Box(new(0, 12, 10), new(8, 12, 42), 2).Rod(new(0, 13, 30), new(0, 13, 66), 2.6f)
            .Puck(new(0, 13, 62), 4, 8, 6)
            .Strip(new(0, -1, 19), new(5, 18, 8), new(-14, 0, 0)).Strip(new(0, 20, 6), new(3, 5, 14))
            .Paint(furniture, 0.3f).Box(new(0, 12, 40), new(9.5f, 10, 22), 2.5f)
            .Profile([new(-10, 17), new(-30, 15), new(-30, 0), new(-10, 8)], 6, 1.5f)
            .Paint(light ?? Palette.Iron, glow: light is null ? 0 : 1.4f).Strip(new(0, 13, 12), new(9, 2.5f, 26));
        // The barrel rod ends at z 66, so this point lies ahead of it on the same line, y 13.
        // Lengthening the barrel means moving this too.
        f.Muzzle(new(0, 13, 72));
    };

    public static Action<Figure> Pistol(Colour metal, int side = Limbs.Right) => f =>
    {
        f.Grip(side).Metal(metal).Box(new(0, 12, 8), new(7, 9, 24), 2).Rod(new(0, 13, 18), new(0, 13, 38), 3)
            .Strip(new(0, 17, 35), new(1.5f, 4, 3))
            .Metal(Palette.Gunmetal).Puck(new(0, 11.5f, 6), 5.6f, 10, 6)
            .Paint(Palette.DarkWood).Strip(new(0, 0, -2), new(5.5f, 22, 8), new(12, 0, 0));
        f.Muzzle(new(0, 13, 40));
    };

    /// <summary>
    /// The right pistol is finished, muzzle included, before the left one grips, which keeps each
    /// muzzle with its own hand.
    /// </summary>
    public static Action<Figure> Pistols(Colour metal) => Pistol(metal) + Pistol(metal, Limbs.Left);

    public static Action<Figure> Launcher(Colour tube, Colour warhead) => f =>
    {
        // The 90 degree turn lays the lathe's height along z. The warhead's profile starts at 56,
        // where the tube's ends, and its tip at 78 stays short of the muzzle at 80.
        f.Grip().Paint(tube, 0.35f)
            .Lathe([new(12, -34), new(8.5f, -24), new(8.5f, 42), new(12, 48), new(12, 56)], new(2, 17, 0), new(90, 0, 0), 10)
            .Paint(warhead, 0.5f).Lathe([new(9, 56), new(8, 66), new(0, 78)], new(2, 17, 0), new(90, 0, 0), 10)
            .Puck(new(2, 17, 12), 9.2f, 6, 10)
            .Metal(Palette.Gunmetal).Strip(new(2, 29, 24), new(4, 9, 10));
        f.Muzzle(new(2, 17, 80));
    };

    public static Action<Figure> Rotary(Colour housing, int side = Limbs.Right) => f =>
    {
        f.Grip(side).Metal(housing).Cylinder(new(0, 0, -18), new(0, 0, 18), 14, 4, 10)
            .Metal(Palette.Gunmetal).Puck(new(0, 0, 48), 10.5f, 5, 10)
            .Push(default, new(90, 0, 0)).Metal(Palette.Iron).Around(5, m => m.Cylinder(new(0, 16, 6.4f), new(0, 60, 6.4f), 2.9f, 0, 5))
            .Pop();
        // A single point on the shared axis serves the ring of barrels, which end at 60.
        f.Muzzle(new(0, 0, 62));
    };

    /// <summary>A cannon in place of the hand.</summary>
    public static Action<Figure> ArmCannon(Colour housing, Colour light, int side = Limbs.Right) => f =>
    {
        f.Grip(side).Metal(housing)
            .Lathe([new(9, -26), new(14, -16), new(14, 12), new(10, 20), new(12, 30)], turn: new(90, 0, 0), sides: 10)
            .Glow(light, 1.4f).Puck(new(0, 0, -4), 14.6f, 3.5f, 10).Stud(new(0, 0, 30), 8.5f, 8.5f, 3);
        // The profile ends at z 30 and the light on it is 3 deep, so 34 just clears the front.
        f.Muzzle(new(0, 0, 34));
    };
}
