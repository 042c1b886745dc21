namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Draws the sets of three daily missions from the table, swapping out missions that cannot be done now.</summary>
public interface DailyMissionsOrder
{
    event Action? OnCheckWeaponSkins;

    DailyMission[] GetFirstSet();

    DailyMission[] GetNextSet(DailyMissionData data);

    bool IsWeaponSkinsForBought { get; set; }
}

/// <summary>Every set is made of fresh copies of the table's rows, so a row drawn again starts with no progress.</summary>
public sealed class DailyMissionsOrderImpl(GameProperties gameProperties) : DailyMissionsOrder
{
    private const int TopRank = 30;
    private const int LastMap = 3;
    private const int WrapTo = 5;
    private const int FirstPickable = 6;

    private readonly DailyMission[] _order = [.. DailyMissionTable.Rows.Select((row, id) => new DailyMission(id, row.Type, row.Target, row.Reward))];

    public event Action? OnCheckWeaponSkins;

    public bool IsWeaponSkinsForBought { get; set; } = true;

    public DailyMission[] GetFirstSet() => [_order[0].Fresh(), _order[1].Fresh(), _order[2].Fresh()];

    public DailyMission[] GetNextSet(DailyMissionData data)
    {
        if (data.lastMissionId >= _order.Length - 3)
            data.lastMissionId = WrapTo;
        DailyMission[] set = [.. _order.Skip(data.lastMissionId + 1).Take(3)];
        OnCheckWeaponSkins?.Invoke();
        for (int place = 0; place < set.Length; place++)
        {
            if (CannotBeDone(set[place].targetType))
                set[place] = GetMissionByFilter(set, set[place].id);
        }
        data.lastMissionId = set[^1].id;
        return [.. set.Select(mission => mission.Fresh())];
    }

    private bool CannotBeDone(DailyMissionType type) => type switch
    {
        DailyMissionType.GetRank => gameProperties.MazeLastRank > TopRank,
        DailyMissionType.OpenNewMap => gameProperties.MazeLastMapOpened > LastMap,
        DailyMissionType.BuyWeaponInStore => !IsWeaponSkinsForBought,
        _ => false,
    };

    /// <summary>The first later row that can be done now and whose kind the set lacks; the first such row of all when none is later.</summary>
    private DailyMission GetMissionByFilter(DailyMission[] set, int minId)
    {
        DailyMission[] rest = [.. _order.Skip(FirstPickable).Where(row => !CannotBeDone(row.targetType) && set.All(taken => taken.targetType != row.targetType))];
        return rest.FirstOrDefault(row => row.id > minId) ?? rest[0];
    }
}
