/*
 * Picks a target for the gun on the same object and turns the head to it. OnFrame follows the
 * target while CheckTarget holds; otherwise it drops it, looks for another during a fight and
 * turns the head back to rest. A found target is passed to TurretAttack, which does the shooting
 * and can make the turret let go through OnTargetLost. The end of a fight drops the target too.
 */
namespace skarvel;

/// <summary>During a fight, finds an enemy fighter in range and in sight and turns its head to it.</summary>
public sealed class Turret : Component
{
    private const float CheckPeriod = 1;
    private const float HomingShare = 0.5f;

    public SceneObject turretHead = null!;
    public SceneObject barrel = null!;
    public float detectionRange = 10;
    public bool allowVerticalMovement;

    /// <summary>Degrees a second.</summary>
    public float lerpSpeed = 5;

    private readonly Collider[] _targets = new Collider[100];
    private Quaternion _startRotation;
    private Collider? _target;
    private IDamageable? _damageable;
    private TurretAttack _turretAttack = null!;
    private FightStarter? _fightStarter;
    private float _lastCheckTime;

    protected override void OnWake()
    {
        _turretAttack = Object.Require<TurretAttack>();
        _turretAttack.OnTargetLost += TargetLost;
        // Handed over once, so a later change of detectionRange alters the search but not the
        // gun's reach.
        _turretAttack.SetRadius(detectionRange);
        _startRotation = turretHead.LocalRotation;
        // Puts the first search more than one CheckPeriod after waking.
        _lastCheckTime = Clock.Time;
    }

    // Not on waking: a turret that stands in a room from the start may wake before the fight starter.
    protected override void OnFirstFrame()
    {
        _fightStarter = FightStarter.Instance;
        _fightStarter?.OnFightStopped += TargetLost;
    }

    protected override void OnDestroyed()
    {
        // Still null if the turret is destroyed before its first frame, or if there was no fight
        // starter then.
        _fightStarter?.OnFightStopped -= TargetLost;
        _turretAttack.OnTargetLost -= TargetLost;
    }

    protected override void OnFrame()
    {
        if (CheckTarget())
        {
            var direction = _target!.Bounds.Centre - barrel.Position;
            var facing = Quaternion.Look(allowVerticalMovement ? direction : direction.Flat());
            // At the default 5 degrees a second a quarter turn takes 18 seconds.
            turretHead.Rotation = Quaternion.RotateTowards(turretHead.Rotation, facing, lerpSpeed * Clock.Delta);
            return;
        }

        TargetLost();
        if (_fightStarter?.GameState == GameState.Fight && Clock.Time > _lastCheckTime + CheckPeriod)
            FindTarget();

        // Works on the local rotation, so the head returns to its rest relative to its parent, at
        // half speed: 36 seconds for a quarter turn.
        turretHead.LocalRotation = Quaternion.RotateTowards(turretHead.LocalRotation, _startRotation, lerpSpeed * HomingShare * Clock.Delta);
    }

    /// <summary>
    /// Sight is not tested again, so a target that steps behind cover is kept until it dies, leaves
    /// the range or is dropped by the gun or the fight's end.
    /// </summary>
    private bool CheckTarget() =>
        _target.Exists() && _damageable is { IsAlive: true } && Vector3.Distance(_target.Object.Position, Object.Position) < detectionRange;

    private void TargetLost() => (_target, _damageable) = (null, null);

    private void FindTarget()
    {
        _lastCheckTime = Clock.Time;
        int count = Overlaps.Sphere(Object.Position, detectionRange, _targets, Tags.FighterEnemyLayerMask);
        // Takes the first candidate that passes, in the order of the buffer, which need not be the
        // nearest.
        foreach (var candidate in _targets.AsSpan(0, count))
        {
            // The line must meet the candidate itself first; a wall or another fighter in between
            // rules it out.
            bool inSight = Casts.Line(barrel.Position, candidate.Bounds.Centre, out var hit, Tags.TurretLayerMask) && hit.Collider == candidate;
            if (inSight && HitTarget.Find(candidate, HitPlace.Body)?.Target is { IsAlive: true } damageable)
            {
                (_target, _damageable) = (candidate, damageable);
                _turretAttack.TargetDetected(damageable);
                return;
            }
        }
    }
}
