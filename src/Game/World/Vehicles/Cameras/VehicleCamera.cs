namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The rig of a vehicle's follow camera: it sits on the vehicle and turns by the look input; its child camera keeps a wanted
/// offset behind and above, and is pulled in when a wall comes between. The kinds of rig differ only in how they turn.
/// </summary>
public abstract class VehicleCamera : Component
{
    private const float WallShare = 0.9f;
    private const float OffsetFollow = 0.5f;

    /// <summary>How far over the top of the drawn vehicle the camera looks out for walls from.</summary>
    private const float OverTop = 1f;

    public Camera camera = null!;
    public RigidBody carRigidbody = null!;
    public SceneObject carTransform = null!;
    public Vector3 carOffset = new(0f, 2.6f, -7f);
    public float lookSenseMult = 1f;
    public int wallMask = Tags.CameraWallLayerMask;

    /// <summary>The height over the vehicle's origin of the point that the camera looks out from; found on first use.</summary>
    private float? _lookOutHeight;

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

    /// <summary>
    /// The point from which the camera looks for walls, and towards which one pulls it: a metre over the top of the vehicle,
    /// or just under whatever hangs lower over it. From there the camera still looks out ahead, clear of the vehicle itself,
    /// and a hill, a tree's trunk or a shore close behind never pulls it into the body, a deck or the ground the vehicle stands on.
    /// </summary>
    public Vector3 LookOut
    {
        get
        {
            Vector3 origin = carTransform.Position;
            Vector3 over = origin + Vector3.Up * ((_lookOutHeight ??= DrawnTop() + OverTop) * Object.WorldScale.Y);
            return Casts.Line(origin, over, out RayHit overhead, wallMask) ? Vector3.Lerp(origin, overhead.Point, WallShare) : over;
        }
    }

    /// <summary>Puts the rig on the vehicle with the rotation of the frame, and the camera as far back as the walls allow.</summary>
    protected void WallStep()
    {
        Matrix4x4 rig = Matrix4x4.CreateFromQuaternion(_currentRotation) * Matrix4x4.CreateTranslation(carTransform.Position);
        Vector3 from = LookOut;
        Vector3 wanted = Vector3.Transform(carOffset * Object.WorldScale, rig);
        Vector3 offset = carOffset;
        if (Casts.Line(from, wanted, out RayHit wall, wallMask) && Matrix4x4.Invert(rig, out Matrix4x4 toRig))
            offset = Vector3.Transform(Vector3.Lerp(from, wall.Point, WallShare), toRig) / Object.WorldScale.Largest();
        _currentOffset += (offset - _currentOffset) * OffsetFollow;
        _currentPosition = carTransform.Position;
        camera.Object.LocalPosition = _currentOffset;
        Object.SetPose(_currentPosition, _currentRotation);
    }

    /// <summary>The height of the drawn vehicle, unscaled, from the ground it was put down on: the box that the sandbox places it by.</summary>
    private float DrawnTop() => carTransform.InParents<PropsObject>() is { } drawn ? drawn.center.Y + drawn.size.Y / 2 : 0f;
}
