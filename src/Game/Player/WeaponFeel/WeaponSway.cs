/*
 * Offsets the weapon against the look input and eases it back, in one of two ways. The simple way
 * works from the pose stored on the first frame, so that pose must be the resting one. The pivot
 * way turns the weapon around a point and pulls it back to the parent's origin and rotation.
 * Neither runs while the player lacks control.
 */
namespace skarvel;

/// <summary>Lets the weapon lag behind the view.</summary>
public sealed class WeaponSway : Component
{
    private const float AimSteadiness = 5;

    public SwayMethod swayMethod;
    public float amount = 0.02f, maxAmount = 0.06f, smoothAmount = 6;
    public float tiltAmount = 4, maxTiltAmount = 5, smoothTiltAmount = 12;
    public SceneObject? pivot;
    public float swaySpeed;
    public Vector2 swayMovementAmount;
    public Vector2 swayRotationAmount;

    private WeaponController player = null!;
    private Vector3 initialPosition;
    private Quaternion initialRotation;

    public enum SwayMethod { Simple, PivotBased }

    protected override void OnFirstFrame()
    {
        player = ThePlayer.Require<WeaponController>();
        initialPosition = Object.LocalPosition;
        initialRotation = Object.LocalRotation;
    }

    protected override void OnFrame()
    {
        if (!PlayerStats.Controllable)
            return;
        if (swayMethod == SwayMethod.Simple)
            SimpleSway();
        else
            PivotSway();
    }

    private void SimpleSway()
    {
        float inputX = -InputManager.mousex / 10 - 5 * InputManager.controllerx;
        // Mouse and controller add up, and the minus sign makes the weapon lag behind the view.
        float inputY = -InputManager.mousey / 10 - 2 * InputManager.controllery;
        float steadiness = player.isAiming ? AimSteadiness : 1;

        var offset = new Vector3(Maths.Clamp(inputX * amount, -maxAmount, maxAmount), Maths.Clamp(inputY * amount, -1, 1), 0);
        // Aiming divides the offset by 5 and eases 5 times as fast, so the weapon moves less and
        // settles sooner.
        Object.EasePosition(initialPosition + offset / steadiness, Clock.Delta * smoothAmount * steadiness);

        // With the default tilt of 4 and a limit of 5, the roll is capped once the input passes
        // 1.25.
        float roll = Maths.Clamp(inputX * tiltAmount, -maxTiltAmount, maxTiltAmount) / steadiness;
        Object.EaseRotation(Quaternion.Euler(0, 0, roll) * initialRotation, Clock.Delta * smoothTiltAmount * steadiness);
    }

    private void PivotSway()
    {
        var look = new Vector2(-InputManager.mousex, InputManager.mousey);
        var turn = look * swayRotationAmount * Clock.Delta;
        // Without a pivot the weapon turns around its own position.
        var centre = (pivot ?? Object).Position;
        Object.RotateAround(centre, Vector3.Up, turn.X);
        // The flattened axis keeps the vertical turn level, even when the camera looks up or down.
        Object.RotateAround(centre, player.mainCamera.Object.Right.Flat().Normalised(), turn.Y);
        // Undoes part of the turns each frame; without it they would add up.
        Object.EaseRotation(Quaternion.Identity, Clock.Delta * swaySpeed);
        Object.EasePosition(new Vector3(look * swayMovementAmount / 100, 0), Clock.Delta * swaySpeed);
    }
}
