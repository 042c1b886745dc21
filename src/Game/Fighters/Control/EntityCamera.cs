namespace Wendlow.Games.Zentrova.Runtime.Fight.EntityControl;

/// <summary>The rig of the camera that orbits behind a driven fighter and keeps out of walls.</summary>
public sealed class EntityCamera : Component
{
    private const float StartPitch = 20f;
    private const float SteepestPitch = 80f;
    private const float WallClearance = 0.9f;

    private static readonly Vector3 CarOffset = new(0f, 2f, -10f);

    public Camera camera = null!;
    public SceneObject carTransform = null!;
    public float lookSenseMult = 1f;
    public int wallMask;

    private FightObject _fightObject = null!;
    private float desiredX;
    private float desiredY;

    public Vector3 CurrentOffset { get; private set; }

    public void Construct(FightObject fightObject)
    {
        _fightObject = fightObject;
        SetCameraFar();
    }

    public void SetCameraFar() => camera.Far = Scenes.ActiveName == Rooms.SchoolScene.SceneName() ? 150f : 400f;

    protected override void OnEnabled() => (desiredX, desiredY, CurrentOffset) = (carTransform.Euler.Y, StartPitch, CarOffset);

    protected override void OnLateFrame()
    {
        float rate = lookSenseMult * Clock.Delta;
        float turn = InputManager.mousex * InputManager.sensitivity_x + InputManager.controllerx * InputManager.controllerSensitivityX;
        float tilt = InputManager.mousey * InputManager.sensitivity_y - InputManager.controllery * InputManager.controllerSensitivityY;
        desiredX += (InputManager.invertedAxis ? -turn : turn) * rate;
        desiredY = Maths.Clamp(desiredY - tilt * rate, -SteepestPitch, SteepestPitch);
        Object.SetPose(carTransform.Position + Vector3.Up * (2f * _fightObject.center.Y), Quaternion.Euler(desiredY, desiredX, 0f));

        bool blocked = Casts.Line(Object.Position, Object.PointToWorld(CarOffset), out RayHit wall, wallMask);
        CurrentOffset = Vector3.Lerp(CurrentOffset, blocked ? Object.PointToLocal(wall.Point) * WallClearance : CarOffset, 0.5f);
        float scale = _fightObject.Object.LocalScale.X;
        camera.Object.LocalPosition = new Vector3(0f, CurrentOffset.Y / scale, CurrentOffset.Z / MathF.Max(scale, 1f));
    }
}
