namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// Puts the driven car, or the player on foot, back at the top of the ramp: from the HUD's button or its key, held to repeat,
/// and from the catch zones along the track. Each is set down facing down the track on the first of the deck's spots that is
/// clear, the start first, so that a reset never drops a car onto another or the player into one.
/// </summary>
public sealed class RestarterCarOnTramplin : Component, ITriggerEnter
{
    public const string Placement = "RESET_CAR_ON_TRAMPLIN";
    public const string CarsName = "Cars";

    // The player is set down only where nothing stands this close in front of the eyes.
    private const float ViewAhead = 6;
    private const float ViewWidth = 1.2f;
    private const float ViewHeight = 0.3f;

    public SceneObject point = null!;
    public SceneObject? icon;
    public Vector3 offset;

    /// <summary>Where on the deck a reset may set down, in the start's own space, in the order they are tried.</summary>
    public Vector3[] spots = [Vector3.Zero];

    private GameInterstitialPacing _interstitialPacing = null!;
    private SpawnableObjectsFactory _spawnableObjectsFactory = null!;
    private SceneObject? _carsParent;
    private SceneObject? _player;
    private readonly List<PropsObject> _cars = [];
    private readonly Dictionary<RigidBody, (Vector3 Position, Quaternion Rotation)> _parked = [];

    [Injected]
    public void Construct(GameInterstitialPacing interstitialPacing, SpawnableObjectsFactory spawnableObjectsFactory)
    {
        _interstitialPacing = interstitialPacing;
        _spawnableObjectsFactory = spawnableObjectsFactory;
    }

    protected override void OnFirstFrame()
    {
        foreach (SceneObject button in UIController.instance?.resetCarOnTramplin ?? [])
            button.Active = true;
        _player = Scenes.FindTagged(Tags.Player);
        _carsParent = Scenes.Find(CarsName);
        if (_carsParent is null)
            return;
        foreach (SceneObject child in _carsParent.Children)
        {
            if (child.Get<PropsObject>() is { } car)
                _cars.Add(car);
            foreach (RigidBody body in child.AllInChildren<RigidBody>())
                _parked[body] = (body.Position, body.Rotation);
        }
    }

    protected override void OnFrame()
    {
        if (icon is not null && _player is not null)
            icon.LookAt(_player.Position.WithY(icon.Position.Y));
        if (!InputManager.restartCarOnTramplin)
            return;
        IEnumerable<PropsObject> spawned = _spawnableObjectsFactory.spawnables.Where(spawnable => spawnable.Exists()).Select(spawnable => spawnable as PropsObject ?? spawnable.Get<PropsObject>()).OfType<PropsObject>();
        foreach (PropsObject candidate in _cars.Concat(spawned))
        {
            if (candidate.Exists() && candidate.Object.InChildren<TransportBase>() is { IsActive: true } driven)
            {
                ResetCar([.. (driven.Object.Parent ?? driven.Object).AllInChildren<RigidBody>()], isPlayer: false);
                return;
            }
        }

        // On foot the button takes the player back to the top, where the room's cars wait.
        if (!InputManager.inTransport && _player?.Get<RigidBody>() is { } body)
            ResetCar([body], isPlayer: true);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Body is not { } body)
            return;
        bool isPlayer = body.Object.Tag == Tags.Player;
        if (isPlayer || body.Object.Get<ITransport>() is { IsActive: true })
            ResetCar([.. (body.Object.Parent ?? body.Object).AllInChildren<RigidBody>()], isPlayer);
    }

    public void ResetCar(RigidBody[] rbs, bool isPlayer)
    {
        _interstitialPacing.TryShowInterstitial(Placement);
        RigidBody[] moved = isPlayer ? rbs : [.. rbs.Where(rb => rb.Object.Get<SpawnableObject>() is null)];
        if (moved.Length == 0)
            return;
        Vector3 at = ClearSpot(moved, spots, isPlayer) ?? point.Position + point.Rotation * spots.FirstOrDefault() + offset;
        foreach (RigidBody rb in moved)
        {
            if (isPlayer)
                MoveAndRotatePlayer(rb, at);
            else
                MoveAndRotate(rb, at);
        }
    }

    /// <summary>The first of the spots at which the bodies fit, and where the player also has a clear view down the track.</summary>
    private Vector3? ClearSpot(RigidBody[] bodies, IEnumerable<Vector3> tried, bool isPlayer)
    {
        Bounds box = ClearSpace.Around(bodies, drawn: !isPlayer);
        Quaternion facing = point.Rotation;
        var view = new Bounds(new(0, box.Max.Y - ViewHeight, box.Max.Z + ViewAhead / 2), new(ViewWidth, ViewWidth, ViewAhead));
        foreach (Vector3 spot in tried)
        {
            Vector3 at = point.Position + facing * spot + offset;
            if (ClearSpace.Fits(box, at, facing, bodies) && (!isPlayer || ClearSpace.Fits(view, at, facing, bodies)))
                return at;
        }

        return null;
    }

    /// <summary>
    /// Takes a car that a run has left at the foot of the track back up, out of the next run's way: the room's own cars to where
    /// they were parked while that is clear, others to a clear spot on the deck, if there is one.
    /// </summary>
    public void ReturnCar(RigidBody vehicle)
    {
        RigidBody[] bodies = [.. (vehicle.Object.Parent ?? vehicle.Object).AllInChildren<RigidBody>().Where(rb => rb.Object.Get<SpawnableObject>() is null)];
        if (bodies.Length == 0)
            return;
        if (bodies.All(_parked.ContainsKey) && ClearSpace.Fits(ClearSpace.Around(bodies, drawn: true), _parked[bodies[0]].Position, _parked[bodies[0]].Rotation, bodies))
        {
            foreach (RigidBody rb in bodies)
            {
                rb.Move(_parked[rb].Position, _parked[rb].Rotation);
                rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            }
            return;
        }

        // The spots furthest from the start are tried first, so that the next run's start stays free. With none clear the car is
        // left where the run left it.
        if (ClearSpot(bodies, Enumerable.Reverse(spots), isPlayer: false) is not { } at)
            return;
        foreach (RigidBody rb in bodies)
            MoveAndRotate(rb, at);
    }

    // The start point's own turn says which way is down the track.
    public void MoveAndRotate(RigidBody rb) => MoveAndRotate(rb, point.Position + offset);

    private void MoveAndRotate(RigidBody rb, Vector3 at)
    {
        rb.Move(at, point.Rotation);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
    }

    public void MoveAndRotatePlayer(RigidBody rb) => MoveAndRotatePlayer(rb, point.Position + offset);

    // The player's look is held by its movement, so the turn goes through it. The body itself keeps its turn: the look and the
    // walk are measured from it, and a turned body would walk the player backwards off the deck while it looks down the track.
    private void MoveAndRotatePlayer(RigidBody rb, Vector3 at)
    {
        rb.Move(at, rb.Rotation);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.Object.Get<PlayerMovement>()?.SetStartRotation(point.Rotation);
    }
}
