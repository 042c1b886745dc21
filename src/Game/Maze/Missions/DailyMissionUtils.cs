/*
 * Turns a mission's type into the text its panel shows and into the highest level a stored mission
 * may have. Both lookups throw for a type outside the enum, so a new mission type needs a format
 * and a case in GetDescription before a panel can draw it.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public static class DailyMissionUtils
{
    public const string StayAliveFormat = "STAY ALIVE IN {0} MATCHES";
    public const string TakePartInRoundFormat = "TAKE PART IN {0} MATCH";
    public const string KillEnemiesFormat = "KILL {0} ENEMIES";
    public const string WatchAdsFormat = "WATCH {0} ADS";
    public const string TakeRewardWeaponFormat = "PICK UP {0} REWARD WEAPON";
    public const string BuyWeaponInStoreFormat = "PURCHASE {0} WEAPON IN THE STORE";
    /// <summary>
    /// Has no placeholder, so the target passed to string.Format is ignored; the wording holds only
    /// while the table's GetRank rows keep a target of 2.
    /// </summary>
    public const string GetRankFormat = "ACHIEVE TWO NEW RANKS";
    public const string OpenNewMapFormat = "UNLOCK A NEW MAP";
    public const string KillEnemiesInRoundFormat = "KILL {0} ENEMIES IN MATCH";
    public const string GetKillsWithMeleeWeaponFormat = "GET {0} KILLS WITH MELEE WEAPONS";
    public const string PlayInDifferentMapsInDayFormat = "PLAY ON {0} DIFFERENT MAPS IN ONE DAY";

    /// <summary>
    /// Puts the target, not the progress, into the format: KillEnemies with a target of 20 gives
    /// "KILL 20 ENEMIES".
    /// </summary>
    public static string GetDescription(DailyMission mission) => string.Format(CultureInfo.InvariantCulture, mission.targetType switch
    {
        DailyMissionType.StayAlive => StayAliveFormat,
        DailyMissionType.TakePartInRound => TakePartInRoundFormat,
        DailyMissionType.KillEnemies => KillEnemiesFormat,
        DailyMissionType.WatchAds => WatchAdsFormat,
        DailyMissionType.TakeRewardWeapon => TakeRewardWeaponFormat,
        DailyMissionType.BuyWeaponInStore => BuyWeaponInStoreFormat,
        DailyMissionType.GetRank => GetRankFormat,
        DailyMissionType.OpenNewMap => OpenNewMapFormat,
        DailyMissionType.KillEnemiesInRound => KillEnemiesInRoundFormat,
        DailyMissionType.GetKillsWithMeleeWeapon => GetKillsWithMeleeWeaponFormat,
        DailyMissionType.PlayInDifferentMapsInDay => PlayInDifferentMapsInDayFormat,
        _ => throw NotPresent(mission),
    }, mission.targetValue);

    /// <summary>
    /// DailyMissionDataCheck uses this as the upper bound, so a stored level of 0 or 1 passes for
    /// each defined type.
    /// </summary>
    public static int GetMaxLevel(DailyMission mission) => Enum.IsDefined(mission.targetType) ? 1 : throw NotPresent(mission);

    private static ArgumentOutOfRangeException NotPresent(DailyMission mission) =>
        new(nameof(mission), $"Type {mission.targetType} of daily mission is not present.");
}
