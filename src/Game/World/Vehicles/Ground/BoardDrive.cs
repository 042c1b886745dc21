namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The plain drive of the skateboard and the slide car: no steering easing, motor or brake but never both, and a look at the
/// ground every tenth frame. Wheel 0 of each side steers; wheels 1 and 2 drive and brake.
/// </summary>
public abstract class BoardDrive : EvilCarBehaviourBase
{
    private const int ProbeEvery = 10;
    private const float ProbeDepth = 1.25f;

    public float maxTorque = 300f;
    public float maxAngle = 25f;
    public float maxVelocity = 15f;
    public Animator? animator;
    public Wheel[] leftWheelColliders = [], rightWheelColliders = [];

    protected float _currentTorque;
    protected float _currentAngle;
    protected Collider? _groundCollider;
    protected bool _onGround;
    private bool _isEvilCarActive;
    private float _defaultMaxVelocity;

    public override float MaxTorque
    {
        get => maxTorque;
        set => maxTorque = value;
    }

    public override float EvilCarMaxAngle => maxAngle;

    public override float Engine => Rigidbody.Velocity.Length();

    public bool OnGround => _onGround;

    public override bool IsEvilCarActive
    {
        get => _isEvilCarActive;
        set
        {
            _isEvilCarActive = value;
            if (!value)
                _currentTorque = _currentAngle = 0f;
        }
    }

    public override void SetMaxVelocity(float velocity) => maxVelocity = velocity;

    public override void ResetMaxVelocity() => maxVelocity = _defaultMaxVelocity;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        _currentTorque = 0f;
        ApplyTorque();
        animator?.Object.Active = value;
        _onGround = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        _defaultMaxVelocity = maxVelocity;
        SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!IsActive && !IsEvilCarActive)
            return;
        SetInput();
        _currentTorque = _verticalInput * MaxTorque;
        _currentAngle = _horizontalInput * maxAngle;
        leftWheelColliders[0].SteerAngle = rightWheelColliders[0].SteerAngle = _currentAngle;
        AfterInput();
    }

    protected virtual void AfterInput() { }

    protected override void OnStep()
    {
        if (!IsActive && !IsEvilCarActive)
            return;
        if (Clock.FrameCount % ProbeEvery == 0)
            ProbeGround();
        ApplyTorque();
    }

    /// <summary>A new ground, told once each time the vehicle comes onto another collider.</summary>
    protected virtual void OnNewGround(Collider ground) { }

    private void ProbeGround()
    {
        _onGround = Casts.Line(Object.Position, Object.Position + Vector3.Down * ProbeDepth, out RayHit hit, Tags.WallLayerMask);
        if (!_onGround || hit.Collider == _groundCollider)
            return;
        _groundCollider = hit.Collider;
        OnNewGround(hit.Collider);
    }

    // The maximum torque counts twice here: once in the torque of the frame, once in the fade.
    private void ApplyTorque()
    {
        bool drives = Vector3.Dot(Object.Forward * _currentTorque, Rigidbody.Velocity) >= -0.1f && MathF.Abs(_currentTorque) > 0.01f;
        float brake = drives ? 0f : 2f * MaxTorque;
        float motor = drives ? _currentTorque : 0f;
        motor *= maxTorque * (1f - MathF.Min(Rigidbody.Velocity.LengthSquared() / (maxVelocity * maxVelocity), 1f));
        for (int index = 1; index <= 2; index++)
        {
            if (index == 2 && !WritesThirdWheel)
                break;
            foreach (Wheel[] side in (Wheel[][])[leftWheelColliders, rightWheelColliders])
                (side[index].MotorTorque, side[index].BrakeTorque) = (motor, brake);
        }
    }

    protected virtual bool WritesThirdWheel => true;
}
