namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Speeds up the loose bodies on it along its forward axis, the more the better they already go that way.</summary>
public sealed class IncreaseSpeedBlock : Component, ITriggerEnter, ITriggerExit
{
    private const float PlayerFactor = 20;
    private const float Parallel = 1e-15f;

    public float force = 0.6f;

    private readonly BodiesOnPad _rigidbodies = new();

    public void OnTriggerEnter(Collider other) => _rigidbodies.Enter(other);

    public void OnTriggerExit(Collider other) => _rigidbodies.Exit(other);

    /// <summary>The share of the push for a body moving this way: all of it along the pad, none against it.</summary>
    public static float Share(Vector3 velocity, Vector3 forward)
    {
        float angle = velocity.LengthSquared() * forward.LengthSquared() < Parallel ? 0 : Vector3.Angle(velocity, forward);
        return (180 - angle) / 180;
    }

    protected override void OnStep()
    {
        Vector3 forward = Object.Forward;
        foreach (RigidBody body in _rigidbodies.Present(activeOnly: false))
        {
            Vector3 push = forward * (force * Share(body.Velocity, forward));
            body.AddForce(body.Object.Layer == Tags.PlayerLayerNumber ? push * PlayerFactor : push, Push.VelocityChange);
        }
    }
}
