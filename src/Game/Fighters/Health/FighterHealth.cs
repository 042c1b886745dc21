namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Health points with a death that is announced once.</summary>
public abstract class FighterHealth : Component, IDamageable
{
    public float health = 100f;

    private bool _hasDied;

    public event Action? OnDamage;
    public event Action? OnDied;
    public event Action<DeathFrom>? OnDiedFrom;

    public bool IsAlive => health > 0f;
    public float CurrentHealth => health;
    [Transient] public bool NeedCustomDeath { get; set; }

    public void Damage(float damage, DeathFrom deathFrom)
    {
        if (!IsAlive)
            return;
        TakeHit(damage);
        OnDamage?.Invoke();
        if (NeedCustomDeath || IsAlive || _hasDied)
            return;
        Succumb();
        Announce(deathFrom);
    }

    /// <summary>Kills at once and leaves the body to the caller.</summary>
    public virtual void Die(DeathFrom deathFrom)
    {
        if (_hasDied)
            return;
        health = 0f;
        Announce(deathFrom);
    }

    protected virtual void TakeHit(float damage) => health -= damage;

    /// <summary>What becomes of the body when its health runs out.</summary>
    protected abstract void Succumb();

    protected virtual void Announce(DeathFrom deathFrom)
    {
        _hasDied = true;
        OnDied?.Invoke();
        OnDiedFrom?.Invoke(deathFrom);
    }
}
