namespace skarvel;

/// <summary>One state of the player's body. A switch check goes on after a match, and the last state entered stays.</summary>
public abstract class PlayerBaseState(PlayerStates context, PlayerStateFactory factory)
{
    protected readonly PlayerStates _ctx = context;
    protected readonly PlayerStateFactory _factory = factory;
    protected readonly PlayerMovement player = context.Object.Require<PlayerMovement>();
    protected readonly PlayerStats stats = context.Object.Require<PlayerStats>();
    protected PlayerBaseState? _currentSubState, _currentSuperState;

    private bool canUnCrouch;

    protected bool WantsDash => InputManager.dashing && player.HasDash;

    protected bool WantsCrouch => InputManager.crouchingDown && !player.wallRunning && player.allowCrouch;

    protected bool HasDied => _ctx.CurrentState is PlayerDeadState;

    public virtual void EnterState() { }

    public abstract void UpdateState();

    public virtual void FixedUpdateState() { }

    public virtual void ExitState() { }

    public abstract void CheckSwitchState();

    public virtual void InitializeSubState() { }

    protected void SetSuperState(PlayerBaseState superState) => _currentSuperState = superState;

    protected void SetSubState(PlayerBaseState subState)
    {
        _currentSubState = subState;
        subState.SetSuperState(this);
    }

    /// <summary>Leaves whichever state is current, which is another than this one after an earlier match of the same check.</summary>
    protected void SwitchState(PlayerBaseState newState)
    {
        _ctx.CurrentState.ExitState();
        newState.EnterState();
        _ctx.CurrentState = newState;
    }

    /// <summary>True when it switched, which ends the check: nothing may replace the dead state.</summary>
    protected bool SwitchIfDead()
    {
        if (stats.health <= 0)
            SwitchState(_factory.Die());
        return HasDied;
    }

    /// <summary>True when the body rose a little.</summary>
    protected bool CheckUnCrouch()
    {
        if (!InputManager.crouching)
            canUnCrouch = player.HasHeadRoom;
        if (!canUnCrouch)
            return false;
        player.events.OnStopCrouch.Raise();
        player.StopCrouch();
        return true;
    }
}
