namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One row of the mission table: what is to be done, how much of it, and the coins it pays.</summary>
public readonly record struct DailyMissionRow(DailyMissionType Type, int Target, int Reward);

/// <summary>The built-in missions; a mission's id is its row's place here.</summary>
public static class DailyMissionTable
{
    /// <summary>How many times over a reward is paid once it has been tripled for an ad.</summary>
    public const int TripleFactor = 3;

    public static IReadOnlyList<DailyMissionRow> Rows { get; } =
    [
        new(DailyMissionType.StayAlive, 1, 250), new(DailyMissionType.TakePartInRound, 1, 100), new(DailyMissionType.KillEnemies, 20, 140),
        new(DailyMissionType.TakePartInRound, 3, 230), new(DailyMissionType.KillEnemies, 40, 250), new(DailyMissionType.WatchAds, 2, 300),
        new(DailyMissionType.KillEnemies, 50, 280), new(DailyMissionType.WatchAds, 3, 350), new(DailyMissionType.TakeRewardWeapon, 2, 300),
        new(DailyMissionType.GetKillsWithMeleeWeapon, 15, 200), new(DailyMissionType.TakeRewardWeapon, 3, 300),
        new(DailyMissionType.BuyWeaponInStore, 1, 200), new(DailyMissionType.TakeRewardWeapon, 3, 300), new(DailyMissionType.BuyWeaponInStore, 1, 200),
        new(DailyMissionType.GetRank, 2, 250), new(DailyMissionType.BuyWeaponInStore, 1, 200), new(DailyMissionType.StayAlive, 1, 250),
        new(DailyMissionType.OpenNewMap, 1, 300), new(DailyMissionType.GetRank, 2, 250), new(DailyMissionType.OpenNewMap, 1, 300),
        new(DailyMissionType.KillEnemiesInRound, 100, 400), new(DailyMissionType.OpenNewMap, 1, 300), new(DailyMissionType.KillEnemiesInRound, 70, 250),
        new(DailyMissionType.GetKillsWithMeleeWeapon, 20, 250), new(DailyMissionType.KillEnemiesInRound, 75, 260),
        new(DailyMissionType.GetKillsWithMeleeWeapon, 30, 340), new(DailyMissionType.PlayInDifferentMapsInDay, 3, 200),
        new(DailyMissionType.GetKillsWithMeleeWeapon, 30, 300), new(DailyMissionType.TakeRewardWeapon, 4, 350),
        new(DailyMissionType.PlayInDifferentMapsInDay, 3, 250), new(DailyMissionType.StayAlive, 1, 250), new(DailyMissionType.TakePartInRound, 3, 230),
        new(DailyMissionType.KillEnemies, 90, 300),
    ];
}
