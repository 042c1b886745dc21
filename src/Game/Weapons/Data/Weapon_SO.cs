namespace skarvel;

/// <summary>How one weapon or tool fires, reloads, aims, recoils and sounds. Times are in seconds, lengths in metres, angles in degrees.</summary>
public sealed class Weapon_SO : DataObject
{
    public WeaponIdentification weaponObject = null!;
    public string _name = "";
    public SceneObject? pickUpGraphics;
    public Sprite? icon;
    public WeaponType weaponType;
    public HoldingStyle holdingStyle;
    public bool isTools;
    public bool isSpecialTools;

    // Trigger
    public ShootStyle shootStyle;
    public ShootingMethod shootMethod;
    public bool accelerationShoot;
    public float holdProgressSpeed;
    public bool continuousFire;
    public float fireRate;
    public int bulletsPerFire;
    public float timeBetweenShots;

    // Ammunition
    public ReloadingStyle reloadStyle;
    public float reloadTime;
    public float coolSpeed;
    public float cooledPercentageAfterOverheat;
    public bool infiniteBullets;
    public int magazineSize;
    public int ammoCostPerFire;
    public bool limitedMagazines;
    public int totalMagazines;

    // Hits
    public int bulletRange;
    public float damagePerBullet;
    public float criticalDamageMultiplier;
    public float penetrationAmount;
    public float penetrationDamageReduction;
    public bool freeRagdoll;
    public bool applyBulletSpread;
    public float spreadAmount;
    public float aimSpreadAmount;

    // Projectiles
    public Bullet? projectile;
    public bool projectileUsesGravity;
    public float shootDelay;
    public float bulletDuration;
    public float speed;
    public bool explosionOnHit;
    public bool hurtsPlayer;
    public float explosionRadius;
    public float explosionForce;
    public SceneObject? explosionVFX;

    // Melee style
    public float damagePerHit;
    public float attackRate;
    public float hitDelay;
    public float attackRange;

    // Aiming
    public bool allowAim;
    public Vector3 aimingPosition = new(-1.5f, 0.5f, 0);
    public Vector3 aimingRotation;
    public float aimingSpeed;
    public float aimingFOV;
    public bool allowAimingIfReloading;
    public bool setMovementSpeedWhileAiming;
    public float movementSpeedWhileAiming;

    // Recoil
    public bool applyRecoil;
    public Curve recoilX = Curve.Constant(0);
    public Curve recoilY = Curve.Constant(0);
    public float xRecoilAmount;
    public float yRecoilAmount;
    public float recoilRelaxSpeed;
    public bool applyDifferentRecoilOnAiming;
    public float xRecoilAmountOnAiming;
    public float yRecoilAmountOnAiming;
    public bool useProceduralShot;
    public ProceduralShot_SO? proceduralShotPattern;
    public float camShakeAmount;
    public bool applyFOVEffectOnShooting;
    public float FOVValueToSubtract;
    public float AimingFOVValueToSubtract;

    // Effects
    public bool showBulletShells;
    public SceneObject? bulletGraphics;
    public BulletHoleImpact bulletHoleImpact = new();
    public SceneObject? muzzleVFX;
    public Trail? bulletTrail;

    /// <summary>The weapon's own code shows its muzzle flash.</summary>
    public bool manualControl;

    /// <summary>The weapon's own code animates its custom shots.</summary>
    public bool manualAnimation;
    public AudioClips audioSFX = new();
    public bool useWeaponAudioSource;
    public float pitchVariationFiringSFX;

    // Carried with the data; nothing reads these.
    public int ammoMultiplier = 1;
    public float crosshairResize;
    public bool applyWeight;
    public float weightMultiplier = 1;
    public bool applyDamageReductionBasedOnDistance;
    public float minimumDistanceToApplyDamageReduction;
    public float damageReductionMultiplier;
    public bool dontShowMagazine;
    public bool isAutoShootTools;
    public string presetName = "";

    /// <summary>The grenades' reserve is no spare stock: it is the number that a refill brings them back to.</summary>
    public bool CanBeReloaded => !infiniteBullets && weaponType != WeaponType.Throw;

    /// <summary>The spawn gun, the tool and the grenade stay in their slots: the rest of the game counts on finding them there.</summary>
    public bool CanBeDropped => weaponType is not (WeaponType.Spawn or WeaponType.Tool or WeaponType.Throw);
}
