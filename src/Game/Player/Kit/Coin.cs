/*
 * Pays a random amount between minCoins and maxCoins to the counter when the player's collider
 * enters, then destroys itself. The coins are added first, so that the panel and the listeners get
 * the new total.
 */
namespace skarvel;

/// <summary>A few coins for the player who touches it.</summary>
public sealed class Coin : Component, ITriggerEnter
{
    public int minCoins, maxCoins;
    public Sound? collectCoinSFX;

    public void OnTriggerEnter(Collider other)
    {
        if (!ThePlayer.Owns(other))
            return;
        CoinManager.Instance.AddCoins(Dice.Range(minCoins, maxCoins));
        UIController.instance.UpdateCoinsPanel();
        UIEvents.onCoinsChange?.Invoke(CoinManager.Instance.coins);
        SoundManager.Instance.PlaySound(collectCoinSFX, 0, 0.05f, true, 0, 1);
        Object.Destroy();
    }
}
