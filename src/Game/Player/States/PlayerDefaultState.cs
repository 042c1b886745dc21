/*
 * Moves the body and looks for the next state every frame while the player has control. Without
 * control only the movement call and the death check still run.
 */
namespace skarvel;

/// <summary>Standing, running or falling.</summary>
public sealed class PlayerDefaultState(PlayerStates context, PlayerStateFactory factory) : PlayerBaseState(context, factory)
{
    public override void UpdateState()
    {
        if (InputManager.x != 0 || InputManager.y != 0)
            player.events.OnMove.Raise();
        player.Movement(stats.controllable);
        if (!stats.controllable)
        {
            // A death hides the body within this frame, so it cannot wait for control to come back.
            SwitchIfDead();
            return;
        }

        player.Look();
        player.FootSteps();
        player.HandleVelocities();
        player.HandleCoyoteJump();
        CheckSwitchState();
        CheckUnCrouch();
    }

    public override void CheckSwitchState()
    {
        if (SwitchIfDead())
            return;
        // The canJump flag guards only the ground and coyote jumps; a wall run or an air jump
        // passes without it.
        if (InputManager.jumping && ((player.canJump && (player.grounded || player.canCoyote)) || player.wallRunning || player.HasAirJump))
            SwitchState(_factory.Jump());
        if (WantsDash)
            SwitchState(_factory.Dash());
        // When this matches in the same frame as the jump, the jump is entered and then left for
        // the crouch.
        if (WantsCrouch && (player.grounded || player.allowCrouchWhileJumping))
            SwitchState(_factory.Crouch());
    }
}
