/*
 * Bundles a collider with the health and team found on its body, so a scanner can test one target
 * repeatedly without fetching them again.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>What lies behind a target's collider, looked up once.</summary>
public readonly record struct ClosestEnemyInfo(Collider Collider, IDamageable? Damageable, FightTeam? FightTeam)
{
    public bool IsDamageable => Damageable.Exists();
    public bool IsFightTeam => FightTeam.Exists();

    /// <summary>
    /// A collider without a body yields nulls, so it never counts as a foe.
    /// </summary>
    public static ClosestEnemyInfo Of(Collider collider) => new(collider, collider.Body?.Get<IDamageable>(), collider.Body?.Get<FightTeam>());

    public bool IsLivingFoeOf(FightTeam team) => IsDamageable && Damageable!.IsAlive && IsFightTeam && team.Opposes(FightTeam!);
}
