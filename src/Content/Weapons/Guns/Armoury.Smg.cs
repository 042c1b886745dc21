using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>A spray of light bullets for close quarters.</summary>
    public static WeaponRecipe Smg => field ??= new WeaponRecipe("SMG")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Lime, 0.4f).Profile([new(-0.07f, 0.048f), new(-0.07f, 0.095f), new(-0.05f, 0.118f), new(0.2f, 0.118f),
                new(0.25f, 0.095f), new(0.25f, 0.048f)], 0.056f, 0.01f)
            .Paint(Dark, 0.3f).Box(new(0, 0.052f, 0.09f), new(0.06f, 0.026f, 0.3f), 0.007f)
            .Box(new(0, 0.03f, 0.125f), new(0.044f, 0.04f, 0.056f), 0.006f)
            .Box(new(0, 0.121f, 0.07f), new(0.024f, 0.01f, 0.23f), 0.002f).Box(new(0, 0.082f, -0.074f), new(0.04f, 0.05f, 0.014f), 0.005f)
            .Paint(Darker).Ribs(new(0, 0.092f, 0.15f), new(0.058f, 0.024f, 0.008f), 4, 0.018f)
            .Box(new(0, 0.094f, 0.05f), new(0.058f, 0.009f, 0.11f), 0)
            .Paint(Palette.Steel, 0.7f).Pipe(0.082f, 0.24f, 0.3f, 0.013f).Paint(Dark, 0.5f).Pipe(0.082f, 0.285f, 0.32f, 0.019f)
            .Bore(0.082f, 0.32f, 0.01f).IronSights(0.126f, -0.035f, 0.178f))
        .Part("Bolt", default, m => m.Paint(Palette.White, 0.6f)
            .Cylinder(new(-0.045f, 0.094f, 0.095f), new(0.04f, 0.094f, 0.095f), 0.008f, 0.002f, 8))
        .Part(WeaponMotions.Magazine, default, m => m
            .Paint(Darker, 0.4f).Box(new(0, -0.04f, 0.128f), new(0.028f, 0.15f, 0.04f), 0.005f, new(-4, 0, 0))
            .Paint(Palette.Lime).Box(new(0, -0.112f, 0.133f), new(0.036f, 0.016f, 0.05f), 0.005f))
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.062f, 0.205f), 0.03f))
        .Held(new(0.19f, -0.2f, 0.48f))
        .Muzzle(new(0, 0.082f, 0.335f))
        .Sights(new(0, 0.14f, -0.28f), 56)
        .Fires(Kick(0.45f, 0.1f, KeyPose.Rest.Move("Bolt", 0, 0, -0.08f)))
        .Reloads(MagazineSwap(1.4f, new(0, -0.14f, -0.075f), KeyPose.Rest.Move("Bolt", 0, 0, -0.09f)))
        .Takes(Attachments.Suppressor, new(0, 0.082f, 0.3f))
        .Takes(Attachments.DotSight, new(0, 0.126f, 0.02f))
        .Takes(Attachments.PaddedStock, new(0, 0.082f, -0.075f))
        .Takes(Attachments.DrumMagazine, new(0, -0.08f, 0.133f), on: WeaponMotions.Magazine)
        .Takes(Attachments.AimingBeam, new(-0.038f, 0.1f, 0.21f))
        .Hitscan(damage: 4, spread: 0.022f, Sounds.SmgShot)
        .Trigger(ShootingMethod.PressAndHold, 0.045f)
        .Ammo(32, 10)
        .Recoil(climb: 4.5f, shake: 0.032f)
        .TwoHanded()
        .OnStands();
}
