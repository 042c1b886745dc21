using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Quick and exact; the gun that every room starts with.</summary>
    public static WeaponRecipe Pistol => field ??= new WeaponRecipe("Pistol")
        .Body(m => m.PistolGrip(Dark)
            .Paint(Dark, 0.3f).Box(new(0, 0.056f, 0.062f), new(0.038f, 0.026f, 0.19f), 0.006f)
            .Paint(Palette.Steel, 0.8f).Pipe(0.086f, 0.05f, 0.178f, 0.0115f).Bore(0.086f, 0.178f, 0.007f)
            .Paint(Palette.Steel, 0.6f).Box(new(0, 0.082f, -0.046f), new(0.01f, 0.022f, 0.012f), 0.003f, new(-30, 0, 0)))
        .Part("Slide", default, m => m
            .Paint(Palette.White, 0.5f).Taper(new(0, 0.086f, 0.063f), new(0.044f, 0.04f, 0.205f), new(0.72f, 0.97f), bevel: 0.006f)
            .Paint(Palette.Orange, 0.5f).Taper(new(0, 0.086f, 0.145f), new(0.046f, 0.042f, 0.03f), new(0.72f, 1), bevel: 0.004f)
            .Box(new(0, 0.072f, 0.06f), new(0.0455f, 0.006f, 0.16f), 0.001f)
            .Paint(Palette.Slate).Ribs(new(0, 0.087f, -0.024f), new(0.0415f, 0.018f, 0.004f), 4, 0.009f)
            .IronSights(0.106f, -0.028f, 0.15f))
        .Part(WeaponMotions.Magazine, default, m => m
            .Paint(Palette.Steel, 0.6f).Box(new(0, -0.015f, -0.006f), new(0.024f, 0.1f, 0.034f), 0.003f, new(11, 0, 0))
            .Paint(Palette.Orange).Box(new(0, -0.066f, -0.014f), new(0.04f, 0.014f, 0.058f), 0.005f))
        .Hands(Grasp.Trigger(), Grasp.Waiting)
        .Held(new(0.17f, -0.175f, 0.48f))
        .Muzzle(new(0, 0.086f, 0.19f))
        .Sights(new(0, 0.12f, -0.38f))
        .Fires(Kick(1.1f, 0.2f, KeyPose.Rest.Move("Slide", 0, 0, -0.04f)))
        .Reloads(MagazineSwap(1.2f, Grasp.FromWaiting + new Vector3(0, -0.06f, -0.01f), KeyPose.Rest.Move("Slide", 0, 0, -0.04f)))
        .Takes(Attachments.Suppressor, new(0, 0.086f, 0.17f))
        .Takes(Attachments.Compensator, new(0, 0.086f, 0.168f))
        .Takes(Attachments.DotSight, new(0, 0.106f, 0.01f), on: "Slide")
        .Takes(Attachments.Lamp, new(0, 0.032f, 0.13f))
        .Hitscan(damage: 8, spread: 0.003f, Sounds.PistolShot)
        .Trigger(ShootingMethod.Press, 0.14f)
        .Ammo(10, 20)
        .Recoil(climb: 3, shake: 0.07f)
        .OnStands();
}
