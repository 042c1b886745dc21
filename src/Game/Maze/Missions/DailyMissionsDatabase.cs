using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The current daily missions for the whole run.</summary>
public interface DailyMissionsDatabase
{
    DailyMissionData? Data { get; }

    bool IsLoaded { get; }

    TimeSpan TimeToRefreshMissions { get; }

    string DateFormat { get; }

    void GetNextSet();

    void SetTargetValue(DailyMissionType type, int value);

    bool TryGetMission(DailyMissionType type, out DailyMission? mission);

    /// <summary>Marks the reward collected and pays it: the file holds the collection before the coins arrive, and no kill pays twice.</summary>
    void Collect(DailyMission mission);

    void SaveData();

    /// <summary>Saves and waits for the write, for a change that must be in the file before the next step.</summary>
    void SaveNow();
}

public interface DailyMissionsDataLoader : RecordLoader<DailyMissionData>;

public sealed class DailyMissionsDataLoaderImpl() : RecordFileLoader<DailyMissionData>("daily-missions", FileName, "daily missions data"), DailyMissionsDataLoader
{
    public const string FileName = "daily-missions-data";
}

/// <summary>
/// Holds the missions from the start of the run. A missing or damaged file gives the first set, written at once; a stored set with a
/// value that the table could not have given counts as damaged too, so that no file makes or loses coins. A file kept for missions of
/// another version is set aside whole, and the first set drawn in its place, since nothing here knows how to read it. A reward that a
/// kill cut off from its coins is paid at the start.
/// </summary>
public sealed class DailyMissionsDatabaseImpl(DailyMissionsDataLoader loader, DailyMissionsOrder order, GameProperties gameProperties)
    : DailyMissionsDatabase, IInitialiseHook, IDisposable
{
    public const int SetSize = 3;
    public const string SettledKey = "MazeMissionCoinsSettled";

    private readonly CoinSettlement _rewards = new(gameProperties, SettledKey, sign: 1);

    /// <summary>The version of the missions that this game writes, kept beside the file.</summary>
    public const int DataVersion = 0;

    public DailyMissionData? Data { get; private set; }

    /// <summary>The maps played since the set was drawn, over every visit of the menu in the run.</summary>
    public HashSet<Rooms> PlayedMaps { get; } = [];

    public bool IsLoaded => Data is not null;

    public TimeSpan TimeToRefreshMissions => TimeSpan.FromHours(12);

    public string DateFormat => "yyyy-MM-dd_HH-mm-ss";

    public void Initialize()
    {
        int stored = gameProperties.DailyMissionsDataVersion;
        if (stored != DataVersion && loader.DataExists)
            loader.SetAside($"It holds missions of version {stored}, and this game keeps version {DataVersion}.");
        Data = loader.DataExists ? loader.LoadData() : null;
        if (Data is not null && DailyMissionDataCheck.Fault(Data, _rewards.Unsettled(Data.coinsCollected)) is { } fault)
        {
            loader.SetAside(fault);
            Data = null;
        }
        if (Data is null)
        {
            Data = new DailyMissionData { missions = order.GetFirstSet(), timeToRefresh = RefreshTimeFrom(Clock.UtcNow.ToLocalTime()), lastMissionId = SetSize - 1 };
            SaveData();
            gameProperties.DailyMissionsDataVersion = DataVersion;
            Preferences.Flush();
        }
        _rewards.Settle(Data.coinsCollected);
    }

    /// <summary>The moment, written as the file keeps it, one refresh span after the given one.</summary>
    public string RefreshTimeFrom(DateTime now) => (now + TimeToRefreshMissions).ToString(DateFormat, CultureInfo.InvariantCulture);

    public void GetNextSet()
    {
        if (Data is null)
            return;
        Data.missions = order.GetNextSet(Data);
        PlayedMaps.Clear();
        SaveData();
    }

    public void SetTargetValue(DailyMissionType type, int value)
    {
        if (!TryGetMission(type, out DailyMission? mission))
            return;
        if (mission!.currentTargetValue < mission.targetValue)
            mission.currentTargetValue += value;
        if (mission.currentTargetValue >= mission.targetValue)
            (mission.currentTargetValue, mission.finished) = (mission.targetValue, true);
    }

    public bool TryGetMission(DailyMissionType type, out DailyMission? mission) =>
        (mission = Data?.missions.FirstOrDefault(mission => mission.targetType == type)) is not null;

    public void Collect(DailyMission mission)
    {
        if (Data is null || mission.rewardCollected)
            return;
        (mission.finished, mission.rewardCollected) = (true, true);
        Data.coinsCollected += mission.rewardCount;
        SaveNow();
        _rewards.Settle(Data.coinsCollected);
    }

    public void SaveData()
    {
        if (Data is not null)
            loader.SaveData(Data);
    }

    public void SaveNow()
    {
        SaveData();
        loader.Finish();
    }

    public void Dispose()
    {
        if (Data is not null)
        {
            loader.SaveData(Data);
            loader.Finish();
        }
    }
}
