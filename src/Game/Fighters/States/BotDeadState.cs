namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Lies as a ragdoll until the health component removes the fighter. It hears nothing and is never left.</summary>
public sealed class BotDeadState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    public override void EnterState() => Fighter.Ragdoll?.Switch(RagdollState.Ragdoll);

    public override void UpdateState() => Fighter.Ragdoll?.MoveCollider();
}
