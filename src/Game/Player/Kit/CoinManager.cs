/*
 * Keeps the coin total behind a static Instance that is cleared for each scene. Changing the total
 * raises no event, so callers such as Coin raise onCoinsChange themselves; only the starting
 * amount is announced here.
 */
namespace skarvel;

/// <summary>The room's coin counter.</summary>
public sealed class CoinManager : Component
{
    public bool useCoins;
    public int coins;

    public static CoinManager Instance { get; private set; } = null!;

    public void AddCoins(int amount) => coins += amount;

    public void RemoveCoins(int amount) => coins -= amount;

    public bool HasCoins(int amount) => coins >= amount;

    public bool TrySpend(int amount)
    {
        if (!HasCoins(amount))
            return false;
        // Reached only when the total covers the amount: 5 coins pay a price of 5 and leave 0,
        // while a price of 6 leaves all 5.
        RemoveCoins(amount);
        return true;
    }

    protected override void OnWake()
    {
        if (Instance.Exists())
            Object.Destroy();
        else
            Instance = this;
    }

    protected override void OnFirstFrame() => UIEvents.onCoinsChange?.Invoke(coins);

    [RunReset(EachScene = true)]
    private static void Reset() => Instance = null!;
}
