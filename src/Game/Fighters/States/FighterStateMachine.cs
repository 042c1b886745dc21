/*
 * Holds the current state and passes it frames and steps while IsTicking is true. States replace
 * themselves through their own SwitchState; EnterState here serves switches from outside,
 * including the first.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Forwards frames and steps to a fighter's current state.</summary>
public abstract class FighterStateMachine : Component
{
    [Transient] public BotBaseState CurrentState { get; set; } = null!;

    public abstract bool CanDance { get; }

    /// <summary>
    /// Must stay false until a first state is entered, since OnFrame and OnStep use CurrentState
    /// without a null check.
    /// </summary>
    protected abstract bool IsTicking { get; }

    public abstract BotBaseState GetState<T>() where T : BotBaseState;

    public void SwitchToIdle() => EnterState<BotIdleState>();

    public void EnterState<T>() where T : BotBaseState
    {
        // Nothing is current on the first call, hence the null check. Unlike a state's own
        // SwitchState, this makes the new state current before entering it.
        CurrentState?.ExitState();
        CurrentState = GetState<T>();
        CurrentState.EnterState();
    }

    protected override void OnFrame()
    {
        if (IsTicking)
            CurrentState.UpdateState();
    }

    protected override void OnStep()
    {
        if (IsTicking)
            CurrentState.FixedUpdateState();
    }
}
