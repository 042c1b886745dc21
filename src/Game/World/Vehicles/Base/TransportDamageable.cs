namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>Lets shots and blasts hit a vehicle, which they never harm: it only tells of the hit.</summary>
public sealed class TransportDamageable : Component, IDamageable
{
    public event Action? OnDamage;

    // A vehicle never dies.
    public event Action? OnDied { add { } remove { } }

    public event Action<DeathFrom>? OnDiedFrom { add { } remove { } }

    public bool IsAlive => true;
    public float CurrentHealth => 0f;
    public bool NeedCustomDeath { get; set; }

    public void Damage(float damage, DeathFrom deathFrom) => OnDamage?.Invoke();

    public void Die(DeathFrom deathFrom) { }
}
