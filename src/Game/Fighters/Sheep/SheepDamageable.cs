namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A sheep's small health. A sheep that dies takes its fighter with it.</summary>
public sealed class SheepDamageable : Component, IDamageable
{
    public float health = 10f;

    public event Action? OnDamage;
    public event Action? OnDied;
    public event Action<DeathFrom>? OnDiedFrom;

    public bool NeedCustomDeath { get; set; }
    public bool IsAlive => health > 0f;
    public float CurrentHealth => health;

    public void Damage(float damage, DeathFrom deathFrom)
    {
        if (!IsAlive)
            return;
        health -= damage;
        OnDamage?.Invoke();
        if (!NeedCustomDeath && !IsAlive)
            Die(deathFrom);
    }

    public void Die(DeathFrom deathFrom)
    {
        OnDied?.Invoke();
        OnDiedFrom?.Invoke(deathFrom);
        Object.Destroy();
    }
}
