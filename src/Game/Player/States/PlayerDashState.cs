/*
 * Pushes the body along one direction until the timer runs out or something else clears the
 * dashing flag. The factory passes in the movement input at the moment of the switch, so later key
 * presses do not bend an input-based dash. Entry and exit set and clear the flag, which the
 * player's stats read for damage protection.
 */
namespace skarvel;

/// <summary>A short burst of speed, during which the player cannot steer.</summary>
public sealed class PlayerDashState(PlayerStates context, PlayerStateFactory factory, Vector3 input) : PlayerBaseState(context, factory)
{
    private float dashTimer;

    /// <summary>
    /// Input (0, 0, 1) follows the camera's forward, flattened to the ground; with no input, an
    /// input-based dash falls back to the body's forward.
    /// </summary>
    private Vector3 Direction => player.dashMethod switch
    {
        PlayerMovement.DashMethod.Free => player.playerCam.Forward,
        PlayerMovement.DashMethod.InputBased when input != Vector3.Zero =>
            player.playerCam.Forward.Flat().Normalised() * input.Z + player.playerCam.Right.Flat().Normalised() * input.X,
        _ => player.orientation.Forward,
    };

    public override void EnterState()
    {
        dashTimer = player.dashDuration;
        player.dashing = true;
        player.RestoreGravity();
        player.events.OnStartDash.Raise();
        player.playerCamera.FieldOfView += player.fovToAddOnDash;
        if (!player.infiniteDashes)
            player.SpendDash();
    }

    public override void UpdateState()
    {
        player.events.OnDashing.Raise();
        player.rb.AddForce(Direction * (player.dashForce * Clock.Delta), Push.Impulse);
        player.HandleSpeedLines();
        CheckSwitchState();
    }

    public override void ExitState()
    {
        player.events.OnEndDash.Raise();
        player.dashing = false;
        player.RestoreGravity();
    }

    public override void CheckSwitchState()
    {
        dashTimer -= Clock.Delta;
        if (!SwitchIfDead() && (dashTimer <= 0 || !player.dashing))
            SwitchState(_factory.Default());
    }
}
