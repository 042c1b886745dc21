namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Makes a moving body hurt and throw what it runs into, the more the faster the impact.</summary>
public sealed class DamagingObject : Component, ICollisionEnter
{
    private const float PlayerDamageDivisor = 40f;
    private const float LyingSeconds = 1f;

    public float minSpeed;
    public float minDamage;
    public float minPushForce;
    public float maxSpeed;
    public float maxDamage;
    public float maxPushForce;

    /// <summary>The share of upward direction in the push.</summary>
    public float upPush;

    public int damageLayers;

    /// <summary>Whom the damage is put down to.</summary>
    public DeathFrom deathFrom = DeathFrom.Default;
    public RigidBody rigidbody = null!;

    /// <summary>Measures the impact by spin instead of by relative velocity.</summary>
    public bool useAngularSpeed;

    private TransportBase? _transport;
    private TransportBase? _childOfTransport;

    /// <summary>Raised at every damaging contact, before the damage.</summary>
    public event Action? OnDamage;

    public float MaxDamage
    {
        get => maxDamage;
        set => maxDamage = value;
    }

    public void OnCollisionEnter(in Collision collision)
    {
        // A vehicle that nobody drives hurts nothing, however fast it rolls.
        if (collision.OtherBody is not { } body || !Checks.Contains(damageLayers, body.Object.Layer) || _transport is { IsActive: false })
            return;
        if (HitTarget.Find(collision.Other, HitPlace.Body)?.Target is not { IsAlive: true } victim)
            return;
        float speed = useAngularSpeed
            ? collision.OwnSpin.Length() + collision.OtherSpin.Length()
            : Vector3.Distance(collision.OwnVelocity, collision.OtherVelocity);
        if (speed < minSpeed)
            return;

        OnDamage?.Invoke();
        float strength = Maths.InverseLerp(minSpeed, maxSpeed, speed);
        float damage = Maths.Lerp(minDamage, maxDamage, strength);
        DeathFrom cause = _transport is not null || _childOfTransport is not null ? DeathFrom.Player : deathFrom;
        victim.Damage(body.Object.Layer == Tags.PlayerLayerNumber ? damage / PlayerDamageDivisor : damage, cause);

        // A slower body is flipped back over this one; a faster one bounces off.
        float away = collision.OtherVelocity.LengthSquared() < collision.OwnVelocity.LengthSquared() ? -1f : 1f;
        Vector3 direction = (body.Position - rigidbody.Position).Flat().Normalised() * away;
        Throw(body, victim, (direction + Vector3.Up * upPush) * Maths.Lerp(minPushForce, maxPushForce, strength));
    }

    protected override void OnWake()
    {
        _transport = Get<TransportBase>();
        _childOfTransport = Object.Parent?.Parent?.Get<TransportBase>();
    }

    private static void Throw(RigidBody body, IDamageable victim, Vector3 velocity)
    {
        if (body.Object.InChildren<IRagdoll>() is { } ragdoll)
        {
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddForce(velocity, Push.VelocityChange);
            ragdoll.SwitchToAnimator(victim, LyingSeconds);
        }
        else if (victim.IsAlive)
        {
            body.AddForce(velocity, Push.VelocityChange);
        }
    }
}
