namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A rig that sits on its vehicle and turns by the look input; its camera hangs at an offset and is pulled in by walls.</summary>
public abstract class VehicleCameraRig : Component
{
    private const float WallShare = 0.9f;
    private const float CatchUp = 0.5f;

    public Camera camera = null!;
    public RigidBody carRigidbody = null!;
    public SceneObject carTransform = null!;
    public Vector3 carOffset = new(0, 3, -10);
    public float lookSenseMult = 1f;
    public int wallMask;

    protected Vector3 _currentPosition;
    protected Vector3 _currentOffset;
    protected Quaternion _currentRotation = Quaternion.Identity;

    public Vector3 CurrentOffset
    {
        get => _currentOffset;
        set => _currentOffset = value;
    }

    /// <summary>Degrees to turn this frame, from the mouse and the stick.</summary>
    protected float YawInput => Look(InputManager.mousex * InputManager.sensitivity_x, InputManager.controllerx * InputManager.controllerSensitivityX);

    /// <summary>Degrees to tilt this frame; positive looks up.</summary>
    protected float PitchInput => Look(InputManager.mousey * InputManager.sensitivity_y, -InputManager.controllery * InputManager.controllerSensitivityY);

    protected override void OnWake()
    {
        _currentPosition = Object.Position + carOffset;
        _currentRotation = carTransform.Rotation;
        Object.Rotation = _currentRotation;
        _currentOffset = carOffset;
    }

    protected float Look(float mouse, float stick) =>
        lookSenseMult * (InputManager.invertedAxis ? -1 : 1) * (mouse * Clock.Delta + stick * Clock.Delta);

    /// <summary>Turns the rig to this frame's rotation and keeps its camera out of walls.</summary>
    protected void Place(Quaternion rotation)
    {
        _currentRotation = rotation;
        Vector3 wanted = _currentPosition + _currentRotation * carOffset;
        Vector3 offset = Casts.Line(_currentPosition, wanted, out RayHit wall, wallMask)
            ? Quaternion.Inverse(_currentRotation) * (wall.Point - _currentPosition) * WallShare
            : carOffset;
        _currentOffset += (offset - _currentOffset) * CatchUp;
        _currentPosition = carTransform.Position;
        camera.Object.LocalPosition = _currentOffset;
        Object.SetPose(_currentPosition, _currentRotation);
    }
}
