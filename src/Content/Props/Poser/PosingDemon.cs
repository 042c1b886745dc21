/*
 * Builds the imp from shared meshes and adds the components that move it. Torso, head and arms are
 * separate children of one figure, because the poses turn and scale them by name: Torso, Head,
 * ArmL and ArmR must match between Build and BuildPoses. The animation graph is built on first use
 * and shared by the figures. The orb has a body of its own, and the shards lie under the root,
 * each with a spot on the spinning crystal as its target.
 */
using static Wendlow.Engine.Audio.Synth;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// A little horned imp on a plinth that strikes a pose at each press of W, S, A or D, a soul orb in a bowl before it that
/// comes back when carried off, and shards that drift together into a crystal over its head.
/// </summary>
public static class PosingDemon
{
    /// <summary>
    /// Measured from the figure's feet. The head's origin sits 0.15 above this height and the arms'
    /// origins 0.1 below it.
    /// </summary>
    private const float Shoulder = 1.55f;
    private static readonly Colour Skin = Palette.Crimson;
    private static readonly KeyPose Rest = KeyPose.Rest;

    /// <summary>
    /// The foot changes the paint, so the leg's lambda puts the darker skin back at its end;
    /// without that the tail, drawn next, would be ink too.
    /// </summary>
    private static readonly Mesh Torso = MeshBuilder.Deferred("ImpTorso", m => m
        .Paint(Skin, 0.35f).Ellipsoid(new(0, 1.15f, 0), new(0.55f, 0.62f, 0.42f), sides: 16)
        .Paint(Skin.Lighter(0.25f), 0.35f).Ellipsoid(new(0, 1.05f, -0.2f), new(0.38f, 0.42f, 0.25f), sides: 14)
        .Paint(Skin.Darker(0.15f), 0.35f).Mirrored(leg => leg.Capsule(new(0.25f, 0.6f, 0), new(0.3f, 0.12f, -0.05f), 0.17f, 0.14f, 10)
            .Paint(Palette.Ink, 0.5f).Ellipsoid(new(0.3f, 0.07f, -0.15f), new(0.16f, 0.08f, 0.26f), sides: 10).Paint(Skin.Darker(0.15f), 0.35f))
        .Tube([new(0, 0.75f, 0.35f), new(0, 0.55f, 0.8f), new(0.2f, 0.75f, 1.15f)], 0.07f, 0.04f, 8, 3)
        .Paint(Palette.Ink, 0.5f).Cone(new(0.2f, 0.75f, 1.15f), new(0.3f, 0.85f, 1.35f), 0.12f, sides: 4));

    /// <summary>
    /// The origin is at the neck, with the skull above it, so that a turn nods the head instead of
    /// swinging it about its middle.
    /// </summary>
    private static readonly Mesh Head = MeshBuilder.Deferred("ImpHead", m => m
        .Paint(Skin, 0.35f).Ellipsoid(new(0, 0.32f, 0), new(0.42f, 0.38f, 0.4f), sides: 16)
        .Ellipsoid(new(0, 0.18f, -0.28f), new(0.3f, 0.18f, 0.2f), sides: 12)
        .Paint(Palette.Cream, 0.5f).Mirrored(horn => horn.Tube([new(0.22f, 0.58f, 0), new(0.42f, 0.82f, 0.05f), new(0.38f, 1.05f, 0.2f)], 0.1f, 0.02f, 8, 3))
        .Paint(Palette.White, 0.6f).Mirrored(side => side.Cone(new(0.1f, 0.06f, -0.42f), new(0.1f, -0.06f, -0.44f), 0.04f, sides: 4))
        .Paint(Palette.Ink, 0.6f).Box(new(0, 0.08f, -0.43f), new(0.34f, 0.05f, 0.04f), 0.02f)
        .Glow(Palette.Yellow, 1.8f).Mirrored(eye => eye.Ellipsoid(new(0.15f, 0.38f, -0.34f), new(0.09f, 0.06f, 0.05f), new(0, 0, -15), 10)));

    /// <summary>
    /// Hangs down from an origin at the shoulder, so that a turn swings the whole arm from there.
    /// One mesh serves both sides.
    /// </summary>
    private static readonly Mesh Arm = MeshBuilder.Deferred("ImpArm", m => m
        .Paint(Skin.Darker(0.08f), 0.35f).Capsule(default, new(0, -0.7f, 0), 0.13f, 0.11f, 10)
        .Paint(Skin.Lighter(0.1f), 0.35f).Sphere(new(0, -0.78f, 0), 0.16f, 10)
        .Paint(Palette.Ink, 0.5f).Around(3, claw => claw.Cone(new(0, -0.86f, -0.1f), new(0, -1.02f, -0.2f), 0.05f, sides: 4)));

    private static readonly Mesh Plinth = MeshBuilder.Deferred("ImpPlinth", m => m
        .Paint(Palette.Charcoal, 0.3f).Taper(new(0, 0.35f, 0), new(2.4f, 0.7f, 2.4f), new(0.85f, 0.85f), bevel: 0.06f)
        .Paint(Palette.Gold, 0.7f).Box(new(0, 0.72f, 0), new(2.1f, 0.06f, 2.1f), 0.02f)
        .Paint(Palette.Iron, 0.6f).Cylinder(new(0, 0, -1.7f), new(0, 0.9f, -1.7f), 0.12f, sides: 8)
        .Paint(Palette.Gunmetal, 0.6f).Lathe([new(0, 0.85f), new(0.4f, 0.9f), new(0.5f, 1.1f), new(0.45f, 1.12f), new(0.32f, 0.98f), new(0, 0.96f)],
            new(0, 0, -1.7f), sides: 14));

    /// <summary>
    /// The white spot reaches about 0.295 from the centre, just through the orb's surface at 0.28,
    /// so it shows as a highlight.
    /// </summary>
    private static readonly Mesh Orb = MeshBuilder.Deferred("SoulOrb", m => m
        .Glow(Palette.NeonGreen, 1.4f).Sphere(default, 0.28f, 14).Paint(Palette.White, 0.9f, 0.5f).Sphere(new(-0.09f, 0.1f, -0.18f), 0.07f, 8));

    private static readonly Mesh Shard = MeshBuilder.Deferred("SoulShard", m => m
        .Faceted().Glow(Palette.NeonCyan, 1.5f).Cone(new(0, -0.35f, 0), new(0, 0.35f, 0), 0.16f, sides: 5).Faceted(false));

    private static readonly Sound Grunt = new("ImpGrunt",
        Tone(0.3f, (180, 90), Waveform.Saw, 0.06f, 18).LowPass(900).Drive(2).Swell(0.3f).Gain(0.5f), Hiss(0.2f).BandPass(700).Decay(2).Gain(0.2f))
    { Level = 0.35f };

    private static AnimationGraph Poses => field ??= BuildPoses();

    /// <summary>The imp on its plinth, facing -z, with its bowl and orb in front and its shards scattered about.</summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("PosingDemon");
        root.Layer = Tags.RoomObjectsLayerNumber;
        root.Add(new MeshRenderer { Mesh = Plinth });
        root.Add(new BoxCollider { Centre = new(0, 0.35f, 0), Size = new(2.4f, 0.7f, 2.4f) });
        // A plain box stands in for the bowl and its stem. Its top is at 1, a little above the
        // bowl's inner floor.
        root.Add(new BoxCollider { Centre = new(0, 0.5f, -1.7f), Size = new(1, 1, 1) });

        // The gold slab of the plinth ends at 0.75, so the feet stand on it.
        var figure = root.AddChild("Figure", new(0, 0.75f, 0));
        figure.Layer = root.Layer;
        // Spans 0 to 2.2 above the feet; the horns rise beyond it, to about 2.75.
        figure.Add(new CapsuleCollider { Centre = new(0, 1.1f, 0), Height = 2.2f, Radius = 0.55f });
        figure.Shows("Torso", Torso);
        figure.Shows("Head", Head, new(0, Shoulder + 0.15f, 0));
        foreach (int side in (int[])[-1, 1])
            figure.Shows(side < 0 ? "ArmL" : "ArmR", Arm, new(side * 0.55f, Shoulder - 0.1f, 0));
        figure.Add(new Animator { Graph = Poses });
        figure.Add(new DemonMovement { poseSFX = Grunt });

        // The orb's lowest point is at 1.17, so it starts 0.17 above the box that stands in for
        // the bowl and settles onto it.
        var orb = root.AddChild("SoulOrb", new(0, 1.45f, -1.7f));
        orb.Layer = Tags.RoomObjectsLayerNumber;
        orb.Add(new MeshRenderer { Mesh = Orb });
        orb.Add(new SphereCollider { Radius = 0.28f, Bounce = 0.4f });
        orb.Add(new RigidBody { Mass = 6, AngularDrag = 0.5f });
        orb.Add(new KnockSound { sound = Sounds.GlassKnock });
        orb.Add(new ResetPosition());
        orb.AddChild("Glow").Add(new PointLight { Colour = Palette.NeonGreen, Range = 5, Intensity = 0.6f });

        var crystal = root.AddChild("Crystal", new(0, 4.6f, 0));
        // Turning the crystal carries the six spots round with it, so the shards have moving
        // targets.
        crystal.Add(new Spinner { turn = new(0, 40, 0) });
        for (int i = 0; i < 6; i++)
        {
            // The spots form a ring 60 degrees apart with a radius of 0.35, alternately 0.15 below
            // and above the crystal's centre.
            var spot = crystal.AddChild($"Spot{i}", Quaternion.Euler(0, i * 60, 0) * new Vector3(0.35f, (i % 2 - 0.5f) * 0.3f, 0));
            // Shards start near the ground, turned 30 degrees from their spots, at distances of
            // 2.2, 2.8 and 3.4 in turn, which keeps them off the plinth. They are not children of
            // the crystal, or they would spin with it from the start.
            var shard = root.AddChild("Shard", Quaternion.Euler(0, i * 60 + 30, 0) * new Vector3(2.2f + i % 3 * 0.6f, 0.15f, 0));
            shard.LocalEuler = new(i * 25, i * 60, 70);
            shard.Shows("Look", Shard);
            // Times of 6 to 11 make the shards arrive one after another.
            shard.Add(new TweenFragment { TargetPos = spot, LerpTime = 6 + i });
        }

        return root;
    }

    private static AnimationGraph BuildPoses()
    {
        var graph = new AnimationGraph();
        // Begins and ends at Rest, so the loop closes without a jump. Key times are fractions of
        // the clip's length.
        var idle = graph.State(DemonMovement.Idles, new MotionClip("Idles", 2.4f, loops: true)
            .Key(0, Rest).Key(0.5f, Rest.Scale("Torso", 1.04f, 1.03f, 1.04f).Turn("Head", 4, 6).Turn("ArmL", 0, 0, 6).Turn("ArmR", 0, 0, -6))
            .Key(1, Rest));
        // Head and arms are not children of the torso, so a pose that leans the torso must turn
        // them as well. Opposite signs on the third angle mirror the arms, as with -150 and 150
        // here.
        Pose(graph, idle, "Angry", Rest.Turn("ArmL", 0, 0, -150).Turn("ArmR", 0, 0, 150).Turn("Head", -15).Scale("Torso", 1.12f));
        Pose(graph, idle, "Attack", Rest.Turn("ArmR", -120, 0, 20).Turn("Head", 12, -20).Turn("Torso", 14, -15));
        Pose(graph, idle, "Grabs", Rest.Turn("ArmL", -85, 20).Turn("ArmR", -85, -20).Turn("Torso", 10).Turn("Head", 8));
        Pose(graph, idle, "ThumbsUp", Rest.Turn("ArmR", 0, 0, 140).Turn("Head", 0, 0, 14).Turn("ArmL", 0, 0, -25));
        return graph;
    }

    /// <summary>
    /// The name serves as state, clip and condition at once. Poses are linked only to and from
    /// idle, so one pose reaches another by way of idle.
    /// </summary>
    private static void Pose(AnimationGraph graph, AnimationState idle, string name, KeyPose pose)
    {
        // In a clip of 1.1 the pose is reached at 0.275, held until 0.825 and then released to
        // Rest, where idle begins.
        var state = graph.State(name, new MotionClip(name, 1.1f).Key(0, Rest).Key(0.25f, pose, Ease.OutBack).Key(0.75f, pose).Key(1, Rest));
        idle.To(state).If(name).Fade(0.08f);
        // Both are needed to leave: the Idles condition and the end of the clip, so a pose is not
        // cut short.
        state.To(idle).If(DemonMovement.Idles).AtEnd().Fade(0.1f);
    }
}
