namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The rig of the tank's camera: it turns level about the upright and never tilts.</summary>
public sealed class TankCamera : FreeVehicleCamera
{
    public float desiredX;

    protected override Quaternion Turn(float yaw)
    {
        desiredX = yaw;
        return Quaternion.Euler(0, desiredX, 0);
    }
}
