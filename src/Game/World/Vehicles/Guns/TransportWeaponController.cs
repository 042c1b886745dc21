namespace Wendlow.Games.Zentrova.Runtime.Transport;

/// <summary>A vehicle's gun: it fires the weapon's projectile at the middle of the view, from its muzzles in turn, and kicks the vehicle back.</summary>
public sealed class TransportWeaponController : TransportGun
{
    private const float Range = 500f;
    private const float Volume = 0.5f;

    public Camera camera = null!;
    public Weapon_SO weapon = null!;
    public SceneObject[] firePoint = [];
    public RigidBody transportRigidbody = null!;
    public int shootMask;
    public float shootDelay = 1f;
    public float backForce;

    /// <summary>Shown at the muzzle with each shot, if the gun has one.</summary>
    public SceneObject? muzzleFlash;

    public int lastPoint;

    protected override float Delay => shootDelay;

    protected override void Fire()
    {
        SoundManager.Instance.PlaySound(weapon.audioSFX.firing, 0, weapon.pitchVariationFiringSFX, true, 0, Volume);
        var muzzle = firePoint[lastPoint];
        Vector3 target = TransportAim.Target(camera, Range, shootMask, Range);

        var bullet = weapon.projectile!.Object.Instantiate(muzzle.Position, Quaternion.Look(target - muzzle.Position)).Require<Bullet>();
        bullet.IgnoredRigidbody = transportRigidbody;
        bullet.TakeSettings(weapon);
        (bullet.destination, bullet.player, bullet.damage, bullet.deathFrom) = (target, Object, weapon.damagePerBullet, DeathFrom.Player);

        muzzleFlash?.Instantiate(muzzle.Position, muzzle.Rotation);
        lastPoint = Math.Clamp(1 - lastPoint, 0, firePoint.Length - 1);
        transportRigidbody.AddForceAt(-muzzle.Forward * backForce, muzzle.Position, Push.Impulse);
    }
}
