/*
 * Makes the creatures' attacks, reactions and dances as key poses at fractions of a clip's length,
 * from 0 to 1. Blow shapes the three melee attacks and Outpour the two ranged ones, so their
 * timing is set in one place. Poses start from Rest and name bones through Organs, and overlays
 * add motion on top of the keys.
 */
using static Wendlow.Games.Zentrova.Content.Organs;
using static Wendlow.Games.Zentrova.Content.Rhythm;

namespace Wendlow.Games.Zentrova.Content;

public static partial class CreatureClips
{
    /// <summary>
    /// The hit falls at 0.49, just before the full strike pose at 0.5. For the 0.75 second Bite
    /// that is about 0.37 seconds in.
    /// </summary>
    private static MotionClip Blow(string name, float seconds, KeyPose windUp, KeyPose strike) => new MotionClip(name, seconds)
        .Key(0.38f, windUp, Ease.OutQuad).Key(0.5f, strike, Ease.InQuad).Key(0.64f, strike * 0.9f).Key(1, Rest).Hits(0.49f);

    private static MotionClip Bite() => Blow("Bite", 0.75f,
        Rest.Heave(0.08f, -0.25f, -13).Crane(-26).Gape(1.3f).Claws(70, 30).Wings(25),
        Rest.Heave(0.08f, 0.6f, 9).Crane(22).Gape(-0.05f).Claws(50, -10).Wings(-15));

    private static MotionClip Pounce(Locomotion way)
    {
        // Legs that stick out sideways are lifted by a roll, mirrored by side; legs under the body
        // swing forward instead.
        var isSplayed = way is Locomotion.Scuttle or Locomotion.Slither;
        // The factor is 0 for the pairs behind the first, so they stay at rest.
        var forelegs = Rest.EachLeg((pair, side) =>
            Rest.Turn(Leg(pair, side), isSplayed ? 0 : -40, 0, isSplayed ? side * 50 : 0) * (pair == 0 ? 1 : 0));
        // Adding -0.6 of the foreleg pose leaves 40 per cent of it in the strike: a swing of -40
        // degrees becomes -16.
        return Blow("Pounce", 0.95f,
            forelegs.Heave(0.45f, -0.1f, -30).Gape(1).Claws(140, 15).Wings(40),
            forelegs.Heave(0.06f, 0.5f, 11).Crane(14).Gape(0.5f).Claws(45).Wings(-25) + forelegs * -0.6f);
    }

    /// <summary>
    /// The body turns from 42 to -48 degrees, so the claw sweeps with a 90 degree twist.
    /// </summary>
    private static MotionClip Swipe() => Blow("Swipe", 0.85f,
        Rest.Heave(0.05f, -0.12f, -5, 42, 6).Crane(0, 30).Gape(1).Turn(Claw(1), -85, 50).Wag(0.25f, 25),
        Rest.Heave(0.07f, 0.4f, 5, -48, -6).Crane(8, -30).Gape(0.6f).Turn(Claw(1), -80, -25).Wag(0.75f, 25));

    private static MotionClip Spit() => Outpour("Spit", 1.4f, t => Hop(t * 10));

    private static MotionClip Breathe() => Outpour("Breathe", 2, t => 0.25f * Sin(t * 18));

    private static MotionClip Outpour(string name, float seconds, Func<float, float> kick)
    {
        // The same pose at 0.27 and 0.85 holds the stance, and the kick runs strictly between 0.3
        // and 0.8, clear of the moves into and out of it. The hit comes as the stance is reached.
        var pouring = Rest.Heave(0.03f, 0.1f, 2).Crane(12).Gape(1.2f).Claws(60, 15).Wings(28);
        return new MotionClip(name, seconds)
            .Key(0.18f, Rest.Heave(0.08f, -0.15f, -12).Crane(-24).Claws(-20, 30), Ease.OutQuad)
            .Key(0.27f, pouring, Ease.InQuad).Key(0.85f, pouring).Key(1, Rest)
            .Overlay(t => Rest.Heave(0.01f, -0.08f, -4) * (t is > 0.3f and < 0.8f ? kick(t) : 0))
            .Hits(0.27f);
    }

    /// <summary>
    /// The second key tips the body slightly the other way, so it rebounds before it settles.
    /// </summary>
    private static MotionClip Hurt() => new MotionClip("Hurt", 0.5f)
        .Key(0.22f, Rest.Heave(0.12f, -0.22f, -15, 10, 8).Crane(-24).Gape(0.9f).Claws(60, 40).Wings(35)
            .Scale(Eyes, 1, 0.25f, 1), Ease.OutCubic)
        .Key(0.62f, Rest.Heave(0.02f, 0, 4, -4, -3).Crane(10))
        .Key(1, Rest);

    /// <summary>
    /// A loop, so the guard can be held for any time; the sway makes four whole cycles and joins
    /// up.
    /// </summary>
    private static MotionClip Block() => MotionClip.Loop("Block", 1, t =>
        Rest.Heave(0, -0.12f, 4, 0, 1.5f * Sin(t * 4)).Crane(35).Claws(95, -25).Wings(55).Scale(Eyes, 1, 0.3f, 1));

    /// <summary>Starts on its side: a ragdoll is blended to the pose a fifth of the way in.</summary>
    private static MotionClip StandUp()
    {
        // Two equal keys keep it still for the first 0.24 seconds, while the ragdoll blends in.
        // The wobble is confined by Pulse to the time after the landing at 0.68.
        var lying = Rest.Heave(-0.25f, 0, 0, 0, 78).Gape(0.6f).Scale(Eyes, 1, 0.25f, 1);
        return new MotionClip("StandUp", 1.2f)
            .Key(0, lying).Key(0.2f, lying)
            .Key(0.52f, Rest.Heave(0.5f, 0, -8, 0, 8).Claws(60, 40).Wings(40), Ease.OutQuad)
            .Key(0.68f, Rest.Heave(0, 0, 3, 0, -5), Ease.InQuad)
            .Key(1, Rest)
            .Overlay(t => Rest.Heave(0, 0, 0, 12 * Sin(t * 8) * Pulse(t, 0.68f, 1)));
    }

    /// <summary>Eight mixes of hopping, rocking, nodding and spinning.</summary>
    private static MotionClip Dance(int index) => MotionClip.Loop("Dance", index % 3 == 1 ? 1.4f : 1.9f, t =>
    {
        // These switches repeat every four dances, while hop height grows with the index and
        // length depends on its remainder by 3. Index 6 nods and spins; index 5 just rocks.
        var (rocks, nods, spins) = (index % 2, 1 - index % 2, index / 2 % 2);
        // A spin ends at 360 degrees, the heading it began with, so the loop closes.
        var yaw = spins * 360 * Ease.InOutCubic.At(t * 2 - 1) + (1 - spins) * 30 * Snap(t);
        return Rest.Heave((0.15f + 0.03f * index) * Hop(t * 4), 0, nods * 11 * Sin(t * 4), yaw, rocks * 14 * Sin(t * 2))
            .Crane(20 * Sin(t * 4)).Gape(Hop(t * 4)).Claws(110 + 40 * Sin(t * 4), 25).Wings(30 * Sin(t * 4)).Wag(t * 4, 22)
            .EachLeg(Ripple(t * 2, 18));
    });
}
