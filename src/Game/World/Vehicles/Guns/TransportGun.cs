namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A gun on a vehicle: it fires while the vehicle is driven and the trigger is held, once its delay has passed since the last shot.</summary>
public abstract class TransportGun : Component
{
    public float lastShootTime = float.NegativeInfinity;

    private ITransport _transport = null!;

    /// <summary>The least time between two shots.</summary>
    protected abstract float Delay { get; }

    protected override void OnWake() => _transport = Require<ITransport>();

    protected override void OnFrame()
    {
        if (_transport.IsActive && InputManager.shooting && Clock.Time > lastShootTime + Delay)
        {
            lastShootTime = Clock.Time;
            Fire();
        }
    }

    protected abstract void Fire();
}
