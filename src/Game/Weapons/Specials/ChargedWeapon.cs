namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A special weapon: a few charges for the scene, and a cool-down between them. It sits on the player.</summary>
public abstract class ChargedWeapon : Component
{
    public const int Slot = (int)WeaponType.Special;
    protected const float LongestSight = 10000;

    public Camera camera = null!;

    /// <summary>A weapon that is picked up has none.</summary>
    public UiImage? cooldownImage;

    private WeaponController _weaponController = null!;
    private WaitingView _waitingView = null!;

    public bool IsCooldown { get; private set; }

    protected abstract int Charges { get; }

    protected virtual string ShotTrigger => "shooting";

    protected CooldownIndicator Indicator => field ??= new CooldownIndicator(cooldownImage);

    protected Ray Sight => new(camera.Object.Position, camera.Object.Forward);

    [Injected]
    public void Construct(WeaponController weaponController, WaitingView waitingView)
    {
        (_weaponController, _waitingView) = (weaponController, waitingView);
        weaponController.OnWeaponInitialized += WeaponInitialized;
    }

    public void Shoot()
    {
        if (_weaponController.Shown is not { bulletsLeftInMagazine: > 0 } held)
            return;
        OnTriggerPulled();
        if (IsCooldown)
        {
            Indicator.FlashRefused();
            return;
        }

        StartRoutine(StartCooldown(held));
        Fire(held);
        held.bulletsLeftInMagazine--;
        held.AudioSource?.PlayOnce(held.AudioSource.Clip);
        held.Animator?.Fire(ShotTrigger);
        held.weapon.muzzleVFX?.Instantiate(held.FirePoint[0].Position, camera.Object.Rotation, held.FirePoint[0]);
    }

    protected abstract void Fire(WeaponIdentification held);

    /// <summary>Lasts as long as the weapon is blocked. The instance may be dropped meanwhile.</summary>
    protected abstract IEnumerator Recharge(WeaponIdentification held);

    /// <summary>Called for a refused shot too.</summary>
    protected virtual void OnTriggerPulled() { }

    /// <summary>Variants whose charges come from their data, or from a game mode, leave the slot alone.</summary>
    protected virtual void WeaponInitialized(int slot)
    {
        if (slot != Slot)
            return;
        _weaponController.inventory[slot]!.bulletsLeftInMagazine = Charges;
        UIEvents.onBulletsToolChanged?.Invoke(Charges, 0, false, false);
    }

    protected IEnumerator FillIndicator(float seconds)
    {
        Indicator.Fill(seconds);
        yield return Wait.Seconds(seconds);
    }

    /// <summary>Runs what a shot sets off on the scene, so that the player's death leaves no fighter hanging half-way.</summary>
    protected void Unfold(IEnumerator aftermath) => _waitingView.StartCoroutine(aftermath);

    /// <summary>Sends a copy of the template from the muzzle towards what is under the crosshair.</summary>
    protected T Launch<T>(T template, WeaponIdentification held) where T : ProbingBullet
    {
        var target = Casts.Ray(Sight, out var hit, LongestSight, Tags.ProjectileBulletLayerMask) ? hit.Point : Sight.At(held.weapon.bulletRange);
        var muzzle = held.FirePoint[0].Position;
        var direction = (target - muzzle).Normalised();
        var bullet = template.Object.Instantiate(muzzle, Quaternion.Look(direction)).Require<T>();
        bullet.Launch(direction);
        return bullet;
    }

    protected static void StartFight()
    {
        if (FightStarter.Instance.GameState != GameState.Fight)
            FightStarter.Instance.OnFight();
    }

    // Dying or boarding ends a cool-down's routine wherever it is.
    protected override void OnEnabled()
    {
        IsCooldown = false;
        Indicator.Reset();
    }

    protected override void OnDestroyed() => _weaponController.OnWeaponInitialized -= WeaponInitialized;

    private IEnumerator StartCooldown(WeaponIdentification held)
    {
        IsCooldown = true;
        yield return Recharge(held);
        IsCooldown = false;
        Indicator.FlashReady();
    }
}
