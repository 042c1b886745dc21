namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>A sheep's small health. A dead sheep is simply gone.</summary>
public sealed class SheepDamageable : FighterHealth
{
    public SheepDamageable() => health = 10f;

    public override void Die(DeathFrom deathFrom)
    {
        base.Die(deathFrom);
        Succumb();
    }

    protected override void Succumb() => Object.Destroy();
}
