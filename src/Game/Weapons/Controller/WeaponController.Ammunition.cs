/*
 * Keeps the rounds and the heat of the shown weapon. BindReload picks a matching pair of methods
 * by reload style: magazine weapons lose rounds and refill from the reserve, overheating ones gain
 * heat and wait until it has dropped. StartReload runs the chosen routine, while CoolDown lowers
 * the heat that OverheatReload is waiting on. The counts live in the weapon instance, so they stay
 * with it when another slot is shown.
 */
namespace skarvel;

public partial class WeaponController
{
    [Transient] public bool reloading;
    [Transient] public float coolSpeed;

    private Reload? reload;
    private ReduceAmmo? reduceAmmo;

    public bool Reloading => reloading;

    public void StartReload()
    {
        // Null until BindReload has run for a first weapon.
        if (reload != null)
            StartRoutine(reload());
    }

    /// <summary>Fills the shown weapon's magazine and reserve.</summary>
    public virtual void Refill()
    {
        if (Shown is not { weapon: var data } instance)
            return;

        instance.bulletsLeftInMagazine = data.magazineSize;
        instance.totalMagazines = data.totalMagazines;
        // The reserve doesn't include the loaded magazine: 30 rounds and 4 magazines give 120 here
        // plus 30 loaded.
        instance.totalBullets = data.magazineSize * data.totalMagazines;
        var publish = data.isSpecialTools ? UIEvents.onBulletsToolChanged : UIEvents.onMainWeaponBulletsChanged;
        publish?.Invoke(data.magazineSize, instance.totalBullets, false, false);
        // Grenades reads the count just filled in, so this call updates the grenade display and
        // CanThrowNow.
        if (instance == _throwWeaponID)
            SetGrenadesAmmo(Grenades);
    }

    private void BindReload(Weapon_SO data)
    {
        bool overheats = data.reloadStyle == ReloadingStyle.Overheat;
        reload = overheats ? OverheatReload : MagazineReload;
        reduceAmmo = overheats ? AddHeat : TakeBullets;
        if (overheats)
            coolSpeed = data.coolSpeed;
    }

    private void TakeBullets()
    {
        if (Shown is { weapon.infiniteBullets: false } instance)
            instance.bulletsLeftInMagazine -= instance.weapon.ammoCostPerFire;
    }

    private void AddHeat()
    {
        // A magazine size of 20 adds 0.05 per shot, so 20 shots without cooling reach full heat.
        if (Shown is { magazineSize: > 0 } instance)
            instance.heatRatio += 1f / instance.magazineSize;
    }

    private IEnumerator MagazineReload()
    {
        if (Shown is not { weapon: var data } instance)
            yield break;

        events.OnReload.Raise();
        var sound = instance.bulletsLeftInMagazine <= 0 ? data.audioSFX.emptyMagReload : data.audioSFX.reload;
        PlaySound(sound, HandlingSoundDelay, HandlingPitchVariation);
        reloading = true;
        yield return null;

        instance.Animator?.Fire("reloading");
        yield return Wait.Seconds(reloadTime);

        events.OnFinishReload.Raise();
        reloading = false;
        canShoot = true;
        // Worked out after the wait, from the counts of that moment. With 12 of 30 loaded and 10
        // in reserve, 18 are wanted but 10 move, leaving 22 and 0. Without limitedMagazines the
        // reserve isn't touched.
        int moved = instance.magazineSize - instance.bulletsLeftInMagazine;
        if (data.limitedMagazines)
        {
            moved = Math.Min(moved, instance.totalBullets);
            instance.totalBullets -= moved;
        }

        instance.bulletsLeftInMagazine += moved;
    }

    private IEnumerator OverheatReload()
    {
        if (Shown is not { } instance)
            yield break;

        canShoot = false;
        // A CanShoot timer left from the last shot would release the trigger during the cooling.
        CancelTimers(CanShoot);
        instance.Animator?.Fire("reloading");
        PlaySound(instance.weapon.audioSFX.reload);
        // Also ends when the weapon is destroyed or another one is shown, since its heat might
        // then never drop.
        while (instance.Exists() && id == instance && instance.heatRatio > instance.weapon.cooledPercentageAfterOverheat)
            yield return null;

        events.OnFinishReload.Raise();
        reloading = false;
        canShoot = true;
    }

    private void CoolDown()
    {
        if (Shown is not { magazineSize: not 0, weapon.reloadStyle: ReloadingStyle.Overheat } instance)
            return;

        if (instance.heatRatio > 0)
            instance.heatRatio -= Clock.Delta * coolSpeed;

        // AddHeat may push the ratio past 1; this caps it.
        instance.heatRatio = MathF.Min(instance.heatRatio, 1);
    }
}
