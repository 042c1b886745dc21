namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Blows every loose body in its air stream along its up axis, for as long as the body stays there; the player it blows as hard as a pad throws him.</summary>
public sealed class Fan : Component, ITriggerEnter, ITriggerExit
{
    private const float BladeSpeed = 500;

    public SceneObject funTransform = null!;
    public float force = 40;

    private readonly BodiesOnPad _rigidbodies = new();

    /// <summary>The bodies in the stream.</summary>
    public IReadOnlyCollection<RigidBody> Blown => _rigidbodies.All;

    public void OnTriggerEnter(Collider other) => _rigidbodies.Enter(other);

    public void OnTriggerExit(Collider other) => _rigidbodies.Exit(other);

    protected override void OnFrame() => funTransform.LocalRotation *= Quaternion.Around(Vector3.UnitY, BladeSpeed * Clock.Delta);

    protected override void OnStep()
    {
        foreach (RigidBody body in _rigidbodies.Present(activeOnly: true))
            body.AddForce(Object.Up * (force * PadBodies.LaunchFactor(body) * PadBodies.ShareOf(body)), Push.Force);
    }
}
