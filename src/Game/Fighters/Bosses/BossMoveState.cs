/*
 * Adds a BossObstacleSense to the chase, which can replace the target point with a detour or lift
 * the boss over a low obstacle.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight.BossStates;

/// <summary>A boss's chase, which minds obstacles.</summary>
public class BossMoveState(FighterStateMachine context, FightObject fighter, BossObstacleSense? obstacles = null) : BotMoveState(context, fighter)
{
    private readonly BossObstacleSense _obstacles = obstacles ?? new BossObstacleSense(fighter);

    public override void FixedUpdateState()
    {
        base.FixedUpdateState();
        // Set after the base step, so that the base cannot overwrite the detour within the same
        // step.
        if (_obstacles.Step(out Vector3? detour) && detour is { } point)
            Scanner.LastTargetPosition = point;
    }

    protected override void MoveToTarget(Vector3 target)
    {
        base.MoveToTarget(target);
        _obstacles.Hop();
    }
}
