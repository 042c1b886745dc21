/*
 * Turns crosshair reports into leave to fire: OnCatchEnemy records a target and restarts a timer,
 * Tick advances it, and CanShoot wants the setting, the target and more than 0.2 seconds.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The survive rooms' auto-shooting, which the player can switch off in the settings.</summary>
public sealed class AutoShootingImpl(SettingsPanelController settingsPanelController) : AutoShooting, IInitialiseHook, ITickHook
{
    private const float Delay = 0.2f;

    private bool _isCatchEnemy;
    private float _currentDelay;

    public bool CanShoot => settingsPanelController.IsAutoShoot && _isCatchEnemy && _currentDelay > Delay;

    public float LastCatDistance { get; private set; }

    public void Initialize() => settingsPanelController.ShowAutoAimToggle();

    public void Tick() => _currentDelay += Clock.Delta;

    public void OnCatchEnemy(bool isCatch, float distance, float bulletRange)
    {
        LastCatDistance = distance;
        if (isCatch == _isCatchEnemy)
            return;

        // With an enemy at 30 and a range of 20 the flag stays false, so each further catch
        // restarts the wait.
        _currentDelay = 0;
        _isCatchEnemy = isCatch && bulletRange >= distance;
    }
}
