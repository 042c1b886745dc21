/*
 * Turns a trigger pull into bullets. BindShot stores the method for the weapon's shoot style in
 * performShootStyle; for hitscan and projectile weapons that is FireBursts, which starts one Burst
 * routine per fire point and locks the trigger. Burst then goes through the bullets over time,
 * calling Kick for shake, recoil, flash and sound, and after it HitscanShot or ProjectileShot. A
 * burst belongs to the instance it started with and ends early once Shown is something else.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float ShellImpulse = 5;
    private const float ShellTorque = 15;
    private const float OpenAirAimDistance = 50;
    private const float PenetrationStart = 0.01f;

    [Transient] public bool canShoot;

    /// <summary>The trigger has not been let go since the last single shot, or is being held to charge one.</summary>
    [Transient] public bool holding;
    [Transient] public PerformShootStyle? performShootStyle, alternativeShootStyle;

    /// <summary>A burst of bullets or projectiles is running.</summary>
    public bool shooting { get; private set; }

    /// <summary>A hold-until-ready weapon has been charged, and stays so from shot to shot while the trigger is held.</summary>
    internal bool IsSpunUp { get; set; }

    public void CanShoot() => canShoot = true;

    private void BindShot(Weapon_SO data)
    {
        IsSpunUp = false;
        if (data.shootStyle is ShootStyle.Hitscan or ShootStyle.Projectile)
            performShootStyle = FireBursts;
        else if (data.shootStyle == ShootStyle.Melee)
            performShootStyle = () => StartRoutine(Swing());
        else if (data.shootStyle is ShootStyle.Custom or ShootStyle.Gravity)
            (performShootStyle, alternativeShootStyle) = (CustomShot, GravityShot);
    }

    private void LockTrigger(float seconds)
    {
        canShoot = false;
        After(seconds, CanShoot);
    }

    private void FireBursts()
    {
        if (Shown is not { } instance)
            return;

        // The instance is handed over here, so that a routine can tell later whether it is still
        // the one in hand. With two fire points two bursts run, and reduceAmmo is invoked twice.
        foreach (var _ in firePoint)
            StartRoutine(Burst(instance, instance.weapon));

        // Pellets without a gap share this one sound; with a gap, Kick plays one per bullet
        // instead.
        if (instance.weapon.timeBetweenShots == 0)
            PlayFireSound(instance.weapon);

        // The lock counts from the trigger pull and not from the last bullet, as the routines
        // above run on by themselves.
        LockTrigger(fireRate);
    }

    private IEnumerator Burst(WeaponIdentification instance, Weapon_SO data)
    {
        Object.Get<WeaponAnimator>()?.StopWalkAndRunMotion();
        if (data.showBulletShells && data.shootStyle != ShootStyle.Melee)
            EjectShells(data);

        reduceAmmo?.Invoke();
        for (int i = 0; i < data.bulletsPerFire && Shown == instance; i++)
        {
            shooting = true;
            Kick(instance, data);
            if (data.shootStyle == ShootStyle.Projectile && data.shootDelay > 0)
                yield return Wait.Seconds(data.shootDelay);

            // The weapon may have been put away or swapped during the delay. Leaving by break
            // still reaches the line that clears shooting.
            if (Shown != instance)
                break;

            if (data.shootStyle == ShootStyle.Projectile)
                ProjectileShot(data);
            else if (data.shootStyle == ShootStyle.Hitscan)
                HitscanShot(data);

            // Pellets leave together, but the burst still lasts into the next frame, where the weapon states look at it.
            if (data.timeBetweenShots > 0 || i == data.bulletsPerFire - 1)
                yield return Wait.Seconds(data.timeBetweenShots);
        }

        shooting = false;
    }

    private void Kick(WeaponIdentification instance, Weapon_SO data)
    {
        CamShake.instance.ShootShake(camShakeAmount);
        if (data is { useProceduralShot: true, proceduralShotPattern: { } pattern })
            ProceduralShot.Instance.Shoot(pattern);

        // Taken off per bullet, so the narrowing adds up over a burst: three bullets at 2 each
        // take 6 off, less whatever is restored in between.
        if (data.applyFOVEffectOnShooting)
            mainCamera.FieldOfView -= isAiming ? data.AimingFOVValueToSubtract : data.FOVValueToSubtract;

        if (!data.manualControl)
            ShowMuzzleFlashes(mainCamera.Object);

        instance.Animator?.Fire("shooting");
        if (data.timeBetweenShots != 0)
            PlayFireSound(data);

        AdvanceRecoil(data);
    }

    private void ShowMuzzleFlashes(SceneObject? parent)
    {
        foreach (var point in firePoint)
            muzzleVFX?.Instantiate(point.Position, mainCamera.Object.Rotation, parent ?? point);
    }

    private void PlayFireSound(Weapon_SO data) => PlaySound(fireSFX, 0, data.pitchVariationFiringSFX);

    private void EjectShells(Weapon_SO data)
    {
        var view = mainCamera.Object;
        foreach (var point in firePoint)
        {
            var shell = data.bulletGraphics?.Instantiate(point.Position, view.Rotation).Get<RigidBody>();
            shell?.AddTorque(view.Right * Dice.Range(-ShellTorque, ShellTorque), Push.Impulse);
            shell?.AddForce((view.Right + view.Up) * ShellImpulse, Push.Impulse);
        }
    }

    private void HitscanShot(Weapon_SO data)
    {
        // Raised before the cast, so shots that hit nothing count as well.
        events.OnShoot.Raise();
        var direction = SkarvelUtilities.GetSpreadDirection(data.spreadAmount, mainCamera).Normalised();
        if (!Casts.Ray(mainCamera.Object.Position, direction, out var first, data.bulletRange, hitLayer))
            return;

        // With 20 per bullet and a multiplier of 1.5 the first collider takes 30. A
        // penetrationDamageReduction of 0.4 then gives the one behind it 12: the value is the
        // share that remains, not the share lost.
        float damage = damagePerBullet * stats.damageMultiplier;
        Hit(hit = first, damage, damageTarget: true);

        // Starting just under the surface makes the cast pass through the collider that was hit.
        var inside = first.Point + direction * PenetrationStart;
        if (penetrationAmount > 0 && Casts.Ray(inside, direction, out var behind, penetrationAmount, hitLayer) && behind.Collider != first.Collider)
            Hit(behind, damage * data.penetrationDamageReduction, damageTarget: true);

        // The ray ran from the camera, but the trails start at the fire points and meet where it
        // landed.
        foreach (var point in firePoint)
            Tracer.Launch(data.bulletTrail, point.Position, first.Point);
    }

    private void ProjectileShot(Weapon_SO data)
    {
        events.OnShoot.Raise();
        var sight = new Ray(mainCamera.Object.Position, mainCamera.Object.Forward);
        // Hitting the player or nothing at all gives a point 50 ahead, so a projectile still has
        // somewhere to fly to.
        var aimPoint = Casts.Ray(sight, out var seen) && seen.Object.Tag != Tags.Player ? seen.Point : sight.At(OpenAirAimDistance);
        // Worked out once, so projectiles from several fire points converge on the same spot.
        var destination = aimPoint + SkarvelUtilities.GetSpreadDirection(data.spreadAmount, mainCamera);
        foreach (var point in firePoint)
        {
            if (data.projectile?.Object.Instantiate(mainCamera.LaunchPoint(point), point.Rotation).Require<Bullet>() is not { } bullet)
                return;

            bullet.TakeSettings(data);
            bullet.destination = destination;
            bullet.player = Object;
            bullet.damage = damagePerBullet * stats.damageMultiplier;
            bullet.deathFrom = DeathFrom.Player;
        }
    }
}
