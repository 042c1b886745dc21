using static Wendlow.Games.Zentrova.Content.Limbs;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The player's figure as it sits in a vehicle, leaning with the steering: "Blend" 0 is full left, 1 full right.</summary>
public static class Riders
{
    public const string Blend = "Blend";

    /// <summary>The toys are built small; so are their riders.</summary>
    private const float Scale = 0.72f;

    /// <summary>Seated, hands on a wheel in front of the chest.</summary>
    public static RiderPose Driving { get; } = new("Driving",
        lean => KeyPose.Rest.Move(Hips, 0, -0.45f, 0).Reach(Left, 0.75f, 0.5f, 6).Reach(Right, 0.75f, 0.5f, 6).Lean(-4, 0, 6 * lean)
            .Arm(Left, 58 + 12 * lean, 6, 38).Arm(Right, 58 - 12 * lean, 6, 38).Turn(Head, 0, 12 * lean, 0));

    /// <summary>Astride, leaning into the bars.</summary>
    public static RiderPose Astride { get; } = new("Astride",
        lean => KeyPose.Rest.Move(Hips, 0, -0.38f, 0).Reach(Left, 0.35f, 0.55f, 18).Reach(Right, 0.35f, 0.55f, 18).Lean(26, 0, 10 * lean)
            .Arms(62, 14, 24).Turn(Head, -14, 10 * lean, 0))
    { Drop = 0.38f };

    /// <summary>Standing on a board, knees bent, one foot ahead.</summary>
    public static RiderPose Boarding { get; } = new("Boarding",
        lean => KeyPose.Rest.Stand(0.12f, 0.28f, -0.22f, 10).Turn(Chest, 6, 55, 10 * lean).Turn(Head, 0, -50, 0)
            .Arm(Left, 20, 40 + 10 * lean, 20).Arm(Right, 20, 40 - 10 * lean, 20))
    { Drop = 0.12f };

    /// <summary>The player's figure with its hips at the seat, hidden until the vehicle is ridden, and what leans it.</summary>
    public static Animator Seated(SceneObject body, Vector3 hips, RiderPose pose)
    {
        SkinnedModel look = PlayerClone.Rider;
        var seat = body.AddChild("Rider", hips - Vector3.Up * look.Legs * Scale * (1 - pose.Drop));
        seat.LocalScale = new Vector3(Scale);
        SceneObject figure = look.BuildPuppet(seat, pose.Graph, pose.Centre);
        figure.Active = false;
        return figure.Require<Animator>();
    }
}

/// <summary>A rider's pose as a function of the steering, -1 left to 1 right.</summary>
public sealed class RiderPose(string name, Func<float, KeyPose> pose)
{
    private const float Seconds = 2f;

    /// <summary>How far the hips sit below their standing height, in leg lengths.</summary>
    public float Drop { get; init; } = 0.45f;

    public MotionClip Centre => field ??= Clip("Centre", 0);

    public AnimationGraph Graph => field ??= Build();

    private MotionClip Clip(string side, float lean) => MotionClip.Loop($"{name}{side}", Seconds, t =>
        pose(lean).Move(Chest, 0, 0.01f * MathF.Sin(t * MathF.Tau * 2), 0));

    private AnimationGraph Build()
    {
        var graph = new AnimationGraph();
        graph.Blend(name, Riders.Blend, Clip("Left", -1), Centre, Clip("Right", 1));
        return graph;
    }
}
