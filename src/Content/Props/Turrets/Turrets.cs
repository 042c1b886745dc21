/*
 * Assembles two turret templates from a shared tripod, mount and firing animation. Mount comes
 * first: it gives the root its body, colliders, ammunition and aiming, and returns the gun object.
 * Arm then hangs the muzzle and animator on that gun and adds the attack to the root. Firing sets
 * off the Shot state, which kicks the gun back and turns its barrels.
 */
using static Wendlow.Games.Zentrova.Content.GunShapes;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>Guns on tripods that shoot at enemy fighters while the room is in a fight, until their ammunition is gone.</summary>
public static class Turrets
{
    /// <summary>
    /// Shared by the tripod mesh, whose column ends 0.1 below it, and by the head object placed at
    /// it, so the two move together.
    /// </summary>
    private const float HeadHeight = 1.15f;

    public static SceneObject MiniGun => Once.Template(root =>
    {
        var head = Mount(root, GunHead, range: 22, charges: 400);
        // The name must match the one the Shot clip turns, and the object must hang under the one
        // that Arm gives the animator.
        head.Shows("Barrels", Barrels);
        // The muzzle lies just past the barrel tips, which end at 1.
        Arm(root, head, muzzle: 1.05f, new TurretMinigunAttack
        {
            fireDelay = 0.1f,
            damage = 2.5f,
            bulletTrail = Effects.Tracer,
            enemyImpact = Effects.BodyImpact,
        });
    }, "MinigunTurretPrefab");

    public static SceneObject Rockets =>
        Once.Template(root => Arm(root, Mount(root, RocketHead, range: 28, charges: 40), muzzle: 0.75f, new TurretRocketAttack
        {
            projectilePrefab = Projectiles.Rocket.Object,
            projectileSpeed = 30,
            projectileDamage = 30,
            projectileDuration = 4,
            rocketVFX = Effects.Explosion,
            isExplosionOnHit = true,
        }), "RocketTurretPrefab");

    private static SceneObject GunFlash => Once.Template(root => Effects.Flash(root, 3, Palette.Amber).Plays(Sounds.MiniGunShot, 8).Emits(Fumes));

    /// <summary>
    /// Makes a copy of Fumes with more and larger puffs, leaving the shared style unchanged for the
    /// minigun.
    /// </summary>
    private static SceneObject RocketFlash => Once.Template(root =>
        Effects.Flash(root, 4, Palette.Orange).Plays(Sounds.RocketLaunch, 8)
            .Emits(Fumes with { Burst = 6, Life = (0.7f, 1.1f), Size = (0.4f, 0.8f) }));

    private static ParticleStyle Fumes => field ??= Motes.Dust.Forwards(30) with { Burst = 1 };

    /// <summary>
    /// One graph serves both turrets, so a change made to it for one reaches the other.
    /// </summary>
    private static AnimationGraph Firing => field ??= BuildFiring();

    private static Mesh Tripod => field ??= MeshBuilder.Deferred("Tripod", m => m
        .Paint(Dark, 0.4f).Lathe([new(0.12f, 0.35f), new(0.24f, 0.45f), new(0.24f, 0.62f), new(0.13f, 0.7f), new(0.11f, HeadHeight - 0.1f)])
        .Glow(Palette.NeonGreen).Torus(new(0, 0.54f, 0), 0.24f, 0.018f)
        .Around(3, leg => leg
            .Paint(Palette.White, 0.4f).Beam(new(0, 0.55f, -0.18f), new(0, 0.42f, -0.55f), 0.15f, 0.11f)
            .Paint(Palette.Steel, 0.7f).Beam(new(0, 0.42f, -0.55f), new(0, 0.05f, -0.68f), 0.09f, 0.08f)
            .Paint(Dark, 0.4f).Cylinder(new(-0.09f, 0.42f, -0.55f), new(0.09f, 0.42f, -0.55f), 0.08f, 0.015f, 10)
            .Cone(new(0, 0, -0.68f), new(0, 0.08f, -0.68f), 0.15f, 0.09f, 10)));

    private static Mesh GunHead => field ??= MeshBuilder.Deferred("GunHead", m => Eye(m, new(0, 0.27f, 0.12f))
        .Paint(Palette.Blue, 0.5f).Box(default, new(0.46f, 0.42f, 0.66f), 0.09f)
        .Paint(Palette.White, 0.4f).Mirrored(side => side.Taper(new(0.27f, 0.02f, 0.3f), new(0.3f, 0.54f, 0.05f), new(0.7f, 1),
            bevel: 0.015f, turn: new(-6, 32, 0)))
        .Paint(Palette.Amber, 0.4f).Mirrored(side => side.Cylinder(new(0.22f, -0.02f, -0.12f), new(0.38f, -0.02f, -0.12f), 0.19f, 0.03f, 14))
        .Paint(Dark, 0.4f).Pipe(0, 0.3f, 0.42f, 0.15f).Cylinder(new(-0.4f, -0.02f, -0.12f), new(0.4f, -0.02f, -0.12f), 0.07f, 0.01f, 8));

    /// <summary>
    /// The barrels are modelled upright, and the Push lays them along z, the axis about which the
    /// Shot clip spins them.
    /// </summary>
    private static Mesh Barrels => field ??= MeshBuilder.Deferred("Barrels", m => m.Push(default, new(90, 0, 0))
        .Around(6, barrel => barrel.Paint(Palette.Steel, 0.8f).Cylinder(new(0.08f, 0.4f, 0), new(0.08f, 1, 0), 0.028f, sides: 6))
        .Paint(Dark, 0.5f).Cylinder(new(0, 0.86f, 0), new(0, 0.94f, 0), 0.122f, 0.012f));

    private static Mesh RocketHead => field ??= MeshBuilder.Deferred("RocketHead", m => Eye(m, new(0, 0.12f, 0.16f))
        .Paint(Dark, 0.4f).Box(new(0, -0.04f, 0), new(0.3f, 0.3f, 0.42f), 0.06f)
        .Mirrored(side =>
        {
            side.Paint(Palette.Orange, 0.45f).Box(new(0.35f, 0.05f, 0.05f), new(0.38f, 0.44f, 0.85f), 0.05f)
                .Paint(Palette.White, 0.4f).Box(new(0.35f, 0.05f, 0.24f), new(0.395f, 0.455f, 0.12f), 0.05f)
                .Paint(Darker).Box(new(0.35f, 0.05f, 0.47f), new(0.32f, 0.38f, 0.03f), 0.01f);
            for (int tube = 0; tube < 4; tube++)
            {
                // Lays out two columns and two rows centred on the pod's middle at (0.35, 0.05).
                // Tube 3 lands at x 0.43 and y 0.14. Mirroring repeats the four on the other side.
                var mouth = new Vector3(0.27f + tube % 2 * 0.16f, -0.04f + tube / 2 * 0.18f, 0.48f);
                side.Paint(Palette.Red, 0.5f).Lathe([new(0.066f, 0), new(0.055f, 0.07f), new(0, 0.16f)], mouth, new(90, 0, 0), 8);
            }
        }));

    /// <summary>
    /// Leaves the green glow as the current paint, so a caller has to choose a new paint before
    /// adding its next shape.
    /// </summary>
    private static MeshBuilder Eye(MeshBuilder m, Vector3 at) => m
        .Paint(Dark, 0.4f).Pipe(at.Y, at.Z - 0.14f, at.Z + 0.1f, 0.08f).Glow(Palette.NeonGreen, 1.3f)
        .Sphere(at + Vector3.Forward * 0.085f, 0.055f, 8);

    private static SceneObject Mount(SceneObject root, Mesh headMesh, float range, int charges)
    {
        root.AsProp(new(0, 0.75f, 0), new(1.48f, 1.5f, 1.64f), mass: 160).Shows("Tripod", Tripod);
        // The weight sits far below the head at 1.15, which makes the turret harder to tip over.
        root.Require<RigidBody>().CentreOfMass = Vector3.Up * 0.25f;
        root.Add(new FloorSurface { Kind = FloorKind.Metal });
        // The box covers the spread legs up to y 0.5, and the capsule covers the column and head
        // above, overlapping it slightly.
        root.Add(new BoxCollider { Centre = new(0, 0.25f, 0), Size = new(1.1f, 0.5f, 1.1f), Friction = 1 });
        root.Add(new CapsuleCollider { Centre = new(0, 0.95f, 0), Radius = 0.36f, Height = 1.1f });
        root.Add(new ObjectSpendingMono { value = charges, destroyParticles = Effects.Poof.Require<ParticleEmitter>() });
        var head = root.AddChild("Head", Vector3.Up * HeadHeight);
        head.Layer = root.Layer;
        root.Add(new Turret { turretHead = head, barrel = head, detectionRange = range, allowVerticalMovement = true, lerpSpeed = 240 });
        return head.Shows("Gun", headMesh);
    }

    /// <summary>
    /// Needs a gun that already has a parent, since that parent becomes the firing direction. The
    /// attack joins the root last, once its muzzle, flash and animator are set.
    /// </summary>
    private static void Arm(SceneObject root, SceneObject gun, float muzzle, TurretGun attack)
    {
        (attack.firePoint, attack.fireDir) = (gun.AddChild("Muzzle", Vector3.Forward * muzzle), gun.Parent!);
        // Any attack other than the rocket kind gets the minigun's flash, including a kind added
        // later.
        attack.muzzleFlash = attack is TurretRocketAttack ? RocketFlash : GunFlash;
        attack.animator = gun.Add(new Animator { Graph = Firing });
        root.Add(attack);
    }

    private static AnimationGraph BuildFiring()
    {
        var graph = new AnimationGraph();
        graph.State("Still", new MotionClip("Still", 1).Key(0, KeyPose.Rest));
        // Key times are fractions of the 0.12 clip. The barrels turn 30 degrees in the first
        // quarter and 90 in the rest, a steady speed. The full 120 degrees is two steps of the
        // six-barrel ring, so the end looks the same as the rest pose and the next shot can start
        // from zero without a visible jump.
        var shot = graph.State("Shot", new MotionClip("Shot", 0.12f)
            .Key(0.25f, KeyPose.Rest.Move("", 0, 0, -0.07f).Turn("Barrels", 0, 0, 30), Ease.Linear)
            .Key(1, KeyPose.Rest.Turn("Barrels", 0, 0, 120), Ease.Linear));
        // Shots can come every 0.1, sooner than the clip ends, so the trigger works from any state
        // and does not wait for Still. No fade means the kick starts at once.
        graph.FromAny(shot).OnTrigger(TurretGun.Fire1).Fade(0);
        return graph;
    }
}
