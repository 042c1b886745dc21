/*
 * Asks a PathSeeker for routes and walks them waypoint by waypoint. Frames choose the end point,
 * request routes and advance currentWaypoint; steps scan, check for a switch and walk;
 * OnPathComplete swaps in a finished route. The route outlives ExitState, so a re-entered state
 * follows the old one until a new one arrives.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Follows a maze's corridors: an enemy to the player, an ally to the nearest enemy.</summary>
public sealed class BotNavMeshMoveState : BotRandomMoveState
{
    private const float NextWaypointDistance = 3f;
    private const float RepathRate = 1f;

    private readonly SpawnableObjectsFactory _spawnableFactory;
    private readonly SceneObject _player;
    private readonly PathSeeker _seeker;
    private readonly PathAgent _aiPath;
    private Route? _path;
    private int currentWaypoint;
    /// <summary>
    /// Negative infinity lets the first request pass the RepathRate test at once.
    /// </summary>
    private float lastRepath = float.NegativeInfinity;

    public BotNavMeshMoveState(FighterStateMachine context, FightObject fighter, SpawnableObjectsFactory spawnableFactory, SceneObject player)
        : base(context, fighter)
    {
        (_spawnableFactory, _player) = (spawnableFactory, player);
        _seeker = fighter.Object.GetOrAdd<PathSeeker>();
        _aiPath = fighter.Object.Add(new PathAgent { Enabled = false });
    }

    public override void EnterState()
    {
        base.EnterState();
        _aiPath.Enabled = true;
    }

    public override void UpdateState()
    {
        if (Fighter.CanMove && EndPoint() is { } end)
            UpdatePath(end);
    }

    public override void FixedUpdateState()
    {
        if (LeavesToDance() || !Fighter.CanMove)
            return;
        Scanner.Scan();
        CheckSwitchState();
        if (_path is not null)
            MoveToTarget(_path.Waypoints[currentWaypoint]);
    }

    public override void ExitState()
    {
        base.ExitState();
        _aiPath.Enabled = false;
    }

    public override void CheckSwitchState()
    {
        // Under player control the walk lasts while there is a target to walk to, otherwise while
        // the scanner allows wandering.
        if (Fighter.isFighting && CanStrike)
            SwitchState<BotAttackState>();
        else if (!Fighter.isFighting || !(Scanner.PlayerControl ? Scanner.NeedMoveToTarget : Scanner.CanRandomMove))
            SwitchState<BotIdleState>();
    }

    /// <summary>
    /// Null, when an ally has no living enemy left, holds back both new requests and waypoint
    /// progress. Squared distances are enough to find the nearest.
    /// </summary>
    private Vector3? EndPoint()
    {
        if (Fighter.fightTeam.isEnemy)
            return _player.Position.Flat();
        Vector3? nearest = null;
        float least = float.PositiveInfinity;
        foreach (FightObject enemy in _spawnableFactory.EnemyFightObject)
        {
            float distance = Vector3.DistanceSquared(enemy.Object.Position, Body.Position);
            if (distance < least && enemy.Exists() && enemy.Damageable.IsAlive)
                (nearest, least) = (enemy.Object.Position, distance);
        }
        return nearest;
    }

    /// <summary>
    /// A request still running holds back the next, even after RepathRate has passed. The loop
    /// stops at the last index, so the fighter keeps heading for the route's end. With waypoints 1,
    /// 2 and 8 away, currentWaypoint goes from 0 to 2 in one call.
    /// </summary>
    private void UpdatePath(Vector3 end)
    {
        if (Clock.Time > lastRepath + RepathRate && _seeker.IsDone)
        {
            lastRepath = Clock.Time;
            _seeker.Request(Body.Position, end, OnPathComplete);
        }
        if (_path is null)
            return;
        // Height is left out, or a fighter on wings would circle above a waypoint for ever.
        while (currentWaypoint < _path.Waypoints.Count - 1
            && (_path.Waypoints[currentWaypoint] - Body.Position).Flat().Length() < NextWaypointDistance)
        {
            currentWaypoint++;
        }
    }

    private void OnPathComplete(Route route)
    {
        // A failed route leaves the old one in use. Route and index change together, since the old
        // index could lie past the end of the new route.
        if (!route.Failed)
            (_path, currentWaypoint) = (route, 0);
    }
}
