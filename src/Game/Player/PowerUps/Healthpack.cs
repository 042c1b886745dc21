/*
 * Heals on contact and starts the countdown that the base class runs; at full health it stays
 * unspent.
 */
namespace skarvel;

/// <summary>Heals a player who needs it.</summary>
public sealed class Healthpack : PowerUp
{
    public float healAmount;

    public override void Interact(PlayerStats stats)
    {
        if (stats.IsFullyHealed)
            return;
        used = true;
        timer = reappearTime;
        stats.Heal(healAmount);
    }
}
