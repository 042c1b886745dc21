/*
 * Fires the flame thrower: Shoot aims from the camera, takes the hit point or the far end of the
 * reach as the goal, and lets Puff spawn two bullets from the muzzle towards it. Construct must
 * have supplied the factories, and OnWake the controller, before the first shot.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The flame thrower.</summary>
public sealed class FlameWeapon : Component
{
    private const string WeaponName = "FlameGun";

    public float bulletSpeed = 10;
    public float bulletDuration = 10;
    public Camera camera = null!;
    public FlameBullet flameBullet = null!;
    public int hitLayer;

    private FlameHandlerFactory _flameHandlerFactory = null!;
    private FireStatusFactory _fireStatusFactory = null!;
    private WeaponController _weaponController = null!;

    /// <summary>
    /// Bounds both the aiming ray and the weapon's stated range; the defaults give 10 * 10 = 100.
    /// </summary>
    private float Reach => bulletSpeed * bulletDuration;

    [Injected]
    public void Construct(FlameHandlerFactory flameHandlerFactory, FireStatusFactory fireStatusFactory)
    {
        _flameHandlerFactory = flameHandlerFactory;
        _fireStatusFactory = fireStatusFactory;
    }

    public void Shoot()
    {
        if (_weaponController.Shown is not { } instance)
            return;

        var sight = new Ray(camera.Object.Position, camera.Object.Forward);
        var destination = Casts.Ray(sight, out var hit, Reach, hitLayer) ? hit.Point : sight.At(Reach);
        Puff(destination, startLifetime: 0, isForShow: false);
        // Ignores collisions, so only the first puff burns; it starts half a step further along
        // the same path. Both together cost one round.
        Puff(destination, Clock.StepLength / 2, isForShow: true);
        instance.bulletsLeftInMagazine--;
    }

    protected override void OnWake()
    {
        _weaponController = Object.Require<WeaponController>();
        Array.Find(_weaponController.weapons, weapon => weapon.Name == WeaponName)?.bulletRange = (int)Reach;
    }

    private void Puff(Vector3 destination, float startLifetime, bool isForShow)
    {
        var muzzle = _weaponController.firePoint[0];
        // Handed over as an object rather than a position, so the puff can follow it in flight.
        var start = muzzle.Children[0];
        flameBullet.Object.Instantiate(start.Position, muzzle.Rotation).Require<FlameBullet>().Construct(
            start, destination, bulletSpeed, bulletDuration, startLifetime, _flameHandlerFactory, _fireStatusFactory, DeathFrom.Player, isForShow);
    }
}
