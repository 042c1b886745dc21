/*
 * Ignores crosshair reports and answers with constants, so code asking an AutoShooting is told not
 * to fire.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The sandbox's auto-shooting, which never fires.</summary>
public sealed class AutoShootingDisableImpl : AutoShooting
{
    public bool CanShoot => false;

    public float LastCatDistance => 0;

    public void OnCatchEnemy(bool isCatch, float distance, float bulletRange)
    {
    }
}
