namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Anything that can be hurt. A death raises <see cref="OnDied"/> and then <see cref="OnDiedFrom"/>.</summary>
public interface IDamageable
{
    bool IsAlive { get; }

    float CurrentHealth { get; }

    /// <summary>While set, running out of health does not run the target's own death: whoever set it handles the end.</summary>
    bool NeedCustomDeath { get; set; }

    event Action? OnDamage;

    event Action? OnDied;

    event Action<DeathFrom>? OnDiedFrom;

    void Damage(float damage, DeathFrom deathFrom);

    void Die(DeathFrom deathFrom);
}
