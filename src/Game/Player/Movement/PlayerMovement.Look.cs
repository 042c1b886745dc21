/*
 * Turns the camera holder and the movement axes from mouse and stick input, then lets aim assist
 * pull the view towards an enemy. Pitch is accumulated in xRotation, while yaw is read back from
 * the holder on each call, so a sideways turn made by the assist carries over to the next one.
 * AssistAim has to come last, because it mixes from the rotation that Look has just written.
 */
namespace skarvel;

public sealed partial class PlayerMovement
{
    private const float SteepestPitch = 89.7f;
    private const float UnarmedAssistRange = 40;

    public SceneObject playerCam = null!;
    public float xRotation = 10;
    public float desiredX;
    public float sensitivityX = 4, sensitivityY = 4;
    public float controllerSensitivityX = 35, controllerSensitivityY = 35;
    public float aimingSensitivityMultiplier = 0.4f;
    public float normalFOV, runningFOV, wallrunningFOV;
    public float fadeInFOVAmount;
    public bool applyAimAssist;
    public float maximumDistanceToAssistAim;
    public float aimAssistSpeed;
    public float aimAssistSensitivity = 3;

    private float wallRunRotation;

    public SceneObject? target { get; private set; }

    public void Look()
    {
        float scale = Clock.StepLength * (weapon.isAiming ? InputManager.aimingSensitivityMultiplier : 1);
        float yaw = InputManager.mousex * InputManager.sensitivity_x + InputManager.controllerx * InputManager.controllerSensitivityX;
        // The stick tilts the view as it tilts a vehicle's or a driven fighter's: pushed up, it looks down.
        float pitch = InputManager.mousey * InputManager.sensitivity_y + InputManager.controllery * InputManager.controllerSensitivityY;
        xRotation = Maths.Clamp(xRotation - pitch * scale, -SteepestPitch, SteepestPitch);
        desiredX = HolderYaw() + yaw * scale;

        float roll = wallRunning && canWallRun ? (wallLeft ? -wallrunCameraTiltAmount : wallrunCameraTiltAmount) : 0;
        wallRunRotation = Maths.Lerp(wallRunRotation, roll, Clock.Delta * cameraTiltTransationSpeed);

        playerCam.LocalRotation = Quaternion.Euler(xRotation, desiredX, wallRunRotation);
        orientation.LocalRotation = Quaternion.Euler(0, desiredX, 0);
        if (applyAimAssist)
            AssistAim();
    }

    public void SetStartRotation(Quaternion rotation)
    {
        playerCam.LocalRotation = rotation;
        // DeltaAngle brings the pitch into the signed range that Look clamps: 350 becomes -10,
        // where 350 itself would be clamped to 89.7.
        xRotation = Maths.DeltaAngle(0, rotation.ToEuler().X);
    }

    // Read from the direction rather than from Euler angles, which lose the yaw when the view is almost vertical.
    private float HolderYaw()
    {
        var forward = playerCam.LocalRotation * Vector3.Forward;
        // Within about 6 degrees of the vertical, too little of the forward direction is left to
        // give a yaw. The holder's up axis then points ahead when looking down and behind when
        // looking up, hence the sign.
        if (forward.Flat().LengthSquared() < 0.01f)
            forward = playerCam.LocalRotation * (Vector3.Up * -Maths.Sign(forward.Y));
        // Atan2 gives -180 to 180 and Repeat brings that into 0 to 360: a view along -X is -90, so
        // 270.
        return Maths.Repeat(MathF.Atan2(forward.X, forward.Z) * Maths.ToDegrees, 360);
    }

    private void AssistAim()
    {
        var eye = playerCam.Children[0];
        float range = weapon.weapon?.bulletRange ?? UnarmedAssistRange;
        // The player's own layer is masked out, so that the sphere does not hit the body it starts
        // from.
        bool found = Casts.Sphere(eye.Position, aimAssistSensitivity, eye.Forward, out var hit, range, Layers.All & ~(1 << Object.Layer));
        // An enemy beyond maximumDistanceToAssistAim still becomes the target; only the turn
        // towards it is left out.
        target = found && hit.Object.Tag == Tags.EnemyTag ? hit.Object : null;
        if (target is null || Vector3.Distance(target.Position, Object.Position) > maximumDistanceToAssistAim)
            return;

        var onTarget = Object.Rotation * Quaternion.FromTo(Object.Forward, target.Position - Object.Position);
        playerCam.LocalRotation = Quaternion.Mix(playerCam.LocalRotation, onTarget, Clock.Delta * aimAssistSpeed);
    }
}
