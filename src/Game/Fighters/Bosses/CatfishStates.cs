namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>The catfish's chase, in which it does not hop onto terrain.</summary>
public sealed class CatfishMoveState(FighterStateMachine context, FightObject fighter)
    : BossMoveState(context, fighter, BossObstacleSense.OfCatfish(fighter));

/// <summary>The catfish's wandering, which turns back when it strays from where it started.</summary>
public sealed class CatfishRandomMoveState(FighterStateMachine context, FightObject fighter)
    : BossRandomMoveState(context, fighter, BossObstacleSense.OfCatfish(fighter))
{
    private const float HomeRadius = 20f;

    private readonly Vector3 _startPosition = fighter.Object.Position;

    protected override Vector3? Redirect(Vector3? detour) =>
        Vector3.Distance(Fighter.Object.Position, _startPosition) > HomeRadius ? _startPosition : detour;
}
