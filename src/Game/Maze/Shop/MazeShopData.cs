using System.Text.Json.Serialization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>What the player has acquired in the maze shop, as it is kept in its file.</summary>
public sealed class MazeShopData
{
    public List<string> nextbots = [];
    public List<string> cameramens = [];
    public List<string> toilets = [];
    public List<string> horrors = [];
    public List<string> skins = [];
    public List<MazeShopBotReward> rewards = [];
    public List<MazeShopWeaponSkinData> weaponSkins = [];

    /// <summary>Every coin paid in the shop so far; absent until the first purchase. The balance settles against it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int coinsSpent;

    /// <summary>Drops the entries that the game never writes: missing lists, empty or repeated ids, and negative view counts.</summary>
    public void DropBadEntries()
    {
        (nextbots, cameramens, toilets, horrors, skins) = (Ids(nextbots), Ids(cameramens), Ids(toilets), Ids(horrors), Ids(skins));
        rewards = [.. (rewards ?? []).Where(row => row is { id.Length: > 0, count: >= 0 }).DistinctBy(row => row.id)];
        weaponSkins = [.. (weaponSkins ?? []).Where(row => row is { id.Length: > 0, rewardCount: >= 0 }).DistinctBy(row => row.id)];
    }

    /// <summary>The record of a player who has bought nothing: the default skin alone.</summary>
    public static MazeShopData FirstRun() => new() { skins = [MazeShopDatabaseImpl.DefaultSkin] };

    private static List<string> Ids(List<string>? ids) => [.. (ids ?? []).Where(id => !string.IsNullOrEmpty(id)).Distinct(StringComparer.Ordinal)];
}

/// <summary>The reward views watched towards one bot.</summary>
public sealed class MazeShopBotReward
{
    public string id = "";
    public int count;
}

/// <summary>The reward views watched towards one weapon skin, and whether it is owned.</summary>
public sealed class MazeShopWeaponSkinData
{
    public string id = "";
    public int rewardCount;
    public bool isBought;
}

public enum MazeShopCategory
{
    Nextbot = 0,
    Cemeramen = 1,
    Toilet = 2,
    Horror = 3,
    Skin = 4,
    WeaponSkin = 5,
}

/// <summary>The maze shop's record for the whole run, shared by the maze menu and every round.</summary>
public interface MazeShopDatabase
{
    MazeShopData? Data { get; }

    void AddSkin(MazeShopCategory category, string name, bool save);

    /// <summary>
    /// Pays for what was added unsaved: one write holds it and its price, before the coins leave the balance, so that no kill loses a
    /// payment or pays twice.
    /// </summary>
    void Pay(int price);

    void SetBoughtWeaponSkin(string name);

    bool IsPurchased(string name, MazeShopCategory category);

    void ShownRewardForBot(string name);

    void ShownRewardForWeaponSkin(string name);

    bool TryGetBotRewards(string name, out MazeShopBotReward? reward);

    bool TryGetSkinData(string name, out MazeShopWeaponSkinData? data);

    void Save();

    /// <summary>Saves and waits for the write, for a change that must be in the file before the next step.</summary>
    void SaveNow();
}

public interface MazeShopDataLoader : RecordLoader<MazeShopData>;

public sealed class MazeShopDataLoaderImpl() : RecordFileLoader<MazeShopData>("maze-shop", FileName, "maze shop data"), MazeShopDataLoader
{
    public const string FileName = "maze-shop-data";
}

/// <summary>
/// Holds the shop's record from the start of the run. A missing or damaged file gives the first-run record, which is written at once,
/// so every reader has a record to read. A purchase that a kill cut off from its payment is paid for at the start.
/// </summary>
public sealed class MazeShopDatabaseImpl(MazeShopDataLoader loader, GameProperties gameProperties) : MazeShopDatabase, MazeOwnedBots, IInitialiseHook, IDisposable
{
    public const string DefaultSkin = "DefaultPlayerPrefab";
    public const string SettledKey = "MazeShopCoinsSettled";

    private readonly CoinSettlement _payments = new(gameProperties, SettledKey, sign: -1);

    public MazeShopData? Data { get; private set; }

    bool MazeOwnedBots.Loaded => Data is not null;

    public void Initialize()
    {
        Data = loader.DataExists ? loader.LoadData() : null;
        Data?.DropBadEntries();
        if (Data is not null && !CanSettle(Data.coinsSpent))
        {
            loader.SetAside($"it holds {Data.coinsSpent} coins spent, more than the balance could have paid");
            Data = null;
        }
        if (Data is null)
        {
            Data = MazeShopData.FirstRun();
            Save();
        }
        _payments.Settle(Data.coinsSpent);
    }

    /// <summary>
    /// A total that is negative, or that is ahead of the balance by more than the balance holds, was never written by a purchase, which
    /// waits for coins enough.
    /// </summary>
    private bool CanSettle(int coinsSpent) =>
        coinsSpent >= 0 && _payments.Unsettled(coinsSpent) is var owed && (owed <= 0 || owed <= gameProperties.MazeCoinsAmount);

    public IReadOnlyCollection<string> Ids(MazeMapType map) => map switch
    {
        MazeMapType.Nextbots => Data?.nextbots ?? [],
        MazeMapType.Cameramens => Data?.cameramens ?? [],
        MazeMapType.Skibidi => Data?.toilets ?? [],
        MazeMapType.Scary => Data?.horrors ?? [],
        MazeMapType.Boss => Data is null ? [] : [.. Data.nextbots, .. Data.cameramens, .. Data.toilets, .. Data.horrors],
        _ => [],
    };

    public void AddSkin(MazeShopCategory category, string name, bool save)
    {
        if (Data is null)
            return;
        if (category == MazeShopCategory.WeaponSkin)
        {
            if (!TryGetSkinData(name, out _))
                Data.weaponSkins.Add(new MazeShopWeaponSkinData { id = name });
        }
        else if (ListOf(category) is { } list && !list.Contains(name))
            list.Add(name);
        if (save)
            Save();
    }

    public void Pay(int price)
    {
        if (Data is null)
            return;
        Data.coinsSpent += price;
        SaveNow();
        _payments.Settle(Data.coinsSpent);
    }

    public void SetBoughtWeaponSkin(string name)
    {
        if (TryGetSkinData(name, out MazeShopWeaponSkinData? row))
            row!.isBought = true;
    }

    public bool IsPurchased(string name, MazeShopCategory category) => ListOf(category)?.Contains(name) == true;

    public void ShownRewardForBot(string name)
    {
        if (Data is null)
            return;
        if (TryGetBotRewards(name, out MazeShopBotReward? row))
            row!.count++;
        else
            Data.rewards.Add(new MazeShopBotReward { id = name, count = 1 });
        Save();
    }

    public void ShownRewardForWeaponSkin(string name)
    {
        if (Data is null)
            return;
        if (TryGetSkinData(name, out MazeShopWeaponSkinData? row))
            row!.rewardCount++;
        else
            Data.weaponSkins.Add(new MazeShopWeaponSkinData { id = name, rewardCount = 1 });
        Save();
    }

    public bool TryGetBotRewards(string name, out MazeShopBotReward? reward) =>
        (reward = Data?.rewards.FirstOrDefault(row => row.id == name)) is not null;

    public bool TryGetSkinData(string name, out MazeShopWeaponSkinData? data) =>
        (data = Data?.weaponSkins.FirstOrDefault(row => row.id == name)) is not null;

    public void Save()
    {
        if (Data is not null)
            loader.SaveData(Data);
    }

    public void SaveNow()
    {
        Save();
        loader.Finish();
    }

    /// <summary>The last save waits for its write, so the run ends with the record in its file.</summary>
    public void Dispose()
    {
        if (Data is not null)
        {
            loader.SaveData(Data);
            loader.Finish();
        }
    }

    private List<string>? ListOf(MazeShopCategory category) => category switch
    {
        MazeShopCategory.Nextbot => Data?.nextbots,
        MazeShopCategory.Cemeramen => Data?.cameramens,
        MazeShopCategory.Toilet => Data?.toilets,
        MazeShopCategory.Horror => Data?.horrors,
        MazeShopCategory.Skin => Data?.skins,
        _ => null,
    };
}
