namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A rig that turns only by the look input, every frame that it is shown, starting the way its vehicle faces.</summary>
public abstract class FreeVehicleCamera : VehicleCamera
{
    protected override void OnWake()
    {
        _currentPosition = Object.Position + carOffset;
        _currentRotation = carTransform.Rotation;
        Object.Rotation = _currentRotation;
        _currentOffset = carOffset;
    }

    protected override void OnLateFrame()
    {
        _currentRotation = Turn(YawInput(InputManager.mousex) + Object.Euler.Y);
        WallStep();
    }

    /// <summary>The rig's rotation for this frame, given the yaw that the look input asks for.</summary>
    protected abstract Quaternion Turn(float yaw);
}
