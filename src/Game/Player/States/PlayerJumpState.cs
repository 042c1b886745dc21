namespace skarvel;

/// <summary>In the air after a jump. Holding jump enters it anew every frame while there is fuel: that is the jetpack.</summary>
public sealed class PlayerJumpState(PlayerStates context, PlayerStateFactory factory) : PlayerBaseState(context, factory)
{
    public override void EnterState()
    {
        player.events.OnJump.Raise();
        player.Jump();
        stats.JetPackFuel -= Clock.Delta;
    }

    public override void UpdateState()
    {
        CheckSwitchState();
        if (HasDied)
            return;
        player.Movement(stats.controllable);
        player.Look();
        CheckUnCrouch();
    }

    public override void CheckSwitchState()
    {
        if (InputManager.jumping && stats.JetPackFuel > 0)
            SwitchState(_factory.Jump());
        if (SwitchIfDead())
            return;
        if (player.grounded || player.wallRunning)
            SwitchState(_factory.Default());
        if (WantsDash)
            SwitchState(_factory.Dash());
        if (WantsCrouch && player.allowCrouchWhileJumping)
            SwitchState(_factory.Crouch());
    }
}
