/*
 * Turns the start of a collision into a sound whose volume follows the speed along the contact
 * normal, so a prop that only slides along a surface stays silent.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Lets a loose prop be heard when it runs into something, the louder the harder.</summary>
public sealed class KnockSound : Component, ICollisionEnter
{
    private const float QuietestSpeed = 1.2f;
    private const float LoudestSpeed = 9f;
    private const float LeastGap = 0.12f;
    private const float PitchVariation = 0.08f;

    public Sound? sound;

    private float _quietUntil;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.Contacts.IsEmpty || Clock.Time < _quietUntil)
            return;
        float speed = MathF.Abs(Vector3.Dot(collision.RelativeVelocity, collision.Contacts[0].Normal));
        if (speed < QuietestSpeed)
            return;

        // Set only when a sound plays, so soft touches do not delay the next knock.
        _quietUntil = Clock.Time + LeastGap;
        // A speed of 4.5 gives half volume, and 9 or more gives full.
        Mixer.PlayAt(sound, collision.Contacts[0].Point, MathF.Min(speed / LoudestSpeed, 1f),
            1f + Dice.Range(-PitchVariation, PitchVariation));
    }
}
