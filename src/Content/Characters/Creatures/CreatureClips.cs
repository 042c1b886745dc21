/*
 * Builds and caches the animation sets of creatures. For looks up a set by locomotion and body
 * height, and Compose makes it on a miss from idles, travel, attacks, reactions and dances. Travel
 * uses Flight for fliers and Stride for the rest, and Alive finishes most clips, adding wing and
 * rotor motion to hoverers. Loop poses are functions of t from 0 to 1 with phases counted in whole
 * turns, so a multiplier of t must be whole for the ends to meet.
 */
using System.Collections.Concurrent;
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>The clip sets of everything that is not a humanoid, one for each way of getting about.</summary>
public static partial class CreatureClips
{
    /// <summary>The height in metres to which a flier's body collider is raised while it travels.</summary>
    private const float FlightHeight = 5.5f;
    /// <summary>
    /// Used as the loop fade of a flier's set, so the change between standing and travelling takes
    /// this long.
    /// </summary>
    private const float TakeOffSeconds = 0.55f;
    private const float IdleSeconds = 3;

    /// <summary>
    /// Creature passes 0 for all but fliers, so creatures that move alike share one set, while
    /// fliers get one for each body height. Two threads may compose the same key at once, but one
    /// result is kept and returned to both.
    /// </summary>
    private static readonly ConcurrentDictionary<(Locomotion Way, float BodyHeight), FightClips> Sets = [];

    private static KeyPose Rest => KeyPose.Rest;

    /// <param name="bodyHeight">In metres; only a flier needs it.</param>
    public static FightClips For(Locomotion way, float bodyHeight) => Sets.GetOrAdd((way, bodyHeight), key => Compose(key.Way, key.BodyHeight));

    private static FightClips Compose(Locomotion way, float bodyHeight)
    {
        // The arguments are positional, so their order matters. Alive takes and returns an array,
        // hence the [0] for single clips. StandUp does not pass through it.
        var clips = new FightClips(
            Alive(Idle(way, 0), Idle(way, 0.5f), Idle(way, 1)),
            Alive(Travel(0.85f), Travel(1), Travel(1.2f)),
            Alive(Bite(), Pounce(way), Swipe()),
            Alive(Spit(), Breathe()),
            Alive(Hurt())[0],
            Alive(Block())[0],
            StandUp(),
            Alive([.. Enumerable.Range(0, 8).Select(Dance)]));
        return way == Locomotion.Fly ? clips with { LoopFade = TakeOffSeconds } : clips;

        // Dividing turns metres into body heights: at a height of 1.1 the lift is 5. A flier
        // therefore needs a height above zero; the other ways never reach the division.
        MotionClip Travel(float vigour) => MotionClip.Loop("Travel", 1, t => way == Locomotion.Fly
            ? Flight(t, vigour).Move(Body, 0, FlightHeight / bodyHeight, 0)
            : Stride(way, t, vigour).Wag(t, 14));

        // A hoverer's clips get their wing and rotor overlay whatever the action, so it stays
        // aloft while it bites or blocks.
        MotionClip[] Alive(params MotionClip[] set) =>
            [.. set.Select(clip => way == Locomotion.Hover ? Aloft(clip).Spinning() : clip.Spinning())];
    }

    private static MotionClip Aloft(MotionClip clip)
    {
        // Rounded up to a whole number so that wings and rotors end where they began: a 3 second
        // clip gives 7.5, hence 8 beats.
        var beats = MathF.Ceiling(clip.Length * 2.5f);
        // Starts from the wing pose and adds a turn for each rotor, set 40 degrees apart so that
        // they do not move in step.
        return clip.Overlay(t => Enumerable.Range(0, Rotors)
            .Aggregate(Rest.Wings(34 * Sin(t * beats)), (pose, rotor) => pose.Turn(Rotor(rotor), 0, 360 * beats * t + rotor * 40)));
    }

    private static MotionClip Idle(Locomotion way, float restlessness) => MotionClip.Loop("Idle", IdleSeconds, t =>
    {
        // Restlessness scales the glances and the wag: at 0 the head does not turn aside, and at 1
        // it turns by up to 34 degrees.
        var pose = Blink(t).Crane(4 * Sin(t * 2), 34 * restlessness * Snap(t)).Gape(0.3f + 0.18f * Sin(t * 2))
            .Claws(6 * Sin(t * 2 - 0.2f), 4 * Sin(t)).Wings(6 * Sin(t)).Wag(t * 2, 8 + 8 * restlessness);
        // The last case serves Trot, Scuttle and Fly, which stand on still legs and just breathe.
        return way switch
        {
            Locomotion.Hover => pose.Heave(0.06f * Sin(t), 0, 3 * Cos(t), 14 * restlessness * Snap(t), 4 * Sin(t)).EachLeg(Ripple(t, 10)),
            Locomotion.Slither => pose.Heave(0.04f * Hop(t * 2), 0, 2 * Sin(t), 8 * Sin(t)).EachLeg(Ripple(t, 16)),
            Locomotion.Roll => pose.Heave(0.008f * Hop(t * 18), 0, 0, 0, 0.6f * Sin(t * 9)),
            Locomotion.Hop => pose.Heave(0.05f * Hop(t * 4), 0, 0, 12 * restlessness * Snap(t), 2.5f * Sin(t * 2)),
            _ => pose.Heave(0.012f * Sin(t * 2), 0.015f * Sin(t), 1.2f * Sin(t * 2), 5 * restlessness * Sin(t)),
        };
    });

    /// <summary>
    /// The last case is for Hover, since Travel sends Fly to Flight; it leans into its travel by 16
    /// degrees at full vigour. Vigour enlarges the movement and leaves the loop's length alone.
    /// </summary>
    private static KeyPose Stride(Locomotion way, float t, float vigour) => way switch
    {
        Locomotion.Trot => Rest.Heave(0.07f * vigour * Hop(t * 2 + 0.5f) - 0.04f, 0, 2 + 2.5f * Sin(t * 2), 4 * Cos(t), 4 * vigour * Sin(t))
            .Crane(5 * Sin(t * 2 - 0.2f)).Gape(0.45f).Turn(Claw(1), 30 * Cos(t)).Turn(Claw(-1), -30 * Cos(t))
            .EachLeg((pair, side) => Rest.Turn(Leg(pair, side), -34 * vigour * Cos(Step(t, pair, side)) - 14 * Lifted(t, pair, side))
                .Turn(Knee(pair, side), 62 * Lifted(t, pair, side))),
        Locomotion.Scuttle => Rest.Heave(0.035f * Hop(t * 2), 0, 2, 3 * Sin(t), 2.5f * Cos(t)).Claws(14 + 10 * Sin(t * 2))
            .Gape(0.5f * Hop(t * 2))
            .EachLeg((pair, side) => Rest.Turn(Leg(pair, side), 0, -side * 19 * vigour * Cos(Step(t, pair, side)),
                side * 19 * Lifted(t, pair, side))),
        Locomotion.Slither => Rest.Heave(0.1f * vigour * Hop(t), 0.08f * Sin(t), 7 + 5 * Sin(t)).Gape(0.4f).EachLeg(Ripple(t, 30 * vigour)),
        Locomotion.Hop => Rest.Heave(0.7f * vigour * Hop(t), 0, -13 * Sin(t), 0, 4 * Sin(t)).Gape(Hop(t)).Claws(50 * Hop(t), 25 * Hop(t))
            .Crane(10 * Sin(t)).EachLeg((pair, side) => Rest.Turn(Leg(pair, side), (pair == 0 ? -28 : 48) * Hop(t))),
        Locomotion.Roll => Rest.Heave(0.03f * vigour * Hop(t * 4), 0, -1.5f + Sin(t * 2), 0, 2 * Sin(t)).Gape(0.3f + 0.6f * Hop(t * 2))
            .Claws(25 + 15 * Sin(t)).Turn(Axle(0), 360 * t).Turn(Axle(1), 360 * t),
        _ => Rest.Heave(0.05f * Sin(t), 0, 16 * vigour, 0, 7 * Sin(t)).Gape(0.5f).Crane(-12).EachLeg(Ripple(t, 14)),
    };

    /// <summary>
    /// The body sinks as the wings' sine rises, as if carried by the beat. At vigour 1 the wings
    /// swing between -66 and 26 degrees.
    /// </summary>
    private static KeyPose Flight(float t, float vigour) => Rest.Heave(-0.14f * Sin(t), 0, -6 + 4 * Cos(t)).Wings(46 * vigour * Sin(t) - 20)
        .Crane(22).Gape(0.3f).Wag(t, 9).EachLeg((pair, side) => Rest.Turn(Leg(pair, side), 48).Turn(Knee(pair, side), 35));

    /// <summary>Diagonal legs step together.</summary>
    private static float Step(float t, int pair, int side) => t + pair * 0.5f + side * 0.25f;

    /// <summary>
    /// Above zero for half the cycle, while the foot is off the ground. The front right leg has
    /// phase 0.25 and the hind left 0.5 - 0.25 = 0.25, so at t = 0.5 both reach 0.75 and are at
    /// their highest.
    /// </summary>
    private static float Lifted(float t, int pair, int side) => MathF.Max(0, -Sin(Step(t, pair, side)));

    /// <summary>
    /// Returns a pose for each leg, to be passed to EachLeg. Multiplying by side mirrors the
    /// outward lift.
    /// </summary>
    private static Func<int, int, KeyPose> Ripple(float t, float degrees) => (pair, side) =>
    {
        // Offsets by pair and side send a wave along the legs instead of moving them together. The
        // knee runs 0.2 of a cycle late and swings twice as far, so the limb trails like a whip.
        var phase = t + pair * 0.31f + side * 0.2f;
        return Rest.Turn(Leg(pair, side), 0, degrees * 0.5f * Cos(phase), side * degrees * 0.4f * Hop(phase))
            .Turn(Knee(pair, side), 0, degrees * Cos(phase - 0.2f), side * degrees * 1.3f * Hop(phase - 0.2f));
    };
}
