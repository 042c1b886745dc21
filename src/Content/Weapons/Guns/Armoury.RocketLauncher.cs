/*
 * Builds and caches the rocket launcher's recipe, with the loaded rocket as its own part so that
 * it can vanish and be carried back in. The shot clip keeps the Spent pose from its first key to
 * its last, so the tube stays empty, and the reload clip begins from that same pose. What flies is
 * a different object, Projectiles.Rocket, set in Tuned. The reload clip and its sound both last
 * 1.6 and must be changed together.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Centre line of the tube, shared by its rings, the rocket, the bore and the muzzle. The sight
    /// ring and the grips have their own numbers.
    /// </summary>
    private const float TubeHeight = 0.115f;

    /// <summary>One rocket at a time, for crowds and for things that should fly.</summary>
    public static WeaponRecipe RocketLauncher => field ??= new WeaponRecipe("RocketLauncher")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Green, 0.35f).Pipe(TubeHeight, -0.3f, 0.4f, 0.06f, sides: 14)
            .Paint(Dark, 0.4f).Cone(new(0, TubeHeight, 0.36f), new(0, TubeHeight, 0.45f), 0.063f, 0.082f, 14)
            .Cone(new(0, TubeHeight, -0.27f), new(0, TubeHeight, -0.39f), 0.062f, 0.088f, 14)
            .Box(new(0, 0.055f, 0.11f), new(0.04f, 0.026f, 0.3f), 0.006f).Pipe(TubeHeight, 0.03f, 0.055f, 0.065f, sides: 14)
            .Paint(Darker).Cylinder(new(0, -0.05f, 0.23f), new(0, 0.05f, 0.23f), 0.018f, 0.005f)
            .Paint(Palette.Yellow, 0.4f).Pipe(TubeHeight, 0.27f, 0.295f, 0.063f, sides: 14)
            .Pipe(TubeHeight, 0.31f, 0.335f, 0.063f, sides: 14).Pipe(TubeHeight, -0.22f, -0.17f, 0.063f, sides: 14)
            .Bore(TubeHeight, 0.451f, 0.07f)
            .Paint(Dark, 0.4f).Beam(new(-0.04f, 0.14f, 0.16f), new(-0.106f, 0.196f, 0.16f), 0.014f, 0.03f)
            .Paint(Palette.Orange, 0.5f).Torus(new(-0.125f, 0.215f, 0.16f), 0.027f, 0.0045f, new(90, 0, 0))
            .Glow(Palette.NeonGreen).Sphere(new(-0.125f, 0.215f, 0.16f), 0.003f, 6))
        .Part("Rocket", new(0, TubeHeight, 0.38f),
            m => Projectiles.RocketShape(m.Push(new(0, TubeHeight, 0.39f), default, 0.8f), finned: false).Pop())
        .Hands(Grasp.Trigger(), Grasp.Upright(new(0, -0.005f, 0.23f)))
        .Held(new(0.31f, -0.29f, 0.6f), new(-1, -8, 0))
        .Muzzle(new(0, TubeHeight, 0.55f))
        .Sights(new(-0.125f, 0.215f, -0.42f), 50)
        .Fires(new MotionClip("shot", 0.5f).Key(0, Spent).Key(0.12f, Spent.Move(Gun, 0, 0.01f, -0.12f).Turn(Gun, -9), Ease.OutQuad).Key(1, Spent))
        .Reloads(RocketLoading(), Sounds.Reload(1.6f, 0.55f))
        .Takes(Attachments.AimingBeam, new(0, 0.186f, 0.2f))
        .Spends("Rocket")
        .Trigger(ShootingMethod.Press, 0.5f)
        .Ammo(1, 24)
        .Recoil(climb: 2, shake: 0.25f)
        .Tuned(w =>
        {
            (w.shootStyle, w.projectile, w.speed, w.bulletDuration, w.damagePerBullet) = (ShootStyle.Projectile, Projectiles.Rocket, 38, 6, 60);
            (w.explosionOnHit, w.explosionRadius, w.explosionForce, w.explosionVFX) = (true, 6, 950, Effects.Explosion);
            (w.muzzleVFX, w.audioSFX.firing, w.timeBetweenShots) = (Effects.HeldBlast, Sounds.RocketLaunch, 0.25f);
        })
        .TwoHanded()
        .OnStands();

    /// <summary>
    /// Hides the loaded rocket by scaling it to nothing.
    /// </summary>
    private static KeyPose Spent => KeyPose.Rest.Scale("Rocket", 0);

    private static MotionClip RocketLoading()
    {
        var lowered = KeyPose.Rest.Move(Gun, 0.02f, -0.05f, -0.12f).Turn(Gun, 2, -26, 8);
        // The rocket is still hidden at 0.2, when hand and rocket are 0.55 below their places, and
        // grows to full size by 0.24, so it seems to be fetched from out of view. It is in front
        // of the tube at 0.48 and home at 0.62, where the gun gives 0.025 backwards. The key at
        // 0.76 leaves out Carrying, which lets the hand go back to its grip.
        return new MotionClip("Reload", 1.6f)
            .Key(0, Spent)
            .Key(0.2f, lowered + Spent + Carrying(-0.1f, -0.55f, 0.1f))
            .Key(0.24f, lowered + Carrying(-0.1f, -0.55f, 0.15f))
            .Key(0.48f, lowered + Carrying(0, 0, 0.24f))
            .Key(0.62f, lowered.Move(Gun, 0, 0, -0.025f) + Carrying(0, 0, 0), Ease.InQuad)
            .Key(0.76f, lowered * 0.7f)
            .Key(1, KeyPose.Rest);

        // Moves rocket and left hand by the same amounts, with the hand a fixed step away, so the
        // two travel as one. At 0, 0, 0 the rocket is in its loaded place and the hand is 0.24
        // ahead of its usual grip.
        static KeyPose Carrying(float x, float y, float z) => KeyPose.Rest.Move("Rocket", x, y, z).Move(LeftHand, x - 0.02f, y + 0.05f, z + 0.24f);
    }
}
