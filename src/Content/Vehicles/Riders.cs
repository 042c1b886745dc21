/*
 * Seats a copy of the player's figure on a vehicle as a mere picture: physics and fighting parts
 * are stripped, and one of two cached graphs loops a seated pose. The rider comes back inactive,
 * so the caller has to show it.
 */
using static Wendlow.Games.Zentrova.Content.Limbs;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The player as seen astride a mount or at the controls of a vehicle, shown only while it is ridden.</summary>
public static class Riders
{
    private static AnimationGraph Astride => field ??= Seated("Astride", lean: 14, reins: 38, legSpread: 26);

    private static AnimationGraph AtControls => field ??= Seated("AtControls", lean: 4, reins: 62, legSpread: 8);

    /// <summary>Sits the rider at a point of the body, facing its front.</summary>
    public static SceneObject Seat(SceneObject body, Vector3 at, bool astride = true, float scale = 1)
    {
        var rider = body.AddChild("Rider", at);
        rider.LocalScale = new Vector3(scale);
        var parts = PlayerClone.Look.Build(rider, moveSpeed: 1, mass: 70);
        // Left in place, these would collide with the vehicle or pull the figure out of its pose.
        // The list is copied first because destroying changes what is being walked.
        foreach (var loose in rider.AllInChildren<Component>().Where(part => part is Joint or RigidBody or Collider or KnockOut or FightAnimation).ToArray())
            loose.Destroy();
        parts.Animator.Graph = astride ? Astride : AtControls;
        // Poses the figure at once, before the animator's first update.
        parts.Animator.Sample(parts.Animator.Graph.States[0].Clips[0], 0);
        foreach (var part in rider.Tree())
            part.Layer = body.Layer;
        rider.Active = false;
        return rider;
    }

    private static AnimationGraph Seated(string name, float lean, float reins, float legSpread)
    {
        var graph = new AnimationGraph();
        // The sways run in whole cycles per loop, so its end meets its start.
        graph.State(name, MotionClip.Loop(name, 2.4f, t => KeyPose.Rest
            .Move(Hips, 0, -0.02f * Rhythm.Hop(t * 2), 0)
            .Lean(lean + 3 * Rhythm.Sin(t))
            .Arms(reins + 4 * Rhythm.Sin(t + 0.2f), 14, 70)
            .Both(side => KeyPose.Rest.Turn(Thigh(side), -82, 0, side * legSpread).Turn(Shin(side), 78).Turn(Foot(side), -10))));
        return graph;
    }

    extension(KeyPose pose)
    {
        // Side is a sign, which mirrors the spread of the legs.
        private KeyPose Both(Func<int, KeyPose> leg) => pose + leg(Left) + leg(Right);
    }
}
