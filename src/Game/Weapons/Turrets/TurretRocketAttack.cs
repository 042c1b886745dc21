/*
 * Launches a projectile each time Fire is called and copies the turret's settings onto its Bullet.
 * An exploding round gets blast settings and the player's object. A plain one reports back through
 * OnHit, which passes the hit to the player's PhysicShoot and then either has the victim's ragdoll
 * switch to its animator or, if the victim is dead, drops the target.
 */
namespace skarvel;

/// <summary>A turret gun that launches projectiles.</summary>
public sealed class TurretRocketAttack() : TurretGun(defaultFireDelay: 2)
{
    private const float AimDistance = 10;
    private const float ExplosionRadius = 4;
    private const float ExplosionForce = 10;

    public SceneObject projectilePrefab = null!;
    public float projectileSpeed;
    public float projectileDamage;
    public float projectileDuration;
    public SceneObject? rocketVFX;
    public bool isExplosionOnHit;

    private PhysicShoot? _physicShoot;

    protected override void OnFirstFrame() => _physicShoot = Scenes.FindTagged(Tags.Player)?.Get<PhysicShoot>();

    protected override void Fire(RayHit hit, IDamageable target)
    {
        var bullet = projectilePrefab.Instantiate(firePoint.Position, fireDir.Rotation).Require<Bullet>();
        bullet.speed = projectileSpeed;
        bullet.damage = projectileDamage;
        // The aim point lies 10 units along the firing direction, however near or far the ray hit
        // was.
        bullet.destination = firePoint.Position + fireDir.Forward * AimDistance;
        bullet.duration = projectileDuration;
        bullet.explosionOnHit = isExplosionOnHit;
        if (!isExplosionOnHit)
        {
            bullet.OnHit += OnHit;
            return;
        }

        bullet.explosionRadius = ExplosionRadius;
        bullet.explosionForce = ExplosionForce;
        bullet.explosionVFX = rocketVFX;
        bullet.player = _physicShoot?.Object;
    }

    private void OnHit(RayHit raycastHit, Collider collider, IDamageable damageable)
    {
        var ragdoll = collider.Body?.Object.InChildren<IRagdoll>();
        _physicShoot?.WeaponControllerOnHit(raycastHit, damageable, ragdoll);
        if (damageable.IsAlive)
            ragdoll?.SwitchToAnimator(damageable, Blast.StandUpDelay);
        else
            LoseTarget();
    }
}
