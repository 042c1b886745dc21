/*
 * Tells the HUD about rounds, heat, reload kind and enemies under the crosshair. The publishing
 * methods read the shown weapon and raise static UIEvents, choosing the event by whether the
 * weapon is a gun, a special tool or another tool. WatchCrosshair casts a ray from the camera and
 * hands the result to CatchEnemy, which informs both auto-shooting and the crosshair. IsSpent and
 * IsLow supply the two warning flags.
 */
namespace skarvel;

public partial class WeaponController
{
    private const string GravityGunName = "GravityGun";
    private const float LowAmmoDivisor = 3.5f;

    /// <summary>Reloads an empty weapon by itself; without it the HUD asks for a reload.</summary>
    public bool autoReload = true;

    public void CatchEnemy(bool catchEnemy, float distance)
    {
        // Empty hands pass a range of 0.
        _autoShooting.OnCatchEnemy(catchEnemy, distance, weapon?.bulletRange ?? 0);
        UIController.instance.crosshair?.SpotEnemy(catchEnemy);
    }

    public virtual void OnWeaponBulletsChanged()
    {
        if (Shown is { weapon: { isTools: false, isSpecialTools: false } } instance)
            UIEvents.onMainWeaponBulletsChanged?.Invoke(instance.bulletsLeftInMagazine, instance.totalBullets, IsSpent(instance), IsLow(instance));
    }

    public virtual void SetStartAmmo(Weapon_SO weaponSo)
    {
        var instance = Shown;
        if (weaponSo.reloadStyle == ReloadingStyle.Overheat)
        {
            // Overheating weapons have no round count to show, so the heat goes out and the rest
            // is skipped.
            UIEvents.onHeatRatioChanged?.Invoke(instance?.heatRatio ?? 0);
            return;
        }

        if (weaponSo.infiniteBullets)
            return;

        bool needsReload = instance != null && IsSpent(instance) && !autoReload;
        bool isLow = instance is { bulletsLeftInMagazine: > 0 } && instance.bulletsLeftInMagazine < instance.magazineSize;
        // Guns use the main event and special tools their own; for other tools this is null and
        // nothing is published.
        var publish = !weaponSo.isTools ? UIEvents.onMainWeaponBulletsChanged : weaponSo.isSpecialTools ? UIEvents.onBulletsToolChanged : null;
        // Sends the full load from the weapon's data, not the counts of the instance.
        publish?.Invoke(weaponSo.magazineSize, weaponSo.magazineSize * weaponSo.totalMagazines, needsReload, isLow);
    }

    private static bool IsSpent(WeaponIdentification instance) => instance is { bulletsLeftInMagazine: 0, totalBullets: 0 };

    /// <summary>
    /// A magazine of 30 gives 30 / 3.5 = 8.57, so 8 rounds are low and 9 are not. An empty magazine
    /// isn't low.
    /// </summary>
    private static bool IsLow(WeaponIdentification instance) =>
        instance.bulletsLeftInMagazine > 0 && instance.bulletsLeftInMagazine < instance.magazineSize / LowAmmoDivisor;

    private static void PublishReloadMethod(Weapon_SO data)
    {
        if (data.infiniteBullets || data.reloadStyle == ReloadingStyle.Overheat)
            UIEvents.onDetectReloadMethod?.Invoke(false, !data.infiniteBullets);
        else
            UIEvents.onDetectReloadMethod?.Invoke(true, false);

        // Comes last so that it overrides the call above: a melee weapon ends with both flags
        // false.
        if (data.shootStyle == ShootStyle.Melee)
            UIEvents.onDetectReloadMethod?.Invoke(false, false);
    }

    private void WatchCrosshair()
    {
        if (weapon == null || weapon._name == GravityGunName)
            return;

        // The ray stops at the first thing in its way, so an enemy behind a wall isn't spotted.
        // Nothing beyond the weapon's range counts.
        bool found = Casts.Ray(mainCamera.Object.Position, mainCamera.Object.Forward, out var seen, weapon.bulletRange);
        bool isEnemy = found && (seen.Object.Layer == Tags.FighterEnemyLayerNumber || seen.Object.Tag == HitZones.Critical);
        CatchEnemy(isEnemy, found ? seen.Distance : 0);
    }

    private void PublishWeaponDisplay()
    {
        // With the left hand taken, the display keeps what it last showed.
        if (LeftHandLocked)
            return;

        if (Shown is not { weapon: var data } instance)
        {
            UIEvents.disableWeaponUI?.Invoke();
            return;
        }

        if (!data.isTools)
        {
            UIEvents.enableWeaponDisplay?.Invoke();
            if (data.reloadStyle == ReloadingStyle.Overheat)
                UIEvents.onHeatRatioChanged?.Invoke(instance.heatRatio);

            // With no crosshair, auto-shooting is told here that there is no enemy.
            if (UIController.instance.crosshair == null)
                _autoShooting.OnCatchEnemy(false, 0, data.bulletRange);
        }

        if (data.isSpecialTools)
            UIEvents.onBulletsToolChanged?.Invoke(instance.bulletsLeftInMagazine, instance.totalBullets, IsSpent(instance), IsLow(instance));
    }
}
