namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One weapon of the round's loadout, in a skin or, without one, in its own look.</summary>
public sealed record MatchWeaponInfo(Weapon_SO Weapon, Material? skin = null)
{
    /// <summary>What tells two choices apart: the skin's name, or the weapon's followed by "Default".</summary>
    public string Id => skin?.Name ?? Weapon.Name + "Default";
}

/// <summary>The loadout chosen for the run's rounds: a main gun, a melee weapon and grenades, each optional.</summary>
public sealed class MatchWeaponPreset
{
    public MatchWeaponInfo? MainInfo;
    public MatchWeaponInfo? MeleeInfo;
    public MatchWeaponInfo? GrenadeInfo;
}

/// <summary>Hands the loadout out at the round's start and on a revive, and takes the weapons away on a free respawn.</summary>
public interface MatchWeaponChanger
{
    void UnpickWeapons();

    void RevivePlayer();
}

/// <summary>
/// Puts the loadout into the slots of its weapon types once the player's weapons have set up. Slots the loadout leaves empty are emptied
/// first: emptying a slot lets go of the weapon in hand, so emptying one after a weapon was given would leave the player unarmed.
/// </summary>
public sealed class MatchWeaponChangerImpl(MatchWeaponPreset preset, MazeUIController uiController, WeaponController weaponController)
    : MatchWeaponChanger, IInitialiseHook, IDisposable
{
    public const int GrenadesCount = 2;
    private const int FirstSlot = 0;

    public void Initialize()
    {
        if (weaponController.Initialized)
            CheckPreset();
        else
            weaponController.OnInitializeEnded += CheckPreset;
    }

    public void Dispose()
    {
        if (weaponController.Exists())
            weaponController.OnInitializeEnded -= CheckPreset;
    }

    public void RevivePlayer()
    {
        if (preset.MeleeInfo is { } melee)
        {
            Empty(MazeWeaponController.MeleeSlot);
            SetWeapon(melee);
        }

        if (preset.MainInfo is { } main)
        {
            Empty(WeaponController.MainSlot);
            SetWeapon(main);
        }

        weaponController.SetGrenadesAmmo(preset.GrenadeInfo is null ? 0 : GrenadesCount);
    }

    public void UnpickWeapons()
    {
        weaponController.ReleaseCurrentWeapon();
        Empty(WeaponController.MainSlot);
        Empty(MazeWeaponController.MeleeSlot);
    }

    private void CheckPreset()
    {
        weaponController.inventory[FirstSlot]?.Object.Destroy();
        if (preset.MeleeInfo is null)
            Empty(MazeWeaponController.MeleeSlot);
        if (preset.MainInfo is null)
            Empty(WeaponController.MainSlot);
        if (preset.MeleeInfo is { } melee)
            SetWeapon(melee);
        if (preset.MainInfo is { } main)
            SetWeapon(main);
        weaponController.SetGrenadesAmmo(preset.GrenadeInfo is null ? 0 : GrenadesCount);
    }

    private void Empty(int slot)
    {
        weaponController.UnPickWeaponInvoke(slot);
        uiController.HideSlot(slot != MazeWeaponController.MeleeSlot);
    }

    private void SetWeapon(MatchWeaponInfo info) =>
        weaponController.Give(info.Weapon, instance => instance.Object.InChildren<MazeWeaponSkinHandler>()?.SetPreset(info.skin));
}
