namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>The rig of the camera that orbits behind a driven fighter and keeps out of walls.</summary>
public sealed class EntityCamera : Component
{
    private const float StartPitch = 20f;
    private const float SteepestPitch = 80f;
    private const float WallClearance = 0.9f;

    private const float HeightFollowShare = 0.1f;

    // The offset suits fighters between these heights. It follows others less than in full, so that a giant still looks like one.
    private const float ShortestUsual = 1.5f;
    private const float TallestUsual = 2.4f;
    private const float ZoomPower = 0.7f;

    private static readonly Vector3 CarOffset = new(0f, 2f, -10f);

    public Camera camera = null!;
    public SceneObject carTransform = null!;
    public float lookSenseMult = 1f;
    public int wallMask;

    private FightObject _fightObject = null!;
    private float desiredX;
    private float desiredY;
    private float _height;

    public Vector3 CurrentOffset { get; private set; }

    /// <summary>The top of the fighter above its feet, as resized, and as lifted by its wings.</summary>
    private float FighterHeight => _fightObject.Exists() && _fightObject.Damageable.IsAlive
        ? MathF.Max(2f * _fightObject.center.Y * _fightObject.Object.WorldScale.Y, _fightObject.Collider.Bounds.Max.Y - carTransform.Position.Y)
        : _height;

    private Vector3 FreeOffset
    {
        get
        {
            float zoom = MathF.Pow(_height / Maths.Clamp(_height, ShortestUsual, TallestUsual), ZoomPower);
            return new Vector3(0f, CarOffset.Y * MathF.Min(zoom, MathF.Sqrt(zoom)), CarOffset.Z * zoom);
        }
    }

    public void Construct(FightObject fightObject)
    {
        _fightObject = fightObject;
        SetCameraFar();
    }

    public void SetCameraFar() => camera.Far = RoomsExtensions.Sight(Scenes.ActiveName);

    protected override void OnEnabled()
    {
        (desiredX, desiredY, _height) = (carTransform.Euler.Y, StartPitch, FighterHeight);
        CurrentOffset = FreeOffset;
        Follow();
    }

    protected override void OnLateFrame()
    {
        float rate = lookSenseMult * Clock.Delta;
        float turn = InputManager.mousex * InputManager.sensitivity_x + InputManager.controllerx * InputManager.controllerSensitivityX;
        // The stick tilts this view the way it tilts a vehicle's and the player's own: pushed up, it looks down.
        float tilt = InputManager.mousey * InputManager.sensitivity_y + InputManager.controllery * InputManager.controllerSensitivityY;
        desiredX += (InputManager.invertedAxis ? -turn : turn) * rate;
        desiredY = Maths.Clamp(desiredY - tilt * rate, -SteepestPitch, SteepestPitch);
        Follow();
    }

    private void Follow()
    {
        _height = Maths.Lerp(_height, FighterHeight, HeightFollowShare);
        Vector3 feet = carTransform.Position;
        Vector3 head = feet + Vector3.Up * _height;

        // A crest or a pair of antlers may reach through a ceiling that the body fits under.
        Vector3 pivot = Vector3.Lerp(feet, head, FreeShare(Vector3.Lerp(feet, head, 0.5f), head) / 2f + 0.5f);
        var view = Quaternion.Euler(desiredY, desiredX, 0f);
        Vector3 offset = FreeOffset;
        CurrentOffset = Vector3.Lerp(CurrentOffset, offset * FreeShare(pivot, pivot + view * offset), 0.5f);
        Object.SetPose(pivot, view);
        camera.Object.Position = pivot + view * CurrentOffset;
    }

    /// <summary>How much of the way can be gone without coming too near a wall.</summary>
    private float FreeShare(Vector3 from, Vector3 to) =>
        Casts.Line(from, to, out RayHit wall, wallMask) ? wall.Distance / Vector3.Distance(from, to) * WallClearance : 1f;
}
