namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// The player's weapons in a maze round: slots numbered by weapon type, the main gun in 1 and the melee weapon in 5, shown on the
/// round's two-slot HUD, where a melee weapon's count goes to the second slot.
/// </summary>
public sealed class MazeWeaponController : WeaponController
{
    public const int MeleeSlot = (int)WeaponType.Melee;
    private const float LowAmmoDivisor = 3.5f;

    /// <summary>Weapons of the main type that still belong in the melee slot: the blades and clubs.</summary>
    public Weapon_SO[] meleeWeapons = [];

    private MazeUIController _mazeUIController = null!;

    [Injected]
    public void Construct(MazeUIController mazeUIController) => _mazeUIController = mazeUIController;

    public override void ChangeGunWeapon(Weapon_SO weaponSo)
    {
        int type = SlotOf(weaponSo);
        if (type < 0)
        {
            SelectWeapon(MainSlot, true, true);
            return;
        }

        SelectWeapon(type, true, true);
        _mazeUIController.ShowSlot(type);
    }

    public override void SelectWeapon(int weaponNumber, bool skipSame, bool skipAnimation)
    {
        base.SelectWeapon(weaponNumber, skipSame, skipAnimation);
        _mazeUIController.ShowFrame(weaponNumber);
        if (weapon == null)
            return;
        _mazeUIController.ShowSlot(weaponNumber);
        // The room's ammunition panel holds the main gun's counts; a melee weapon's own count stands on its slot instead.
        if (SlotOf(weapon) == MeleeSlot)
            UIEvents.onDetectReloadMethod?.Invoke(false, false);
    }

    public override void OnWeaponBulletsChanged()
    {
        if (weapon == null || Shown is not { } instance)
            return;
        bool spent = instance is { bulletsLeftInMagazine: 0, totalBullets: 0 };
        bool low = instance.magazineSize / LowAmmoDivisor > instance.bulletsLeftInMagazine && instance.bulletsLeftInMagazine > 0;
        EventOf(weapon)?.Invoke(instance.bulletsLeftInMagazine, instance.totalBullets, spent, low);
    }

    public override void Refill()
    {
        if (weapon == null || Shown is not { } instance)
            return;
        instance.bulletsLeftInMagazine = weapon.magazineSize;
        instance.totalMagazines = weapon.totalMagazines;
        instance.totalBullets = weapon.magazineSize * weapon.totalMagazines;
        var publish = weapon.isSpecialTools ? UIEvents.onBulletsToolChanged : EventOf(weapon);
        publish?.Invoke(weapon.magazineSize, weapon.magazineSize * weapon.totalMagazines, false, false);
    }

    public override void SetStartAmmo(Weapon_SO weaponSo)
    {
        if (weaponSo.reloadStyle != ReloadingStyle.defaultReload)
        {
            UIEvents.onHeatRatioChanged?.Invoke(weaponSo.weaponObject?.heatRatio ?? 0);
            return;
        }

        if (weaponSo.infiniteBullets)
            return;
        int loaded = weaponSo.weaponObject?.bulletsLeftInMagazine ?? 0;
        bool reloadNotice = loaded == 0 && (weaponSo.weaponObject?.totalBullets ?? 0) == 0 && !autoReload;
        if (weaponSo.isTools && !weaponSo.isSpecialTools)
            return;
        var publish = weaponSo.isSpecialTools ? UIEvents.onBulletsToolChanged : EventOf(weaponSo);
        int magazine = weaponSo.weaponObject?.magazineSize ?? weaponSo.magazineSize;
        publish?.Invoke(weaponSo.magazineSize, weaponSo.magazineSize * weaponSo.totalMagazines, reloadNotice, loaded < magazine && loaded > 0);
    }

    /// <summary>The melee slot for a weapon of the melee type or a listed melee weapon, the main slot for the other main weapons, none for the rest.</summary>
    public int SlotOf(Weapon_SO data) =>
        data.weaponType == WeaponType.Melee || meleeWeapons.Contains(data) ? MeleeSlot : data.weaponType == WeaponType.Main ? MainSlot : -1;

    private BulletCountHandler? EventOf(Weapon_SO data) =>
        SlotOf(data) == MeleeSlot ? UIEvents.onSecondWeaponBulletsChanged : UIEvents.onMainWeaponBulletsChanged;
}
