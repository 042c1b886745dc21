namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Walks to a point that a steering zone or the player gives, while the fighter is not fighting.</summary>
public sealed class BotDirectMoveState(FighterStateMachine context, FightObject fighter) : BotWalkingState(context, fighter)
{
    protected override Vector3 Goal => Fighter.MovingTarget;

    // A body that a blocked hit has planted still turns to where it is sent.
    protected override void MoveToTarget(Vector3 target) => Walk(target);

    public override void CheckSwitchState()
    {
        if (Fighter.isFighting || !Fighter.IsMovingTarget)
            SwitchState<BotIdleState>();
    }
}
