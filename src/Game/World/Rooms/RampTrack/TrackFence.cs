namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// A fence that springs up in front of a fast driven vehicle and throws its driver, as a figure, at the darts board; four seconds
/// later the player stands on foot beside where the figure lies.
/// </summary>
public sealed class TrackFence : Component, ITriggerEnter, ITriggerExit
{
    public const float FlightSeconds = 4f;
    public const float RiseSeconds = 0.15f;

    private const int LandingSteps = 12;
    private static readonly float[] Sideways = [0, 1.5f, -1.5f, 3, -3];
    private const float PlayerRadius = 0.5f;

    // How far round the board, its rim and its easel's legs the player is not put down, and how the ground is found below.
    private const float BoardClearance = 3.5f;
    private const float DropHeight = 3;
    private const float FlatGround = 0.7f;
    private const float Lift = 0.05f;
    private const int SolidLayers = Layers.All & ~(1 << Tags.PlayerLayerNumber | 1 << Tags.WeaponsLayerNumber | 1 << Tags.IgnoreCastsLayerNumber);

    public SceneObject characterTemplate = null!;
    public Darts? darts;
    public SceneObject fence = null!;
    public SoundSource? audioSource;
    public float minVelocity = 20f;
    public RestarterCarOnTramplin? restarter;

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
    /// The nearest ground up the track from where the figure lies on which the player stands clear of everything and off the
    /// board: a figure that lies on the board, in it or among its legs would otherwise put the player there.
    /// </summary>
    private Vector3 LandingSpot(Vector3 landed)
    {
        Vector3 back = -Object.Forward.Flat().Normalised();
        Bounds? board = darts?.Object.Parent?.Get<Collider>()?.Bounds.Grown(BoardClearance);
        var size = _player.Get<CapsuleCollider>() is { } body ? new Vector3(body.Radius, body.Height / 2, body.Radius) : new Vector3(PlayerRadius);
        Vector3 side = Vector3.Cross(Vector3.Up, back);
        for (int step = 0; step < LandingSteps * Sideways.Length; step++)
        {
            Vector3 at = landed + back * (step / Sideways.Length) + side * Sideways[step % Sideways.Length];
            if (board is { } around && around.Contains(at.WithY(around.Centre.Y)))
                continue;
            if (!Casts.Ray(at + Vector3.Up * DropHeight, Vector3.Down, out RayHit ground, mask: SolidLayers)
                || ground.Collider is not TerrainCollider && !ground.Object.Name.Contains("Ground") || ground.Normal.Y < FlatGround)
                continue;
            Vector3 centre = ground.Point + Vector3.Up * (size.Y + Lift);
            if (!Overlaps.AnyBox(centre, size - new Vector3(0, Lift, 0), Quaternion.Identity, SolidLayers))
                return centre;
        }

        return landed + Vector3.Up * 2;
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
        figure.Active = false;
        _character.camera.Active = false;
        _player.Position = LandingSpot(landed);
        if (_player.Get<RigidBody>() is { } body)
            body.Velocity = Vector3.Zero;
        CamShake.instance?.Shake(5, 5, 5, 5);
        fence.Active = false;
        restarter?.ReturnCar(vehicle);
    }
}
