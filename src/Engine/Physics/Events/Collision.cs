namespace Wendlow.Engine.Physics;

/// <summary>A place where two colliders touch. The normal points the way that the listener's own collider is pushed.</summary>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal);

/// <summary>Two colliders that touch, seen from one of them. The velocities are those from before the impact.</summary>
public readonly ref struct Collision(Collider own, Collider other, ReadOnlySpan<ContactPoint> contacts)
{
    public Collider Own { get; } = own;
    public Collider Other { get; } = other;

    /// <summary>Empty when the collision ends.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;

    public RigidBody? OtherBody => Other.Body;

    /// <summary>The object of the other collider.</summary>
    public SceneObject OtherObject => Other.Object;

    public Vector3 OwnVelocity => Own.Body?.Carrier.VelocityBeforeStep ?? Vector3.Zero;
    public Vector3 OtherVelocity => Other.Body?.Carrier.VelocityBeforeStep ?? Vector3.Zero;
    public Vector3 OwnSpin => Own.Body?.Carrier.SpinBeforeStep ?? Vector3.Zero;
    public Vector3 OtherSpin => Other.Body?.Carrier.SpinBeforeStep ?? Vector3.Zero;
    public Vector3 RelativeVelocity => OtherVelocity - OwnVelocity;
}
