namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Flinches; every further hit starts it again, and a throw hands over to the ragdoll state.</summary>
public sealed class BotHurtState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    public override void EnterState()
    {
        base.EnterState();
        Fighter.fightAnimation.OnHurtEnd += Recover;
        Fighter.Ragdoll?.OnRagdollEnabled += FallIfThrown;
        Fighter.fightAnimation.Hurt();
        Halt();
    }

    // A body that was already limp when it was hit raises no event, and its stopped animator would never end the flinch.
    public override void UpdateState() => FallIfThrown();

    public override void ExitState()
    {
        Scanner.ResetPositionScan();
        Fighter.fightAnimation.OnHurtEnd -= Recover;
        Fighter.Ragdoll?.OnRagdollEnabled -= FallIfThrown;
        base.ExitState();
    }

    private void Recover()
    {
        Scanner.ClosestEnemy = null;
        SwitchState<BotIdleState>();
    }

    private void FallIfThrown()
    {
        if (Fighter is { CanMove: true, Ragdoll.State: RagdollState.Ragdoll })
            SwitchState<BotRagdollState>();
    }
}
