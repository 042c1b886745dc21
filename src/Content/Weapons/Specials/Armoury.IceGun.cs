/*
 * Builds the ice gun's recipe once and caches it. Tuned sets the weapon's bulletRange to 25, and
 * OnPlayer copies that into the IceWeapon's maxDistance, so the range is changed in one place. The
 * IceWeapon's Shoot is registered with the rig for the weapon's shots. While firing, the flake
 * turns at an even rate, 12 degrees by 0.2 of the clip and 60 by its end; that is the spacing of
 * its six arms, so the clip can repeat without a visible jump.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>Slows, freezes and at last shatters whoever stays in its stream.</summary>
    public static WeaponRecipe IceGun => field ??= new WeaponRecipe("IceGun")
        .Body(m => m.PistolGrip(Palette.Navy)
            .Paint(Palette.Snow, 0.6f).Capsule(new(0, 0.088f, -0.02f), new(0, 0.088f, 0.17f), 0.046f, 0.04f, 14)
            .Paint(Palette.Blue, 0.6f).Pipe(0.088f, 0.02f, 0.05f, 0.048f, sides: 14).Pipe(0.088f, 0.19f, 0.36f, 0.02f)
            .Cone(new(0, 0.088f, 0.34f), new(0, 0.088f, 0.385f), 0.024f, 0.05f)
            .Glow(Palette.Cyan, 0.9f).Row(4, new(0, 0.088f, 0.225f), new(0, 0.088f, 0.315f),
                (coil, at) => coil.Torus(at, 0.028f, 0.007f, new(90, 0, 0), sides: 12))
            .Paint(Palette.Navy).Cylinder(new(0, -0.045f, 0.17f), new(0, 0.06f, 0.16f), 0.018f, 0.005f))
        .Part(WeaponMotions.Magazine, default, m => m
            .Paint(Palette.Steel, 0.7f).Cylinder(new(0, 0.125f, 0.09f), new(0, 0.14f, 0.09f), 0.036f, 0.004f)
            .Push(new Vector3(0, 0.135f, 0.09f)).Faceted()
            .Paint(Palette.Ice, 0.9f, 0.5f).Lathe(Shard(0.022f, 0.1f), sides: 5)
            .Paint(Palette.Cyan, 0.9f, 0.4f).Around(4, side => side.Lathe(Shard(0.014f, 0.062f), new(0, 0, 0.016f), new(26, 0, 0), 5))
            .Faceted(false).Pop())
        .Part("Flake", new(0, 0.088f, 0.39f), m => m.Push(new(0, 0.088f, 0.39f), new(90, 0, 0))
            .Paint(Palette.Ice, 0.9f, 0.5f).Around(6, arm => arm
                .Beam(default, new(0, 0, 0.09f), 0.009f).Mirrored(twig => twig.Beam(new(0, 0, 0.055f), new(0.02f, 0, 0.075f), 0.007f)))
            .Pop())
        .Hands(Grasp.Trigger(), Grasp.Upright(new(0, -0.003f, 0.167f)))
        .Held(new(0.23f, -0.24f, 0.5f), new(-1, -5, 0))
        .Muzzle(new(0, 0.088f, 0.41f))
        .Fires(new MotionClip("shot", 0.22f)
            .Key(0.2f, KeyPose.Rest.Move(Gun, 0, 0, -0.012f).Turn("Flake", 0, 0, 12), Ease.Linear)
            .Key(1, KeyPose.Rest.Turn("Flake", 0, 0, 60), Ease.Linear))
        .Reloads(Dip(1.5f))
        .Trigger(ShootingMethod.PressAndHold, 0.18f)
        // Its only ammunition is the room's ice: endless in the sandbox, and a pool counted on its slot in a survive room.
        .Tuned(w => (w.isTools, w.manualControl, w.muzzleVFX, w.audioSFX.firing, w.bulletRange) = (true, true, Effects.FrostJet, Sounds.FrostJet, 25))
        .OnPlayer((rig, w) => rig.OnShot(w, rig.Player.Add(new IceWeapon
        {
            camera = rig.Camera,
            maxDistance = w.bulletRange,
            hitLayer = Tags.ProjectileBulletLayerMask,
            freezeLayer = Tags.ProjectileBulletLayerMask,
            iceMaterial = Effects.Frost,
            iceParticles = Effects.BodyFrost,
            hitVFX = Effects.FrostImpact,
            shatterVFX = Effects.IceBurst,
            canKill = true,
        }).Shoot))
        .TwoHanded()
        .OnStands();

    /// <summary>
    /// Outline of one crystal as radius and height pairs for Lathe: a narrow foot, the widest point
    /// at 65 percent of the height, and a tip on the axis. Shard(0.022, 0.1) gives (0.0132, 0),
    /// (0.022, 0.065) and (0, 0.1). The crystals' foot is placed at y 0.135, inside the cap that
    /// ends at 0.14, so no gap shows under them.
    /// </summary>
    private static Vector2[] Shard(float radius, float height) => [new(radius * 0.6f, 0), new(radius, height * 0.65f), new(0, height)];
}
