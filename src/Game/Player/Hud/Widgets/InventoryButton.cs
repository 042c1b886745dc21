namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The button of one inventory slot. Pressing the slot in hand reloads.</summary>
public sealed class InventoryButton : Component
{
    public int weaponIndex;
    public UiImage weaponImage = null!;

    /// <summary>Shown while this slot is the one in hand.</summary>
    public SceneObject? selectedMark;

    private WeaponController _weaponController = null!;

    [Injected]
    public void Construct(WeaponController weaponController) => _weaponController = weaponController;

    public void OnClick()
    {
        // Changing weapons in mid-reload would hand the new one the old one's bullets.
        if (PlayerStats.Controllable && !_weaponController.Reloading)
            _weaponController.SelectWeapon(weaponIndex, true, false);
    }

    protected override void OnFrame()
    {
        weaponImage.Sprite = _weaponController.inventory.ElementAtOrDefault(weaponIndex)?.weapon.icon;
        selectedMark?.Active = _weaponController.currentWeapon == weaponIndex;
    }
}
