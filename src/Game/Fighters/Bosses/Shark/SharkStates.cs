namespace Wendlow.Games.Zentrova.Runtime.BossFight.BossStates;

/// <summary>
/// The shark's roaming over the sea's graph: at half speed towards far random points, re-planned every 7 to 10 s, until the
/// player sails; then every second towards the player's ship at full speed, and the shark joins the fight.
/// </summary>
public sealed class SharkRandomMoveState : BotRandomMoveState
{
    /// <summary>How many random points are tried for one on the graph before the shark keeps its old end point.</summary>
    public const int DrawTries = 24;

    private const float NextWaypointDistance = 5f;

    private readonly PlayerTracking? _playerTracking;
    private readonly PathSeeker _seeker;
    private Route? _path;
    private int currentWaypoint;
    private float repathRate = 3f;
    private float lastRepath = float.NegativeInfinity;
    private Vector3 _endPoint;

    public SharkRandomMoveState(FighterStateMachine context, FightObject fighter, PlayerTracking? playerTracking) : base(context, fighter)
    {
        _playerTracking = playerTracking;
        _seeker = fighter.Object.Get<PathSeeker>() ?? fighter.Object.Add(new PathSeeker());
        _endPoint = fighter.Object.Position;
        Speed = fighter.moveSpeed;
    }

    /// <summary>The speed the shark swims at just now: full when it hunts, half when it roams.</summary>
    public float Speed { get; private set; }

    protected override Vector3 Goal => _path is { Failed: false } path ? path.Waypoints[currentWaypoint] : Scanner.RandomTarget;

    public override void UpdateState()
    {
        if (!Fighter.CanMove)
            return;
        if (_playerTracking is not null && _playerTracking.TryGetPlayerPosition(out Vector3 ship))
        {
            repathRate = 1;
            Speed = Fighter.moveSpeed;
            Refresh(new Vector3(ship.X, 0, ship.Z));
            Fighter.StartFight();
            return;
        }

        Speed = Fighter.moveSpeed * 0.5f;
        if (Clock.Time > lastRepath + repathRate && _seeker.IsDone && Draw() is { } far)
        {
            repathRate = Dice.Range(7f, 10f);
            Refresh(far);
            return;
        }

        Refresh(_endPoint);
    }

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting)
            return;
        if (CanStrike)
            SwitchState<BotAttackState>();
        else if (Scanner.HasTarget && Scanner.NeedMoveToTarget)
            SwitchState<BotMoveState>();
    }

    protected override void MoveToTarget(Vector3 target)
    {
        if (Body.Kinematic)
            return;
        TurnTowards(target, Maths.Clamp01(Clock.StepLength * 10 * Fighter.MoveValue));
        Vector3 ahead = (target - Body.Position).Flat().Normalised() * (Speed * Maths.Clamp01(Fighter.MoveValue));
        Body.Velocity = ahead.WithY(Body.Velocity.Y);
    }

    /// <summary>A point 200 to 250 m off on each axis that lies on the graph, or none within the tries.</summary>
    private Vector3? Draw()
    {
        for (int tries = 0; tries < DrawTries; tries++)
        {
            float a = Dice.Range(200f, 250f), b = Dice.Range(200f, 250f);
            Vector3 point = Fighter.Object.Position + new Vector3(Dice.Range(0f, 1f) < 0.5f ? -a : a, 0, Dice.Range(0f, 1f) < 0.5f ? -b : b);
            if (GridGraph.Active is { } graph && graph.Contains(point))
                return point;
        }

        return null;
    }

    private void Refresh(Vector3 endPoint)
    {
        _endPoint = endPoint;
        if (Clock.Time > lastRepath + repathRate && _seeker.IsDone)
        {
            lastRepath = Clock.Time;
            _seeker.Request(Fighter.Object.Position, endPoint, OnPathComplete);
        }

        while (_path is { Failed: false } path && currentWaypoint < path.Waypoints.Count - 1
            && (Fighter.Object.Position - path.Waypoints[currentWaypoint]).Flat().Length() < NextWaypointDistance)
            currentWaypoint++;
    }

    private void OnPathComplete(Route route)
    {
        if (route.Failed)
            return;
        _path = route;
        currentWaypoint = 0;
    }
}

/// <summary>The shark's chase, which sees walls coming from 80 m and turns aside from them.</summary>
public sealed class SharkMoveState(FighterStateMachine context, FightObject fighter) : BotMoveState(context, fighter)
{
    private const float WallCheckSeconds = 2f;
    private const float WallReach = 80f;

    private float _cooldown;

    public override void FixedUpdateState()
    {
        base.FixedUpdateState();
        _cooldown += Clock.StepLength;
        if (_cooldown < WallCheckSeconds)
            return;
        _cooldown = 0;
        SceneObject body = Fighter.Object;
        Vector3 from = body.Position + Vector3.Up * 0.5f;
        if (!Casts.Ray(from, body.Forward, out _, WallReach, Tags.RoomObjectsLayerMask))
            return;
        bool rightFree = !Casts.Ray(from, body.Right, out _, WallReach, Tags.RoomObjectsLayerMask);
        bool leftFree = !Casts.Ray(from, -body.Right, out _, WallReach, Tags.RoomObjectsLayerMask);
        Scanner.LastTargetPosition = rightFree ? body.Position + body.Right * WallReach
            : leftFree ? body.Position - body.Right * WallReach : body.Position - body.Forward * WallReach;
    }

    public override void CheckSwitchState()
    {
        if (!Fighter.isFighting && Scanner.CanRandomMove)
            SwitchState<BotRandomMoveState>();
        else if (CanStrike)
            SwitchState<BotAttackState>();
        else if (!Scanner.HasTarget)
            SwitchState<BotRandomMoveState>();
    }
}

/// <summary>The shark's bite, which never leaves to dance.</summary>
public sealed class SharkAttackState(FighterStateMachine context, FightObject fighter) : BotAttackState(context, fighter)
{
    public override void FixedUpdateState()
    {
        if (Fighter.CanMove)
            return;
        Scanner.Scan();
        CheckSwitchState();
    }
}
