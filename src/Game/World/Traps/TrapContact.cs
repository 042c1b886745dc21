namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// Hurts and throws whatever a trap's blade, spikes or wall touches, along the way that the trap moves there. Each victim is
/// struck at most once in a short while, so that resting against a blade does not hurt in every step.
/// </summary>
public sealed class TrapContact : Component, ICollisionEnter
{
    private const float StillSpeed = 0.1f;

    public float damage = 25;

    /// <summary>The velocity given to the victim, metres a second.</summary>
    public float push = 6;

    /// <summary>The share of upward direction in the push.</summary>
    public float lift = 0.6f;

    /// <summary>The share of the damage that the player takes.</summary>
    public float playerShare = 0.2f;

    public float sparedSeconds = 0.5f;
    public Sound? hitSound;
    public SoundSource? hitSource;
    public SceneObject? hitVFX;

    private readonly Dictionary<IDamageable, float> _struck = [];

    /// <summary>Raised at every strike, before the damage.</summary>
    public event Action? OnStrike;

    public void OnCollisionEnter(in Collision collision)
    {
        if (collision.OtherBody is not { } body || HitTarget.Find(collision.Other, HitPlace.Body)?.Target is not { IsAlive: true } victim)
            return;
        if (_struck.TryGetValue(victim, out float last) && Clock.Time - last < sparedSeconds)
            return;
        _struck[victim] = Clock.Time;
        if (_struck.Count > 32)
            _struck.Clear();

        Vector3 point = collision.Contacts.Length > 0 ? collision.Contacts[0].Point : body.Position;
        Vector3 direction = Direction(collision, body, point);
        OnStrike?.Invoke();
        hitSource?.PlayOnce(hitSound);
        hitVFX?.Instantiate(point, Quaternion.Identity);
        bool isPlayer = body.Object.Layer == Tags.PlayerLayerNumber;
        victim.Damage(isPlayer ? damage * playerShare : damage, DeathFrom.Player);
        Throw(body, victim, (direction + Vector3.Up * lift) * push);
    }

    // The trap's own motion at the touching point: its sweep, and its spin about its middle.
    private static Vector3 Direction(in Collision collision, RigidBody body, Vector3 point)
    {
        Vector3 motion = collision.OwnVelocity;
        if (collision.Own.Body is { } own)
            motion += Vector3.Cross(collision.OwnSpin, point - own.WorldCentreOfMass);
        Vector3 away = (body.Position - collision.Own.Object.Position).Flat().Normalised();
        return motion.LengthSquared() > StillSpeed * StillSpeed ? motion.Flat().Normalised() : away;
    }

    private static void Throw(RigidBody body, IDamageable victim, Vector3 velocity)
    {
        if (body.Object.InChildren<IRagdoll>() is { } ragdoll)
        {
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddForce(velocity, Push.VelocityChange);
            ragdoll.SwitchToAnimator(victim, Blast.StandUpDelay);
        }
        else if (victim.IsAlive)
        {
            body.AddForce(velocity, Push.VelocityChange);
        }
    }
}
