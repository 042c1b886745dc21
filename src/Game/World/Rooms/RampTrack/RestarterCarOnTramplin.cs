namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>
/// Puts the driven car, or the player on foot, back at the top of the ramp: from the HUD's button or its key, held to repeat,
/// and from the catch zones along the track.
/// </summary>
public sealed class RestarterCarOnTramplin : Component, ITriggerEnter
{
    public const string Placement = "RESET_CAR_ON_TRAMPLIN";
    public const string CarsName = "Cars";

    public SceneObject point = null!;
    public SceneObject? icon;
    public Vector3 offset;
    public SceneObject[] resetButtons = [];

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
        foreach (SceneObject button in resetButtons)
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
        foreach (RigidBody rb in rbs)
        {
            if (isPlayer)
                MoveAndRotatePlayer(rb);
            else if (rb.Object.Get<SpawnableObject>() is null)
                MoveAndRotate(rb);
        }
    }

    /// <summary>
    /// Takes a car that a run has left at the foot of the track back up, out of the next run's way: the room's own cars to where
    /// they were parked, others to the start.
    /// </summary>
    public void ReturnCar(RigidBody vehicle)
    {
        foreach (RigidBody rb in (vehicle.Object.Parent ?? vehicle.Object).AllInChildren<RigidBody>())
        {
            if (rb.Object.Get<SpawnableObject>() is not null)
                continue;
            if (_parked.TryGetValue(rb, out var parked))
            {
                rb.Move(parked.Position, parked.Rotation);
                rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            }
            else
                MoveAndRotate(rb);
        }
    }

    // The start point's own turn says which way is down the track.
    public void MoveAndRotate(RigidBody rb)
    {
        rb.Move(point.Position + offset, point.Rotation);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
    }

    // The player's look is held by its movement, so the turn goes through it. The body itself keeps its turn: the look and the
    // walk are measured from it, and a turned body would walk the player backwards off the deck while it looks down the track.
    public void MoveAndRotatePlayer(RigidBody rb)
    {
        rb.Move(point.Position + offset, rb.Rotation);
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.Object.Get<PlayerMovement>()?.SetStartRotation(point.Rotation);
    }
}
