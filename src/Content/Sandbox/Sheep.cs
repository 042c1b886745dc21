/*
 * Builds the sheep's template from code: two meshes, a galloping clip and the object that carries
 * them. Build puts the physics and behaviour on the root and the visible parts under a Model
 * child, so the clip can bob and swing them without moving the body or its collider. Other code
 * takes the result from Template and requires a SpawnableObject on it.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The sheep that an enemy is turned into.</summary>
public static class Sheep
{
    private const float Mass = 20f;

    private static readonly Mesh Fleece = MeshBuilder.Deferred("Sheep", m =>
    {
        m.Paint(Palette.White).Ellipsoid(new(0, 0.72f, 0), new(0.4f, 0.36f, 0.52f));
        // Eighteen puffs of wool make three rings of six along the body. Integer division picks
        // the ring and turns it by 30 degrees: puff 7 is in the middle ring at 60 + 30 = 90.
        for (int i = 0; i < 18; i++)
        {
            float around = i % 6 * 60 + i / 6 * 30;
            m.Sphere(new(Maths.SinDegrees(around) * 0.27f, 0.72f + Maths.CosDegrees(around) * 0.23f, (i / 6 - 1) * 0.3f), 0.22f, sides: 8);
        }

        m.Sphere(new(0, 0.85f, -0.6f), 0.13f, sides: 8).Sphere(new(0, 1.17f, 0.55f), 0.16f, sides: 8);
        m.Paint(Palette.Charcoal).Ellipsoid(new(0, 0.97f, 0.64f), new(0.19f, 0.2f, 0.26f), turn: new(20, 0, 0));
        m.Paint(Palette.Pink).Ellipsoid(new(0, 0.91f, 0.88f), new(0.06f, 0.04f, 0.03f), sides: 8);
        m.Paint(Palette.Gold, 0.7f).Cone(new(0, 0.6f, 0.62f), new(0, 0.76f, 0.58f), 0.08f, 0.04f);
        m.Mirrored(side => side
            .Paint(Palette.Charcoal).Ellipsoid(new(0.26f, 1.03f, 0.55f), new(0.14f, 0.045f, 0.07f), turn: new(0, 0, -20), sides: 8)
            .Paint(Palette.White, 0.5f).Sphere(new(0.1f, 1.07f, 0.77f), 0.07f, sides: 8)
            .Paint(Palette.Black).Sphere(new(0.115f, 1.08f, 0.825f), 0.032f, sides: 6));
    });

    /// <summary>
    /// The legs hang from the origin, so turning their object swings them at the hip. They reach
    /// down 0.42 plus a foot radius of 0.06, which is the 0.48 at which Build hangs them.
    /// </summary>
    private static readonly Mesh Legs = MeshBuilder.Deferred("SheepLegs", m => m.Mirrored(side => side
        .Paint(Palette.Charcoal).Capsule(new(0.18f, 0, 0), new(0.18f, -0.42f, 0), 0.075f, 0.06f, sides: 8)));

    /// <summary>
    /// The names must match the children made in Build. All the curves end a cycle where they
    /// began, so the loop has no jump; fore and hind legs swing opposite ways.
    /// </summary>
    private static readonly MotionClip Gallop = MotionClip.Loop("Gallop", 0.36f, t => KeyPose.Rest
        .Move("Body", 0, 0.16f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0)
        .Turn("Body", 8 * MathF.Sin(t * MathF.Tau), 0, 0)
        .Turn("Fore", 45 * MathF.Cos(t * MathF.Tau), 0, 0)
        .Turn("Hind", -45 * MathF.Cos(t * MathF.Tau), 0, 0));

    public static SceneObject Template => Once.Template(Build, "SheepPrefab");

    private static void Build(SceneObject root)
    {
        root.Layer = Tags.FighterEnemyLayerNumber;
        root.Add(new SpawnableObject { center = new(0, 0.65f, 0.1f), size = new(1, 1.3f, 1.6f) });
        // The collider is a ball, which would roll if the body's rotation were not locked.
        RigidBody body = root.Add(new RigidBody { Mass = Mass, Locks = BodyLocks.Rotation });
        root.Add(new SphereCollider { Centre = new(0, 0.6f, 0), Radius = 0.6f, Friction = 0 });
        root.Add(new SheepController { rb = body, puff = Effects.Poof });
        root.Add(new SheepDamageable());
        root.Plays(Sounds.Bleat, reach: 10);

        SceneObject model = root.AddChild("Model");
        SceneObject trunk = model.AddChild("Body");
        trunk.Add(new MeshRenderer { Mesh = Fleece });
        trunk.AddChild("Fore", new(0, 0.48f, 0.28f)).Add(new MeshRenderer { Mesh = Legs });
        trunk.AddChild("Hind", new(0, 0.48f, -0.28f)).Add(new MeshRenderer { Mesh = Legs });
        model.Add(new ClipPlayer { Clip = Gallop, PlayOnEnable = true });
    }
}
