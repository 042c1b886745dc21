/*
 * Builds the recipe of the handheld tool launcher on the first read of the property and returns
 * that same object afterwards. Most calls only record shapes, poses and settings; the Dressed
 * callback runs later, when BuildInstance has made the bone "Gun" and the fire point. ScreenCentre
 * and ScreenTurn are shared by the screen painted into the body mesh and by the live child that
 * carries the emblem, so the two stay aligned.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>The third slot, which fires the chosen sandbox tool. Its child "Screen" faces the player and shows which.</summary>
    public static WeaponRecipe Tools => field ??= new WeaponRecipe("Tools")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Yellow, 0.45f).Profile([new(-0.045f, 0.046f), new(-0.05f, 0.11f), new(0.09f, 0.122f), new(0.15f, 0.105f),
                new(0.15f, 0.055f)], 0.062f, 0.013f)
            .Box(new(0, -0.072f, -0.004f), new(0.052f, 0.03f, 0.085f), 0.008f)
            .Paint(Darker).Ribs(new(0, 0.086f, 0.06f), new(0.064f, 0.028f, 0.007f), 4, 0.016f)
            .Paint(Palette.Steel, 0.7f).Pipe(0.082f, 0.14f, 0.25f, 0.012f)
            .Paint(Palette.Copper, 0.8f).Torus(new(0, 0.082f, 0.168f), 0.026f, 0.007f, new(90, 0, 0))
            .Torus(new(0, 0.082f, 0.192f), 0.022f, 0.006f, new(90, 0, 0))
            .Torus(new(0, 0.082f, 0.214f), 0.018f, 0.005f, new(90, 0, 0))
            .Paint(Palette.Red, 0.5f).Mirrored(jaw => jaw.Slab([new(0, 0.235f), new(0.03f, 0.24f), new(0.044f, 0.275f), new(0.028f, 0.315f),
                new(0.02f, 0.31f), new(0.022f, 0.268f), new(0, 0.258f)], 0.018f, 0.003f, new(0, 0.082f, 0)))
            .Glow(Palette.NeonGreen, 1.2f).Sphere(new(0, 0.082f, 0.282f), 0.011f, 8)
            .Paint(Palette.Steel, 0.7f).Cylinder(new(0.036f, 0.17f, -0.012f), new(0.044f, 0.235f, -0.004f), 0.0025f, sides: 6)
            .Paint(Palette.Red).Sphere(new(0.044f, 0.237f, -0.004f), 0.007f, 8)
            .Push(ScreenCentre, ScreenTurn)
            .Paint(Dark, 0.4f).Box(new(0, 0, 0.015f), new(0.102f, 0.088f, 0.028f), 0.009f)
            .Paint(Palette.Navy, 0.8f, 0.8f).Box(new(0, 0, 0.002f), new(0.084f, 0.07f, 0.003f), 0)
            .Pop())
        .Hands(Grasp.Trigger())
        .Held(new(0.21f, -0.22f, 0.49f), new(0, -5, 0))
        .Muzzle(new(0, 0.082f, 0.3f))
        .Fires(Kick(0.6f, 0.22f))
        .Dressed((instance, gun) =>
        {
            // The body's pivot is the origin, so one centre serves both the mesh and a child of
            // the gun. In the screen's space the navy panel's near face is at z = 0.002 - 0.0015 =
            // 0.0005, which leaves the emblem, at z = 0, just in front of it.
            var screen = gun.AddChild("Screen", ScreenCentre);
            screen.LocalEuler = ScreenTurn;
            var face = new Material { Name = "ToolScreen", Picture = Art.Picture("Icons/gear", 96, 96), Blend = Blend.Alpha };
            var emblem = screen.Add(new Billboard { Material = face, Size = new(0.062f), Facing = BillboardFacing.Object, Colour = Palette.Mint });
            // FirePoint[0] is the "Muzzle" child, which BuildInstance sets before it runs this
            // callback.
            instance.Object.Add(Effects.ToolBeam(instance.FirePoint[0], emblem));
        })
        .Trigger(ShootingMethod.Press, 0.2f)
        .Tuned(w => (w.weaponType, w.isTools, w.audioSFX.firing) = (WeaponType.Tool, true, Sounds.Zap));

    private static Vector3 ScreenCentre => new(0, 0.145f, -0.035f);

    private static Vector3 ScreenTurn => new(18, 14, 0);
}
