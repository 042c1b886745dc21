/*
 * Fire launches a bullet towards the TargetPosition taken at wind-up and copies this attack's
 * settings onto it. Subclasses decide in Strike how many to fire and when, may adjust the bullet
 * they get back, and call Arm on those that should explode.
 */
namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A ranged attack that fires <see cref="Bullet"/>s, which hurt the player too.</summary>
public abstract class ProjectileBotAttack : RangedBotAttack
{
    public SceneObject projectilePrefab = null!;
    public float projectileDuration = 5f;
    public float projectileSpeed = 50f;
    public SceneObject? muzzleFlash;

    protected override float LeastRangeFactor => 0.1f;

    protected Bullet Fire(SceneObject firePoint, SceneObject? impactEffect, float scale)
    {
        muzzleFlash?.Instantiate(firePoint.Position, firePoint.Rotation);
        Bullet bullet = Launch(projectilePrefab, firePoint).Require<Bullet>();
        bullet.Object.LocalScale = new Vector3(scale);
        // The bullet starts at the fighter's own fire point, so it is told which body to ignore.
        bullet.IgnoredRigidbody = OwnCollider.Body;
        bullet.damage = attackDamage;
        bullet.destination = TargetPosition;
        bullet.hurtsPlayer = true;
        bullet.duration = projectileDuration;
        bullet.explosionVFX = impactEffect;
        bullet.speed = projectileSpeed;
        return bullet;
    }

    protected static void Arm(Bullet bullet, float blastScale)
    {
        const float BlastRadius = 4f;
        const float BlastForce = 1000f;

        bullet.explosionOnHit = true;
        // Radius and force both grow in step with the scale: 1 gives 4 and 1000, 2 gives 8 and
        // 2000.
        bullet.explosionRadius = BlastRadius * blastScale;
        bullet.explosionForce = BlastForce * blastScale;
    }
}
