/*
 * Makes the blows and the ranged attacks as keyed clips that leave the ready pose and return to
 * it, so they join up with the other clips. Attacks chooses three blows by what the arms carry.
 * Each blow gives only its wind-up and its strike; Blow times them, asking for a blend of 1.05 at
 * 0.48 before settling on the strike, with the hit at 0.47, just before that key. Shoot and Beam
 * hold their aim instead and lay recoil or trembling over it. Key times are fractions of the clip,
 * so changing a clip's seconds moves its hit too.
 */
using static Wendlow.Games.Zentrova.Content.Limbs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

public static partial class HumanoidClips
{
    /// <summary>
    /// The wind-up stance of several blows. Its lunge is negative where that of Lunging is
    /// positive, so going from one to the other carries the body forward.
    /// </summary>
    private static KeyPose Coiled => Rest.Stand(0.1f, 0.2f, -0.25f, 8, lunge: -0.12f);

    private static KeyPose Lunging => Rest.Stand(0.2f, 0.5f, -0.25f, 8, lunge: 0.28f).Turn(Cape, 30).Shout();

    /// <summary>
    /// The last case takes in the guns and the launcher, whose blows begin with a kick.
    /// </summary>
    private static MotionClip[] Attacks(Carry carry, KeyPose ready) => carry switch
    {
        Carry.Blade or Carry.Staff => [Chop(ready), Slash(ready), Thrust(ready)],
        Carry.Heavy => [Slam(ready), Swat(ready), Hook(ready)],
        Carry.Reach => [Swat(ready), Slam(ready), Punch(ready)],
        Carry.Fists => [Punch(ready), Hook(ready), Kick(ready)],
        _ => [Kick(ready), Swat(ready), Punch(ready)],
    };

    /// <summary>A slow wind-up, a fast blow, a beat to let it land, and the way back.</summary>
    private static MotionClip Blow(string name, float seconds, KeyPose ready, KeyPose windUp, KeyPose strike) =>
        new MotionClip(name, seconds)
            .Key(0, ready)
            .Key(0.36f, windUp, Ease.OutQuad)
            .Key(0.48f, KeyPose.Blend(windUp, strike, 1.05f), Ease.InQuad)
            .Key(0.66f, strike, Ease.OutQuad)
            .Key(1, ready)
            .Hits(0.47f);

    /// <summary>
    /// The chest twists from 42 to -40 and carries the fist along. The sweep of 32 runs against
    /// that twist, so the arm ends up nearly straight ahead. The hit falls at 0.47 * 0.7 = 0.33
    /// seconds.
    /// </summary>
    private static MotionClip Punch(KeyPose ready) => Blow("Punch", 0.7f, ready,
        Coiled.Lean(-6, 42).Arm(Right, -40, 22, 115).Arm(Left, 55, 5, 70),
        Lunging.Lean(16, -40).Arm(Right, 100, 0, 4, sweep: 32).Arm(Left, -25, 15, 100));

    /// <summary>
    /// The clip is called "Uppercut", and anything that looks it up by name needs that. The left
    /// arm strikes while the crouch goes from 0.3 to -0.06, so the rising body drives the blow.
    /// </summary>
    private static MotionClip Hook(KeyPose ready) => Blow("Uppercut", 0.8f, ready,
        Rest.Stand(0.3f, -0.2f, 0.2f, 10).Lean(26, -38).Arm(Left, -45, 20, 70).Arm(Right, 45, 8, 90),
        Rest.Stand(-0.06f, 0.3f, 0, 6, lunge: 0.25f).Lean(-10, 36).Arm(Left, 105, 0, 52, sweep: 22).Arm(Right, -25, 18, 80).Shout());

    /// <summary>
    /// Poses the legs one by one instead of using Stand: the left one stays planted through Reach,
    /// while the right thigh is turned up by 100 degrees with the knee almost straight.
    /// </summary>
    private static MotionClip Kick(KeyPose ready) => Blow("Kick", 0.85f, ready,
        Rest.Move(Hips, 0, -0.1f, 0).Reach(Left, 0, 0.9f).Reach(Right, -0.45f, 0.55f).Lean(18, 15).Arm(Left, -20, 30, 50)
            .Arm(Right, 40, 25, 60),
        Rest.Move(Hips, 0, -0.04f, 0.2f).Reach(Left, -0.2f, 0.96f).Turn(Thigh(Right), -100).Turn(Shin(Right), 6)
            .Lean(-24, -12).Arm(Left, 45, 40, 50).Arm(Right, -35, 40, 30).Shout());

    private static MotionClip Chop(KeyPose ready) => Blow("Chop", 0.85f, ready,
        Coiled.Lean(-16, 24).Arm(Right, 150, 18, 55, wrist: 10).Arm(Left, 45, 25, 40),
        Lunging.Lean(28, -22).Arm(Right, 72, 0, 8, sweep: 12, wrist: 52).Arm(Left, -35, 25, 40));

    /// <summary>
    /// Unlike in Punch, the sweep at the strike has the same sign as the twist, so the blade goes
    /// on across the body instead of stopping in front.
    /// </summary>
    private static MotionClip Slash(KeyPose ready) => Blow("Slash", 0.8f, ready,
        Coiled.Lean(0, 52).Arm(Right, 82, 0, 35, sweep: 70, wrist: 45).Arm(Left, 50, 10, 60),
        Lunging.Lean(14, -50).Arm(Right, 88, 0, 10, sweep: -12, wrist: 72).Arm(Left, -30, 30, 40));

    private static MotionClip Thrust(KeyPose ready) => Blow("Thrust", 0.75f, ready,
        Coiled.Lean(-6, 40).Arm(Right, -42, 20, 100, sweep: -35, wrist: 58).Arm(Left, 65, 10, 25),
        Lunging.Lean(20, -36).Arm(Right, 104, 0, 2, sweep: 32, wrist: 84).Arm(Left, -50, 30, 20));

    /// <summary>
    /// Both arms come down from 160 to 88 degrees. It is the longest blow, and its hit comes at
    /// about 0.52 seconds.
    /// </summary>
    private static MotionClip Slam(KeyPose ready) => Blow("Slam", 1.1f, ready,
        Rest.Stand(0, 0.1f, -0.1f, 8).Lean(-22).Arms(160, 12, 35).Shout(),
        Rest.Stand(0.3f, 0.3f, -0.1f, 14, lunge: 0.15f).Lean(42).Arms(88, 0, 8, sweep: -16).Shout());

    private static MotionClip Swat(KeyPose ready) => Blow("Swat", 0.95f, ready,
        Coiled.Lean(-6, 50, 6).Arm(Right, 85, 0, 40, sweep: 80).Arm(Left, 30, 15, 50),
        Lunging.Lean(18, -48, -6).Arm(Right, 92, 0, 18, sweep: -5).Arm(Left, -25, 25, 30));

    /// <summary>Stays on aim long enough for a whole burst.</summary>
    private static MotionClip Shoot(Carry carry, KeyPose ready)
    {
        var braced = Rest.Stand(0.12f, 0.25f, -0.25f, 9);
        // A single gun is steadied by both hands, a blade or staff is pointed with the right arm
        // alone, and anything else is aimed with both arms level. The sweep of the right arm
        // cancels the twist of the chest, as with -20 and 20 for a blade.
        var aim = carry switch
        {
            Carry.Gun or Carry.Launcher => braced.Lean(4, 18).Arm(Right, 38, 0, 56, sweep: -18).Arm(Left, 80, 0, 12, sweep: -48),
            Carry.Blade or Carry.Staff => braced.Lean(4, -20).Arm(Right, 88, 0, 6, sweep: 20, wrist: 40).Arm(Left, -20, 25, 50),
            _ => braced.Lean(4).Arms(84, 0, 10),
        };
        // One strong kick starting at the hit for these, a repeated shake for the others.
        var isOneShot = carry is Carry.Launcher or Carry.Staff or Carry.Blade;
        return new MotionClip("Shoot", 1.45f).Key(0, ready).Key(0.2f, aim, Ease.OutBack).Key(0.84f, aim).Key(1, ready).Hits(0.24f)
            .Overlay(t => Rest.Lean(-9).Arms(7, 0, 9).Move(Chest, 0, 0, -0.04f)
                .Shout() * (isOneShot ? 2 * Pulse(t, 0.24f, 0.46f) : Rattle(t)));

        // The window is 0.52 long, which is five beats of 0.104, so the shake starts and stops on
        // a whole beat and doesn't jump where it is cut to zero.
        static float Rattle(float t) => t is > 0.3f and < 0.82f ? 0.6f * Hop((t - 0.3f) / 0.104f) : 0;
    }

    /// <summary>Gathers itself, then leans into a long beam.</summary>
    private static MotionClip Beam(KeyPose ready)
    {
        // Keyed at both 0.27 and 0.86, so the pose holds still from the hit until the beam ends,
        // about 1.2 seconds. The tremor of the chest is laid over it, at 18 cycles in 2 seconds.
        var pouring = Rest.Stand(0.18f, 0.3f, -0.3f, 12).Lean(12).Arms(92, 0, 8).Turn(Cape, 35).Shout();
        return new MotionClip("Beam", 2f)
            .Key(0, ready)
            .Key(0.18f, Coiled.Lean(-18).Arms(-20, 40, 90), Ease.OutQuad)
            .Key(0.27f, pouring, Ease.InQuad)
            .Key(0.86f, pouring)
            .Key(1, ready)
            .Overlay(t => Rest.Turn(Chest, 1.5f * Sin(t * 18) * Pulse(t, 0.2f, 0.88f)))
            .Hits(0.27f);
    }
}
