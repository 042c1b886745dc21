/*
 * Finds the point under the crosshair, starts a grenade at the throw point, or short of a wall in
 * between, and gives it a speed that suits the distance. ThrowFromHand spends a grenade from the
 * WeaponController first; Throw itself neither checks nor spends any.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Throws grenades just hard enough to reach what is under the crosshair.</summary>
public sealed class ThrowingWeapon : Component
{
    private const float Spin = 360;

    public Weapon_SO weaponSO = null!;
    public Grenade grenadePrefab = null!;
    public SceneObject throwPoint = null!;
    public Camera camera = null!;

    public event Action<SceneObject>? OnThrow;

    public void Throw()
    {
        var sight = new Ray(camera.Object.Position, camera.Object.Forward);
        var target = Casts.Ray(sight, out var hit, weaponSO.bulletRange, Tags.BulletLayerMask) ? hit.Point : sight.At(weaponSO.bulletRange);
        var grenade = grenadePrefab.Object.Instantiate(camera.LaunchPoint(throwPoint), throwPoint.Rotation);
        grenade.Require<Grenade>().Construct(
            weaponSO.damagePerBullet, weaponSO.explosionRadius, weaponSO.explosionForce, weaponSO.bulletDuration, weaponSO.explosionVFX,
                hurtsPlayer: true);

        var body = grenade.Require<RigidBody>();
        // The square root of distance times gravity is the speed that carries a throw over level
        // ground at 45 degrees, so the tilt of throwPoint matters. For 10 metres at 9.81 it is
        // about 9.9 metres a second.
        body.Velocity = throwPoint.Forward * MathF.Sqrt(Vector3.Distance(throwPoint.Position, target) * PhysicsWorld.Gravity.Length());
        body.AngularVelocity = Dice.InSphere * Spin;
        OnThrow?.Invoke(grenade);
    }

    /// <summary>The shot of the grenade's own slot.</summary>
    public void ThrowFromHand()
    {
        var controller = Object.Require<WeaponController>();
        if (controller.Grenades <= 0)
            return;

        controller.SetGrenadesAmmo(controller.Grenades - 1);
        Throw();
    }
}
