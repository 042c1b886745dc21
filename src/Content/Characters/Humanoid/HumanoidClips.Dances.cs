/*
 * Defines the dances as looping functions of t, which runs from 0 to 1 over each clip's seconds.
 * Most start from Groove, a crouch that bounces to the beat, and add turns of the hips, chest,
 * head and arms. None depends on gait or carry, so Compose gives the same array to each clip set.
 */
using static Wendlow.Games.Zentrova.Content.Limbs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

public static partial class HumanoidClips
{
    /// <summary>
    /// Built on first use and then kept. The factors of t within the waves are whole numbers, so
    /// the last moment of a loop meets the first; a factor of 1.5 would make it jump, while an
    /// added offset only shifts the phase. In "Fast feet" the legs take turns: when Sin(t) is 1 the
    /// left reaches 0.55 and the right 0.85, and at -1 they swap.
    /// </summary>
    private static MotionClip[] Dances => field ??=
    [
        MotionClip.Loop("Low rider", 1.8f, t => Groove(t * 4, 0.2f).Lean(-8, 20 * Snap(t), 8 * Sin(t * 2)).Turn(Head, 14 * Hop(t * 4))
            .Arm(Right, 80, 0, 25, sweep: 30 * Sin(t * 2)).Arm(Left, -10, 25, 80)),
        MotionClip.Loop("Fast feet", 0.7f, t => Rest.Move(Hips, 0, 0.1f * Hop(t * 2) - 0.12f, 0).Lean(16, 20 * Sin(t))
            .Reach(Left, 0.45f * Sin(t), 0.85f - 0.3f * MathF.Max(0, Sin(t)))
            .Reach(Right, -0.45f * Sin(t), 0.85f + 0.3f * MathF.Min(0, Sin(t)))
            .Arm(Left, -55 * Sin(t), 15, 95).Arm(Right, 55 * Sin(t), 15, 95)),
        MotionClip.Loop("Clockwork", 1.7f, t => Groove(t * 2, 0.1f).Turn(Chest, 0, 32 * Snap(t)).Turn(Head, 0, -45 * Snap(t + 0.25f))
            .Arm(Left, 85 * Snap(t * 2), 75, 90).Arm(Right, -85 * Snap(t * 2), 75, 90)),
        MotionClip.Loop("Flapping hen", 2, t => Groove(t * 4, 0.35f).Turn(Hips, 0, 22 * Sin(t * 2)).Lean(18).Turn(Head, 14 * Sin(t * 4))
            .Arms(-15, 45 + 32 * Sin(t * 4), 130).Shout()),
        MotionClip.Loop("Head bang", 0.9f, t => Rest.Stand(0.16f, 0.3f, -0.3f, 14).Turn(Chest, 14 + 20 * Sin(t * 2))
            .Turn(Head, 26 * Sin(t * 2 - 0.12f))
            .Arm(Right, 155 + 14 * Sin(t * 2), 22, 22).Arm(Left, -12, 22, 60).Shout()),
        MotionClip.Loop("Air guitar", 1.8f, t => Groove(t * 4, 0.16f).Lean(-12 + 12 * Sin(t), 16).Turn(Head, 12 * Sin(t * 4))
            .Arm(Left, 62, 0, 45, sweep: 55).Arm(Right, 18, 10, 72 + 26 * Sin(t * 8), sweep: -48).Shout()),
        MotionClip.Loop("Sky pointer", 0.95f, t => Groove(t * 2, 0.16f).Turn(Hips, 0, 0, 7 * Sin(t)).Lean(0, 12 * Sin(t), -4 * Sin(t))
            .Arm(Right, 22, 62 + 80 * Snap(t), 12).Arm(Left, -22, 38, 85, sweep: -30)),
        MotionClip.Loop("Whirl", 1.9f, t => Rest.Stand(0.16f - 0.42f * Hop(t * 4), spread: 12)
            .Turn(Hips, 0, 360 * Ease.InOutCubic.At(t * 2 - 1))
            .Lean(0, 0, 12 * Sin(t * 2)).Arm(Left, 10, 135 + 22 * Sin(t * 2), 12).Arm(Right, 10, 135 - 22 * Sin(t * 2), 12).Shout()),
    ];

    /// <summary>
    /// The crouch is deepest when Hop is 0 and shallowest when it is 1: a depth of 0.2 moves it
    /// between 0.23 and 0.03.
    /// </summary>
    private static KeyPose Groove(float beats, float depth) => Rest.Stand(0.03f + depth * (1 - Hop(beats)), spread: 11);
}
