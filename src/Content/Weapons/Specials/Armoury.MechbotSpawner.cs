/*
 * Builds the beacon launcher's recipe once and caches it. The dish is a separate part whose pivot
 * is the top of its mast, at (0, 0.17, 0.09). Its tilt of 55 degrees is in the mesh and not in the
 * part, so the spinner sweeps the tilted dish around the upright mast. The weapon component is
 * chosen when a rig asks for it, by whether that rig is in the maze, and goes through Loaded
 * before it is handed over.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>A beacon launcher with a radar dish: it calls a mech down from the sky.</summary>
    public static WeaponRecipe MechbotSpawner => field ??= new WeaponRecipe("MechbotSpawner")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Amber, 0.45f).Box(new(0, 0.09f, 0.05f), new(0.075f, 0.085f, 0.19f), 0.014f)
            .Paint(Darker).Ribs(new(0, 0.075f, 0.075f), new(0.078f, 0.04f, 0.01f), 3, 0.022f)
            .Paint(Dark, 0.4f).Pipe(0.09f, 0.14f, 0.24f, 0.031f).Box(new(0, 0.108f, -0.048f), new(0.068f, 0.058f, 0.014f), 0.004f, new(18, 0, 0))
            .Glow(Palette.NeonGreen, 0.7f).Box(new(0, 0.107f, -0.055f), new(0.054f, 0.044f, 0.004f), 0, new(18, 0, 0))
            .Paint(Palette.Forest).Torus(new(0, 0.106f, -0.058f), 0.015f, 0.0016f, new(108, 0, 0), sides: 12)
            .Sphere(new(0.006f, 0.11f, -0.057f), 0.0035f, 6)
            .Paint(Palette.Teal, 0.5f).Pipe(0.09f, 0.22f, 0.255f, 0.039f).Glow(Palette.Red, 1.5f).Sphere(new(0, 0.09f, 0.25f), 0.027f)
            .Paint(Palette.Steel, 0.7f).Rod(new(0.028f, 0.13f, -0.02f), new(0.036f, 0.25f, -0.035f), 0.003f)
            .Rod(new(0, 0.13f, 0.09f), new(0, 0.17f, 0.09f), 0.007f)
            .Glow(Palette.Red, 1.5f).Sphere(new(0.036f, 0.253f, -0.035f), 0.008f, 8))
        .Part("Dish", new(0, 0.17f, 0.09f), m => m.Push(new(0, 0.172f, 0.09f), new(55, 0, 0))
            .Paint(Palette.White, 0.5f)
            .Lathe([new(0, -0.004f), new(0.028f, 0.002f), new(0.048f, 0.02f), new(0.045f, 0.022f), new(0.026f, 0.008f), new(0, 0.003f)])
            .Paint(Palette.Red, 0.5f).Rod(default, new(0, 0.04f, 0), 0.0025f).Sphere(new(0, 0.042f, 0), 0.006f, 6).Pop())
        .Hands(Grasp.Trigger())
        .Held(new(0.2f, -0.22f, 0.47f), new(0, -7, 0))
        .Muzzle(new(0, 0.09f, 0.28f))
        .Fires(Kick(2, 0.5f))
        .Dressed((_, gun) => gun.Child("Dish")!.Add(new Spinner { turn = new(0, 140, 0) }))
        .Reports(Sounds.BeaconShot, () => Effects.HeldBlast)
        .AsSpecial(MechbotWeapon.FullCharges, rig => Loaded(rig.IsInMaze ? new MazeMechbotWeapon() : new MechbotWeapon()));

    /// <summary>
    /// Takes the base type so that the maze weapon and the normal one get the same beacon to fire
    /// and the same mech to call. It changes the object it is given and returns it, which lets the
    /// factory wrap its constructor call.
    /// </summary>
    private static MechbotWeapon Loaded(MechbotWeapon weapon)
    {
        (weapon.bulletPrefab, weapon.mechPrefab) = (Missiles.Beacon, Mech.Recipe.Template);
        return weapon;
    }
}
