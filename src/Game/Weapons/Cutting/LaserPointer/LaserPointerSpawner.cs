namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Looks after the laser pointer that was won from a boss.</summary>
public interface LaserPointerSpawner
{
    void Add(SceneObject pickup);
}

/// <summary>When the player gives the laser pointer up, its pickup returns ahead of them, for the price of an ad.</summary>
public sealed class LaserPointerSpawnerImpl(WeaponController weaponController) : LaserPointerSpawner, IInitialiseHook, IDisposable
{
    private const string InstanceName = "LaserPointerWeapon";
    private const float ReturnDistance = 6;

    private WeaponPickeable? _laserPick;

    public bool Created => _laserPick.Exists();

    public void Add(SceneObject pickup) => _laserPick = pickup.Get<WeaponPickeable>();

    public void Initialize() => weaponController.UnPickWeapon += OnUnPickWeapon;

    public void Dispose() => weaponController.UnPickWeapon -= OnUnPickWeapon;

    private void OnUnPickWeapon(WeaponIdentification? instance)
    {
        if (!instance.Exists() || !_laserPick.Exists() || !instance.Object.Name.Contains(InstanceName))
            return;

        var ahead = weaponController.Require<LaserPointerWeapon>().camera.Object.Forward.Flat();
        _laserPick.Object.Position = weaponController.Object.Position + ahead * ReturnDistance;
        _laserPick.Show();
        _laserPick.isReward = _laserPick.rewardGraphics.Active = true;
    }
}
