/*
 * Builds the staff's recipe once and caches it. The crystal is a part apart from the wood, so the
 * shot clip can swell it to 1.6 while a spinner added in Dressed turns and bobs it. The
 * MagicalStaffWeapon made for the rig receives the orb and slam effects.
 */
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Pivot and centre of the crystal, and the muzzle. Its lower point is at 0.345 and the knob
    /// below ends at 0.328, so at rest it floats 0.017 clear, more than the bob of 0.006.
    /// </summary>
    private static Vector3 StaffCrystal => new(0, 0.4f, 0);

    /// <summary>A crooked staff with a crystal afloat in its crook.</summary>
    public static WeaponRecipe MagicalStaff => field ??= new WeaponRecipe("MagicalStaff")
        .Body(m => m
            .Paint(Palette.DarkWood).Tube([new(0, -0.4f, 0), new(0.004f, -0.1f, 0), new(0, 0.1f, 0), new(-0.01f, 0.22f, 0),
                new(0, 0.3f, 0)], 0.014f, 0.021f, smooth: 2)
            .Paint(Palette.Purple).Cylinder(new(0, -0.07f, 0), new(0, 0.09f, 0), 0.021f, 0.004f)
            .Paint(Palette.Gold, 0.85f).Torus(new(0, 0.095f, 0), 0.021f, 0.007f).Torus(new(-0.005f, 0.26f, 0), 0.021f, 0.007f)
            .Sphere(new(0, -0.4f, 0), 0.022f, 8)
            .Sphere(new(0, 0.3f, 0), 0.028f)
            .Mirrored(side => side.Tube([new(0, 0.3f, 0), new(0.06f, 0.335f, 0), new(0.078f, 0.41f, 0), new(0.035f, 0.49f, 0)], 0.016f,
                0.002f, smooth: 3))
            .Glow(Palette.NeonCyan).Sphere(new(0, 0.3f, -0.023f), 0.012f, 8))
        .Part("Crystal", StaffCrystal, m => m.Faceted().Paint(Palette.NeonViolet, 0.9f, 0.7f)
            .Lathe([new(0, -0.055f), new(0.036f, -0.008f), new(0.03f, 0.022f), new(0, 0.066f)], StaffCrystal, sides: 6).Faceted(false))
        .Hands(Grasp.Handle())
        .Held(new(0.31f, -0.29f, 0.6f), new(14, -18, 0))
        .Muzzle(StaffCrystal)
        .Laid(new(0, 90, 62))
        .Fires(new MotionClip("shot", 0.55f)
            .Key(0.2f, KeyPose.Rest.Move(Gun, -0.1f, 0.05f, 0.16f).Turn(Gun, 30, 0, 10).Scale("Crystal", 1.6f), Ease.OutQuad)
            .Key(1, KeyPose.Rest))
        .Dressed((_, gun) =>
        {
            // The name must match the part and the shot clip; the exclamation mark only quiets the
            // compiler and checks nothing at run time.
            var crystal = gun.Child("Crystal")!;
            crystal.Add(new Spinner { turn = new(0, 90, 0), bobHeight = 0.006f });
            // The radius of 0.07 is just beyond the crystal's longest reach of 0.066.
            crystal.Emits(Motes.Star.Streaming(9) with
            {
                Local = true,
                Radius = 0.07f,
                Size = (0.02f, 0.045f),
                Speed = 0.08f,
                Colours = Motes.Solid(Palette.Pink)
            });
        })
        .Reports(Sounds.SpellCast, () => Effects.HeldSparkle)
        .AsSpecial(MagicalStaffWeapon.FullCharges, _ => new MagicalStaffWeapon { shotVfx = Effects.SpellOrb, slamVfx = Effects.SpellSlam });
}
