namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The driver's figure that the fence throws: its head body takes the push and the rest follows; a camera rides along.</summary>
public sealed class FlyingCharacter : Component
{
    private const float Behind = 7f;
    private const float Above = 2.5f;

    public RigidBody head = null!;
    public SceneObject camera = null!;

    private Vector3 _heading = Vector3.Forward;

    // The camera trails the figure along its flight, not its tumbling.
    protected override void OnLateFrame()
    {
        if (!camera.Active)
            return;
        Vector3 flight = head.Velocity.Flat();
        if (flight.LengthSquared() > 1)
            _heading = flight.Normalised();
        camera.Position = head.Position - _heading * Behind + Vector3.Up * Above;
        camera.LookAt(head.Position);
    }
}
