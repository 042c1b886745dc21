namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Fires for the player while the crosshair rests on an enemy.</summary>
public interface AutoShooting
{
    bool CanShoot { get; }

    /// <summary>How far away the last thing under the crosshair was.</summary>
    float LastCatDistance { get; }

    void OnCatchEnemy(bool isCatch, float distance, float bulletRange);
}
