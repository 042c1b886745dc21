namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The driver's figure that the fence throws: its head body takes the push and the rest follows; a camera rides along.</summary>
public sealed class FlyingCharacter : Component
{
    private const float Behind = 7f;
    private const float Above = 2.5f;

    // The camera keeps this much room round it and stops this far short of whatever lies between it and the figure.
    private const float CameraRoom = 0.3f;
    private const float ShortOfHit = 0.2f;

    private const int SolidLayers = Layers.All & ~(1 << Tags.PlayerLayerNumber | 1 << Tags.WeaponsLayerNumber | 1 << Tags.IgnoreCastsLayerNumber);

    public RigidBody head = null!;
    public SceneObject camera = null!;

    private Vector3 _heading = Vector3.Forward;
    private bool _following;

    // The camera trails the figure from the side it was thrown from, not along its tumbling: a bounce back off the board, or a roll
    // along its foot, does not swing it round to the far side of what the figure struck. It stays on the figure's side of anything
    // solid that would come between them.
    protected override void OnLateFrame()
    {
        if (!camera.Active)
        {
            _following = false;
            return;
        }

        Vector3 flight = head.Velocity.Flat();
        if (flight.LengthSquared() > 1 && !_following)
        {
            _heading = flight.Normalised();
            _following = true;
        }

        Vector3 trail = Vector3.Up * Above - _heading * Behind;
        float reach = trail.Length();
        if (Casts.Sphere(head.Position, CameraRoom, trail, out RayHit hit, reach, SolidLayers))
            reach = MathF.Max(0, hit.Distance - ShortOfHit);
        camera.Position = head.Position + trail.Normalised() * reach;
        camera.LookAt(head.Position);
    }
}
