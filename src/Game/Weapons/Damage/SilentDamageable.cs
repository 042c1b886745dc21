namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The base of props and practice targets: they can be hurt, but announce neither damage nor death.</summary>
public abstract class SilentDamageable : Component, IDamageable
{
    public float health;
    public float maxHealth;

    event Action? IDamageable.OnDamage { add { } remove { } }

    event Action? IDamageable.OnDied { add { } remove { } }

    event Action<DeathFrom>? IDamageable.OnDiedFrom { add { } remove { } }

    public bool IsAlive { get; protected set; } = true;

    public float CurrentHealth => health;

    public bool NeedCustomDeath { get; set; }

    public abstract void Damage(float damage, DeathFrom deathFrom);

    public abstract void Die(DeathFrom deathFrom);

    protected override void OnWake() => health = maxHealth;

    protected override void OnFrame()
    {
        if (health <= 0 && IsAlive)
            Die(DeathFrom.Default);
    }
}
