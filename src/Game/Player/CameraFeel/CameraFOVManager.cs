/*
 * Eases the camera's field of view towards the normal, running or wall-running value of the
 * player's movement. The parts it reads are fetched once from the player's body on the first
 * frame, and the base value is not read again after that.
 */
namespace skarvel;

/// <summary>Widens the view with speed. While a weapon is aimed, the weapon owns the field of view.</summary>
public sealed class CameraFOVManager : Component
{
    private const float MovingSpeed = 0.2f;

    public RigidBody player = null!;

    private float baseFOV;
    private Camera cam = null!;
    private PlayerMovement movement = null!;
    private WeaponController weapon = null!;

    protected override void OnFirstFrame()
    {
        cam = Object.Require<Camera>();
        movement = player.Object.Require<PlayerMovement>();
        weapon = player.Object.Require<WeaponController>();
        baseFOV = movement.normalFOV;
    }

    protected override void OnFrame()
    {
        // Both conditions must hold: an aiming flag with no weapon in hand leaves the view to this
        // component.
        if (weapon is { isAiming: true, weapon: not null })
            return;
        float target = baseFOV;
        // Wall running is asked first, so it wins over running when both apply.
        if (movement is { wallRunning: true, canWallRun: true })
            target = movement.wallrunningFOV;
        else if (movement.currentSpeed > movement.walkSpeed && player.Velocity.Length() > MovingSpeed)
            target = movement.runningFOV;
        cam.FieldOfView = Maths.Lerp(cam.FieldOfView, target, Clock.Delta * movement.fadeInFOVAmount);
    }
}
