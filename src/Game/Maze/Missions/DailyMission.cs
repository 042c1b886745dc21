using System.Text.Json.Serialization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public enum DailyMissionType
{
    StayAlive = 0,
    TakePartInRound = 1,
    KillEnemies = 2,
    WatchAds = 3,
    TakeRewardWeapon = 4,
    BuyWeaponInStore = 5,
    GetRank = 6,
    OpenNewMap = 7,
    KillEnemiesInRound = 8,
    GetKillsWithMeleeWeapon = 9,
    PlayInDifferentMapsInDay = 10,
}

/// <summary>One daily mission and the player's progress on it.</summary>
public sealed class DailyMission
{
    public int id;
    public DailyMissionType targetType;
    public int currentTargetValue;
    public int targetValue;
    public int level;
    public bool finished;
    public int rewardCount;
    public bool tripleReward;
    public bool rewardCollected;

    public DailyMission() { }

    public DailyMission(int id, DailyMissionType targetType, int targetValue, int rewardCount) =>
        (this.id, this.targetType, this.targetValue, this.rewardCount) = (id, targetType, targetValue, rewardCount);

    /// <summary>A fresh mission of the same row, with no progress.</summary>
    public DailyMission Fresh() => new(id, targetType, targetValue, rewardCount);
}

/// <summary>The current missions, when they are to be replaced, and how far into the table the sets have come.</summary>
public sealed class DailyMissionData
{
    public DailyMission[] missions = [];
    public string timeToRefresh = "";
    public int lastMissionId;

    /// <summary>Every reward coin collected so far, over all sets; absent until the first. The balance settles against it.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)]
    public int coinsCollected;
}
