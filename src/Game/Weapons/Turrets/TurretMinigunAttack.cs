/*
 * Strikes the fighter that the ray of TurretGun has met, with a trail and an impact for show. The
 * default delay of 0.2 allows up to five shots a second.
 */
namespace skarvel;

/// <summary>A turret gun whose shots strike at once.</summary>
public sealed class TurretMinigunAttack() : TurretGun(defaultFireDelay: 0.2f)
{
    public float damage = 1;
    public Trail? bulletTrail;
    public SceneObject? enemyImpact;

    protected override void Fire(RayHit hit, IDamageable target)
    {
        Tracer.Launch(bulletTrail, firePoint.Position, hit.Point);
        enemyImpact?.Instantiate(hit.Point, Quaternion.Look(hit.Normal));
        target.Damage(damage, DeathFrom.Default);
        if (target.IsAlive)
            return;

        // Reached when this very shot has killed, since TurretGun passes in living targets.
        hit.Body?.Object.InChildren<IRagdoll>()?.Switch(RagdollState.Ragdoll);
        LoseTarget();
    }
}
