namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>Puts its object back where it started once it is carried this far away.</summary>
public sealed class ResetPosition : Component
{
    public float distanceToReset = 5;

    [Transient]
    public Vector3 startPosition;

    protected override void OnFirstFrame() => startPosition = Object.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(Object.Position, startPosition) < distanceToReset)
            return;
        Object.Position = startPosition;
        if (Get<RigidBody>() is { Kinematic: false } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.Zero, Vector3.Zero);
    }
}
