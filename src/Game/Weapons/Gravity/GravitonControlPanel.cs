/*
 * Shows or hides its own object by the equipped weapon's name, at the first frame and on each
 * equip event, which it hears even while hidden because it unsubscribes only when destroyed.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Shows the gravity gun's controls while it is in hand.</summary>
public sealed class GravitonControlPanel : Component
{
    public WeaponController weaponController = null!;

    public void OnEquipWeapon() => Object.Active = weaponController.weapon?._name == GravitonWeapon.WeaponName;

    protected override void OnWake() => weaponController.events.OnEquipWeapon.Listen(OnEquipWeapon);

    protected override void OnFirstFrame() => OnEquipWeapon();

    protected override void OnDestroyed() => weaponController.events.OnEquipWeapon.Unlisten(OnEquipWeapon);
}
