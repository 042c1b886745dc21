/*
 * Gives the weapon states their shared components and the one way to hand over to each other.
 * WeaponStates calls UpdateState on the current state, which decides in CheckSwitchState whether
 * to call SwitchState with a state from the factory.
 */
namespace skarvel;

/// <summary>One thing that the player's hands can be doing.</summary>
public abstract class WeaponBaseState(WeaponStates context, WeaponStateFactory factory)
{
    protected readonly WeaponStates _ctx = context;
    protected readonly WeaponStateFactory _factory = factory;
    protected readonly WeaponController controller = context.Object.Require<WeaponController>();
    protected readonly PlayerStats stats = context.Object.Require<PlayerStats>();

    public WeaponBaseState? CurrentSubState { get; private set; }

    public WeaponBaseState? CurrentSuperState { get; private set; }

    public virtual void EnterState()
    {
    }

    public abstract void UpdateState();

    public virtual void FixedUpdateState()
    {
    }

    public virtual void ExitState()
    {
    }

    public abstract void CheckSwitchState();

    public virtual void InitializeSubState()
    {
    }

    public void SetSuperState(WeaponBaseState state) => CurrentSuperState = state;

    public void SetSubState(WeaponBaseState state)
    {
        CurrentSubState = state;
        state.SetSuperState(this);
    }

    /// <summary>Runs this state's exit, even when an earlier switch in the same update has already replaced it.</summary>
    public void SwitchState(WeaponBaseState newState)
    {
        // CurrentState is set last, so it still names the old state during both calls. A switch
        // made inside EnterState would be overwritten by this assignment.
        ExitState();
        newState.EnterState();
        _ctx.CurrentState = newState;
    }

    protected void FollowAimInput()
    {
        // While aiming is held with no weapon, or with one that forbids it, neither call is made.
        if (!InputManager.aiming)
            controller.StopAim();
        else if (controller.weapon is { allowAim: true })
            controller.Aim();
    }
}
