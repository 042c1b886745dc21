namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The follow camera of a ship: it turns with the look input and, through <see cref="SetRotationY"/>, with the hull.</summary>
public sealed class ShipCamera : VehicleCamera
{
    private ITransport? _transport;
    private float _yaw;

    /// <summary>Turns the rig by as many degrees as the hull turned in this step.</summary>
    public void SetRotationY(float degrees) => _yaw += degrees;

    protected override void OnWake()
    {
        _transport = carTransform.Get<ITransport>();
        _currentOffset = carOffset;
    }

    protected override void OnEnabled()
    {
        _yaw = MathF.Atan2(carTransform.Forward.X, carTransform.Forward.Z) * Maths.ToDegrees;
        _currentRotation = Quaternion.Euler(0, _yaw, 0);
        _currentOffset = carOffset;
        WallStep();
    }

    protected override void OnLateFrame()
    {
        if (_transport is not { IsActive: true })
            return;
        _yaw += YawInput(InputManager.carMouseX);
        _currentRotation = Quaternion.Euler(0, _yaw, 0);
        WallStep();
    }
}
