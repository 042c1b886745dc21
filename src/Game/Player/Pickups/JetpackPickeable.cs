/*
 * Refills the jetpack to its maximum, however full it was, when a collider of the player that
 * carries PlayerStats enters the trigger, then destroys the pickup.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Fills the jetpack of the player who touches it.</summary>
public sealed class JetpackPickeable : Component, ITriggerEnter
{
    public Sound? pickUpSFX;

    public void OnTriggerEnter(Collider other)
    {
        if (!ThePlayer.Owns(other) || other.Get<PlayerStats>() is not { } stats)
            return;
        stats.JetPackFuel = stats.maxJetPackFuel;
        SoundManager.Instance.PlaySound(pickUpSFX, 0, 0, false, 0, 1);
        Object.Destroy();
    }
}
