namespace skarvel;

public partial class WeaponController
{
    /// <summary>
    /// Puts a new instance of a weapon, fully loaded, into the slot that it takes and into the player's hands. <paramref name="dress"/>
    /// paints or skins it before it is drawn.
    /// </summary>
    public WeaponIdentification Give(Weapon_SO data, Action<WeaponIdentification>? dress = null)
    {
        ChangeGunWeapon(data);
        ReleaseCurrentWeapon();
        WeaponIdentification instance = CreateInstance(data);
        inventory[currentWeapon] = instance;
        dress?.Invoke(instance);
        weapon = data;
        UnHolster(instance.Object, playAnim: true);
        instance.bulletsLeftInMagazine = data.magazineSize;
        instance.totalBullets = data.magazineSize * data.totalMagazines;
        ShowInSlot(currentWeapon, data);
        return instance;
    }
}
