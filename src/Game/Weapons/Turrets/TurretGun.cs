/*
 * Decides when a turret gun may fire and leaves the effect of the shot to a subclass.
 * TargetDetected supplies the target whose life keeps the gun active, but the ray in OnFrame
 * decides who is struck. OnTargetLost goes back to the turret, which then looks for someone else.
 */
namespace skarvel;

/// <summary>What turret guns share: while their target lives, they fire at whichever enemy fighter the barrel points at.</summary>
public abstract class TurretGun(float defaultFireDelay) : Component, TurretAttack
{
    public const string Fire1 = "Fire";

    public SceneObject firePoint = null!;
    public SceneObject fireDir = null!;
    public SceneObject? muzzleFlash;
    public Animator? animator;
    public float fireDelay = defaultFireDelay;

    private float _detectionRange;
    private float _fireLastTime;
    private IDamageable? _damageable;

    public event Action? OnTargetLost;
    public event Action? OnShooted;

    public void TargetDetected(IDamageable damageable) => _damageable = damageable;

    public void SetRadius(float radius) => _detectionRange = radius;

    /// <summary>
    /// Called after the delay and the ray test have passed, with a target that was alive when
    /// checked.
    /// </summary>
    protected abstract void Fire(RayHit hit, IDamageable target);

    protected void LoseTarget() => OnTargetLost?.Invoke();

    protected override void OnWake()
    {
        // Optional: with this component on the object, each shot spends from it.
        if (Object.Get<ObjectSpending>() is { } charges)
            OnShooted += charges.Spend;
    }

    protected override void OnFrame()
    {
        if (!_damageable.Exists() || !_damageable.IsAlive || Clock.Time <= _fireLastTime + fireDelay)
            return;

        // Meeting a wall or nothing at all just waits for a later frame and keeps the target.
        if (!Casts.Ray(firePoint.Position, fireDir.Forward, out var hit, _detectionRange, Tags.TurretLayerMask)
            || !Checks.Contains(Tags.FighterEnemyLayerMask, hit.Object.Layer))
        {
            return;
        }

        // The ray met the enemy layer but found nobody alive there, so the turret is told to let
        // go, and no shot or delay is used.
        if (HitTarget.Find(hit.Collider, HitPlace.Body)?.Target is not { IsAlive: true } target)
        {
            LoseTarget();
            return;
        }

        animator?.Fire(Fire1);
        OnShooted?.Invoke();
        _fireLastTime = Clock.Time;
        muzzleFlash?.Instantiate(firePoint.Position, firePoint.Rotation);
        Fire(hit, target);
    }
}
