/*
 * Builds the shield from a solid frame and a translucent pane that share one outline, and mounts
 * it with a gloved hand in the player's weapon view. Fit leaves the model inactive and hands its
 * animator and sound source to the ShieldController. The graph raises the shield, then switches
 * between still and moving by a flag until the hide trigger comes. Meshes, material and graph are
 * made on first use and kept, and Show gives another object the same look without hand or
 * controller.
 */
using static Wendlow.Games.Zentrova.Content.WeaponMotions;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The shield in the player's left hand: a steel frame round a pane that one can see through.</summary>
public static class HandShield
{
    /// <summary>
    /// Corners in order round the edge, from the top. Frame and pane both follow this order, so
    /// neighbours in the list must be neighbours on the shield.
    /// </summary>
    private static readonly Vector2[] Outline =
        [new(0, 0.3f), new(-0.2f, 0.25f), new(-0.22f, 0), new(-0.15f, -0.2f), new(0, -0.33f), new(0.15f, -0.2f), new(0.22f, 0),
            new(0.2f, 0.25f)];

    private static readonly Grasp Grip = Grasp.Upright(new(0, -0.06f, -0.05f));

    /// <summary>The shield without its pane, facing +z.</summary>
    public static Mesh Frame => field ??= MeshBuilder.Deferred("Shield", m =>
    {
        for (int i = 0; i < Outline.Length; i++)
        {
            // The remainder closes the ring: corner 7 joins corner 0, as 8 % 8 is 0.
            var (from, to) = (new Vector3(Outline[i], 0), new Vector3(Outline[(i + 1) % Outline.Length], 0));
            // The glowing rod runs just inside the beam, at nine tenths of the distance from the
            // centre: 0.27 instead of 0.3 at the top.
            m.Paint(Palette.Blue, 0.6f).Beam(from, to, 0.03f, 0.03f).Glow(Palette.NeonCyan, 1.2f).Rod(from * 0.9f, to * 0.9f, 0.004f)
                .Paint(Palette.Gold, 0.85f).Sphere(from, 0.025f, 8);
        }

        m.Paint(Palette.Navy, 0.5f).Beam(new(-0.2f, -0.06f, 0), new(0.2f, -0.06f, 0), 0.016f, 0.04f)
            .Beam(new(0, -0.32f, 0), new(0, 0.29f, 0), 0.025f, 0.014f)
            .Paint(Palette.Gold, 0.85f).Extrude(Outlines.Star(5, 0.085f, 0.04f), 0.03f, 0.005f, new(0, 0.1f, 0))
            .Paint(Palette.Charcoal).Tube([new(0, 0.01f, 0), new(0, 0, -0.05f), new(0, -0.12f, -0.05f), new(0, -0.13f, 0)], 0.014f);
    });

    private static Mesh Pane => field ??= MeshBuilder.Deferred("ShieldPane", m => m.Paint(Palette.Sky, 0.9f, 0.5f).Extrude(Outline, 0.006f));

    private static Mesh Hand => field ??= Gloves.Of(Grip, isLeft: true);

    private static Material Glass => field ??= new Material { Name = "ShieldPane", Blend = Blend.Alpha, Colour = Colour.White.WithAlpha(0.38f) };

    private static AnimationGraph Graph => field ??= BuildGraph();

    public static void Fit(PlayerRig player)
    {
        var model = player.WeaponView.AddChild("Shield", new(-0.38f, -0.09f, 0.8f));
        // The child takes the name that the clips move. The hand is put beneath it, so shield and
        // hand move as one.
        var shield = Show(model.AddChild(Gun));
        shield.LocalEuler = new(2, -14, -4);
        Gloves.Put(shield, Grip, isLeft: true, Hand);
        Effects.Held(model).Active = false;
        player.Body.Add(new ShieldController
        {
            animator = model.Add(new Animator { Graph = Graph }),
            source = model.Add(new SoundSource { Spatial = 0 }),
            sound = Sounds.ShieldUp,
        });
    }

    /// <summary>Makes an object look like the shield.</summary>
    public static SceneObject Show(SceneObject root)
    {
        root.Add(new MeshRenderer { Mesh = Frame, CastsShadows = false });
        root.AddChild("Pane").Add(new MeshRenderer { Mesh = Pane, Material = Glass, CastsShadows = false });
        return root;
    }

    private static AnimationGraph BuildGraph()
    {
        var lowered = KeyPose.Rest.Move(Gun, -0.2f, -0.62f, -0.1f).Turn(Gun, 30, -40, 25);
        var graph = new AnimationGraph();
        // No transition leads into Raise, so it has to be the state that the graph starts in. It
        // opens with the same lowered pose that Hide ends with.
        var raise = graph.State("Raise", new MotionClip("Raise", 0.4f).Key(0, lowered).Key(1, KeyPose.Rest, Ease.OutBack));
        var (still, moving) = (graph.State("Idle", Idle), graph.State("Move", WeaponMotions.Run));
        raise.To(still).AtEnd();
        still.To(moving).If(ShieldController.Move).Fade(0.2f);
        moving.To(still).Unless(ShieldController.Move).Fade(0.2f);
        // Hide can interrupt any state and has no transition out.
        graph.FromAny(graph.State("Hide", new MotionClip("Hide", 0.7f).Key(1, lowered, Ease.InQuad))).OnTrigger(ShieldController.Hide);
        return graph;
    }
}
