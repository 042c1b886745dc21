/*
 * Assembles the cannon's template: a solid stand, a barrel turned to face the root's -Z, and a
 * ball waiting at the muzzle. GunTrap receives the ball, the muzzle and the firing values, and
 * handles the shooting at run time. BallMass, BallSpeed and BallDamage feed both the launch force
 * and the damage settings, so changing one of them keeps the two sides matched.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>A cannon on a block that grows a heavy ball in its barrel and fires it every two seconds, away from whoever put it down.</summary>
public static partial class Traps
{
    private const float BallMass = 40;
    private const float BallSpeed = 24;
    private const float BallDamage = 45;
    /// <summary>
    /// Shared by the barrel part and the pins in GunStandMesh, so the barrel stays on its mounting.
    /// </summary>
    private const float BarrelHeight = 1.05f;

    public static SceneObject BallGun => Once.Template(root =>
    {
        root.AsTrap().Shows("Stand", GunStandMesh);
        root.Add(new BoxCollider { Centre = new(0, 0.4f, 0), Size = new(1.1f, 0.8f, 1.1f) });
        var barrel = root.Part("Barrel", new(0, BarrelHeight, 0), new(0, 180, 0));
        barrel.Shows("Tube", GunBarrelMesh);
        barrel.Add(new CapsuleCollider { Centre = new(0, 0, 0.25f), Radius = 0.36f, Height = 1.6f, Turn = Quaternion.Euler(90, 0, 0) });
        var muzzle = barrel.Part("Muzzle", new(0, 0, 0.72f));
        // The barrel's half turn takes the muzzle from local z = 0.72 to -0.72 as seen from the
        // root, so its Position is needed here and not its local offset.
        var ball = root.Part("Ball", muzzle.Position);
        ball.LocalScale = new(0.15f);
        ball.Shows("Iron", CannonBallMesh);
        ball.Add(new SphereCollider { Radius = 0.3f, Bounce = 0.3f });
        // Kinematic to begin with, so gravity and knocks do not shift the ball while it waits in
        // the barrel.
        var body = ball.Add(new RigidBody { Kinematic = true, Mass = BallMass, AngularDrag = 0.3f });
        ball.Add(new KnockSound { sound = Sounds.HeavyThud });
        ball.Add(new DamagingObject
        {
            rigidbody = body, damageLayers = Tags.OnlyBotsLayerMask | 1 << Tags.PlayerLayerNumber, deathFrom = DeathFrom.Player,
            minSpeed = 5, minDamage = BallDamage / 4, minPushForce = 3, maxSpeed = BallSpeed, maxDamage = BallDamage, maxPushForce = 9, upPush = 0.5f,
        });
        root.Add(new GunTrap
        {
            ball = ball, bulletSpawnPoint = muzzle, bulletForce = BallMass * BallSpeed, bulletLifeTime = 6, bulletCooldown = 2,
            fireSound = root.Voice(Sounds.BallCannon, 10), muzzleVFX = Effects.CannonSmoke,
        });
        root.Boxed();
    }, "BallGunPrefab");

    private static Mesh GunStandMesh => field ??= MeshBuilder.Deferred("GunStand", m => m
        .Paint(Palette.DarkWood, 0.3f).Box(new(0, 0.35f, 0), new(1.1f, 0.7f, 1.1f), 0.08f)
        .Paint(Palette.Brass, 0.7f).Box(new(0, 0.72f, 0), new(1.14f, 0.06f, 1.14f), 0.02f).Box(new(0, 0.05f, 0), new(1.14f, 0.08f, 1.14f), 0.02f)
        .Paint(TrapParts.Dark, 0.5f).Mirrored(side => side.Box(new(0.4f, 0.95f, 0), new(0.12f, 0.5f, 0.5f), 0.04f))
        .Paint(Palette.Steel, 0.8f).Mirrored(side => side.Cylinder(new(0.34f, BarrelHeight, 0), new(0.5f, BarrelHeight, 0), 0.1f, 0.02f, 10)));

    private static Mesh GunBarrelMesh => field ??= MeshBuilder.Deferred("GunBarrel", m => m
        .Paint(Palette.Gunmetal, 0.7f).Lathe([new(0.2f, -0.55f), new(0.34f, -0.5f), new(0.36f, -0.2f), new(0.3f, 0.5f), new(0.34f, 0.6f), new(0.34f, 0.72f), new(0.24f, 0.72f), new(0.24f, 0.4f)], turn: new(90, 0, 0), sides: 18)
        .Paint(Palette.Brass, 0.7f).Torus(new(0, 0, 0.05f), 0.34f, 0.04f, new(90, 0, 0), sides: 18).Torus(new(0, 0, 0.6f), 0.35f, 0.03f, new(90, 0, 0), sides: 18)
        .Paint(Palette.Black, 0.2f).Cylinder(new(0, 0, 0.5f), new(0, 0, 0.73f), 0.23f, sides: 16)
        .Paint(Palette.Red, 0.5f).Sphere(new(0, 0, -0.58f), 0.15f, 10));

    private static Mesh CannonBallMesh => field ??= MeshBuilder.Deferred("CannonBall", m => m
        .Paint(Palette.Charcoal, 0.6f).Sphere(default, 0.3f, 14).Glow(Palette.Orange, 1.2f).Torus(default, 0.3f, 0.02f, sides: 18));
}
