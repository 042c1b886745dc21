/*
 * Fixes its direction from the body's rotation on entry and keeps it for the whole hop, while the
 * body itself goes on turning towards the target. Afterwards it walks on if the scanner still asks
 * for that and no strike is possible.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Hops forwards, or away when a shooter already has its target in range.</summary>
public sealed class BotJetpackState(FighterStateMachine context, FightObject fighter) : BotJetState(context, fighter)
{
    private Vector3 _direction;

    public override void EnterState()
    {
        base.EnterState();
        // HasRangeAttack guards the index: a fighter that has it must hold at least two attacks.
        bool backsOff = Fighter.HasRangeAttack && Fighter.BotAttacks[1].CheckAttackRange();
        _direction = Body.Rotation * (backsOff ? Vector3.Back : Vector3.Forward);
    }

    public override void ExitState()
    {
        base.ExitState();
        Fighter.JetpackDisable();
    }

    public override void CheckSwitchState()
    {
        if (!CanStrike && Scanner.NeedMoveToTarget)
            SwitchState<BotMoveState>();
        else
            StrikeOrIdle();
    }

    protected override void Fly()
    {
        TurnTowards(Scanner.LastTargetPosition, TurnShare);
        Thrust(_direction, ClimbSpeed);
    }
}
