namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Harm that a shield takes before the health does, for the player and the practice targets alike.</summary>
public static class ShieldFirst
{
    /// <summary>Takes from <paramref name="shield"/> what it can of <paramref name="damage"/>, and answers what is left for the health.</summary>
    public static float Absorb(ref float shield, float damage)
    {
        float absorbed = MathF.Min(damage, shield);
        shield -= absorbed;
        return damage - absorbed;
    }
}
