/*
 * Builds and caches the revolver's recipe, whose "Drum" and "Hammer" parts are separate so that
 * clips can pose them by name. Each shot's kick turns the drum by 60 degrees, one of its six
 * chambers. DrumLoading makes the reload clip while the recipe is being built. Its length of 2 and
 * its three rounds are repeated in the call to Sounds.Loading, so picture and sound drift apart if
 * only one is changed.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Six heavy shots that knock fighters flat and go through to whoever stands behind.</summary>
    public static WeaponRecipe Revolver => field ??= new WeaponRecipe("Revolver")
        .Body(m => m.PistolGrip(Palette.Rust)
            .Paint(Palette.Gold, 0.7f).Box(new(0, -0.062f, -0.014f), new(0.04f, 0.014f, 0.058f), 0.006f)
            .Paint(Palette.Steel, 0.8f).Profile([new(-0.03f, 0.045f), new(-0.022f, 0.09f), new(0.002f, 0.126f), new(0.02f, 0.126f),
                new(0.02f, 0.045f)], 0.034f, 0.007f)
            .Box(new(0, 0.05f, 0.06f), new(0.028f, 0.012f, 0.1f), 0.004f).Box(new(0, 0.086f, 0.105f), new(0.032f, 0.08f, 0.024f), 0.006f)
            .Box(new(0, 0.123f, 0.14f), new(0.018f, 0.012f, 0.27f), 0.003f).Pipe(0.103f, 0.1f, 0.285f, 0.018f, sides: 8)
            .Paint(Dark, 0.5f).Box(new(0, 0.076f, 0.18f), new(0.022f, 0.028f, 0.15f), 0.007f)
            .Paint(Palette.Gold, 0.7f).Pipe(0.103f, 0.255f, 0.272f, 0.021f, sides: 8).Pipe(0.103f, 0.12f, 0.13f, 0.021f, sides: 8)
            .Bore(0.103f, 0.285f, 0.01f).IronSights(0.129f, 0.012f, 0.262f))
        .Part("Drum", new(0, 0.086f, 0.056f), m => m.Push(new(0, 0.086f, 0.056f), new(90, 0, 0))
            .Paint(Palette.Gold, 0.7f).Cylinder(new(0, -0.032f, 0), new(0, 0.034f, 0), 0.032f, 0.005f)
            .Around(6, chamber => chamber.Paint(Dark, 0.6f).Capsule(new(0.026f, -0.012f, 0), new(0.026f, 0.024f, 0), 0.008f, sides: 6)
                .Paint(Palette.Copper, 0.7f).Cylinder(new(0, -0.034f, 0.02f), new(0, -0.03f, 0.02f), 0.008f, sides: 8))
            .Pop())
        .Part("Hammer", new(0, 0.09f, -0.012f), m => m.Paint(Dark, 0.6f)
            .Profile([new(-0.01f, 0.09f), new(-0.005f, 0.118f), new(-0.04f, 0.126f), new(-0.024f, 0.104f)], 0.011f, 0.002f))
        .Hands(Grasp.Trigger(), Grasp.Waiting)
        .Held(new(0.18f, -0.19f, 0.49f))
        .Muzzle(new(0, 0.103f, 0.3f))
        .Sights(new(0, 0.143f, -0.36f), 46)
        .Fires(Kick(3, 0.42f, KeyPose.Rest.Turn("Drum", 0, 0, -60).Turn("Hammer", 25)))
        .Reloads(DrumLoading(), Sounds.Loading(2, rounds: 3))
        .Takes(Attachments.Telescope, new(0, 0.129f, 0.1f))
        .Takes(Attachments.AimingBeam, new(0, 0.052f, 0.21f))
        .Hitscan(damage: 24, spread: 0, Sounds.RevolverShot)
        .Trigger(ShootingMethod.Press, 0.55f)
        .Ammo(6, 10)
        .Recoil(climb: 7, shake: 0.18f)
        .Tuned(w =>
        {
            (w.freeRagdoll, w.penetrationAmount, w.penetrationDamageReduction) = (true, 6, 0.6f);
            (w.showBulletShells, w.muzzleVFX) = (false, Effects.HeldBlast);
            (w.applyFOVEffectOnShooting, w.FOVValueToSubtract, w.AimingFOVValueToSubtract) = (true, 1.5f, 0.8f);
        })
        .OnStands();

    /// <summary>
    /// Swings the drum out, feeds it three times, then snaps it shut with a spin. Key changes the
    /// clip in place, which is why the loop can ignore what it returns, while the pose methods
    /// leave their source as it was, so open and feeding can be reused.
    /// </summary>
    private static MotionClip DrumLoading()
    {
        var open = KeyPose.Rest.Move(Gun, -0.05f, 0.05f, 0).Turn(Gun, 4, -28, 22).Move("Drum", -0.048f, -0.014f, 0);
        // The left hand rests at Grasp.Waiting, off the gun, so the reach starts from the offset
        // that brings it in from there.
        var reach = Grasp.FromWaiting + new Vector3(-0.05f, 0.07f, -0.03f);
        var feeding = open.Move(LeftHand, reach.X, reach.Y, reach.Z);
        // Tips the muzzle up for a moment and then levels it before the hand arrives at 0.26.
        var clip = new MotionClip("Reload", 2).Key(0.1f, open.Turn(Gun, -42)).Key(0.18f, open);
        for (int round = 0; round < 3; round++)
        {
            // Each round takes 0.17 of the clip: keys fall at 0.26 and 0.35, 0.43 and 0.52, 0.60
            // and 0.69, all before the closing key at 0.8. The drum turns 120 degrees, two
            // chambers, as the hand draws back, and the next round starts from that same angle, so
            // it stands still while the hand returns.
            clip.Key(0.26f + 0.17f * round, feeding.Turn("Drum", 0, 0, 120 * round).Move(Gun, 0, 0, 0.008f))
                .Key(0.35f + 0.17f * round, feeding.Turn("Drum", 0, 0, 120 * (round + 1)).Move(LeftHand, -0.02f, -0.05f, -0.04f));
        }

        // The angle goes on rising from 360 to 540 and 720. Ending on 720 looks the same as rest,
        // whereas ending on 0 would spin the drum backwards.
        return clip.Key(0.8f, KeyPose.Rest.Turn(Gun, -6, 0, -24).Turn("Drum", 0, 0, 540), Ease.InQuad)
            .Key(1, KeyPose.Rest.Turn("Drum", 0, 0, 720), Ease.OutQuad);
    }
}
