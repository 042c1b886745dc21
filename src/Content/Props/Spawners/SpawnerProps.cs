/*
 * Builds an enemy gate and an ally gate from one recipe. Gate sets up the solid body, the emblems
 * and the effects in the mouth, then adds a BotSpawner whose Produced signal sets off the burst
 * and the sound. GateMesh draws the arch for both, with horns for one and a star for the other.
 * Sign is shared with the wall and the floor pads.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The gates that send out fighters.</summary>
public static partial class SpawnerProps
{
    private const float ArchRadius = 1.45f;
    /// <summary>
    /// The centre of the arch, which with ArchRadius puts the middle of its rim at 3.35 on top.
    /// </summary>
    private const float PostHeight = 1.9f;

    /// <summary>The gate stands behind its origin, which leaves room for a large fighter to appear in front.</summary>
    private const float SetBack = -0.7f;

    private static readonly Mesh EnemyGate = GateMesh("EnemyGate", Palette.Red, horns: true);
    private static readonly Mesh AllyGate = GateMesh("AllyGate", Palette.Green, horns: false);

    public static SceneObject EnemySpawner => Once.Template(root => Gate(root, EnemyGate, Palette.Coral, "Icons/skull", isEnemy: true));

    public static SceneObject AllySpawner => Once.Template(root => Gate(root, AllyGate, Palette.NeonGreen, "Sandbox/ally", isEnemy: false));

    private static void Gate(SceneObject root, Mesh mesh, Colour glow, string emblem, bool isEnemy)
    {
        root.Layer = Tags.RoomObjectsLayerNumber;
        // High enough for the horns, which end at 4.15; the solid box stops at 3.5.
        root.Add(new SpawnableObject { isStatic = true, center = new(0, 2.1f, SetBack), size = new(4, 4.2f, 1.2f) });
        root.Add(new RigidBody { Kinematic = true });
        root.Add(new BoxCollider { Centre = new(0, 1.75f, SetBack), Size = new(3.4f, 3.5f, 0.6f) });
        root.Add(new MeshRenderer { Mesh = mesh });
        // One emblem lies before and one behind the glowing disc, which is only 0.05 thick to
        // either side, so 0.12 keeps both clear of it.
        foreach (int side in new[] { 1, -1 })
        {
            Billboard face = Sign(root, emblem, new(0, 1.8f, SetBack + side * 0.12f), 1.5f, Colour.White);
            face.Facing = BillboardFacing.Object;
        }

        // Stays at z = 0 while the gate stands at SetBack, so the effects play where the fighter
        // appears.
        SceneObject mouth = root.AddChild("Mouth", new(0, 1.5f, 0));
        mouth.Emits(Motes.Star.Streaming(7) with { Radius = 1.2f, Speed = 0.3f, Gravity = -1, Colours = Motes.Solid(glow) });
        ParticleEmitter burst = mouth.AddChild("Burst").EmitsOnCue(
            Motes.Ring.Tinted(glow) with { Burst = 1, Size = 6, Direction = Vector3.Forward, Life = 0.5f },
            Motes.Star with { Burst = 16, Speed = (3, 7), Size = (0.25f, 0.5f), Colours = Motes.Solid(glow) });
        SoundSource hum = mouth.Add(new SoundSource { Clip = Sounds.GateOpens, NearDistance = 6 });

        Signal produced = root.Add(new BotSpawner { isEnemy = isEnemy }).Produced;
        produced.Wire(burst.Play);
        produced.Wire(hum.Play);
    }

    /// <summary>
    /// Returns the billboard so that a caller can still change it, as Gate does with Facing.
    /// </summary>
    private static Billboard Sign(SceneObject root, string icon, Vector3 at, float size, Colour colour) => root.AddChild("Sign", at).Add(new Billboard
    {
        Material = new Material { Picture = Art.Picture(icon, 128, 128), Blend = Blend.Alpha, Unlit = true },
        Size = new Vector2(size),
        Colour = colour,
    });

    private static Mesh GateMesh(string name, Colour team, bool horns) => MeshBuilder.Deferred(name, m =>
    {
        // Moves everything up to the last Pop, so the parts below are placed as if the gate stood
        // at z = 0.
        m.Push(new Vector3(0, 0, SetBack));
        m.Paint(Palette.Gunmetal, 0.4f).Taper(new(0, 0.1f, 0), new(4, 0.2f, 1.2f), new(0.96f, 0.85f));
        // A torus lies flat until turned, so -90 about x stands the arch upright.
        m.Paint(Palette.Slate, 0.4f).Torus(new(0, PostHeight, 0), ArchRadius, 0.27f, turn: new(-90, 0, 0), sides: 24);
        m.Glow(team.Darker(0.3f), 0.9f).Cylinder(new(0, PostHeight, -0.05f), new(0, PostHeight, 0.05f), ArchRadius, sides: 24);
        m.Glow(team.Lighter(0.45f), 1.6f).Torus(new(0, PostHeight, 0), ArchRadius - 0.3f, 0.09f, turn: new(-90, 0, 0), sides: 24);
        m.Mirrored(side =>
        {
            side.Paint(team, 0.4f).Taper(new(1.35f, 0.7f, 0), new(0.95f, 1.1f, 0.9f), new(0.6f, 0.8f), shift: new(-0.05f, 0));
            side.Box(new(ArchRadius, PostHeight + 0.1f, 0), new(0.74f, 0.5f, 0.74f));
            side.Glow(Palette.Yellow, 1.2f).Capsule(new(ArchRadius, PostHeight + 0.1f, -0.3f), new(ArchRadius, PostHeight + 0.1f, 0.3f), 0.13f);
            if (horns)
                side.Paint(Palette.Bone).Tube([new(0.9f, 3.05f, 0), new(1.45f, 3.5f, 0), new(1.35f, 4.15f, 0)], 0.24f, 0.02f, smooth: 3);
        });
        m.Paint(team, 0.4f).Box(new(0, PostHeight + ArchRadius, 0), new(0.7f, 0.72f, 0.74f));
        if (!horns)
            m.Paint(Palette.Gold, 0.6f).Extrude(Outlines.Star(5, 0.5f, 0.24f), 0.18f, 0.04f, new(0, 3.85f, 0));
        m.Pop();
    });
}
