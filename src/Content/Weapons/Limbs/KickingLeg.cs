/*
 * Builds a leg of two jointed parts in the player's weapon view and gives it to a KickWeapon on
 * the body. The shin is a child of the thigh, so a turn at the hip carries the knee and foot
 * along. The leg starts inactive; its graph waits in a still pose until the kick trigger plays the
 * one swing.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The leg that the player kicks with.</summary>
public static class KickingLeg
{
    /// <summary>
    /// Both meshes hang down from their own origin, so a turn of either part pivots at its joint.
    /// The thigh's length also places the knee.
    /// </summary>
    private const float ThighLength = 0.44f;
    private const float ShinLength = 0.44f;

    private static readonly Vector3 Hip = new(0.1f, -0.56f, 0.08f);

    private static Mesh Thigh => field ??= MeshBuilder.Deferred("Thigh", m => m
        .Paint(Palette.Navy).Capsule(default, new(0, -ThighLength, 0), 0.1f, 0.078f)
        .Paint(Palette.Amber, 0.4f).Ellipsoid(new(0, -ThighLength, 0.045f), new(0.062f, 0.075f, 0.048f)));

    private static Mesh Shin => field ??= MeshBuilder.Deferred("Shin", m => m
        .Paint(Palette.Navy).Capsule(default, new(0, -0.24f, 0), 0.074f, 0.062f)
        .Paint(Palette.White).Cylinder(new(0, -0.255f, 0), new(0, -0.22f, 0), 0.071f, 0.01f)
        .Paint(Palette.Red, 0.4f).Cone(new(0, -0.25f, 0), new(0, -ShinLength, 0), 0.064f, 0.06f)
        .Box(new(0, -ShinLength + 0.012f, 0.055f), new(0.125f, 0.085f, 0.24f), 0.035f)
        .Paint(Palette.White, 0.4f).Dome(new(0, -ShinLength - 0.025f, 0.15f), new(0.068f, 0.082f, 0.075f))
        .Box(new(0, -0.3f, 0.064f), new(0.06f, 0.012f, 0.012f)).Box(new(0, -0.335f, 0.064f), new(0.06f, 0.012f, 0.012f))
        .Ribs(new(0, -ShinLength + 0.056f, 0.07f), new(0.06f, 0.012f, 0.012f), 2, 0.028f)
        .Paint(Palette.Rubber).Box(new(0, -ShinLength - 0.04f, 0.075f), new(0.145f, 0.036f, 0.31f), 0.014f));

    private static AnimationGraph Graph => field ??= BuildGraph();

    public static void Fit(PlayerRig player)
    {
        var pivot = player.WeaponView.AddChild("KickPivot");
        var leg = pivot.AddChild("Leg", Hip);
        var thigh = leg.AddChild("Thigh").Add(new MeshRenderer { Mesh = Thigh, CastsShadows = false }).Object;
        thigh.AddChild("Shin", Vector3.Down * ThighLength).Add(new MeshRenderer { Mesh = Shin, CastsShadows = false });
        leg.Add(new Animator { Graph = Graph });
        // Taking away Hip cancels the leg's own offset, so the burst lies 1.7 ahead of the pivot
        // and 0.15 below it.
        var burst = leg.AddChild("Wallop", Vector3.Forward * 1.7f + Vector3.Down * 0.15f - Hip).Replays(Effects.WallopMotes);
        burst.Layer = Tags.DefaultLayerNumber;
        // The burst is a child of the leg but has its own switch, so activating the leg does not
        // set it off.
        leg.Active = burst.Active = false;
        // The body must already have its rigid body when this runs.
        player.Body.Add(new KickWeapon
        {
            character = leg,
            pivot = pivot,
            vfx = burst,
            player = player.Body.Require<RigidBody>(),
            cam = player.Camera,
            sfxHit = Sounds.KickHit,
            sfxEmpty = Sounds.KickMiss,
        });
    }

    private static AnimationGraph BuildGraph()
    {
        var graph = new AnimationGraph();
        graph.State("Down", new MotionClip("Down", 1).Key(0, KeyPose.Rest));
        // The knee stays tucked until 0.37 and snaps from 112 to 4 degrees by 0.45, which is about
        // 0.09 seconds of the 1.1. That is the strike; the rest brings the leg back down.
        var kick = new MotionClip("Kick", 1.1f)
            .Key(0, KeyPose.Rest)
            .Key(0.26f, Bent(-132, 100))
            .Key(0.37f, Bent(-138, 112))
            .Key(0.45f, Bent(-98, 4).Move("Thigh", -0.03f, 0.03f, 0.1f), Ease.InQuad)
            .Key(0.62f, Bent(-92, 8).Move("Thigh", -0.03f, 0, 0.06f))
            .Key(0.95f, Bent(-10, 40));
        graph.FromAny(graph.State("Kick", kick)).OnTrigger(KickWeapon.Kick1).Fade(0);
        return graph;
    }

    /// <summary>
    /// A negative hip angle lifts the thigh forwards and a positive knee angle folds the shin back.
    /// Their sum is roughly the shin's lean: -98 + 4 = -94 is about level, -132 + 100 = -32 is
    /// tucked under.
    /// </summary>
    private static KeyPose Bent(float hip, float knee) => KeyPose.Rest.Turn("Thigh", hip, -4).Turn("Shin", knee);
}
