/*
 * Construct has to run before anything is tracked: it finds the player and subscribes to the
 * transport events. Entering a transport picks the active ship, which the TryGet methods report
 * until the exit clears it. Separately, OnFrame refreshes AboveWater by a timed ray cast, while
 * PlayerOnWater is worked out at each read.
 */
namespace Wendlow.Games.Zentrova.Runtime.Pirates;

/// <summary>
/// Tells the enemy ships, the sea boss and the fighters where the player is: in the water, above water, or at the helm of which boat.
/// While switched off every question answers no and nothing is tracked.
/// </summary>
public sealed class PlayerTracking : Component
{
    /// <summary>The water's surface in the sea rooms.</summary>
    public const float WaterLevel = 29.1f;

    private const float GroundTestSeconds = 1f;
    private const float GroundTestDepth = 500f;

    public bool isEnabled = true;

    /// <summary>The boats placed in the room.</summary>
    public Ship[] ships = [];

    private SpawnableObjectsFactory? _objectsFactory;
    private SceneObject? _player;
    private Ship? _playerShip;
    private float _timeCheck;
    private bool _subscribed;

    public bool AboveWater { get; private set; }

    public event Action? OnShipActive;
    public event Action? OnShipExit;

    public bool PlayerOnWater => isEnabled && _player.Exists() && _player.Position.Y < WaterLevel;

    [Injected]
    public void Construct(SpawnableObjectsFactory objectsFactory)
    {
        _objectsFactory = objectsFactory;
        // A second call must not add the handlers again, or each event would run them twice.
        if (!isEnabled || _subscribed)
            return;
        UIEvents.onTransportEnter += StartTracking;
        UIEvents.onTransportExit += StopTracking;
        _subscribed = true;
        _player = Scenes.FindTagged(Tags.Player);
    }

    public bool TryGetPlayerPosition(out Vector3 position)
    {
        bool sails = isEnabled && _playerShip.Exists();
        // Zero here only fills the out value; the returned bool tells whether a ship was found.
        position = sails ? _playerShip!.Position : Vector3.Zero;
        return sails;
    }

    public bool TryGetPlayerShip(out SceneObject? ship)
    {
        bool sails = isEnabled && _playerShip.Exists();
        ship = sails ? _playerShip!.Transform : null;
        return sails;
    }

    protected override void OnFrame()
    {
        if (!isEnabled || !_player.Exists())
            return;
        _timeCheck += Clock.Delta;
        if (_timeCheck <= GroundTestSeconds)
            return;
        // The ray must meet water first: a room object above the surface, such as a deck
        // underfoot, makes this false.
        AboveWater = Casts.Ray(_player.Position, Vector3.Down, out RayHit hit, GroundTestDepth, Tags.WaterAndRoomObjectsLayerMask)
            && hit.Object.Layer == Tags.WaterLayerNumber;
        _timeCheck = 0;
    }

    protected override void OnDestroyed()
    {
        if (!_subscribed)
            return;
        UIEvents.onTransportEnter -= StartTracking;
        UIEvents.onTransportExit -= StopTracking;
    }

    private void StartTracking(TransportType type)
    {
        IEnumerable<Ship> spawned = _objectsFactory?.Ships ?? [];
        // Placed boats come before spawned ones, so an active placed boat wins. With none active
        // the field becomes null and OnShipActive stays silent.
        _playerShip = ships.Concat(spawned).FirstOrDefault(ship => ship.Exists() && ship.IsActive);
        if (_playerShip is not null)
            OnShipActive?.Invoke();
    }

    private void StopTracking()
    {
        // Raised before the ship is cleared, so listeners can still ask which one is being left.
        OnShipExit?.Invoke();
        _playerShip = null;
    }
}
