namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public enum RankPrizeType
{
    Coins = 0,
    Weapon = 1,
    Map = 2,
    Skin = 3,
    None = 4,
}

/// <summary>What reaching a rank gives: coins, a loadout weapon, a player skin, or the news of a map.</summary>
public sealed class RankPrize
{
    public RankPrizeType type = RankPrizeType.None;
    public int intValue;
    public string stringValue = "";
    public Sprite? sprite;
}

/// <summary>One rank: reached when the total kills reach its value.</summary>
public sealed class RankLevel
{
    public string name = "";
    public int value;
    public Sprite? sprite;
    public RankPrize prize = new();
}

/// <summary>The ranks, lowest first, their values strictly rising. Rank 0 is where every player starts and gives nothing.</summary>
public sealed class RanksList
{
    public RankLevel[] ranks = [];

    public RankLevel[] List => ranks;
}

public interface RankPanelController
{
    event Action<string>? OnSkinGot;

    void Check();
}

/// <summary>
/// Grants the prize of every rank that the total kills have reached since the last one granted, each once and lowest first. The prize
/// is delivered before the rank is stored, so a rank whose prize did not arrive is granted again the next time.
/// </summary>
public sealed class RankPanelControllerImpl : RankPanelController
{
    private readonly RanksList ranks;
    private readonly GameProperties gameProperties;
    private readonly MazeShopDatabase shopDatabase;
    private readonly MatchWeaponsRecord weapons;
    private readonly RankItemControllerImpl[] items;

    public RankPanelControllerImpl(
        RanksList ranks, GameProperties gameProperties, MazeShopDatabase shopDatabase, MatchWeaponsRecord weapons, DailyMissionsMenuCounter counter)
    {
        (this.ranks, this.gameProperties, this.shopDatabase, this.weapons) = (ranks, gameProperties, shopDatabase, weapons);
        var factory = new RankItemControllerImpl.Factory(gameProperties, counter);
        items = [.. ranks.List.Select((level, index) => factory.Create(level, index))];
        foreach (RankItemControllerImpl item in items)
            item.OnNewRank += GetPrize;
    }

    public event Action<string>? OnSkinGot;

    public event Action<RankPrize>? OnNewRank;

    /// <summary>The ranks have been held against the kills, whether or not one was new.</summary>
    public event Action? OnChecked;

    public RankLevel[] Ranks => ranks.List;

    /// <summary>The highest rank that the total kills reach.</summary>
    public int Reached => Math.Max(0, Array.FindLastIndex(Ranks, rank => gameProperties.MazeKillsAmount >= rank.value));

    public void Check()
    {
        int before = gameProperties.MazeLastRank;
        foreach (RankItemControllerImpl item in items)
            item.CheckRank();

        // Skins and weapons are in their files before the rank that gave them is, which shares the file of the coins.
        if (gameProperties.MazeLastRank > before)
        {
            shopDatabase.SaveNow();
            weapons.Finish();
        }
        Preferences.Flush();
        OnChecked?.Invoke();
    }

    /// <summary>How far the kills have come from the last rank reached towards the next, from 0 to 1; 1 at the top.</summary>
    public float Progress()
    {
        int last = Reached;
        if (last >= Ranks.Length - 1)
            return 1f;
        return Math.Clamp((gameProperties.MazeKillsAmount - Ranks[last].value) / (float)(Ranks[last + 1].value - Ranks[last].value), 0f, 1f);
    }

    private void GetPrize(RankPrize prize)
    {
        switch (prize.type)
        {
            case RankPrizeType.Coins:
                gameProperties.MazeCoinsAmount += prize.intValue;
                break;
            case RankPrizeType.Weapon:
                weapons.MakeAvailable(prize.stringValue);
                break;
            case RankPrizeType.Skin:
                shopDatabase.AddSkin(MazeShopCategory.Skin, prize.stringValue, save: true);
                OnSkinGot?.Invoke(prize.stringValue);
                break;
        }
        OnNewRank?.Invoke(prize);
    }
}
