namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>The shark's senses: it keeps a target only while the player sails or swims, and a ship counts as near from 75 m.</summary>
public sealed class SharkScannerImpl(Collider collider, SceneObject? player, FightTeam fightTeam, IBotAttack[] botAttacks, PlayerTracking? tracking)
    : BotScannerImpl(collider, player, fightTeam, botAttacks)
{
    public const string ShipName = "Ship";
    private const float ShipNear = 75f;

    private readonly Collider _collider = collider;

    protected override bool TargetNear(Vector3 target)
    {
        float distance = (target - _collider.Object.Position).Flat().Length();
        return IsShip(ClosestEnemy?.Body)
            ? distance < ShipNear
            : distance < _collider.Bounds.Extents.X + 1;
    }

    /// <summary>Whether a target's body is a boat: one of the player's, or anything named as a ship.</summary>
    public static bool IsShip(RigidBody? body) =>
        body is not null && (body.Get<Ship>() is not null || body.Object.Name.Contains(ShipName, StringComparison.Ordinal));

    protected override bool CheckAlive() =>
        tracking is not null && (tracking.TryGetPlayerShip(out _) || tracking.PlayerOnWater) && base.CheckAlive();
}
