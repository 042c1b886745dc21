/*
 * Builds a launcher that shows its next blade on top and fires a separate projectile. SawBlade
 * draws both at radius 1, and a pushed scale sizes them: 0.105 on the gun, 0.36 in flight. The
 * disc on the gun is an animated part, which spins while idle and grows back after a shot. The
 * projectile joins a Bullet, which carries it, to a BulletCutter, which is given the walls, the
 * sparks and the severing effect and reports when the blade sticks.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

public static partial class Armoury
{
    /// <summary>
    /// Ties together the part, the motions that turn, lift and scale it, and Spends, so all must
    /// use this name. In the firing clip the disc grows from nothing at 0.4 to full size at 0.8,
    /// being half grown at 0.6. It turns 720 degrees per clip, two whole turns, so it ends at the
    /// angle where it began.
    /// </summary>
    private const string SawDisc = "Disc";

    /// <summary>
    /// Disc, turntable and muzzle are placed from here. The blade's bolt reaches about 0.007 below
    /// the seat and the turntable's top is 0.006 below it, so the two meet.
    /// </summary>
    private static readonly Vector3 SawSeat = new(0, 0.122f, 0.25f);

    /// <summary>Throws saw blades, which cut through a whole row of fighters and stick in the wall behind.</summary>
    public static WeaponRecipe SawGun => field ??= new WeaponRecipe("SawGun")
        .Body(m => m.PistolGrip(Darker)
            .Paint(Palette.Yellow, 0.5f).Box(new(0, 0.078f, 0.12f), new(0.07f, 0.062f, 0.36f), 0.014f)
            .Taper(new(0, 0.128f, 0.03f), new(0.08f, 0.05f, 0.17f), new(0.7f, 0.8f), bevel: 0.01f)
            .Paint(Darker).Ribs(new(0, 0.078f, 0.0f), new(0.073f, 0.036f, 0.014f), 5, 0.032f)
            .Paint(Dark, 0.5f).Cylinder(SawSeat - new Vector3(0, 0.02f, 0), SawSeat - new Vector3(0, 0.006f, 0), 0.075f, 0.004f, 16)
            .Mirrored(side => side
                .Paint(Palette.Red, 0.5f).Tube([new(0.03f, 0.12f, 0.09f), new(0.1f, 0.122f, 0.14f), new(0.128f, 0.122f, 0.23f),
                    new(0.122f, 0.122f, 0.31f)], 0.012f, smooth: 3)
                .Paint(Palette.Steel, 0.8f).Cylinder(new(0.122f, 0.104f, 0.315f), new(0.122f, 0.142f, 0.315f), 0.02f, 0.004f))
            .Glow(Palette.Lime).Box(new(0, 0.14f, -0.05f), new(0.03f, 0.012f, 0.006f), 0.002f))
        .Part(SawDisc, SawSeat, m => SawBlade(m.Push(SawSeat, default, 0.105f)).Pop())
        .Hands(Grasp.Trigger(), Grasp.Under(new(0, 0.06f, 0.22f), 0.034f))
        .Held(new(0.19f, -0.27f, 0.42f), new(-5, -5, 0))
        .Muzzle(SawSeat + Vector3.Forward * 0.1f)
        .Idles(MotionClip.Loop("Idle", 3.2f, t => KeyPose.Rest.Move(Gun, 0, 0.002f * Wave(t), 0).Turn(SawDisc, 0, 720 * t)))
        .Fires(Kick(1.4f, 0.6f).Overlay(t => KeyPose.Rest.Scale(SawDisc, Maths.InverseLerp(0.4f, 0.8f, t)).Turn(SawDisc, 0, 720 * t)))
        .Reloads(Rattle(1.5f, KeyPose.Rest.Move(LeftHand, 0, 0, -0.07f).Move(SawDisc, 0, 0.03f, 0)))
        .Spends(SawDisc)
        .Trigger(ShootingMethod.PressAndHold, 0.65f)
        .Ammo(6, 5)
        .Tuned(w =>
        {
            (w.shootStyle, w.projectile, w.speed, w.bulletDuration) = (ShootStyle.Projectile, FlyingSaw, 28, 20);
            (w.audioSFX.firing, w.camShakeAmount, w.muzzleVFX) = (Sounds.SawLaunch, 0.1f, Effects.HeldPuff);
        })
        .TwoHanded()
        .OnStands();

    /// <summary>
    /// The outline has 16 teeth of two points each, by whole division of the index. Point 2 lies at
    /// 22.5 degrees with radius 1, and point 3 at 26.5 degrees with radius 0.8.
    /// </summary>
    private static Mesh FlyingSawMesh => field ??= MeshBuilder.Deferred("SawBlade", m => SawBlade(m.Push(default, default, 0.36f)));

    private static Bullet FlyingSaw => Once.Template(root =>
    {
        root.Layer = Tags.IgnoreCastsLayerNumber;
        // Kinematic, so forces do not push the blade and its flight is left to code.
        root.Add(new RigidBody { Kinematic = true });
        // As a trigger it reports overlaps without bouncing off. It is 0.7 wide for a blade 0.72
        // across but only 0.5 deep, so the teeth sink 0.11 into a target before it counts as
        // touched.
        root.Add(new BoxCollider { Size = new(0.7f, 0.04f, 0.5f), IsTrigger = true });
        root.Add(new Trail { Material = Effects.Tracer.Material, Colour = Palette.Ice.WithAlpha(0.6f), Width = 0.2f, Time = 0.15f });
        var whine = root.Plays(Sounds.SawWhine, 3, loop: true).Require<SoundSource>();
        // The bullet is added inside this initialiser with its own collisions ignored, leaving
        // contact to the cutter. The Require at the end depends on it being there.
        var cutter = root.Add(new BulletCutter
        {
            bullet = root.Add(new Bullet { ignoreCollision = true }),
            blade = root.AddChild("Blade").Add(new MeshRenderer { Mesh = FlyingSawMesh }).Object,
            walls = Tags.WallLayerMask,
            hitVFX = root.AddChild("Sparks").EmitsOnCue(Motes.Spark),
            vfxCount = 30,
            cutVFX = Effects.Severing,
        });
        cutter.onStuck.Wire(() =>
        {
            // The loop has to stop first. Both sounds use one source, and stopping it afterwards
            // could cut off the sound of sticking.
            whine.Stop();
            whine.PlayOnce(Sounds.SawStuck);
        });
    }).Require<Bullet>();

    /// <summary>Lying flat, of radius 1.</summary>
    private static MeshBuilder SawBlade(MeshBuilder m) => m
        .Paint(Palette.Silver, 0.9f).Slab(
            [.. Enumerable.Range(0, 32).Select(i => Quaternion.Euler(0, 0, i / 2 * 22.5f + i % 2 * 4) * Vector3.Right * (i % 2 == 0 ? 1 : 0.8f))
                .Select(p => p.AsVector2())],
            0.04f)
        .Paint(Palette.Red, 0.5f).Cylinder(new(0, -0.04f, 0), new(0, 0.07f, 0), 0.42f, 0.02f)
        .Paint(Darker).Cylinder(new(0, -0.07f, 0), new(0, 0.12f, 0), 0.14f, sides: 6)
        .Around(3, slot => slot.Box(new(0.6f, 0.015f, 0), new(0.2f, 0.08f, 0.07f), 0));
}
