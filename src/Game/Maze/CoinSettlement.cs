namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Carries the coins that a maze record has taken or given into the balance, exactly once. The balance lives in preferences and the
/// things bought or collected in the record's own file, and no write covers both: so the record keeps a running total of its coins
/// and is written first, and the balance is then written together with the total it has taken in. A game killed between the two
/// writes settles the difference at its next start; one killed after them finds nothing to settle.
/// </summary>
public sealed class CoinSettlement(GameProperties properties, string settledKey, int sign)
{
    /// <summary>Brings the balance up to the record's total, and waits until both are in the preferences file.</summary>
    public void Settle(int total)
    {
        bool known = IsKnown;
        int settled = known ? Preferences.GetInt(settledKey) : total;

        // A record behind the balance was set aside or replaced; its lost coins are not handed back.
        if (total > settled)
            properties.MazeCoinsAmount = (int)Math.Clamp(properties.MazeCoinsAmount + sign * (long)(total - settled), int.MinValue, int.MaxValue);
        if (!known || settled != total)
        {
            Preferences.SetInt(settledKey, total);
            Preferences.Flush();
        }
    }

    /// <summary>What the balance has yet to take in or give for the record's total; 0 when the preferences know of no total.</summary>
    public long Unsettled(int total) => IsKnown ? (long)total - Preferences.GetInt(settledKey) : 0;

    // Preferences without the key are new, damaged or older than the total: whatever the record holds is in the balance already.
    private bool IsKnown => Preferences.Has(settledKey) && Preferences.GetInt(settledKey, -1) >= 0;
}
