namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The input stage of ground vehicles: each frame a throttle and a steering value, from the rider or from the chase.</summary>
public abstract class EvilCarBehaviourBase : TransportBase, EvilCarBehaviour
{
    /// <summary>The skull shown while the vehicle chases.</summary>
    public SceneObject? evilSkull;

    /// <summary>The throttle is the move stick's forward axis; otherwise gas less brake.</summary>
    public bool verticalInputIsInputY;

    protected SceneObject? _currentTarget;
    protected float _verticalInput;
    protected float _horizontalInput;
    private bool _needCheckWater;
    private float _interactSizeY;

    public abstract bool IsEvilCarActive { get; set; }

    /// <summary>The angle, in degrees, at which the chase steers at full lock.</summary>
    public abstract float EvilCarMaxAngle { get; }

    public float InputX => _horizontalInput;

    public float InputY => _verticalInput;

    public virtual void SetTarget(SceneObject tr)
    {
        _currentTarget = tr;
        if (Door(includeInactive: false) is { } door)
            door.Object.Active = false;
        evilSkull?.Active = true;
        IsEvilCarActive = true;
    }

    public virtual void DisableBehaviour()
    {
        SetInput(0f, 0f);
        IsEvilCarActive = false;
        if (Door(includeInactive: true) is { } door)
            door.Object.Active = true;
        evilSkull?.Active = false;
        SetInput();
    }

    public virtual void UpdateBehaviour()
    {
        if (!_currentTarget.Exists())
        {
            SetInput(0f, 0f);
            return;
        }

        Vector3 toTarget = (_currentTarget.Position - Object.Position).Flat();
        Vector3 forward = Object.Forward.Flat();
        float lengths = MathF.Sqrt(toTarget.LengthSquared() * forward.LengthSquared());
        float angle = lengths < 1e-15f ? 0f : MathF.Acos(Maths.Clamp(Vector3.Dot(toTarget, forward) / lengths, -1f, 1f)) * Maths.ToDegrees;
        float side = Object.PointToLocal(_currentTarget.Position).X < 0f ? -1f : 1f;
        _horizontalInput = angle < EvilCarMaxAngle ? side * angle / EvilCarMaxAngle : side;
        _verticalInput = 1f;
    }

    public void SetInput(float vertical, float horizontal) => (_verticalInput, _horizontalInput) = (vertical, horizontal);

    /// <summary>Takes this frame's throttle and steering, from the chase or from the rider.</summary>
    public void SetInput()
    {
        if (IsEvilCarActive)
        {
            UpdateBehaviour();
        }
        else
        {
            SetInput(0f, 0f);
            if (IsActive)
                SetInput(verticalInputIsInputY ? InputManager.y : InputManager.drive, InputManager.steering);
        }

        CheckWater();
    }

    public void CheckWater()
    {
        if (_needCheckWater && Object.Position.Y - _interactSizeY < PlayerTracking.WaterLevel)
            _verticalInput = 0f;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _needCheckWater = RoomsExtensions.HasOpenWater(Scenes.ActiveName);
        if (Object.Child(TransportInteractable.DoorName)?.Get<BoxCollider>() is { } box)
            _interactSizeY = box.Size.Y / 2f;
    }

    private TransportInteractable? Door(bool includeInactive) =>
        (Object.Parent ?? Object).InChildren<TransportInteractable>(includeInactive);
}
