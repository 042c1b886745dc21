/*
 * Makes a car's handling follow the size of its root object. Waking records the starting values,
 * and every size call then ends in SetSettings, which limits the scale and takes the ratio of the
 * new size to the starting one. The driving values are worked out from the recorded ones and not
 * from the current ones, so repeated steps do not compound.
 */
namespace Wendlow.Games.Zentrova.Runtime.Tools.SizeControllers;

/// <summary>Resizes a car through its root, and scales its mass, drive, steering, wheels and springs along.</summary>
public sealed class AutoSizeController : Component, SizeController
{
    private const float MostTorque = 100_000f;

    private readonly Vector3 _vector3 = new(0.2f);

    private RigidBody _rigidbody = null!;
    private Car _car = null!;
    private SceneObject _scaleTransform = null!;
    private float _defaultMass;
    private float _defaultMaxTorque;
    private float _defaultMaxAngle;
    private float _defaultWheelsMass;
    private float _defaultScaleX;
    private Vector3 _defaultCenterOfMass;
    private WheelSettings[] _wheelsSettings = [];

    public float CurrentSize { get; private set; }
    public float CurrentScale => CurrentSize / _defaultScaleX;

    public void IncreaseSize() => SetSettings(_scaleTransform.LocalScale + _vector3);

    public void DecreaseSize() => SetSettings(_scaleTransform.LocalScale - _vector3);

    public void ApplySize(float size) => SetSettings(new Vector3(size));

    protected override void OnWake()
    {
        _rigidbody = Require<RigidBody>();
        _car = Require<Car>();
        // The car must sit under a parent, because the whole vehicle is scaled there; without one
        // the next line fails.
        _scaleTransform = Object.Parent!;
        // Set before the masses are recorded, since both are divided by CurrentSize, which is 0
        // until this line.
        CurrentSize = _defaultScaleX = _scaleTransform.LocalScale.X;
        _defaultMass = _rigidbody.Mass / CurrentSize;
        _defaultMaxTorque = _car.MaxTorque;
        _defaultMaxAngle = _car.maxAngle;
        _defaultWheelsMass = _car.frontRightWheelCollider.Mass / CurrentSize;
        _defaultCenterOfMass = _rigidbody.CentreOfMass ?? Vector3.Zero;
        // Each WheelSettings reads its wheel's spring and damper as it is made, so this has to
        // happen before the first resize.
        _wheelsSettings =
        [
            new(_car.frontLeftWheelCollider), new(_car.frontRightWheelCollider), new(_car.backLeftWheelCollider), new(_car.backRightWheelCollider),
        ];
    }

    private void SetSettings(Vector3 scale)
    {
        // A step past a limit is cut to the limit and not refused: 99.9 + 0.2 gives 100.
        // CurrentSize is read back afterwards, so the ratio below follows the size applied and not
        // the size asked for.
        _scaleTransform.LocalScale = Vector3.Clamp(scale, new Vector3(SizeController.SmallestSize), new Vector3(SizeController.LargestSize));
        CurrentSize = _scaleTransform.LocalScale.X;
        float c = CurrentSize / _defaultScaleX;
        _rigidbody.Mass = c * _defaultMass;
        float torque = _defaultMaxTorque;
        // Torque follows the ratio between half its start and MostTorque. From 30,000, a ratio of
        // 0.25 gives 7,500, which is raised to 15,000, and a ratio of 4 gives 120,000, which is
        // cut to 100,000.
        _car.MaxTorque = c * torque < torque / 2f ? torque / 2f : MathF.Min(c * torque, MostTorque);
        if (CurrentSize < _defaultScaleX)
            _car.maxAngle = c * _defaultMaxAngle;
        else if (CurrentSize == _defaultScaleX)
            _car.maxAngle = _defaultMaxAngle;
        foreach (WheelSettings wheel in _wheelsSettings)
            wheel.Change(c, c * _defaultWheelsMass);
        // Only height and length offsets scale; the sideways one is set to 0, which keeps the
        // balance on the car's middle line.
        _rigidbody.CentreOfMass = new Vector3(0f, c * _defaultCenterOfMass.Y, c * _defaultCenterOfMass.Z);
    }

    /// <summary>A wheel's springing as it was at first, which the resized spring never falls below the half of.</summary>
    private sealed class WheelSettings(Wheel wheel)
    {
        private const float MostSpring = 10_000f;

        private readonly float _spring = wheel.Spring;
        private readonly float _damper = wheel.Damper;

        public void Change(float coeff, float mass)
        {
            wheel.Mass = mass;
            wheel.Spring = Scaled(_spring, coeff);
            wheel.Damper = Scaled(_damper, coeff);
        }

        /// <summary>
        /// A start of 4,000 gives 2,000 at a ratio of 0.3, because 1,200 is under half, and 10,000
        /// at a ratio of 3. Springs and dampers share both limits.
        /// </summary>
        private static float Scaled(float start, float coeff) => coeff * start < start / 2f ? start / 2f : MathF.Min(coeff * start, MostSpring);
    }
}
