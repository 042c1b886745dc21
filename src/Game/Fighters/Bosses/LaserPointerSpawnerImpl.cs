namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>Keeps a won laser pointer from being lost.</summary>
public interface LaserPointerSpawner
{
    void Add(SceneObject pickup);
}

/// <summary>Lays the laser pointer's pickup before the player again, behind a rewarded ad, whenever the weapon leaves their hands.</summary>
public sealed class LaserPointerSpawnerImpl(WeaponController weaponController) : LaserPointerSpawner, IInitialiseHook, IDisposable
{
    private const string WeaponName = "LaserPointerWeapon";
    private const float Distance = 6f;

    private WeaponPickeable? _laserPick;

    public bool Created => _laserPick.Exists();

    public void Initialize() => weaponController.UnPickWeapon += Restore;

    public void Dispose() => weaponController.UnPickWeapon -= Restore;

    public void Add(SceneObject pickup) => _laserPick = pickup.Require<WeaponPickeable>();

    private void Restore(WeaponIdentification? released)
    {
        if (!released.Exists() || !_laserPick.Exists() || !released.Object.Name.Contains(WeaponName))
            return;
        _laserPick.Object.Position = weaponController.Object.Position + weaponController.mainCamera.Object.Forward.Flat() * Distance;
        _laserPick.Object.Active = true;
        _laserPick.isReward = true;
        _laserPick.rewardGraphics.Active = true;
    }
}
