namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// A fence that springs up in front of a fast driven vehicle and throws its driver, as a figure, at the darts board; four seconds
/// later the player stands on foot beside where the figure lies.
/// </summary>
public sealed class TrackFence : Component, ITriggerEnter, ITriggerExit
{
    public const float FlightSeconds = 4f;
    public const float RiseSeconds = 0.15f;

    private const int ClearSpotSteps = 12;
    private const float PlayerRadius = 0.5f;

    public SceneObject characterTemplate = null!;
    public Darts? darts;
    public SceneObject fence = null!;
    public SoundSource? audioSource;
    public float minVelocity = 20f;

    private RigidBody? _rigidbody;
    private SceneObject _player = null!;
    private FlyingCharacter _character = null!;

    /// <summary>The speed measured when the fence last rose.</summary>
    public float rbSpeed { get; private set; }

    public FlyingCharacter Character => _character;

    public bool IsFlying => _character.Object.Active;

    protected override void OnFirstFrame()
    {
        _player = Scenes.FindTagged(Tags.Player)!;
        SceneObject figure = characterTemplate.Instantiate(Object.Parent);
        figure.Rotation = Quaternion.Look(Object.Forward);
        _character = figure.Require<FlyingCharacter>();
        figure.Active = false;
        fence.Active = false;
    }

    public void OnTriggerEnter(Collider other)
    {
        _rigidbody = other.Body;
        if (_rigidbody?.Object.Get<ITransport>() is not { IsActive: true } || IsFlying)
            return;
        float speed = _rigidbody.Velocity.Length();
        if (speed < minVelocity)
            return;
        fence.Active = true;
        fence.LocalPosition = new Vector3(0, -5, fence.LocalPosition.Z);
        fence.TweenLocalY(0, RiseSeconds);
        rbSpeed = speed;
    }

    public void OnTriggerExit(Collider other)
    {
        if (_rigidbody?.Object.Get<ITransport>() is { IsActive: true } && !IsFlying && fence.Active)
            StartRoutine(Throw(_rigidbody));
    }

    /// <summary>
    /// The nearest place along <paramref name="back"/> where the player fits: a figure that lies against the board would
    /// otherwise put the player, and the view, inside it.
    /// </summary>
    private static Vector3 ClearSpot(Vector3 from, Vector3 back)
    {
        for (int step = 0; step < ClearSpotSteps; step++)
        {
            Vector3 spot = from + back * step;
            if (!Overlaps.AnySphere(spot, PlayerRadius, Tags.RoomObjectsLayerMask)
                && !Overlaps.AnySphere(spot + Vector3.Down, PlayerRadius, Tags.RoomObjectsLayerMask))
                return spot;
        }

        return from;
    }

    private IEnumerator Throw(RigidBody vehicle)
    {
        darts?.IsRun = true;
        SceneObject figure = _character.Object;
        figure.Position = fence.Position + Object.Forward * 3 + Vector3.Up;
        figure.Active = true;
        _character.camera.Active = true;
        UIController.instance?.HideRideUI();
        _character.head.Velocity = _character.head.AngularVelocity = Vector3.Zero;
        _character.head.AddForce((vehicle.Object.Forward + new Vector3(0, 0.5f, 0)) * rbSpeed * 0.95f, Push.Impulse);
        audioSource?.Play();
        yield return Wait.Seconds(FlightSeconds);

        Vector3 landed = _character.head.Position;
        InputManager.inTransport = false;
        UIEvents.onTransportExit?.Invoke();
        _player.Position = ClearSpot(landed + Vector3.Up * 2, -Object.Forward);
        if (_player.Get<RigidBody>() is { } body)
            body.Velocity = Vector3.Zero;
        figure.Active = false;
        _character.camera.Active = false;
        CamShake.instance?.Shake(5, 5, 5, 5);
        fence.Active = false;
    }
}
