namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Holds a fighter, silent, for as long as it is made to dance.</summary>
public sealed class BotDanceState(FighterStateMachine context, FightObject fighter, NextbotsSound? nextbotsSound) : BotBaseState(context, fighter)
{
    public override void EnterState()
    {
        base.EnterState();
        nextbotsSound?.Mute(true);
    }

    public override void FixedUpdateState()
    {
        if (!Fighter.IsDance)
            SwitchState<BotIdleState>();
    }

    public override void ExitState()
    {
        base.ExitState();
        nextbotsSound?.Mute(false);
    }
}
