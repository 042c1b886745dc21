namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>An ordinary fighter's senses: it picks the closest foe and keeps to it until it is no longer a valid target.</summary>
public partial class BotScannerImpl(Collider collider, SceneObject? player, FightTeam fightTeam, IBotAttack[] botAttacks) : BotScanner
{
    private const float SearchRadius = 500f;
    private const float ShortestScanDelay = 0.1f;
    private const float LongestScanDelay = 0.2f;
    private const float SightPeriod = 0.25f;
    private const string NeverSought = "Shark";

    /// <summary>A brig's crew fights on while the player is at sea.</summary>
    private const string SeaCrew = "BrigBotPrefab";

    /// <summary>At most this many colliders are looked at in one search, the oldest first.</summary>
    private static readonly Collider[] Candidates = new Collider[100];

    /// <summary>In a room with open water, every other fighter stops fighting while the player swims or sails, whatever its target.</summary>
    private readonly PlayerTracking? playerTracking =
        RoomsExtensions.HasOpenWater(Scenes.ActiveName) && !fightTeam.Object.Name.Contains(SeaCrew, StringComparison.Ordinal)
            ? Scenes.Container?.TryGet<PlayerTracking>()
            : null;

    private ClosestEnemyInfo closestEnemyInfo;
    private bool isTargetNear;
    private bool _needMoveToAttack;
    private bool _canSeeTarget;
    private bool _hasLastTarget;
    private float _lastSeeCheckTime = float.NegativeInfinity;
    private float _nextScanTime;

    public Collider? ClosestEnemy { get; set; }
    public Vector3 LastTargetPosition { get; set; }
    public IBotAttack? ReadyAttack { get; private set; }
    public bool CanAttack { get; private set; }
    public bool HasTarget => CheckAlive();
    public bool NeedMoveToTarget => (_canSeeTarget && _needMoveToAttack || _hasLastTarget) && !_samePosition && !isTargetNear && CheckAlive();
    public bool PlayerControl => false;

    public void Scan()
    {
        if (ClosestEnemy is null)
        {
            if (Clock.Time > _nextScanTime)
                FindClosestEnemy();
        }
        else if (!CheckAlive())
        {
            ClosestEnemy = null;
            closestEnemyInfo = default;
            PauseSearch();
        }
        else
        {
            CheckCanSeeTarget(ClosestEnemy);
            CheckAttack();
            if (TargetNear(RandomTarget))
                GetRandomTarget();
        }
    }

    public void ResetControl() => ReadyAttack = botAttacks[0];

    public void SetDancePoint(Vector3 point, bool active)
    {
        // Only a fighter that the player drives walks to the dance floor.
    }

    protected virtual bool CheckAlive()
    {
        if (playerTracking is not null && (playerTracking.PlayerOnWater || playerTracking.AboveWater))
            return false;

        // A hidden target (the player inside another body, a fighter turned sheep) can be neither seen nor hit.
        if (ClosestEnemy is not { Object.ActiveInHierarchy: true })
            return false;
        if (closestEnemyInfo.Collider != ClosestEnemy)
            closestEnemyInfo = ClosestEnemyInfo.Of(ClosestEnemy);
        return closestEnemyInfo.IsLivingFoeOf(fightTeam);
    }

    private void FindClosestEnemy()
    {
        Collider? closest = ClosestFoe();
        if (closest is not null && !closest.Body!.Object.Name.Contains(NeverSought))
            ClosestEnemy = closest;
        else if (fightTeam.isEnemy && player.Exists())
            ClosestEnemy = player.Get<Collider>();
        PauseSearch();
        if (ClosestEnemy is null)
            return;
        foreach (IBotAttack attack in botAttacks)
            attack.SetTarget(ClosestEnemy);

        // The answer for the last target would have the fighter strike the air before it sets out for this one.
        CanAttack = CanAttack && ReadyAttack!.CheckAttackRange();
    }

    private Collider? ClosestFoe()
    {
        Vector3 position = collider.Object.Position;
        int count = Overlaps.Sphere(position, SearchRadius, Candidates, Tags.BotsScanLayerMask);
        Collider? closest = null;
        float least = float.PositiveInfinity;
        foreach (Collider candidate in Candidates.AsSpan(0, count))
        {
            float distance = Vector3.DistanceSquared(position, candidate.Object.Position);
            if (distance < least && ClosestEnemyInfo.Of(candidate).IsLivingFoeOf(fightTeam))
                (closest, least) = (candidate, distance);
        }
        Array.Clear(Candidates);
        return closest;
    }

    private void PauseSearch() => _nextScanTime = Clock.Time + Dice.Range(ShortestScanDelay, LongestScanDelay);

    private void CheckCanSeeTarget(Collider target)
    {
        if (Clock.Time - _lastSeeCheckTime < SightPeriod)
            return;
        _lastSeeCheckTime = Clock.Time;
        Vector3 centre = target.Bounds.Centre;
        bool seen = Casts.Line(collider.Bounds.Centre, centre, out RayHit hit, Tags.BulletLayerMask)
            && (hit.Collider == target || hit.Body is not null && hit.Body == target.Body);
        if (seen)
        {
            LastTargetPosition = centre;
            _hasLastTarget = false;
        }
        else if (_canSeeTarget)
        {
            ResetPositionScan();
            _hasLastTarget = true;
        }
        _canSeeTarget = seen;
    }

    private void CheckAttack()
    {
        isTargetNear = false;
        _needMoveToAttack = true;
        CanAttack = false;
        foreach (IBotAttack attack in botAttacks)
        {
            if (!attack.CheckAttackRange())
                continue;
            isTargetNear |= attack == botAttacks[0];
            _needMoveToAttack = false;
            if (_canSeeTarget && attack.CanStartAttack)
            {
                ReadyAttack = attack;
                CanAttack = true;
                return;
            }
        }
    }
}
