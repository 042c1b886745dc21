namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>
/// The follow camera of a ship: it orbits by the look input, at most 45° down and 20° up, and through <see cref="SetRotationY"/>
/// also turns with the hull, so that the view keeps its bearing on the ship while it goes about.
/// </summary>
public sealed class ShipCamera : VehicleCamera
{
    private const float LowestLook = 45f;
    private const float HighestLook = 20f;

    private ITransport? _transport;

    /// <summary>Yaw, in degrees.</summary>
    public float desiredX;

    /// <summary>Pitch, in degrees; positive looks down.</summary>
    public float desiredY;

    /// <summary>Turns the rig by as many degrees as the hull turned in this step.</summary>
    public void SetRotationY(float degrees) => desiredX += degrees;

    /// <summary>The pitch after a look of <paramref name="change"/> degrees down, kept between 45° down and 20° up.</summary>
    public static float Pitch(float pitch, float change) => Maths.Clamp(pitch + change, -HighestLook, LowestLook);

    protected override void OnWake()
    {
        _transport = carTransform.Get<ITransport>();
        _currentOffset = carOffset;
    }

    protected override void OnEnabled()
    {
        desiredX = MathF.Atan2(carTransform.Forward.X, carTransform.Forward.Z) * Maths.ToDegrees;
        desiredY = 0;
        _currentRotation = Quaternion.Euler(desiredY, desiredX, 0);
        _currentOffset = carOffset;
        WallStep();
    }

    protected override void OnLateFrame()
    {
        if (_transport is not { IsActive: true })
            return;
        desiredX += YawInput(InputManager.carMouseX);
        desiredY = Pitch(desiredY, -PitchInput);
        _currentRotation = Quaternion.Euler(desiredY, desiredX, 0);
        WallStep();
    }
}
