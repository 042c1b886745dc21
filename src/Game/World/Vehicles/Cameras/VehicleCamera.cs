namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The rig of a vehicle's follow camera: it sits on the vehicle and turns by the look input; its child camera keeps a wanted
/// offset behind and above, and is pulled in when a wall comes between. The kinds of rig differ only in how they turn.
/// </summary>
public abstract class VehicleCamera : Component
{
    private const float WallShare = 0.9f;
    private const float OffsetFollow = 0.5f;

    public Camera camera = null!;
    public RigidBody carRigidbody = null!;
    public SceneObject carTransform = null!;
    public Vector3 carOffset = new(0f, 2.6f, -7f);
    public float lookSenseMult = 1f;
    public int wallMask = Tags.RoomObjectsLayerMask;

    /// <summary>
    /// The point in the vehicle from which the camera looks for walls, and towards which one pulls it: the vehicle's own origin,
    /// or for a ship a point over its masts, so that a shore close astern never pulls the camera into the hull.
    /// </summary>
    public Vector3 wallFrom;

    protected Vector3 _currentPosition;
    protected Vector3 _currentOffset;
    protected Quaternion _currentRotation;

    public Vector3 CurrentOffset
    {
        get => _currentOffset;
        set => _currentOffset = value;
    }

    /// <summary>Degrees of yaw that the look input asks for in this frame; <paramref name="mouseX"/> stands in for the mouse's share.</summary>
    protected float YawInput(float mouseX) => lookSenseMult * Sign * Clock.Delta
        * (mouseX * InputManager.sensitivity_x + InputManager.controllerx * InputManager.controllerSensitivityX);

    protected float PitchInput => lookSenseMult * Sign * Clock.Delta
        * (InputManager.mousey * InputManager.sensitivity_y + InputManager.controllery * InputManager.controllerSensitivityY);

    private static float Sign => InputManager.invertedAxis ? -1f : 1f;

    /// <summary>Puts the rig on the vehicle with the rotation of the frame, and the camera as far back as the walls allow.</summary>
    protected void WallStep()
    {
        Matrix4x4 rig = Matrix4x4.CreateFromQuaternion(_currentRotation) * Matrix4x4.CreateTranslation(carTransform.Position);
        Vector3 from = carTransform.Position + Vector3.Transform(wallFrom * Object.WorldScale, carTransform.Rotation);
        Vector3 wanted = Vector3.Transform(carOffset * Object.WorldScale, rig);
        Vector3 offset = carOffset;
        if (Casts.Line(from, wanted, out RayHit wall, wallMask) && Matrix4x4.Invert(rig, out Matrix4x4 toRig))
            offset = Vector3.Transform(Vector3.Lerp(from, wall.Point, WallShare), toRig) / Object.WorldScale.Largest();
        _currentOffset += (offset - _currentOffset) * OffsetFollow;
        _currentPosition = carTransform.Position;
        camera.Object.LocalPosition = _currentOffset;
        Object.SetPose(_currentPosition, _currentRotation);
    }
}
