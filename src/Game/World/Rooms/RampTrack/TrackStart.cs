namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The top of the ramp: a driven vehicle that leaves it is freed of its speed limit for ten seconds.</summary>
public sealed class TrackStart : Component, ITriggerExit
{
    public const float FreeSpeed = 1000f;
    public const float FreeSeconds = 10f;

    private ITransport? _transport;

    public void OnTriggerExit(Collider other)
    {
        if (other.Body is not { } body)
            return;
        _transport = body.Object.Get<ITransport>();
        if (_transport is not { IsActive: true } driven)
            return;
        driven.SetMaxVelocity(FreeSpeed);
        StartRoutine(LimitLater());
    }

    private IEnumerator LimitLater()
    {
        yield return Wait.Seconds(FreeSeconds);
        _transport?.ResetMaxVelocity();
    }
}
