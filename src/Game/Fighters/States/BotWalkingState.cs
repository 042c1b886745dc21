/*
 * Gives its subclasses a common step: scan, walk to Goal, then test for a switch. The test comes
 * last so that the walking velocity cannot overwrite what a newly entered state does to the body.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>What the states that walk to a point have in common.</summary>
public abstract class BotWalkingState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    protected abstract Vector3 Goal { get; }

    public override void EnterState()
    {
        Fighter.fightAnimation.Move();
        base.EnterState();
    }

    public override void FixedUpdateState()
    {
        if (LeavesToDance() || !Fighter.CanMove)
            return;
        Scanner.Scan();
        Scanner.CheckPosition();
        MoveToTarget(Goal);
        CheckSwitchState();
    }
}
