using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Three exact shots to a pull, at any range.</summary>
    public static WeaponRecipe BurstRifle => field ??= new WeaponRecipe("BurstRifle")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Red, 0.4f).Profile([new(-0.08f, 0.048f), new(-0.08f, 0.1f), new(-0.055f, 0.12f), new(0.19f, 0.12f),
                new(0.19f, 0.02f), new(0.1f, 0.02f), new(0.09f, 0.048f)], 0.052f, 0.009f)
            .Paint(Palette.White, 0.4f).Profile([new(0.18f, 0.045f), new(0.18f, 0.123f), new(0.36f, 0.118f), new(0.41f, 0.1f),
                new(0.39f, 0.055f)], 0.058f, 0.012f)
            .Box(new(0, 0.098f, 0.05f), new(0.054f, 0.01f, 0.22f), 0.001f)
            .Paint(Darker).Ribs(new(0, 0.095f, 0.22f), new(0.06f, 0.012f, 0.024f), 4, 0.038f)
            .Ribs(new(0, 0.126f, -0.03f), new(0.026f, 0.007f, 0.01f), 11, 0.019f)
            .Paint(Dark, 0.4f).Box(new(0, 0.121f, 0.065f), new(0.02f, 0.01f, 0.22f), 0.002f)
            .Box(new(0, 0.084f, -0.085f), new(0.04f, 0.05f, 0.016f), 0.005f)
            .Box(new(0, 0.122f, 0.36f), new(0.016f, 0.016f, 0.03f), 0.003f)
            .Paint(Palette.Steel, 0.7f).Pipe(0.085f, 0.39f, 0.5f, 0.012f)
            .Paint(Dark, 0.5f).Pipe(0.085f, 0.48f, 0.53f, 0.018f, sides: 6).Bore(0.085f, 0.53f, 0.009f).IronSights(0.13f, -0.045f, 0.36f))
        .Part("Bolt", default, m => m.Paint(Palette.Steel, 0.7f).Box(new(0, 0.076f, 0.07f), new(0.072f, 0.012f, 0.02f), 0.004f))
        .Part(WeaponMotions.Magazine, default, m => m
            .Paint(Dark, 0.4f).Profile([new(0.112f, 0.04f), new(0.175f, 0.04f), new(0.182f, -0.03f), new(0.208f, -0.085f),
                new(0.15f, -0.11f), new(0.12f, -0.04f)], 0.032f, 0.006f)
            .Paint(Palette.Red).Box(new(0, -0.097f, 0.179f), new(0.038f, 0.014f, 0.072f), 0.004f, new(-23, 0, 0)))
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.074f, 0.27f), 0.031f))
        .Held(new(0.2f, -0.205f, 0.46f))
        .Muzzle(new(0, 0.085f, 0.545f))
        .Sights(new(0, 0.144f, -0.26f), 42)
        .Fires(Kick(0.6f, 0.13f, KeyPose.Rest.Move("Bolt", 0, 0, -0.06f)))
        .Reloads(MagazineSwap(1.7f, new(0, -0.14f, -0.11f), KeyPose.Rest.Move("Bolt", 0, 0, -0.08f)), Sounds.Reload(1.7f, 0.85f))
        .Takes(Attachments.Suppressor, new(0, 0.085f, 0.48f))
        .Takes(Attachments.Compensator, new(0, 0.085f, 0.48f))
        .Takes(Attachments.DotSight, new(0, 0.13f, 0.03f))
        .Takes(Attachments.Telescope, new(0, 0.13f, 0.03f))
        .Takes(Attachments.PaddedStock, new(0, 0.084f, -0.088f))
        .Takes(Attachments.ForeGrip, new(0, 0.054f, 0.35f))
        .Takes(Attachments.DrumMagazine, new(0, -0.06f, 0.175f), on: WeaponMotions.Magazine)
        .Takes(Attachments.Lamp, new(-0.042f, 0.075f, 0.4f))
        .Takes(Attachments.AimingBeam, new(-0.038f, 0.108f, 0.24f))
        .Hitscan(damage: 7, spread: 0.004f, Sounds.RifleShot)
        .Trigger(ShootingMethod.PressAndHold, 0.42f)
        .Ammo(30, 10)
        .Recoil(climb: 1.2f, shake: 0.045f)
        .Tuned(w => (w.bulletsPerFire, w.ammoCostPerFire, w.timeBetweenShots) = (3, 3, 0.06f))
        .Tuned(w => (w.penetrationAmount, w.penetrationDamageReduction) = (2, 0.5f))
        .TwoHanded()
        .OnStands();
}
