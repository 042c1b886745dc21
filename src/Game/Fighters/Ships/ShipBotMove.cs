namespace Wendlow.Games.Zentrova.Runtime.Fight.ShipBotStates;

/// <summary>
/// Steers a brig over the sea's graph: cruising at half speed between far random points, closing in at full speed once the player
/// sails within 1200 m, and within reach holding a firing point beside the player's ship.
/// </summary>
public sealed class ShipBotMove : Component, IConstructable
{
    public const float ChaseDistance = 1200f;

    /// <summary>How many points a search for one on the graph tries before it keeps the previous destination.</summary>
    public const int SearchTries = 24;

    private const float SideOffset = 50f;
    private const float SearchStep = 10f;
    private const float TurnRate = 2f;

    /// <summary>How far ahead of its origin a brig makes sure of the water before it sails on.</summary>
    private const float BowReach = 10f;

    public ShipBotFightObject fightObject = null!;
    public RigidBody rb = null!;
    public PathSeeker seeker = null!;
    public PathAgent aiPath = null!;
    public ShipBotDamageable damageable = null!;
    public float moveSpeed = 12f;

    private SceneObject _transform = null!;
    private PlayerTracking? _playerTracking;
    private Route? _path;
    private float _nextWaypointDistance = 5f;
    private int _currentWaypoint;
    private float _repathRate = 3f;
    private float _lastRepath = float.NegativeInfinity;
    private float _updateTime;
    private float _currentSpeed;
    private float _distanceToPlayer = float.PositiveInfinity;
    private Vector3 _endPoint;
    private float _keel;

    public float CurrentSpeed => _currentSpeed;

    public Route? Path => _path;

    public void Construct(Container container)
    {
        _playerTracking = container.TryGet<PlayerTracking>();
        _transform = rb.Object;
        _keel = Afloat.Keel(_transform);
        _currentSpeed = moveSpeed;
        _endPoint = _transform.Position;
        aiPath.Destination = _transform.Position;
    }

    /// <summary>The seeker's answer: a failed route leaves the old one in place.</summary>
    public void OnPathComplete(Route path)
    {
        if (path.Failed)
            return;
        _path = path;
        _currentWaypoint = 0;
    }

    protected override void OnFrame()
    {
        if (_transform is null)
            return;
        _updateTime -= Clock.Delta;
        bool sails = _playerTracking is not null && _playerTracking.TryGetPlayerPosition(out _);
        if (_updateTime <= 0 && _playerTracking is not null && _playerTracking.TryGetPlayerPosition(out Vector3 seen))
        {
            _updateTime = 1;
            _distanceToPlayer = Vector3.Distance(_transform.Position, seen);
        }

        if (damageable.health <= 0)
            return;
        if (sails && _playerTracking!.TryGetPlayerShip(out SceneObject? ship) && ship is not null && _distanceToPlayer < ChaseDistance)
        {
            Vector3 player = ship.Position;
            if (_distanceToPlayer <= fightObject.AttackDistance)
            {
                HoldFiringPoint(player, ship.Up);
                return;
            }

            _repathRate = 1;
            _currentSpeed = moveSpeed;
            _endPoint = new Vector3(player.X, 0, player.Z);
        }
        else
        {
            Cruise();
        }

        UpdateWaypoints();
    }

    protected override void OnStep()
    {
        if (_transform is null || damageable.health <= 0 || _path is null)
            return;
        Vector3 target = fightObject.NeedAttack ? aiPath.Destination : _path.Waypoints[_currentWaypoint];
        if (!float.IsFinite(target.X) || !float.IsFinite(target.Y) || !float.IsFinite(target.Z))
            return;
        Vector3 dir = (target - _transform.Position).Flat().Normalised();
        if (dir == Vector3.Zero)
            return;
        rb.Turn(Quaternion.Slerp(rb.Rotation, Quaternion.Look(dir, Vector3.Up), TurnRate * Clock.StepLength));
        // A brig heading for the sloop in the shallows holds off where the water gets too shallow, rather than run up the beach.
        float speed = Afloat.Navigable(_transform.Position + dir * BowReach, _keel) ? _currentSpeed : 0;
        rb.Velocity = new Vector3(dir.X * speed, Afloat.Rise(rb, _keel) ?? 0, dir.Z * speed);
    }

    /// <summary>
    /// A point 60 to 80 % of the reach out from the player's ship and 50 m to one side. One off the graph is walked towards the
    /// player 10 m at a time: the destination is then one step past the first point on the graph; with none, the old one stays.
    /// </summary>
    private void HoldFiringPoint(Vector3 player, Vector3 shipUp)
    {
        Vector3 dir = (aiPath.Object.Position - player).Normalised();
        Vector3 side = Vector3.Cross(dir, shipUp) * SideOffset;
        Vector3 point = player + dir * Dice.Range(0.6f, 0.8f) * fightObject.AttackDistance + side;
        if (OnGraph(point))
        {
            aiPath.Destination = point;
            return;
        }

        Vector3 step = (player - _transform.Position).Normalised() * SearchStep;
        if (FindOnGraph(tries => point + step * tries) is { } found)
            aiPath.Destination = found + step;
    }

    /// <summary>Half speed towards a random point 200 to 250 m off on each axis; with none on the graph the old end point stays.</summary>
    private void Cruise()
    {
        _currentSpeed = moveSpeed * 0.5f;
        if (Clock.Time <= _lastRepath + _repathRate || !seeker.IsDone)
            return;
        Vector3 from = _transform.Position;
        if (FindOnGraph(_ => from + RandomOffset()) is not { } found)
            return;
        _repathRate = Dice.Range(7f, 10f);
        _endPoint = found;
    }

    /// <summary>Tries candidates in turn until one lies on the graph, at most <see cref="SearchTries"/> of them.</summary>
    private static Vector3? FindOnGraph(Func<int, Vector3> candidate)
    {
        for (int tries = 0; tries < SearchTries; tries++)
        {
            Vector3 point = candidate(tries);
            if (OnGraph(point))
                return point;
        }

        return null;
    }

    private static bool OnGraph(Vector3 point) => GridGraph.Active is { } graph && graph.Contains(point);

    private static Vector3 RandomOffset()
    {
        float a = Dice.Range(200f, 250f), b = Dice.Range(200f, 250f);
        return new Vector3(Dice.Range(0f, 1f) < 0.5f ? -a : a, 0, Dice.Range(0f, 1f) < 0.5f ? -b : b);
    }

    private void UpdateWaypoints()
    {
        if (Clock.Time > _lastRepath + _repathRate && seeker.IsDone)
        {
            _lastRepath = Clock.Time;
            seeker.Request(_transform.Position, _endPoint, OnPathComplete);
        }

        while (_path is not null && _currentWaypoint < _path.Waypoints.Count - 1
            && Vector3.Distance(_transform.Position.Flat(), _path.Waypoints[_currentWaypoint].Flat()) < _nextWaypointDistance)
            _currentWaypoint++;
    }
}
