/*
 * Walks to points the scanner supplies, and only as a fallback: a chance to strike or a target to
 * walk to ends the wandering, as does the scanner withdrawing CanRandomMove.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Wanders while there is nothing to strike at or to walk to.</summary>
public class BotRandomMoveState(FighterStateMachine context, FightObject fighter) : BotWalkingState(context, fighter)
{
    protected override Vector3 Goal => Scanner.RandomTarget;

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting)
            SwitchState<BotIdleState>();
        else if (CanStrike)
            SwitchState<BotAttackState>();
        else if (Scanner.NeedMoveToTarget)
            SwitchState<BotMoveState>();
        else if (!Scanner.CanRandomMove)
            SwitchState<BotIdleState>();
    }
}
