namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Hides the round that a weapon wears openly (a rocket, a saw blade, the grenade itself) once the last one is gone.</summary>
public sealed class ShownWhileLoaded : Component
{
    public WeaponIdentification instance = null!;
    public SceneObject round = null!;

    protected override void OnLateFrame() =>
        round.Active = instance.bulletsLeftInMagazine > 0 || (instance.totalBullets > 0 && instance.weapon.CanBeReloaded);
}
