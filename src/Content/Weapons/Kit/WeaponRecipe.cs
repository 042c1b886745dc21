namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// Everything about one weapon: its model in gloved hands, its motion, icon, pickup, data and the components that it needs on the player.
/// The model's origin is the middle of the right hand's grip, with +z along the barrel.
/// </summary>
public sealed partial class WeaponRecipe
{
    private readonly PerRun<Weapon_SO> data;
    private readonly PerRun<SpawnableObject> preview;
    private Action<Weapon_SO>? tune;
    private Action<ArmsRig, Weapon_SO>? fitPlayer;

    public WeaponRecipe(string name)
    {
        Name = name;
        data = new(BuildData);
        preview = new(BuildPreview);
    }

    public string Name { get; }

    /// <summary>This run's data object.</summary>
    public Weapon_SO Data => data.Value;

    /// <summary>Whether weapon stands offer it.</summary>
    public bool IsOnStands { get; private set; }

    public bool IsRewardOnStands { get; private set; }

    /// <summary>Sets the data. It starts as a one-handed main weapon of custom style, with one bullet that it never spends.</summary>
    public WeaponRecipe Tuned(Action<Weapon_SO> change) => With(() => tune += change);

    /// <summary>Adds the weapon's components to the player and binds its custom shots.</summary>
    public WeaponRecipe OnPlayer(Action<ArmsRig, Weapon_SO> fit) => With(() => fitPlayer += fit);

    public WeaponRecipe OnStands(bool isReward = false) => With(() => (IsOnStands, IsRewardOnStands) = (true, isReward));

    public WeaponRecipe TwoHanded() => Tuned(w => w.holdingStyle = HoldingStyle.twoHands);

    /// <summary>A magazine of that size and that many more in reserve.</summary>
    public WeaponRecipe Ammo(int magazine, int spareMagazines) =>
        Tuned(w => (w.infiniteBullets, w.limitedMagazines, w.magazineSize, w.totalMagazines) = (false, true, magazine, spareMagazines));

    public WeaponRecipe Trigger(ShootingMethod method, float secondsBetweenShots) =>
        Tuned(w => (w.shootMethod, w.fireRate) = (method, secondsBetweenShots));

    /// <summary>Bullets that strike at once, with tracer, flash, shell and holes.</summary>
    public WeaponRecipe Hitscan(float damage, float spread, Sound shot) => Tuned(w =>
    {
        (w.shootStyle, w.damagePerBullet, w.spreadAmount, w.aimSpreadAmount) = (ShootStyle.Hitscan, damage, spread, spread);
        (w.bulletTrail, w.muzzleVFX, w.bulletGraphics, w.showBulletShells) = (Effects.Tracer, Effects.HeldFlash, Effects.Shell, true);
        w.audioSFX.firing = shot;
    });

    /// <summary>How far the view climbs over a whole magazine, in degrees, and how hard each shot shakes it.</summary>
    public WeaponRecipe Recoil(float climb, float shake) => Tuned(w =>
    {
        (w.applyRecoil, w.recoilRelaxSpeed, w.camShakeAmount) = (true, 3, shake);
        (w.recoilY, w.recoilX) = (Curve.Linear((0, 0), (0.2f, 0.5f), (1, 1)), Curve.Smooth((0, 0), (0.3f, 0.5f), (0.6f, -0.7f), (1, 0.6f)));
        (w.yRecoilAmount, w.xRecoilAmount) = (climb, climb / 4);
        (w.applyDifferentRecoilOnAiming, w.yRecoilAmountOnAiming, w.xRecoilAmountOnAiming) = (true, climb / 2, climb / 8);
        (w.useProceduralShot, w.proceduralShotPattern) = (true, WeaponMotions.Jolt(shake));
    });

    public void FitTo(ArmsRig rig) => fitPlayer?.Invoke(rig, Data);

    private WeaponRecipe With(Action change)
    {
        change();
        return this;
    }

    private Weapon_SO BuildData()
    {
        var weapon = new Weapon_SO
        {
            Name = Name,
            _name = Name,
            icon = Icon,
            pickUpGraphics = BuildPickUp(),
            weaponType = WeaponType.Main,
            shootStyle = ShootStyle.Custom,
            fireRate = 0.3f,
            infiniteBullets = true,
            magazineSize = 1,
            bulletsPerFire = 1,
            ammoCostPerFire = 1,
            bulletRange = 400,
            criticalDamageMultiplier = 2,
            aimingSpeed = 12,
            pitchVariationFiringSFX = 0.06f,
            audioSFX = new() { unholster = Sounds.Draw, emptyMagShoot = Sounds.DryFire },
            bulletHoleImpact = new() { metalImpact = Effects.BulletHole, grassImpact = Effects.EarthHole, mudImpact = Effects.EarthHole },
        };
        tune?.Invoke(weapon);
        weapon.weaponObject = BuildInstance(weapon);
        return weapon;
    }
}
