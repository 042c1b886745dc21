/*
 * Builds the recipe for the first-slot tool once and caches it, along with the looping clip that
 * turns its core. The "Core" part is separate from the body so that it can move alone. When a gun
 * is dressed, the callback finds that child by name and adds a ClipPlayer that starts CoreSpin as
 * soon as it is enabled. The name given to Part and to Child must match, or the lookup has nothing
 * to return.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Height of the gun's main axis, shared by the housing, the magnet, the core and its pivot,
    /// and the muzzle, so these shift together. The lower rail and the slanted beam use plain
    /// numbers and stay where they are.
    /// </summary>
    private const float CoreHeight = 0.1f;

    /// <summary>The first slot: it places what was chosen in the spawn menu, and lifts things.</summary>
    public static WeaponRecipe GravityGun => field ??= new WeaponRecipe("GravityGun")
        .Body(m => m.PistolGrip(Palette.Navy)
            .Paint(Palette.Purple, 0.55f).Box(new(0, CoreHeight - 0.008f, 0.015f), new(0.084f, 0.088f, 0.14f), 0.022f)
            .Paint(Palette.Amber, 0.5f).Box(new(0, CoreHeight - 0.008f, 0.045f), new(0.09f, 0.094f, 0.022f), 0.02f)
            .Cylinder(new(-0.052f, CoreHeight - 0.008f, -0.005f), new(0.052f, CoreHeight - 0.008f, -0.005f), 0.02f, 0.004f)
            .Paint(Palette.Navy, 0.4f).Box(new(0, 0.042f, 0.105f), new(0.04f, 0.02f, 0.21f), 0.008f)
            .Box(new(0, CoreHeight - 0.004f, -0.055f), new(0.052f, 0.05f, 0.008f), 0.003f)
            .Glow(Palette.NeonGreen).Box(new(0, CoreHeight - 0.004f, -0.059f), new(0.032f, 0.009f, 0.003f), 0)
            .Box(new(0, CoreHeight - 0.004f, -0.059f), new(0.009f, 0.032f, 0.003f), 0)
            .Paint(Palette.Steel, 0.7f).Cone(new(0, CoreHeight, 0.08f), new(0, CoreHeight, 0.11f), 0.03f, 0.012f)
            .Beam(new(0, 0.045f, 0.2f), new(0, 0.075f, 0.245f), 0.024f)
            .Push(new(0, CoreHeight, 0), new(0, 0, 90))
            .Paint(Palette.Red, 0.6f).Torus(new(0, 0, 0.285f), 0.052f, 0.019f, new(0, 180, 0), arc: 180)
            .Mirrored(pole => pole.Paint(Palette.Red, 0.6f).Pipe(0, 0.28f, 0.32f, 0.019f, 0.052f)
                .Paint(Palette.Silver, 0.8f).Pipe(0, 0.316f, 0.355f, 0.02f, 0.052f))
            .Pop())
        .Part("Core", new(0, CoreHeight, 0.162f), m => m.Faceted().Paint(Palette.Lime, 0.8f, 0.7f)
            .Box(new(0, CoreHeight + 0.004f, 0.162f), new(0.048f), 0.008f, new(35, 45, 0)).Faceted(false))
        .Hands(Grasp.Trigger())
        .Held(new(0.25f, -0.235f, 0.53f), new(-2, -14, 0))
        .Muzzle(new(0, CoreHeight, 0.34f))
        .Fires(Kick(0.7f, 0.25f))
        .Dressed((_, gun) => gun.Child("Core")!.Add(new ClipPlayer { Clip = CoreSpin, PlayOnEnable = true }))
        .Trigger(ShootingMethod.Press, 0.12f)
        .Tuned(w => (w.weaponType, w.isTools, w.audioSFX.firing, w.muzzleVFX) = (WeaponType.Spawn, true, Sounds.Conjure, Effects.HeldSparkle));

    /// <summary>
    /// Runs t through one cycle of length 4. The turn is 360 * t, so t = 0.25 gives 90 degrees and
    /// the end meets the start without a jump; another factor must still give whole turns.
    /// </summary>
    private static MotionClip CoreSpin =>
        field ??= MotionClip.Loop("CoreSpin", 4, t => KeyPose.Rest.Turn("", 0, 360 * t, 0).Move("", 0, 0.004f * Wave(2 * t), 0));
}
