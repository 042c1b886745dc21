/*
 * Builds and caches the shotgun's recipe, in which the "Pump" part and the left hand are posed
 * together. One shot sends out eight bullets of damage 5. The shot clip includes the pump stroke
 * and lasts 0.72, just inside the trigger interval of 0.75, so the stroke finishes before the next
 * shot. ShellLoading makes the reload clip, and its length of 2.1 and four rounds are repeated in
 * Sounds.Loading and need to agree with it.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Eight pellets that bowl over whatever is near.</summary>
    public static WeaponRecipe Shotgun => field ??= new WeaponRecipe("Shotgun")
        .Body(m => m.PistolGrip(Palette.Rust)
            .Paint(Palette.Denim, 0.6f).Profile([new(-0.05f, 0.046f), new(-0.055f, 0.085f), new(-0.01f, 0.122f), new(0.17f, 0.122f),
                new(0.17f, 0.04f)], 0.056f, 0.011f)
            .Paint(Palette.Rust).Profile([new(-0.04f, 0.09f), new(-0.26f, 0.06f), new(-0.26f, -0.04f), new(-0.1f, 0.035f),
                new(-0.04f, 0.048f)], 0.042f, 0.011f)
            .Paint(Dark, 0.7f).Pipe(0.1f, 0.16f, 0.56f, 0.021f).Pipe(0.058f, 0.16f, 0.5f, 0.016f)
            .Box(new(0, 0.122f, 0.34f), new(0.012f, 0.008f, 0.4f), 0.002f)
            .Paint(Palette.Gold, 0.7f).Box(new(0, 0.08f, 0.485f), new(0.047f, 0.086f, 0.018f), 0.012f).Pipe(0.1f, 0.545f, 0.57f, 0.025f)
            .Sphere(new(0, 0.131f, 0.53f), 0.006f, 8).Bore(0.1f, 0.57f, 0.017f)
            .Paint(Palette.Red).Cylinder(new(-0.034f, 0.058f, 0.05f), new(-0.034f, 0.1f, 0.05f), 0.01f, sides: 8)
            .Cylinder(new(-0.034f, 0.058f, 0.075f), new(-0.034f, 0.1f, 0.075f), 0.01f, sides: 8)
            .Cylinder(new(-0.034f, 0.058f, 0.1f), new(-0.034f, 0.1f, 0.1f), 0.01f, sides: 8)
            .Paint(Palette.Gold, 0.7f).Ribs(new(-0.034f, 0.104f, 0.05f), new(0.019f, 0.01f, 0.019f), 3, 0.025f))
        .Part("Pump", default, m => m
            .Paint(Palette.Wood).Pipe(0.06f, 0.25f, 0.42f, 0.031f)
            .Paint(Palette.Rust).Pipe(0.06f, 0.262f, 0.272f, 0.033f).Pipe(0.06f, 0.372f, 0.382f, 0.033f).Pipe(0.06f, 0.394f, 0.404f, 0.033f))
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.06f, 0.32f), 0.031f))
        .Held(new(0.21f, -0.205f, 0.44f))
        .Muzzle(new(0, 0.1f, 0.59f))
        .Sights(new(0, 0.15f, -0.3f), 58)
        .Fires(new MotionClip("shot", 0.72f)
            .Key(0.07f, KeyPose.Rest.Move(Gun, 0, 0.01f, -0.09f).Turn(Gun, -12, 0, -3), Ease.OutQuad)
            .Key(0.4f, KeyPose.Rest.Turn(Gun, -4))
            .Key(0.55f, Pumped.Turn(Gun, -6, -3, -8), Ease.InQuad)
            .Key(0.72f, KeyPose.Rest.Move(Gun, 0, 0, 0.012f), Ease.InQuad)
            .Key(1, KeyPose.Rest))
        .Reloads(ShellLoading(), Sounds.Loading(2.1f, rounds: 4))
        .Takes(Attachments.DotSight, new(0, 0.122f, 0.06f))
        .Takes(Attachments.Lamp, new(-0.036f, 0.08f, 0.5f))
        .Hitscan(damage: 5, spread: 0.06f, Sounds.ShotgunShot)
        .Trigger(ShootingMethod.Press, 0.75f)
        .Ammo(6, 10)
        .Recoil(climb: 3, shake: 0.028f)
        .Tuned(w => (w.bulletsPerFire, w.bulletRange, w.freeRagdoll) = (8, 60, true))
        .Tuned(w => (w.muzzleVFX, w.bulletGraphics) = (Effects.HeldBlast, Effects.ShotShell))
        .TwoHanded()
        .OnStands();

    /// <summary>
    /// Pump and left hand slide back by the same 0.08, so the hand stays on the wood. Both the shot
    /// and the end of the reload use this pose.
    /// </summary>
    private static KeyPose Pumped => KeyPose.Rest.Move("Pump", 0, 0, -0.08f).Move(LeftHand, 0, 0, -0.08f);

    private static MotionClip ShellLoading()
    {
        var clip = new MotionClip("Reload", 2.1f);
        // The count matches the reload sound's rounds, not the 6 given to Ammo.
        for (int round = 0; round < 4; round++)
        {
            // The hand leaves the pump for the underside of the receiver, first low and then up,
            // nudging the gun as the shell goes in. Rounds start 0.1375 apart, giving pushes at
            // 0.24, 0.3775, 0.515 and 0.6525; more rounds or a wider step would run into the key
            // at 0.75.
            clip.Key(0.13f + 0.1375f * round, Tilted.Move(LeftHand, -0.03f, -0.14f, -0.22f))
                .Key(0.24f + 0.1375f * round, Tilted.Move(LeftHand, 0, -0.03f, -0.18f).Move(Gun, 0, 0.008f, 0.008f), Ease.InQuad);
        }

        // Eases the tilt off in steps while the pump goes back at 0.81 and forward again by 0.87.
        // Adding Pumped to the scaled tilt keeps both movements in one pose.
        return clip.Key(0.75f, Tilted * 0.5f).Key(0.81f, Tilted * 0.4f + Pumped).Key(0.87f, Tilted * 0.3f).Key(1, KeyPose.Rest);
    }
}
