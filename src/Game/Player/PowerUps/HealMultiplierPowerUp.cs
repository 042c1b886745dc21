namespace skarvel;

/// <summary>Makes every heal count for more.</summary>
public sealed class HealMultiplierPowerUp : PowerUp
{
    public float healMultiplierAddition;

    public override void Interact(PlayerStats stats)
    {
        stats.healMultiplier += healMultiplierAddition;
        Consume();
    }
}
