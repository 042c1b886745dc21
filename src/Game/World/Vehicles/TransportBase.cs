namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>What the rest of the game may ask of anything the player can ride.</summary>
public interface ITransport
{
    bool IsActive { get; }

    float MaxTorque { get; set; }

    event Action<bool>? OnSetActive;

    float Engine { get; }

    void SetMaxVelocity(float velocity);

    void ResetMaxVelocity();
}

/// <summary>A vehicle: idle and parked, or active and ridden.</summary>
public abstract class TransportBase : Component, ITransport
{
    public virtual bool IsActive { get; protected set; }

    public RigidBody Rigidbody { get; private set; } = null!;

    public virtual event Action<bool>? OnSetActive;

    public abstract float MaxTorque { get; set; }

    public abstract float Engine { get; }

    public abstract void SetMaxVelocity(float velocity);

    public abstract void ResetMaxVelocity();

    public virtual void SetActive(bool value)
    {
        IsActive = value;
        OnSetActive?.Invoke(value);
    }

    protected override void OnWake() => Rigidbody = Require<RigidBody>();
}
