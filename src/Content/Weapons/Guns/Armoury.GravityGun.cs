using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    private const float CoreHeight = 0.1f;

    /// <summary>The first slot: it places what was chosen in the spawn menu, and lifts things.</summary>
    public static WeaponRecipe GravityGun => field ??= new WeaponRecipe("GravityGun")
        .Body(m => m.PistolGrip(Palette.Navy)
            .Paint(Palette.White, 0.55f).Lathe([new(0.02f, -0.07f), new(0.046f, -0.05f), new(0.058f, 0), new(0.058f, 0.06f), new(0.045f, 0.085f)], new(0, CoreHeight, 0), new(90, 0, 0), 16)
            .Paint(Palette.Purple, 0.5f).Pipe(CoreHeight, 0.015f, 0.04f, 0.061f, sides: 16).Pipe(CoreHeight, -0.078f, -0.06f, 0.026f)
            .Profile([new(-0.04f, 0.14f), new(-0.055f, 0.178f), new(-0.02f, 0.178f), new(0.06f, 0.15f)], 0.012f, 0.003f)
            .Paint(Palette.Navy, 0.4f).Box(new(0, 0.046f, 0.13f), new(0.042f, 0.022f, 0.24f), 0.008f)
            .Paint(Palette.Purple, 0.5f).Torus(new(0, CoreHeight, 0.245f), 0.052f, 0.013f, new(90, 0, 0), sides: 18)
            .Glow(Palette.NeonCyan).Pipe(CoreHeight, -0.082f, -0.07f, 0.014f).Torus(new(0, CoreHeight, 0.088f), 0.036f, 0.005f, new(90, 0, 0))
            .Push(new(0, CoreHeight, 0), new(90, 0, 0)).Around(3, prong => prong
                .Paint(Palette.White, 0.55f).Tube([new(0, 0.25f, -0.058f), new(0, 0.3f, -0.072f), new(0, 0.35f, -0.048f)], 0.013f, 0.008f, smooth: 3)
                .Glow(Palette.NeonCyan, 1.3f).Sphere(new(0, 0.354f, -0.045f), 0.012f, 8))
            .Pop())
        .Part("Core", new(0, CoreHeight, 0.162f), m => m.Faceted().Paint(Palette.Cyan, 0.8f, 0.7f).Box(new(0, CoreHeight + 0.004f, 0.162f), new(0.048f), 0.008f, new(35, 45, 0)).Faceted(false))
        .Hands(Grasp.Trigger())
        .Held(new(0.24f, -0.225f, 0.53f), new(0, -10, 0))
        .Muzzle(new(0, CoreHeight, 0.34f))
        .Fires(Kick(0.7f, 0.25f))
        .Dressed((_, gun) => gun.Child("Core")!.Add(new ClipPlayer { Clip = CoreSpin, PlayOnEnable = true }))
        .Trigger(ShootingMethod.Press, 0.12f)
        .Tuned(w => (w.weaponType, w.isTools, w.audioSFX.firing, w.muzzleVFX) = (WeaponType.Spawn, true, Sounds.Conjure, Effects.HeldSparkle));

    private static MotionClip CoreSpin => field ??= MotionClip.Loop("CoreSpin", 4, t => KeyPose.Rest.Turn("", 0, 360 * t, 0).Move("", 0, 0.004f * Wave(2 * t), 0));
}
