namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A vehicle: idle and parked, or active and ridden. It sits on its own rigid body.</summary>
public abstract class TransportBase : Component, ITransport, IConstructable
{
    public bool IsActive { get; private set; }

    public RigidBody Rigidbody { get; private set; } = null!;

    public event Action<bool>? OnSetActive;

    /// <summary>It is placed on water only, and nothing else is.</summary>
    public virtual bool SailsOnWater => false;

    public abstract float MaxTorque { get; set; }

    public abstract float Engine { get; }

    public abstract void SetMaxVelocity(float velocity);

    public abstract void ResetMaxVelocity();

    /// <summary>Always first, then what the vehicle resets of its own drive.</summary>
    public virtual void SetActive(bool value)
    {
        IsActive = value;
        OnSetActive?.Invoke(value);
    }

    /// <summary>Sets a vehicle that lies on its side or roof back on its wheels, a metre higher, keeping its heading.</summary>
    public void Restore()
    {
        Vector3 heading = Object.Forward.Flat();
        Rigidbody.Move(Rigidbody.Position + Vector3.Up, Quaternion.Look(heading == Vector3.Zero ? Vector3.Forward : heading, Vector3.Up));
        Rigidbody.Velocity = Rigidbody.AngularVelocity = Vector3.Zero;
    }

    /// <summary>The factory hands the scene's container to the body; the vehicle passes it on to its doors.</summary>
    public virtual void Construct(Container container)
    {
        foreach (Interactable door in (Object.Parent ?? Object).AllInChildren<Interactable>(includeInactive: true))
            container.Inject(door);
    }

    protected override void OnWake() => Rigidbody = Require<RigidBody>();
}
