namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Brings taken weapon pickups back. The wait runs here, as a hidden pickup cannot run a routine.</summary>
public sealed class WeaponPickeableReset : Component
{
    private const float ReturnSeconds = 60;

    public void ResetWeaponPickeable(WeaponPickeable weaponPickeable) => StartRoutine(ResetWait(weaponPickeable));

    public IEnumerator ResetWait(WeaponPickeable weaponPickeable)
    {
        yield return Wait.Seconds(ReturnSeconds);
        if (weaponPickeable.Exists())
            weaponPickeable.Show();
    }
}
