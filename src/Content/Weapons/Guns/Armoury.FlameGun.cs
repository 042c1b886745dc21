/*
 * Builds the flame gun's recipe on first read and keeps it in the property's backing field, so
 * later reads share one object. The chain draws a body and a separate magazine part, then sets
 * grips, motion, sound and tuning. Two callbacks wait until there is something to act on: Dressed
 * works on a built gun, and OnPlayer adds a FlameWeapon to the player and registers its Shoot as
 * the handler for this weapon's shots. Bullet speed, lifetime and hit layer therefore come from
 * that FlameWeapon, not from a Hitscan call. The magazine swap and its sound both take 1.9, so
 * change them together.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Sets fighters, props and the ground alight.</summary>
    public static WeaponRecipe FlameGun => field ??= new WeaponRecipe("FlameGun")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Dark, 0.4f).Box(new(0, 0.076f, 0.06f), new(0.056f, 0.062f, 0.24f), 0.012f)
            .Paint(Palette.Orange, 0.6f).Capsule(new(0, 0.125f, 0), new(0, 0.125f, 0.13f), 0.034f, sides: 12)
            .Paint(Palette.Brass, 0.8f).Pipe(0.125f, 0.02f, 0.032f, 0.036f).Pipe(0.125f, 0.1f, 0.112f, 0.036f).Pipe(0.08f, 0.17f, 0.42f, 0.015f)
            .Paint(Palette.Rust).Pipe(0.08f, 0.23f, 0.34f, 0.027f)
            .Paint(Palette.Steel, 0.7f).Pipe(0.08f, 0.38f, 0.52f, 0.034f)
            .Paint(Darker).Ribs(new(0, 0.08f, 0.405f), new(0.07f, 0.014f, 0.016f), 4, 0.028f)
            .Ribs(new(0, 0.08f, 0.405f), new(0.014f, 0.07f, 0.016f), 4, 0.028f)
            .Paint(Palette.Red, 0.5f).Cone(new(0, 0.08f, 0.515f), new(0, 0.08f, 0.57f), 0.034f, 0.048f).Bore(0.08f, 0.571f, 0.038f)
            .Paint(Palette.Brass, 0.8f).Tube([new(0, 0.05f, 0.4f), new(0, 0.022f, 0.46f), new(0, 0.018f, 0.57f), new(0, 0.04f, 0.61f)],
                0.006f, smooth: 2)
            .Cylinder(new(-0.052f, 0.1f, 0.19f), new(-0.046f, 0.094f, 0.208f), 0.024f, 0.003f)
            .Paint(Palette.White).Cylinder(new(-0.0525f, 0.1005f, 0.1885f), new(-0.052f, 0.1f, 0.19f), 0.019f)
            .Paint(Palette.Red).Beam(new(-0.053f, 0.101f, 0.187f), new(-0.043f, 0.113f, 0.187f), 0.003f)
            .Paint(Palette.Rubber).Tube([new(0, 0.125f, 0.16f), new(0.01f, 0.14f, 0.23f), new(0.012f, 0.125f, 0.32f), new(0, 0.1f, 0.39f)],
                0.008f, smooth: 3))
        .Part(WeaponMotions.Magazine, default, m => m
            .Paint(Palette.Red, 0.6f).Capsule(new(0, -0.002f, 0.145f), new(0, -0.075f, 0.16f), 0.04f, sides: 12)
            .Paint(Palette.Brass, 0.8f).Cylinder(new(0, 0.06f, 0.135f), new(0, 0.025f, 0.14f), 0.02f)
            .Paint(Palette.Yellow, 0.5f).Cylinder(new(0, -0.03f, 0.151f), new(0, -0.05f, 0.155f), 0.0415f))
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.08f, 0.285f)))
        .Held(new(0.22f, -0.225f, 0.46f))
        .Muzzle(new(0, 0.08f, 0.6f))
        .Fires(Kick(0.15f, 0.1f))
        .Reloads(MagazineSwap(1.9f, new(0, -0.16f, -0.13f)), Sounds.Reload(1.9f, 0.6f))
        .Dressed((instance, gun) =>
        {
            (instance.AudioSource!.Clip, instance.AudioSource.Loop) = (Sounds.FlameJet, true);
            // The child sits at z 0.61, where the thin brass tube of the body ends, and 0.01 above
            // that end, so moving the tube means moving this point too. The with expression copies
            // the streaming flame settings and replaces only the values listed, which leaves the
            // rest as Motes.Flame gives them. Speed is 0, so the motes get no push of their own
            // and only Gravity moves them.
            gun.AddChild("Pilot", new(0, 0.05f, 0.61f)).Emits(Motes.Flame.Streaming(30) with
            {
                Size = (0.035f, 0.05f),
                Life = 0.22f,
                Speed = 0,
                Gravity = -1.5f,
                Local = true,
                Colours = ColourRamp.Even(Palette.Cyan, Palette.Ice, Palette.Flame.WithAlpha(0.3f)),
            });
        })
        .Trigger(ShootingMethod.PressAndHold, 0.035f)
        .Ammo(200, 4)
        .Tuned(w => (w.useWeaponAudioSource, w.continuousFire, w.muzzleVFX) = (true, true, Effects.HeldFlame))
        .OnPlayer((rig, w) => rig.OnShot(w, rig.Player.Add(new FlameWeapon
        {
            camera = rig.Camera,
            flameBullet = Effects.FlamePuff,
            hitLayer = rig.Controller.hitLayer,
            bulletSpeed = 17,
            bulletDuration = 0.75f,
        }).Shoot))
        .TwoHanded()
        .OnStands();
}
