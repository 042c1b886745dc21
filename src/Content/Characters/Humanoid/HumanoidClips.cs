/*
 * Composes and caches a full clip set for each pair of gait and carry. Poses are sums: Footing
 * gives the legs, Holding the arms, and each clip adds its own movement. The ready pose is the sum
 * of those two, and the attacks and reactions start from it or return to it. Idles and walks are
 * computed from the loop's t rather than from keys.
 */
using System.Collections.Concurrent;
using static Wendlow.Games.Zentrova.Content.Limbs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The one clip set of all humanoids, shaded by gait and by what they carry.</summary>
public static partial class HumanoidClips
{
    private const float IdleSeconds = 3.2f;

    /// <summary>
    /// Gait is a record and so compares by value, Limp and Hover included: characters with equal
    /// gaits share one set.
    /// </summary>
    private static readonly ConcurrentDictionary<(Gait Gait, Carry Carry), FightClips> Sets = [];

    private static KeyPose Rest => KeyPose.Rest;

    public static FightClips For(Gait gait, Carry carry) => Sets.GetOrAdd((gait, carry), key => Compose(key.Gait, key.Carry));

    private static FightClips Compose(Gait gait, Carry carry)
    {
        var ready = Footing(gait) + Holding(carry);
        return new FightClips(
            [.. Idles(gait, carry).Select(clip => clip.Spinning())],
            [.. Walks(gait, carry).Select(clip => clip.Spinning())],
            [.. Attacks(carry, ready).Select(clip => clip.Spinning())],
            [Shoot(carry, ready).Spinning(), Beam(ready).Spinning()],
            Hurt(ready),
            Block(carry),
            StandUp(ready),
            Dances);
    }

    /// <summary>
    /// A standing figure keeps only part of its gait's crouch beyond 0.08: Sneak's 0.24 gives 0.035
    /// + 0.16 * 0.6 = 0.131. A hovering one uses the crouch as it is, and a negative value raises
    /// it.
    /// </summary>
    private static KeyPose Footing(Gait gait) =>
        gait.Hover > 0 ? Rest.Stand(gait.Crouch) : Rest.Stand(0.035f + MathF.Max(0, gait.Crouch - 0.08f) * 0.6f, 0.1f, -0.1f, 6);

    private static KeyPose Holding(Carry carry) => carry switch
    {
        Carry.Heavy => Rest.Arms(6, 8, 24),
        Carry.Reach => Rest.Arm(Left, 66, 4, 18, wrist: 20).Arm(Right, 76, 6, 12, wrist: 25),
        Carry.Blade => Rest.Arm(Left, 4, 8, 30).Arm(Right, 8, 8, 58, sweep: 34, wrist: 10).Turn(Hand(Right), 0, 24),
        Carry.Staff => Rest.Arm(Left, 4, 8, 30).Arm(Right, 10, 6, 78, sweep: 48).Turn(Hand(Right), 0, 14),
        Carry.Gun or Carry.Launcher => Rest.Arm(Left, 38, 0, 42, sweep: -42).Arm(Right, 6, 4, 76, sweep: -20),
        Carry.TwinGuns => Rest.Arms(2, 6, 66, sweep: 12),
        _ => Rest.Arms(0, 8, 34),
    };

    private static MotionClip[] Idles(Gait gait, Carry carry)
    {
        return
        [
            Idle("Breathe", _ => Rest),
            Idle("Look about", t => Rest.Turn(Head, 0, 26 * Snap(t), 0).Turn(Chest, 0, 7 * Sin(t), 0)),
            Idle("Restless", t => Rest.Lean(4, 0, 4 * Sin(t * 2)).Turn(Head, 4 * Sin(t * 4), 0, 0).Turn(Forearm(Left), -22 * Hop(t * 2))),
        ];

        MotionClip Idle(string name, Func<float, KeyPose> flourish) => MotionClip.Loop(name, IdleSeconds, t =>
        {
            var breath = Sin(t * 2);
            // Hover makes the crouch itself rise and fall, for Float between -0.24 and -0.06. With
            // no hover it stays constant.
            var body = Footing(gait with { Crouch = gait.Crouch + gait.Hover * Sin(t) }) + Holding(carry) + Blink(t) + flourish(t);
            // The arms trail the breath by 0.15 and 0.1 of a cycle, so they seem to follow the
            // chest.
            return body.Lean(gait.Lean * 0.25f - 2.2f * breath).Move(Chest, 0, 0.012f * breath, 0)
                .Arms(2 * Sin(t * 2 - 0.15f), 2.5f * Sin(t * 2 - 0.1f), 0).Turn(Cape, 5 + 3 * Sin(t));
        });
    }

    private static MotionClip[] Walks(Gait gait, Carry carry) =>
    [
        Walk("Walk", gait, carry),
        Walk("Charge", gait with { Lean = gait.Lean + 10, Stride = gait.Stride * 1.12f, Swing = gait.Swing * 1.25f }, carry),
        Walk("Swagger", gait with { Lean = gait.Lean - 5, Bounce = gait.Bounce * 1.4f, Sway = gait.Sway + 4 }, carry),
    ];

    private static MotionClip Walk(string name, Gait gait, Carry carry) => MotionClip.Loop(name, 1, t =>
    {
        // Walkers dip twice in a cycle, once for each step, and hoverers sway once. For Run the
        // drop is 0.02 when Hop is 0 and 0.12 when it is 1.
        var drop = gait.Crouch + gait.Bounce * (gait.Hover > 0 ? Sin(t) * 0.5f : Hop(t * 2) - 0.6f);
        var pose = Holding(carry).Move(Hips, 0, -drop, 0).Turn(Hips, 0, -7 * Cos(t), 0)
            .Lean(gait.Lean + 2.5f * Sin(t * 2), 17 * Cos(t), gait.Sway * Sin(t))
            .Turn(Cape, 32 + 9 * Sin(t * 2));
        foreach (var side in (int[])[Left, Right])
        {
            // The legs are half a cycle apart. A limp shortens only the left one's stride and
            // lift, by half for Shamble.
            var phase = side > 0 ? t : t + 0.5f;
            var effort = side > 0 ? 1 : 1 - gait.Limp;
            // Zero while the foot is planted. It lifts from phase 0.46 to 0.96, while the leg
            // comes forward again, and lands just before its furthest reach.
            var airborne = MathF.Max(0, -Sin(phase + 0.04f));
            var swing = -gait.Swing * Cos(phase) * ArmFreedom(carry, side);
            // Taking the drop off the leg's length keeps the planted foot on the ground as the
            // hips sink. The elbow bends more as the arm swings forward: with free arms, Run goes
            // from 12 to 45.6 degrees.
            pose = pose.Reach(side, gait.Stride * effort * Cos(phase), 1 - drop - gait.Lift * effort * airborne, 2)
                .Turn(Foot(side), 38 * airborne * gait.Lift / 0.4f)
                .Arm(side, swing, 3, ArmFreedom(carry, side) * (gait.Swing * 0.6f + swing * 0.35f));
        }
        return pose;
    });

    /// <summary>
    /// Scales the arm swing so that held things stay steady: with a blade, Run's 48 degrees become
    /// 12 on the right and stay 48 on the left.
    /// </summary>
    private static float ArmFreedom(Carry carry, int side) => carry switch
    {
        Carry.Fists or Carry.Heavy => 1,
        Carry.Blade or Carry.Staff => side > 0 ? 0.25f : 1,
        _ => 0.12f,
    };
}
