namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Blows every loose body in its air stream along its up axis, for as long as the body stays there; the player it blows as hard as a pad throws him.</summary>
public sealed class Fan : Component, ITriggerEnter, ITriggerExit
{
    private const float BladeSpeed = 500;

    public SceneObject funTransform = null!;
    public float force = 40;

    private readonly HashSet<RigidBody> _rigidbodies = [];

    /// <summary>The bodies in the stream.</summary>
    public IReadOnlyCollection<RigidBody> Blown => _rigidbodies;

    public void OnTriggerEnter(Collider other)
    {
        if (PadBodies.TryTake(other, out RigidBody? body))
            _rigidbodies.Add(body);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Body is { } body)
            _rigidbodies.Remove(body);
    }

    protected override void OnFrame() => funTransform.LocalRotation *= Quaternion.Around(Vector3.UnitY, BladeSpeed * Clock.Delta);

    protected override void OnStep()
    {
        _rigidbodies.RemoveWhere(body => !body.Exists() || !body.Object.ActiveInHierarchy);
        foreach (RigidBody body in _rigidbodies)
            body.AddForce(Object.Up * (force * PadBodies.LaunchFactor(body)), Push.Force);
    }
}
