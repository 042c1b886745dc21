namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// What a stored set may hold: three of the table's own rows, each with progress up to its target and the reward the table pays for it
/// (three times over once tripled), a place in the table, and no more coins owed to the balance than its collected missions paid.
/// </summary>
public static class DailyMissionDataCheck
{
    /// <summary>Why the record cannot be used; null when it is sound.</summary>
    /// <param name="unsettled">The coins of its total that the balance has yet to take in.</param>
    public static string? Fault(DailyMissionData data, long unsettled)
    {
        if (data.missions is not { Length: DailyMissionsDatabaseImpl.SetSize } missions)
            return $"It holds {data.missions?.Length ?? 0} missions, not {DailyMissionsDatabaseImpl.SetSize}.";
        if (data.timeToRefresh is null)
            return "It has no time for the next set.";
        if (data.lastMissionId < 0 || data.lastMissionId >= DailyMissionTable.Rows.Count)
            return $"Its last mission {data.lastMissionId} is not a row of the table.";
        foreach (DailyMission? mission in missions)
        {
            if (Fault(mission) is { } fault)
                return fault;
        }
        int collected = missions.Where(mission => mission.rewardCollected).Sum(mission => mission.rewardCount);
        if (data.coinsCollected < 0 || unsettled > collected)
            return $"It counts {data.coinsCollected} coins collected, which its missions did not pay.";
        return null;
    }

    private static string? Fault(DailyMission? mission)
    {
        if (mission is null)
            return "A mission is missing.";
        if (mission.id < 0 || mission.id >= DailyMissionTable.Rows.Count)
            return $"Mission {mission.id} is not a row of the table.";
        DailyMissionRow row = DailyMissionTable.Rows[mission.id];
        if (mission.targetType != row.Type || mission.targetValue != row.Target)
            return $"Mission {mission.id} is not the table's: {mission.targetType} to {mission.targetValue}.";
        if (mission.rewardCount != row.Reward * (mission.tripleReward ? DailyMissionTable.TripleFactor : 1))
            return $"Mission {mission.id} pays {mission.rewardCount} coins, which the table does not give.";
        if (mission.currentTargetValue < 0 || mission.currentTargetValue > mission.targetValue)
            return $"Mission {mission.id} has come {mission.currentTargetValue} of {mission.targetValue}.";
        if (mission.level < 0 || mission.level > DailyMissionUtils.GetMaxLevel(mission))
            return $"Mission {mission.id} is at level {mission.level}.";
        if (mission.finished ? mission.currentTargetValue < mission.targetValue : mission.tripleReward || mission.rewardCollected)
            return $"Mission {mission.id} is marked done or paid out of turn.";
        return null;
    }
}
