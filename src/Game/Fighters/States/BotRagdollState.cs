namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Lies until the body is at rest, blends it back and waits for it to stand.</summary>
public sealed class BotRagdollState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    public override void EnterState()
    {
        base.EnterState();
        Fighter.fightAnimation.OnStandUpEnd += Recover;
    }

    public override void UpdateState()
    {
        IRagdoll ragdoll = Fighter.Ragdoll!;
        if (ragdoll.State == RagdollState.Ragdoll)
        {
            ragdoll.MoveCollider();
            if (ragdoll.CanStandUp)
                ragdoll.StartLerp();
        }
        else if (ragdoll.State == RagdollState.Lerping)
        {
            ragdoll.Lerp();
        }
    }

    public override void ExitState()
    {
        Fighter.fightAnimation.OnStandUpEnd -= Recover;
        base.ExitState();
    }

    protected override void OnDamage()
    {
        // Hits on a lying body cost health and change nothing else.
    }

    private void Recover()
    {
        Scanner.ClosestEnemy = null;
        SwitchState<BotIdleState>();
    }
}
