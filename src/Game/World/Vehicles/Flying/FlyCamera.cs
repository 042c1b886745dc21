namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>The rig of a flier's camera: free yaw, and pitch from 75° up to 45° down.</summary>
public sealed class FlyCamera : FreeVehicleCamera
{
    private const float HighestLook = -75f;
    private const float LowestLook = 45f;

    public float desiredX;
    public float xRotation;

    protected override Quaternion Turn(float yaw)
    {
        desiredX = yaw;
        xRotation = Maths.Clamp(xRotation - PitchInput, HighestLook, LowestLook);
        return Quaternion.Euler(xRotation, desiredX, 0);
    }
}
