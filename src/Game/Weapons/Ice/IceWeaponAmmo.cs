namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>What the ice gun draws on besides its magazine.</summary>
public interface IceWeaponAmmo
{
    bool IsCanShoot { get; }

    void Shoot();
}

/// <summary>The sandbox rooms' supply.</summary>
public sealed class IceWeaponAmmoEndless : IceWeaponAmmo
{
    public bool IsCanShoot => true;

    public void Shoot() { }
}

/// <summary>A pool that refills by one a second, for modes in which ice is scarce.</summary>
public sealed class IceWeaponAmmoLimited(WaitingView waitingView, IceWeaponUI iceWeaponUI) : IceWeaponAmmo, IInitialiseHook
{
    private const int MaxAmmoCount = 100;
    private const int CostOfShot = 2;
    private const float ReloadDelay = 1;

    private int _ammoCount = MaxAmmoCount;

    public bool IsCanShoot => _ammoCount > 0;

    public void Initialize() => waitingView.StartCoroutine(Refill());

    public void Shoot() => Change(-CostOfShot);

    private IEnumerator Refill()
    {
        while (true)
        {
            Change(1);
            yield return Wait.Seconds(ReloadDelay);
        }
    }

    private void Change(int by) => iceWeaponUI.UpdateValue(_ammoCount = Math.Clamp(_ammoCount + by, 0, MaxAmmoCount));
}
