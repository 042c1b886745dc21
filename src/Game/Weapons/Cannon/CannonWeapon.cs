namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The cannon: a ball grows at its muzzle for as long as the trigger is held, and leaves when it is let go.</summary>
public sealed class CannonWeapon : Component
{
    public const string CannonGunName = "CannonGun";
    public const string Launch = "Launch";
    private const string Shooting = "shooting";
    private const string ChargingState = "shot";
    private const float ChargingMaxDelay = 0.2f;

    /// <summary>The ball in the gun grows this much more slowly than the real one.</summary>
    private const float PreviewSlowness = 3;

    public CannonBullet bulletPrefab = null!;
    public Camera camera = null!;
    public float maxCharging = 3;
    public Sound? shootSound;

    private WeaponController _weaponController = null!;
    private bool _isCharging;
    private float _chargingDelay;
    private CannonBullet? _bulletView;

    private static bool IsShooting => InputManager.looking || InputManager.shooting;

    [Injected]
    public void Construct(WeaponController weaponController)
    {
        _weaponController = weaponController;
        Array.Find(weaponController.customShot, row => row.weapon?._name == CannonGunName)?.OnShoot.Listen(ChargingShoot);
    }

    public void ChargingShoot()
    {
        if (!IsShooting || _weaponController.Shown is not { } cannon)
            return;
        _chargingDelay = 0;
        if (!_isCharging)
            StartRoutine(Charge(cannon));
    }

    // Dying or boarding ends a charge's routine wherever it is.
    protected override void OnEnabled() => EndCharge();

    private IEnumerator Charge(WeaponIdentification cannon)
    {
        _isCharging = true;
        var preview = _bulletView = CreatePreview(cannon.FirePoint[0]);
        float chargeTime = 0;

        // A charge is lost with a change of weapon: the next one must not pay for it.
        while (_weaponController.Shown == cannon)
        {
            if (_chargingDelay >= ChargingMaxDelay && !IsShooting)
            {
                Fire(cannon, preview.Object.Position, chargeTime);
                break;
            }

            _chargingDelay += Clock.Delta;
            if (chargeTime < maxCharging)
            {
                chargeTime = MathF.Min(chargeTime + Clock.Delta, maxCharging);
                preview.SetSize(chargeTime / PreviewSlowness, maxCharging / PreviewSlowness, isPreview: true);
                if (cannon.Animator?.IsIn(ChargingState) == false)
                    cannon.Animator.Fire(Shooting);
            }

            yield return null;
        }

        EndCharge();
    }

    private CannonBullet CreatePreview(SceneObject firePoint)
    {
        var preview = bulletPrefab.Object.Instantiate(firePoint.Parent).Require<CannonBullet>();
        preview.Object.SetLayerOfTree(Tags.WeaponsLayerNumber);
        preview.Object.LocalPosition = firePoint.LocalPosition;
        preview.Construct();
        preview.StartParticles();
        return preview;
    }

    private void Fire(WeaponIdentification cannon, Vector3 from, float chargeTime)
    {
        cannon.AudioSource?.PlayOnce(shootSound);
        cannon.Animator?.Fire(Launch);
        cannon.weapon.muzzleVFX?.Instantiate(cannon.FirePoint[0].Position, camera.Object.Rotation, cannon.weaponObject);
        cannon.bulletsLeftInMagazine--;

        var ball = bulletPrefab.Object.Instantiate(from, Quaternion.Identity).Require<CannonBullet>();
        ball.Construct();
        ball.SetSize(chargeTime, maxCharging, isPreview: false);
        ball.Shoot(from, chargeTime, camera.Object.Forward);

        // A grown ball is born around the one who fires it.
        ball.collider.Ignore(Require<Collider>());
    }

    private void EndCharge()
    {
        _isCharging = false;
        _bulletView?.Object.Destroy();
        _bulletView = null;
    }
}
