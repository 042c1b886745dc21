/*
 * OnFrame reads the input into a throttle and an eased steering angle, and OnStep passes them to
 * the wheel colliders through ApplyTorque. The step runs whether or not anyone drives, so clearing
 * the throttle is enough to make an empty car brake. The visible wheels are separate objects that
 * copy the colliders' poses every frame. Subclasses can replace the wheel, torque and braking
 * steps.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A four-wheeled car: it eases its steering, fades its drive out toward its top speed, and brakes by itself when the throttle is off.</summary>
public class Car : EvilCarBehaviourBase
{
    private const float ReverseGrip = 2.4f;
    private const float BuildUp = 0.8f;
    private const float WheelFollow = 0.5f;
    private const float FastStopFactor = 10f;

    public float maxTorque = 1200f;
    public float maxAngle = 30f;
    public SceneObject frontLeftWheel = null!, frontRightWheel = null!, backLeftWheel = null!, backRightWheel = null!;
    public float maxVelocity = 20f;
    public Wheel frontLeftWheelCollider = null!, frontRightWheelCollider = null!, backLeftWheelCollider = null!, backRightWheelCollider = null!;
    public DriveType carMotorType = DriveType.Rear;
    public DriveType carBrakeType = DriveType.Full;
    public ParticleEmitter? smokeLeft, smokeRight;

    /// <summary>
    /// Holds the throttle as read from the input, not yet a torque; ApplyTorque multiplies it by
    /// maxTorque.
    /// </summary>
    protected float _currentTorque;
    protected float _currentAngle;
    protected float _currentDirection;
    private bool _isEvilCarActive;
    protected float _currentInputHor;
    private float _defaultMaxVelocity;

    public override float MaxTorque
    {
        get => maxTorque;
        set => maxTorque = value;
    }

    public float MaxAngle
    {
        get => maxAngle;
        set => maxAngle = value;
    }

    public override float EvilCarMaxAngle => maxAngle;

    public float HorizontalInput => _horizontalInput;

    public float VerticalInput => _verticalInput;

    /// <summary>Brakes ten times as hard.</summary>
    public bool FastStop { get; set; }

    public override float Engine => Rigidbody.Velocity.Length();

    public override bool IsEvilCarActive
    {
        get => _isEvilCarActive;
        set
        {
            _isEvilCarActive = value;
            // OnFrame stops refreshing these once nobody drives, so values left here would keep
            // the car pulling and turning.
            if (!value)
                _currentTorque = _currentAngle = _currentInputHor = 0f;
        }
    }

    /// <summary>The eased steering, -1 full left to 1 full right.</summary>
    public float Steering => _currentInputHor;

    public override void SetMaxVelocity(float velocity) => maxVelocity = velocity;

    public override void ResetMaxVelocity() => maxVelocity = _defaultMaxVelocity;

    public override void SetActive(bool value)
    {
        base.SetActive(value);
        _currentTorque = _currentAngle = _currentInputHor = 0f;
    }

    /// <summary>
    /// Lasts only until the next ApplyTorque, which writes the brake again on the axles that
    /// carBrakeType names.
    /// </summary>
    public void SetBrakeTorque(float coef)
    {
        foreach (Wheel wheel in Wheels)
            wheel.BrakeTorque = MaxTorque * coef;
    }

    protected IEnumerable<Wheel> Wheels => [frontLeftWheelCollider, frontRightWheelCollider, backLeftWheelCollider, backRightWheelCollider];

    protected override void OnWake()
    {
        base.OnWake();
        SetActive(false);
        // The speed set at waking is the one that ResetMaxVelocity goes back to after any
        // SetMaxVelocity.
        _defaultMaxVelocity = maxVelocity;
    }

    protected override void OnFrame()
    {
        // Comes before the check for a driver, so that the wheels of an empty car still follow its
        // rolling and its springs.
        UpdateWheels();
        if (!IsActive && !IsEvilCarActive)
            return;
        SetInput();
        _currentTorque = _verticalInput;
        // From the middle, full lock takes 1 / 0.8 = 1.25 s; from full lock back to the middle
        // takes 1 / 2.4, about 0.42 s.
        _currentInputHor = Eased(_horizontalInput, _currentInputHor, Clock.Delta);
        _currentAngle = maxAngle * _currentInputHor;
    }

    protected override void OnStep() => ApplyTorque();

    protected virtual void UpdateWheels()
    {
        UpdateWheel(frontLeftWheel, frontLeftWheelCollider);
        UpdateWheel(frontRightWheel, frontRightWheelCollider);
        UpdateWheel(backLeftWheel, backLeftWheelCollider);
        UpdateWheel(backRightWheel, backRightWheelCollider);
    }

    protected virtual void ApplyTorque()
    {
        // Negative when the throttle points against the motion: full throttle while rolling back
        // at 5 gives -5, which brakes before the car can pull away.
        _currentDirection = Vector3.Dot(Object.Forward * _currentTorque, Rigidbody.Velocity);
        // With the default torque the brake is 2400, and FastStop makes it 24000; FastStop doesn't
        // start braking by itself, as it only multiplies.
        float brake = Brakes(_currentDirection) ? 2f * MaxTorque : 0f;
        if (FastStop)
            brake *= FastStopFactor;
        // At half the top speed Fade is 0.25, so full throttle gives 1200 * 0.75 = 900; at the top
        // speed nothing is left.
        float motor = _currentTorque * maxTorque * (1f - Fade);
        // Only the wheels of the chosen axles are written, so changing the type during a ride
        // leaves the last torque on the others.
        ForAxles(carMotorType, wheel => wheel.MotorTorque = motor);
        ForAxles(carBrakeType, wheel => wheel.BrakeTorque = brake);
        frontLeftWheelCollider.SteerAngle = frontRightWheelCollider.SteerAngle = _currentAngle;
    }

    /// <summary>The throttle opposes the motion, or there is none.</summary>
    protected virtual bool Brakes(float direction) => direction < -0.3f || MathF.Abs(_currentTorque) <= 0.01f;

    /// <summary>0 at rest, 1 at the top speed and above.</summary>
    protected float Fade => MathF.Min(Rigidbody.Velocity.LengthSquared() / (maxVelocity * maxVelocity), 1f);

    protected virtual void ForAxles(DriveType type, Action<Wheel> set)
    {
        // Each test rules out only the opposite axle, so Full passes both and reaches all four
        // wheels.
        if (type != DriveType.Rear)
        {
            set(frontLeftWheelCollider);
            set(frontRightWheelCollider);
        }
        if (type != DriveType.Front)
        {
            set(backLeftWheelCollider);
            set(backRightWheelCollider);
        }
    }

    protected virtual void UpdateWheel(SceneObject visual, Wheel wheelCollider)
    {
        var (position, rotation) = wheelCollider.WorldPose;
        visual.Position = position;
        // The position is taken over at once, but the rotation goes half of the remaining way each
        // frame, which smooths jumps in the collider's pose.
        visual.Rotation = Quaternion.Slerp(visual.Rotation, rotation, WheelFollow);
    }

    // Steering builds up slowly and swings back through the middle three times as fast. Let go, it comes back to the middle just as
    // fast and stops there, so that a car left alone runs straight.
    private static float Eased(float input, float eased, float delta) => input switch
    {
        > 0f => MathF.Min(eased + (eased < 0f ? ReverseGrip : BuildUp) * delta, 1f),
        < 0f => MathF.Max(eased - (eased > 0f ? ReverseGrip : BuildUp) * delta, -1f),
        _ => Maths.MoveTowards(eased, 0f, ReverseGrip * delta),
    };
}
