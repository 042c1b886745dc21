/*
 * Builds and caches the minigun's recipe from a fixed housing and a separate "Rotor" part that can
 * turn inside it. Dressing a gun adds a SpinningBarrels component and hands it all it drives: the
 * rotor child, a motor sound and a steam emitter. The motor loops from the moment it is enabled
 * but at volume 0, so it is silent until something raises the volume. Shots wait for the hold to
 * be ready, and the reload style is Overheat, which is why the reload clip only tilts the gun and
 * moves no magazine. The name "Rotor" must match in Part and Child.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Height of the axis the barrels turn about, shared by the housing, the rotor's pivot, its
    /// drawing frame and the muzzle; if the pivot and the frame differed, the barrels would swing
    /// round off centre. The frame is turned 90 degrees about X, so cylinders drawn along Y point
    /// forward: a barrel from 0.31 to 0.74 starts inside the housing, which ends at 0.32, and stops
    /// 0.04 short of the muzzle at 0.78. The carry handle, ammunition box and side grip use plain
    /// numbers and do not follow.
    /// </summary>
    private const float RotorHeight = 0.02f;

    /// <summary>Spins up, then pours out bullets until it overheats.</summary>
    public static WeaponRecipe MiniGun => field ??= new WeaponRecipe("MiniGun")
        .Body(m => m
            .Paint(Darker).Cylinder(new(0, -0.055f, -0.01f), new(0, 0.06f, 0.012f), 0.019f, 0.005f)
            .Paint(Dark, 0.4f).Beam(new(0, 0.062f, 0), new(0, 0.07f, 0.09f), 0.026f, 0.016f)
            .Beam(new(0, -0.056f, -0.02f), new(0, -0.04f, 0.09f), 0.026f, 0.016f)
            .Paint(Palette.Amber, 0.5f).Pipe(RotorHeight, 0.07f, 0.3f, 0.078f, sides: 8)
            .Paint(Dark, 0.5f).Pipe(RotorHeight, 0.055f, 0.085f, 0.062f, sides: 8).Pipe(RotorHeight, 0.12f, 0.14f, 0.082f, sides: 8)
            .Pipe(RotorHeight, 0.275f, 0.32f, 0.083f, sides: 8)
            .Glow(Palette.Coral).Ribs(new(0, 0.075f, 0.165f), new(0.11f, 0.012f, 0.012f), 4, 0.026f)
            .Paint(Palette.Steel, 0.7f).Tube([new(-0.065f, 0.06f, 0.3f), new(-0.07f, 0.13f, 0.29f), new(-0.05f, 0.145f, 0.285f),
                new(0.05f, 0.145f, 0.285f), new(0.07f, 0.13f, 0.29f), new(0.065f, 0.06f, 0.3f)], 0.01f)
            .Paint(Darker).Beam(new(-0.06f, 0.04f, 0.3f), new(-0.145f, 0.04f, 0.32f), 0.02f, 0.03f)
            .Cylinder(new(-0.135f, -0.075f, 0.32f), new(-0.135f, 0.04f, 0.32f), 0.018f)
            .Paint(Palette.Olive).Box(new(-0.05f, -0.085f, 0.2f), new(0.15f, 0.1f, 0.13f), 0.012f)
            .Paint(Palette.Gold, 0.8f).Pipe(0.035f, 0.17f, 0.25f, 0.009f, -0.086f, 6).Pipe(0.018f, 0.17f, 0.25f, 0.009f, -0.096f, 6)
            .Pipe(0, 0.17f, 0.25f, 0.009f, -0.102f, 6).Pipe(-0.019f, 0.17f, 0.25f, 0.009f, -0.104f, 6))
        .Part("Rotor", new(0, RotorHeight, 0), m => m.Push(new(0, RotorHeight, 0), new(90, 0, 0))
            .Around(6, barrel => barrel.Paint(Palette.Steel, 0.8f).Cylinder(new(0.042f, 0.31f, 0), new(0.042f, 0.74f, 0), 0.0135f, sides: 8)
                .Paint(Palette.Black).Cylinder(new(0.042f, 0.73f, 0), new(0.042f, 0.742f, 0), 0.009f, sides: 6))
            .Paint(Dark, 0.5f).Cylinder(new(0, 0.47f, 0), new(0, 0.495f, 0), 0.062f, 0.005f)
            .Paint(Palette.Amber, 0.5f).Cylinder(new(0, 0.66f, 0), new(0, 0.71f, 0), 0.063f, 0.006f)
            .Pop())
        .Hands(Grasp.Trigger(), Grasp.Upright(new(-0.135f, -0.02f, 0.32f)))
        .Held(new(0.36f, -0.26f, 0.52f), new(-5, -15, 0))
        .Muzzle(new(0, RotorHeight, 0.78f))
        .Fires(Kick(0.3f, 0.09f))
        .Reloads(new MotionClip("Reload", 1.6f).Key(0.15f, Tilted * 0.5f, Ease.OutQuad).Key(0.7f, Tilted * 0.45f).Key(1, KeyPose.Rest), Sounds.Steam)
        .Dressed((_, gun) => gun.Add(new SpinningBarrels
        {
            rotor = gun.Child("Rotor")!,
            motor = gun.Add(new SoundSource { Clip = Sounds.Rotor, Loop = true, PlayOnEnable = true, Spatial = 0, Volume = 0 }),
            steam = gun.AddChild("Steam", new(0, 0.08f, 0.42f)).Emits(Motes.Dust.Streaming(22) with
            {
                Shape = EmitterShape.Box,
                Box = new(0.08f, 0.02f, 0.4f),
                Size = (0.08f, 0.15f),
                Speed = (0.4f, 0.9f),
                Local = true,
                Colours = Motes.Fading(Colour.White.WithAlpha(0.5f)),
            }),
        }))
        .Hitscan(damage: 5, spread: 0.03f, Sounds.MiniGunShot)
        .Trigger(ShootingMethod.HoldUntilReady, 0.02f)
        .Ammo(48, 1)
        .Recoil(climb: 2.5f, shake: 0.03f)
        .Tuned(w => (w.holdProgressSpeed, w.reloadStyle, w.coolSpeed, w.cooledPercentageAfterOverheat) = (220, ReloadingStyle.Overheat, 0.22f, 0.55f))
        .TwoHanded()
        .OnStands();
}
