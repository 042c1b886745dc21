/*
 * Keeps a wanted direction, _needDirection, apart from the rotation shown. Each late frame of a
 * ride turns that direction by the look input, draws it towards the travel if the look is still,
 * and eases the rotation after it. The inherited WallStep then places rig and camera, so it has to
 * come last.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The follow camera of ground vehicles: when the player stops looking around, the view drifts back behind the way the vehicle goes.</summary>
public sealed class CarCamera : VehicleCamera
{
    private const float StillLook = 0.1f;

    public float rotateSpeed = 3f;

    private Vector3 _needDirection;
    private ITransport? _transport;

    public void SetPositionAndRotation(float mouseX)
    {
        _needDirection = Quaternion.Euler(0f, mouseX, 0f) * _needDirection;
        float speedSquared = carRigidbody.Velocity.LengthSquared();
        // At a speed of 1 or less the velocity gives no steady heading, so the view only levels
        // out where it is.
        Vector3 travel = speedSquared > 1f ? carRigidbody.Velocity.Flat() : _needDirection.Flat();
        // The pull grows with the square of the speed: 2.5 at speed 5, and held at rotateSpeed, 3,
        // from about 5.5 upwards.
        if (MathF.Abs(mouseX) < StillLook && travel != Vector3.Zero)
            _needDirection = Vector3.Slerp(_needDirection, travel.Normalised(), Clock.Delta * MathF.Min(speedSquared * 0.1f, rotateSpeed));
        if (_needDirection.Flat() != Vector3.Zero)
            _currentRotation = Quaternion.Slerp(_currentRotation, Quaternion.Look(_needDirection, Vector3.Up), rotateSpeed * Clock.Delta);
        WallStep();
    }

    protected override void OnWake()
    {
        _needDirection = carTransform.Forward;
        _currentPosition = Object.Position + carOffset;
        _currentRotation = carTransform.Rotation;
        Object.Rotation = _currentRotation;
        _currentOffset = carOffset;
        _transport = carTransform.Get<ITransport>();
        camera.Far = RoomsExtensions.RideSight(Scenes.ActiveName);
    }

    protected override void OnEnabled()
    {
        // The ride begins looking the way the vehicle faces.
        _needDirection = carTransform.Forward;
        // A vehicle pointing straight up or down has no level heading, so the world's forward
        // takes its place.
        _currentRotation = Quaternion.Look(carTransform.Forward.Flat() is var ahead && ahead != Vector3.Zero ? ahead : Vector3.Forward, Vector3.Up);
        _currentOffset = carOffset;
        WallStep();
    }

    protected override void OnLateFrame()
    {
        if (_transport is { IsActive: true })
            SetPositionAndRotation(YawInput(InputManager.carMouseX));
    }
}
