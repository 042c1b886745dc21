namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The foot of the ramp: the driven vehicle gets its speed limit back, and a fast one arms the darts board.</summary>
public sealed class TrackEnd : Component, ITriggerExit
{
    public const float ArmingSpeed = 50f;

    public Darts darts = null!;

    public void OnTriggerExit(Collider other)
    {
        if (other.Body is not { } body || body.Object.Get<ITransport>() is not { IsActive: true } driven)
            return;
        driven.ResetMaxVelocity();
        if (body.Velocity.Length() > ArmingSpeed)
            darts.IsRun = true;
    }
}
