namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The rig of the tank's camera: it turns level about the upright and never tilts.</summary>
public sealed class TankCamera : VehicleCameraRig
{
    public float desiredX;

    protected override void OnLateFrame()
    {
        desiredX = YawInput + Object.Euler.Y;
        Place(Quaternion.Euler(0, desiredX, 0));
    }
}
