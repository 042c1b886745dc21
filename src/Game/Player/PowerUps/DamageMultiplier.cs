namespace skarvel;

/// <summary>Makes the player's weapons hit harder.</summary>
public sealed class DamageMultiplier : PowerUp
{
    public float damageMultiplierAddition;

    public override void Interact(PlayerStats stats)
    {
        stats.damageMultiplier += damageMultiplierAddition;
        Consume();
    }
}
