/*
 * Keeps a wandering target for the fighter and notices when it is stuck. Scan asks for a new point
 * once the old one is near, and CheckPosition does so when the fighter has hardly moved.
 * _samePosition also holds back NeedMoveToTarget until a later check or ResetPositionScan clears
 * it.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

public partial class BotScannerImpl
{
    private const float StuckPeriod = 1f;
    private const float StuckDistance = 1f;
    private const float NearMargin = 1f;
    private const float NearestWander = 4f;
    private const float FarthestWander = 6f;

    private bool _samePosition;
    private float _lastPositionCheckTime;
    private Vector3 _lastPosition;

    public Vector3 RandomTarget { get; set; } = collider.Object.Position;
    public virtual bool CanRandomMove => !TargetNear(RandomTarget) && !isTargetNear && CheckAlive();

    public void ResetPositionScan()
    {
        _samePosition = false;
        _lastPositionCheckTime = Clock.Time;
    }

    public void CheckPosition()
    {
        if (Clock.Time - _lastPositionCheckTime < StuckPeriod)
            return;
        _lastPositionCheckTime = Clock.Time;
        Vector3 position = collider.Object.Position;
        _samePosition = Vector3.Distance(position, _lastPosition) < StuckDistance;
        _lastPosition = position;
        if (!_samePosition)
            return;
        // Less than 1 m in a second counts as stuck: a new point is tried and the last seen place
        // given up.
        GetRandomTarget();
        _hasLastTarget = false;
    }

    protected virtual bool TargetNear(Vector3 target) => (target - collider.Object.Position).Flat().Length() < collider.Bounds.Extents.X + NearMargin;

    /// <summary>Picks a point some body widths away, unless something stands in between.</summary>
    private void GetRandomTarget()
    {
        // A half-width of 0.5 gives 2 to 3 m, beyond the 1.5 m that TargetNear calls near. A
        // blocked line keeps the old point.
        Bounds bounds = collider.Bounds;
        float distance = Dice.Range(NearestWander, FarthestWander) * bounds.Extents.X;
        Vector3 candidate = bounds.Centre + Dice.InSphere.Flat().Normalised() * distance;
        if (!Casts.Line(bounds.Centre, candidate, out _, Tags.BulletLayerMask))
            RandomTarget = candidate;
    }
}
