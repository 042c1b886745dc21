namespace Wendlow.Games.Zentrova.Content;

public sealed partial class WeaponRecipe
{
    /// <summary>Makes it a room's special weapon. Its component is fitted only in the rooms that give it, since each loads that slot.</summary>
    public WeaponRecipe AsSpecial(int charges, Func<ArmsRig, ChargedWeapon> make) => Charged(charges)
        .Tuned(w => (w.weaponType, w.isSpecialTools) = (WeaponType.Special, true))
        .OnPlayer((rig, w) =>
        {
            if (rig.Special == w)
                Fit(rig, w, make(rig), rig.Room.Hud.AddCooldownBar());
        });

    /// <summary>Makes it a special weapon's twin that is picked up into the main slot, and goes by the same name.</summary>
    public WeaponRecipe AsPickeable(WeaponRecipe twin, int charges, Func<ChargedWeapon> make) => Charged(charges)
        .Tuned(w => w._name = twin.Name)
        .OnPlayer((rig, w) => Fit(rig, w, make(), cooldownImage: null));

    /// <summary>What a charged weapon's accepted shot sounds and looks like.</summary>
    public WeaponRecipe Reports(Sound shot, Func<SceneObject>? flash = null) =>
        Dressed((instance, _) => instance.AudioSource!.Clip = shot).Tuned(w => w.muzzleVFX = flash?.Invoke());

    private static void Fit(ArmsRig rig, Weapon_SO data, ChargedWeapon weapon, UiImage? cooldownImage)
    {
        (weapon.camera, weapon.cooldownImage) = (rig.Camera, cooldownImage);
        rig.OnShot(data, rig.Player.Add(weapon).Shoot);
    }

    // The weapon animates itself, because a pull of the trigger may be refused.
    private WeaponRecipe Charged(int charges) =>
        Ammo(charges, spareMagazines: 0).Trigger(ShootingMethod.Press, 0.15f).Tuned(w => w.manualControl = w.manualAnimation = true);
}
