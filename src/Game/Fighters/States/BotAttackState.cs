/*
 * Takes the scanner's ready attack on entry, starts it with the body halted, and leaves the
 * outcome to the attack's own events: OnAttack calls the fighter's Attack, and OnAttackEnded
 * switches to idle. ExitState removes both subscriptions and clears the attack, whichever way the
 * state is left.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Runs one attack, and waits for the attack to report its end.</summary>
public class BotAttackState : BotBaseState
{
    private readonly Action _hit;
    private readonly Action _end;
    private IBotAttack _attack = null!;

    public BotAttackState(FighterStateMachine context, FightObject fighter) : base(context, fighter) =>
        (_hit, _end) = (fighter.Attack, SwitchState<BotIdleState>);

    public override void EnterState()
    {
        foreach (IBotAttack attack in Fighter.BotAttacks)
            attack.ResetAttack();
        // ReadyAttack is used without a null check, so the states that switch here test CanStrike
        // first.
        _attack = Scanner.ReadyAttack!;
        _attack.SetState(BotState.Attack);
        _attack.StartAttack();
        Halt();
        // A fighter under player control keeps its heading; for the others a share of 1 completes
        // the turn in this one call.
        if (!Scanner.PlayerControl && Scanner.ClosestEnemy is { } target)
            TurnTowards(target.Object.Position, share: 1f);
        base.EnterState();
        _attack.OnAttack += _hit;
        _attack.OnAttackEnded += _end;
    }

    public override void FixedUpdateState()
    {
        if (LeavesToDance() || Fighter.CanMove)
            return;
        Scanner.Scan();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        Scanner.ResetPositionScan();
        _attack.SetState(BotState.Idle);
        _attack.Clear();
        _attack.OnAttack -= _hit;
        _attack.OnAttackEnded -= _end;
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting || !Scanner.HasTarget)
            SwitchState<BotIdleState>();
    }
}
