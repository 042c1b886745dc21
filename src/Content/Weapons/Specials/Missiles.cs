/*
 * Holds the templates for the cannon ball, beacon, pencil and arrow, with the meshes they share.
 * Each template property fills a root object through Once.Template and then returns the bullet
 * component required from it, so callers can assign it straight to a weapon's prefab field.
 * Objects for impact or landing start switched off, and the bullet component holds the references
 * needed to show them. PencilShape and ArrowShape draw at a length of one with the point at the
 * origin, and callers scale them with a push.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>What the special weapons send flying.</summary>
public static class Missiles
{
    /// <summary>
    /// Used by both the mesh and the collider, so that what is seen is what is hit.
    /// </summary>
    private const float BallRadius = 0.075f;
    /// <summary>
    /// Scales the pencil's mesh and, halved, centres it on its root.
    /// </summary>
    private const float PencilLength = 1.5f;

    /// <summary>Everything on it grows with the charge, to nineteen times this size.</summary>
    public static CannonBullet CannonBall => Once.Template(root =>
    {
        root.Layer = Tags.ObjectLayerNumber;
        root.AddChild("Ball").Add(new MeshRenderer { Mesh = BallMesh });
        // Kept in a variable because the bullet and the damaging object must refer to the same
        // body. It starts kinematic and without collisions, so the ball can be held and grown at
        // the muzzle before physics takes it.
        var body = root.Add(new RigidBody { Mass = 900, Drag = 1.2f, Kinematic = true, Collides = false });
        root.Add(new CannonBullet
        {
            rigidbody = body,
            spikeBullet = root.AddChild("Spikes").Add(new MeshRenderer { Mesh = SpikesMesh }).Object,
            collider = root.Add(new SphereCollider { Radius = BallRadius, Friction = 0.3f }),
            particleSystem = root.AddChild("Charging").EmitsOnCue(Motes.Spark.Streaming(50) with
            {
                Local = true,
                Shape = EmitterShape.Ring,
                Radius = 0.14f,
                Speed = -0.3f,
                Size = 0.006f,
                Life = 0.22f,
                Gravity = 0,
                Stretch = 0.08f,
            }),
            fireMaterial = Effects.Burn,
            fireParticles = Effects.BallFire,

            // A push is meant to flip the victim back over a vehicle; turned round, it bowls the victim ahead of the ball.
            damagingObject = root.Add(new DamagingObject
            {
                rigidbody = body, damageLayers = Tags.ProjectileBulletLayerMask,
                minSpeed = 6, minDamage = 5, minPushForce = -6, maxSpeed = 70, maxDamage = 35, maxPushForce = -16, upPush = -0.8f,
            }),
        });
    }).Require<CannonBullet>();

    /// <summary>
    /// Beam, rings and sparks all point along the beacon's own -z, so they rise from the ground
    /// only when the beacon lies with its z facing into it.
    /// </summary>
    public static MechbotWeaponBullet Beacon => Once.Template(root =>
    {
        root.Add(new Billboard { Material = SoftLights.Dot, Colour = Palette.Red, Size = new(0.8f) });
        root.Add(Streak(Palette.Red, 0.18f));
        var beam = root.AddChild("Beam");
        beam.Add(new GlowBeam { To = new(0, 0, -300), Colour = Palette.Red, Width = 0.9f });
        // The spark emitter sits on the beam as well, so the beam has to be made active before its
        // sparks can show.
        beam.Active = false;
        root.Add(new MechbotWeaponBullet
        {
            rigidbody = root.Add(new RigidBody { Mass = 1.5f, UsesGravity = false }),
            audioSource = root.Add(new SoundSource { Clip = Sounds.DropAlarm, NearDistance = 25, FarDistance = 300 }),
            effectParticles =
            [
                root.AddChild("Target").EmitsOnCue(Motes.Ring with
                {
                    Rate = 3, Burst = 1, Duration = 5, Life = 1, Size = 8, Direction = Vector3.Back, Offset = new(0, 0, -0.1f),
                    Colours = Motes.Fading(Palette.Red),
                }),
                beam.EmitsOnCue(Motes.Spark with
                {
                    Rate = 30, Duration = 5, Shape = EmitterShape.Cone, Direction = Vector3.Back, ConeAngle = 25, Size = 0.12f,
                    Life = (0.4f, 0.9f),
                }),
            ],
        });
    }).Require<MechbotWeaponBullet>();

    /// <summary>
    /// Carries the pencil twice, once for flight and once for the hit. The mesh runs from its point
    /// at 0 back to -1.5, so the flying model, moved forward by 0.75, is centred on the root.
    /// </summary>
    public static CrossbowPencilBullet Pencil => Once.Template(root =>
    {
        root.Add(Streak(Palette.White.WithAlpha(0.7f), 0.08f));
        var impact = root.AddChild("Impact");
        // Puts the point 0.35 past the root, so that a pencil stopped at a surface looks stuck
        // into it.
        impact.AddChild("Pencil", new(0, 0, 0.35f)).Add(new MeshRenderer { Mesh = PencilMesh });
        impact.Emits(
            Motes.Chip with { Burst = 12, Size = (0.08f, 0.16f), Colours = Motes.Solid(Palette.Tan) },
            Motes.Star with { Burst = 6, Size = (0.25f, 0.45f), Speed = (3, 5), Colours = Motes.Solid(Palette.Yellow) });
        // Keeps the second pencil and its burst out of sight during the flight.
        impact.Active = false;
        root.Add(new CrossbowPencilBullet
        {
            model = root.AddChild("Model", new(0, 0, PencilLength / 2)).Add(new MeshRenderer { Mesh = PencilMesh }).Object,
            impact = impact,
            rigidbody = root.Add(new RigidBody { Mass = 1, UsesGravity = false }),
            audioSource = root.Add(new SoundSource { Clip = Sounds.Thunk, NearDistance = 12, FarDistance = 150 }),
        });
    }).Require<CrossbowPencilBullet>();

    /// <summary>
    /// The mesh is 1.2 long, so with its offset of 0.5 the arrow reaches from 0.5 ahead of the root
    /// to 0.7 behind it.
    /// </summary>
    public static BowArrow ArrowPrefab => Once.Template(root =>
    {
        root.Add(Streak(Palette.Yellow, 0.16f));
        root.Add(new BowArrow
        {
            model = root.AddChild("Model", new(0, 0, 0.5f)).Add(new MeshRenderer { Mesh = ArrowMesh }).Object,
            rb = root.Add(new RigidBody { UsesGravity = false }),
            hitVFX = Effects.ArrowImpact,
        });
    }).Require<BowArrow>();

    private static Mesh BallMesh => field ??= MeshBuilder.Deferred("CannonBall", m => m.Paint(Palette.Gunmetal, 0.7f)
        .Sphere(default, BallRadius, 18));

    /// <summary>
    /// Spikes are drawn around the ball's centre and start at 0.066, inside its radius of 0.075, so
    /// no gap shows at their feet; the tips stand out by 0.033.
    /// </summary>
    private static Mesh SpikesMesh => field ??= MeshBuilder.Deferred("Spikes", m =>
    {
        m.Paint(Palette.Gold, 0.8f, 0.2f);
        // Nineteen spikes: one at each pole, rows of five at 42 degrees up and down, and seven
        // around the middle. The pitch also serves as a turn about the axis, which sets the two
        // rows of five 84 degrees apart; with 72 degrees between spikes they end up 12 out of
        // line.
        foreach (var (pitch, count) in ((float, int)[])[(-90, 1), (-42, 5), (0, 7), (42, 5), (90, 1)])
            m.Around(count, spike => spike.Push(default, new(pitch, pitch, 0)).Cone(new(0, 0, 0.066f), new(0, 0, 0.108f), 0.014f, sides: 7)
                .Pop());
    });

    /// <summary>
    /// Cached because the flying pencil and the stuck one both use it.
    /// </summary>
    private static Mesh PencilMesh => field ??= MeshBuilder.Deferred("Pencil", m => PencilShape(m.Push(default, default, PencilLength)));

    private static Mesh ArrowMesh => field ??= MeshBuilder.Deferred("Arrow", m => ArrowShape(m.Push(default, default, 1.2f)));

    /// <summary>A metre long, its point at the origin.</summary>
    public static MeshBuilder PencilShape(MeshBuilder m) => m
        .Faceted().Paint(Palette.Yellow, 0.4f).Cylinder(new(0, 0, -0.86f), new(0, 0, -0.16f), 0.038f, sides: 6).Faceted(false)
        .Paint(Palette.Tan).Cone(new(0, 0, -0.16f), new(0, 0, -0.055f), 0.036f, 0.013f, 6)
        .Paint(Palette.Ink, 0.5f).Cone(new(0, 0, -0.055f), default, 0.013f, sides: 6)
        .Paint(Palette.Silver, 0.8f).Pipe(0, -0.93f, -0.86f, 0.04f)
        .Paint(Palette.Pink).Pipe(0, -1, -0.93f, 0.036f);

    /// <summary>A metre long, its point at the origin.</summary>
    public static MeshBuilder ArrowShape(MeshBuilder m) => m.Push(default, new(90, 0, 0))
        .Paint(Palette.Cream).Rod(new(0, -1, 0), new(0, -0.08f, 0), 0.007f)
        .Paint(Palette.Gold, 0.8f, 0.5f).Lathe([new(0.007f, -0.13f), new(0.028f, -0.09f), new(0, 0)], sides: 4)
        .Paint(Palette.Teal).Around(3,
            vane => vane.Profile([new(0.005f, -0.82f), new(0.026f, -0.89f), new(0.026f, -0.96f), new(0.005f, -0.94f)], 0.003f))
        .Pop();

    /// <summary>
    /// Makes a new trail on each call but shares the tracer's material. The tail fades to clear and
    /// narrows to a quarter: a width of 0.16 ends at 0.04.
    /// </summary>
    public static Trail Streak(Colour colour, float width) =>
        new()
        {
            Material = Effects.Tracer.Material, Colour = colour, EndColour = colour.WithAlpha(0), Width = width, EndWidth = width / 4,
            Time = 0.35f
        };
}
