/*
 * Makes the clips for being hit, guarding and getting up again. Hurt and StandUp end on the ready
 * pose that Compose passes in, so the fighter can go straight on to other clips. Block loops and
 * builds its own stance.
 */
using static Wendlow.Games.Zentrova.Content.Limbs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

public static partial class HumanoidClips
{
    /// <summary>
    /// The recoil peaks after 0.2 * 0.5 = 0.1 seconds, then the body rocks forward past ready
    /// before it settles.
    /// </summary>
    private static MotionClip Hurt(KeyPose ready) => new MotionClip("Hurt", 0.5f)
        .Key(0, ready)
        .Key(0.2f, Rest.Stand(0.1f, 0.1f, -0.25f, 8, lunge: -0.14f).Turn(Chest, -24, 14, 5).Turn(Head, -20, 10, 0).Arms(35, 35, 55)
            .Wince(), Ease.OutCubic)
        .Key(0.6f, ready.Lean(12).Turn(Head, 12).Wince())
        .Key(1, ready);

    private static MotionClip Block(Carry carry) => MotionClip.Loop("Block", 1.2f, t =>
    {
        var crouch = Rest.Stand(0.2f + 0.02f * Sin(t), 0.25f, -0.25f, 12).Lean(14 + 2 * Sin(t), carry == Carry.Blade ? 14 : 0)
            .Turn(Head, 10);
        // A blade is held across the body by turning the right hand -62 degrees; otherwise both
        // forearms are folded up in front.
        return carry == Carry.Blade
            ? crouch.Arm(Left, 70, 0, 70, sweep: -48).Arm(Right, 62, 0, 42, sweep: -32).Turn(Hand(Right), 0, -62, 0)
            : crouch.Arms(72, 0, 88, sweep: -26);
    });

    /// <summary>Starts on the back with the head behind: a ragdoll is blended to the pose a fifth of the way in.</summary>
    private static MotionClip StandUp(KeyPose ready)
    {
        var lying = Rest.Move(Hips, 0, -0.86f, 0).Turn(Hips, -86).Turn(Head, 12).Arms(0, 28, 20)
            .Turn(Thigh(Left), -25).Turn(Shin(Left), 45).Turn(Thigh(Right), -8).Turn(Shin(Right), 14).Wince();
        // The chest's 34 degrees undo the hips' -32, so the trunk is nearly upright while the legs
        // stay out in front.
        var sitting = Rest.Move(Hips, 0, -0.88f, -0.1f).Turn(Hips, -32).Turn(Chest, 34).Turn(Head, 14).Arms(-42, 22, 12)
            .Turn(Thigh(Left), -105).Turn(Shin(Left), 110).Turn(Thigh(Right), -92).Turn(Shin(Right), 85);
        // The lying pose is keyed twice to hold it for 0.3 seconds. The head shakes only from
        // 0.68, once the body is off the ground.
        return new MotionClip("StandUp", 1.5f)
            .Key(0, lying)
            .Key(0.2f, lying)
            .Key(0.44f, sitting)
            .Key(0.66f, Rest.Stand(0.55f, 0.25f, 0.1f, 14).Lean(48).Arms(55, 15, 25))
            .Key(0.86f, ready.Lean(-6))
            .Key(1, ready)
            .Overlay(t => Rest.Turn(Head, 0, 24 * Sin(t * 7) * Pulse(t, 0.68f, 1), 0));
    }
}
