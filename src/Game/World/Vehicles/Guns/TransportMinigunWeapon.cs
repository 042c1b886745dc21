/*
 * Fires one bullet from every muzzle at a single point under the middle of the view, each time
 * TransportGun's OnFrame finds the trigger held and shootDelay passed. Fire checks the angle to
 * that point before it spawns anything.
 */
namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A vehicle's fast gun. Its shots fly unseen; the flash at each muzzle shows them.</summary>
public sealed class TransportMinigunWeapon : TransportGun
{
    private const float Range = 500f;

    public Weapon_SO weapon = null!;
    public Camera mainCamera = null!;
    public SceneObject[] firePoints = [];
    public Bullet projectilePrefab = null!;
    public SceneObject? muzzleFlash, explosionVFX;
    public float shootDelay = 0.1f;
    public float attackDamage = 2f;
    public float projectileDuration = 5f;
    public float projectileSpeed = 50f;
    /// <summary>
    /// The angle compared with this is at most 180 degrees, so the default of 360 refuses no
    /// direction; 90 would refuse targets behind.
    /// </summary>
    public float maxFireAngleY = 360f;

    protected override float Delay => shootDelay;

    protected override void Fire()
    {
        Vector3 target = TransportAim.Target(mainCamera, Range, Tags.ProjectileBulletLayerMask, weapon.bulletRange);
        // A refused shot still uses up the delay, as lastShootTime is set before Fire is called.
        if (MathF.Abs(Vector3.SignedAngle(Object.Forward, target - Object.Position, Vector3.Up)) > maxFireAngleY)
            return;

        foreach (var muzzle in firePoints)
        {
            // Each bullet faces the target from its own muzzle, so the paths converge there.
            var bullet = projectilePrefab.Object.Instantiate(muzzle.Position, Quaternion.Look(target - muzzle.Position)).Require<Bullet>();
            (bullet.destination, bullet.damage, bullet.hurtsPlayer, bullet.duration) = (target, attackDamage, true, projectileDuration);
            (bullet.explosionVFX, bullet.speed, bullet.player, bullet.deathFrom) = (explosionVFX, projectileSpeed, Object, DeathFrom.Player);
            bullet.Object.LocalScale = Vector3.Zero;
            muzzleFlash?.Instantiate(muzzle.Position, muzzle.Rotation);
        }
    }
}
