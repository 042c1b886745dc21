/*
 * Changes health and shield on hits, heals and falls, and tells the UI the new values. A hit only
 * lowers the numbers; the frame update later sees that health has reached zero and calls Die,
 * which marks the death.
 */
namespace skarvel;

public sealed partial class PlayerStats
{
    private const float ShakePerDamage = 0.1f;
    private const float StrongestShake = 5;

    // The player announces hits and death through its own events instead.
    public event Action? OnDamage { add { } remove { } }

    public event Action? OnDied { add { } remove { } }

    public event Action<DeathFrom>? OnDiedFrom { add { } remove { } }

    public int IncomingDamageMultiplier { get; set; } = 10;

    public bool NeedCustomDeath { get; set; }

    public bool IsAlive => !isDead;

    public float CurrentHealth => health;

    /// <summary>Damage empties the shield first and heals fill it last, so a full shield means full health.</summary>
    public bool IsFullyHealed => maxShield != 0 ? shield >= maxShield && health >= maxHealth : health >= maxHealth;

    private bool IsProtected =>
        isInvulnerability || InputManager.inTransport || player is { canDash: true, dashing: true, damageProtectionWhileDashing: true };

    public void Damage(float damage, DeathFrom deathFrom)
    {
        if (IsProtected)
            return;
        events.OnDamage.Raise();

        // With the default multiplier of 10, damage 2 takes 20 points and shakes by 2, while
        // damage 8 takes 80 and the shake stops at 5.
        float amount = MathF.Abs(IncomingDamageMultiplier * damage);
        float shake = MathF.Min(ShakePerDamage * amount, StrongestShake);
        CamShake.instance.Shake(shake, shake, shake, shake);

        float rest = ShieldFirst.Absorb(ref shield, amount);
        health = MathF.Max(health - rest, 0);
        // The last flag says that the shield took the whole hit.
        UIEvents.onHealthChanged?.Invoke(health, shield, true, rest == 0);
    }

    public void Die(DeathFrom deathFrom)
    {
        if (isDead)
            return;
        // Set before the event, so that a listener calling Die again returns early.
        isDead = true;
        events.OnDeath.Raise();
    }

    public void Heal(float healAmount)
    {
        if (IsFullyHealed)
            return;
        events.OnHeal.Raise();

        float total = health + MathF.Abs(healAmount * healMultiplier);
        health = MathF.Min(total, maxHealth);
        // What health cannot hold goes to the shield: 90 of 100 health healed by 30 gives 100
        // health and 20 shield, if the shield was empty and can hold it.
        if (total > maxHealth && shield < maxShield)
            shield = MathF.Min(shield + total - maxHealth, maxShield);
        UIEvents.onHealthChanged?.Invoke(health, shield, false, false);
    }

    private void FollowFall()
    {
        float now = Object.Position.Y;
        if (!player.grounded)
        {
            height = MathF.Max(height ?? now, now);
        }
        else if (height is { } peak && now < peak)
        {
            // A peak at 12 and a landing at 2 is a fall of 10; with a minimum of 5 and a fall
            // multiplier of 1, Damage gets 10 and scales it again.
            if (peak - now > minimumHeightDifferenceToApplyDamage)
                Damage((peak - now) * fallDamageMultiplier, DeathFrom.Default);
            height = null;
        }
    }
}
