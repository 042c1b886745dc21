namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>The hub: each step it decides between attacking, walking to the target and a manoeuvre.</summary>
public sealed class BotIdleState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    // Shares of the manoeuvres when the jetpack is ready: a third each of three, or a half each of two.
    private const float FirstOfThree = 0.33f;
    private const float SecondOfThree = 0.67f;
    private const float FirstOfTwo = 0.5f;

    // In a maze the target is seldom in sight, and a fighter that blocked until it was would never set out.
    private bool HasCorridorsToFollow => Scanner.CanRandomMove && Context.GetState<BotRandomMoveState>() is BotNavMeshMoveState;

    public override void EnterState()
    {
        Body.Locks = BodyLocks.Rotation;
        Fighter.fightAnimation.Idle();
        base.EnterState();
    }

    public override void UpdateState()
    {
        if (MustDance)
            SwitchState<BotDanceState>();
    }

    public override void FixedUpdateState()
    {
        if (Fighter.isFighting && Fighter.CanMove)
            Scanner.Scan();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        Body.Locks = Upright;
        base.ExitState();
    }

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting)
        {
            if (Fighter.IsMovingTarget)
                SwitchState<BotDirectMoveState>();
        }
        else if (CanStrike)
        {
            SwitchState<BotAttackState>();
        }
        else if (Scanner.NeedMoveToTarget)
        {
            if (CanHop)
                SwitchState<BotJetpackState>();
            else
                SwitchState<BotMoveState>();
        }
        else if (Fighter.HasDefense || Fighter.HasDodge || Fighter.HasJetpack || Scanner.CanRandomMove)
        {
            ChooseManoeuvre();
        }
    }

    private void ChooseManoeuvre()
    {
        if (Scanner.PlayerControl || !Scanner.HasTarget)
            return;
        float roll = Dice.Value;
        if (!CanHop)
        {
            if (Fighter is { HasDefense: true, HasDodge: false, HasJetpack: false } && !HasCorridorsToFollow)
                SwitchState<BotDefenseState>();
            else
                SwitchState<BotRandomMoveState>();
            return;
        }

        if (Fighter.HasDodge && roll <= (Fighter.HasDefense ? FirstOfThree : FirstOfTwo))
            SwitchState<BotDodgeState>();
        else if (Fighter.HasDefense && roll <= (Fighter.HasDodge ? SecondOfThree : FirstOfTwo))
            SwitchState<BotDefenseState>();
        else
            SwitchState<BotJetpackState>();
    }
}
