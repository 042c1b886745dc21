/*
 * Holds the body down while it moves in the physics step, and looks for a way out every frame.
 * Jumping, dying and dashing leave at once, but standing up takes as many frames as the body needs
 * to rise.
 */
namespace skarvel;

/// <summary>Crouched or sliding, until the body is back at its full height.</summary>
public sealed class PlayerCrouchState(PlayerStates context, PlayerStateFactory factory) : PlayerBaseState(context, factory)
{
    public override void EnterState()
    {
        player.events.OnCrouch.Raise();
        player.StartCrouch();
    }

    public override void UpdateState()
    {
        player.KeepCrouching();
        CheckSwitchState();
        player.Look();
    }

    public override void FixedUpdateState()
    {
        player.Movement(stats.controllable);
        player.FootSteps();
        player.HandleSpeedLines();
    }

    public override void CheckSwitchState()
    {
        bool canLeaveFloor = (player.canJump && player.grounded) || player.wallRunning || player.HasAirJump;
        if (InputManager.jumping && player.canJumpWhileCrouching && canLeaveFloor)
            SwitchState(_factory.Jump());
        // Checked after the jump, so that death replaces a jump entered just above.
        if (SwitchIfDead())
            return;
        if (WantsDash)
            SwitchState(_factory.Dash());
        if (CheckUnCrouch() && player.IsAtFullHeight)
            SwitchState(_factory.Default());
    }
}
