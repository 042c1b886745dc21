/*
 * Chases through the walking base, which scans before it reads Goal, so each step heads for the
 * latest known position. A strike takes precedence over a hop, and a hop over going idle.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Walks to where the target was last seen.</summary>
public class BotMoveState(FighterStateMachine context, FightObject fighter) : BotWalkingState(context, fighter)
{
    protected override Vector3 Goal => Scanner.LastTargetPosition;

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting)
            SwitchState<BotIdleState>();
        else if (CanStrike)
            SwitchState<BotAttackState>();
        else if (CanHop)
            SwitchState<BotJetpackState>();
        else if (!Scanner.NeedMoveToTarget)
            SwitchState<BotIdleState>();
    }
}
