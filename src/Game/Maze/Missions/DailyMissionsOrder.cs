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

    private readonly DailyMission[] _order =
    [
        .. new (DailyMissionType Type, int Target, int Reward)[]
        {
            (DailyMissionType.StayAlive, 1, 250), (DailyMissionType.TakePartInRound, 1, 100), (DailyMissionType.KillEnemies, 20, 140),
            (DailyMissionType.TakePartInRound, 3, 230), (DailyMissionType.KillEnemies, 40, 250), (DailyMissionType.WatchAds, 2, 300),
            (DailyMissionType.KillEnemies, 50, 280), (DailyMissionType.WatchAds, 3, 350), (DailyMissionType.TakeRewardWeapon, 2, 300),
            (DailyMissionType.GetKillsWithMeleeWeapon, 15, 200), (DailyMissionType.TakeRewardWeapon, 3, 300),
            (DailyMissionType.BuyWeaponInStore, 1, 200), (DailyMissionType.TakeRewardWeapon, 3, 300), (DailyMissionType.BuyWeaponInStore, 1, 200),
            (DailyMissionType.GetRank, 2, 250), (DailyMissionType.BuyWeaponInStore, 1, 200), (DailyMissionType.StayAlive, 1, 250),
            (DailyMissionType.OpenNewMap, 1, 300), (DailyMissionType.GetRank, 2, 250), (DailyMissionType.OpenNewMap, 1, 300),
            (DailyMissionType.KillEnemiesInRound, 100, 400), (DailyMissionType.OpenNewMap, 1, 300), (DailyMissionType.KillEnemiesInRound, 70, 250),
            (DailyMissionType.GetKillsWithMeleeWeapon, 20, 250), (DailyMissionType.KillEnemiesInRound, 75, 260),
            (DailyMissionType.GetKillsWithMeleeWeapon, 30, 340), (DailyMissionType.PlayInDifferentMapsInDay, 3, 200),
            (DailyMissionType.GetKillsWithMeleeWeapon, 30, 300), (DailyMissionType.TakeRewardWeapon, 4, 350),
            (DailyMissionType.PlayInDifferentMapsInDay, 3, 250), (DailyMissionType.StayAlive, 1, 250), (DailyMissionType.TakePartInRound, 3, 230),
            (DailyMissionType.KillEnemies, 90, 300),
        }.Select((row, id) => new DailyMission(id, row.Type, row.Target, row.Reward)),
    ];

    public event Action? OnCheckWeaponSkins;

    public bool IsWeaponSkinsForBought { get; set; } = true;

    public DailyMission[] GetFirstSet() => [_order[0].Fresh(), _order[1].Fresh(), _order[2].Fresh()];

    public DailyMission[] GetNextSet(DailyMissionData data)
    {
        if (data.lastMissionId + 3 >= _order.Length)
            data.lastMissionId = WrapTo;
        DailyMission[] set = [.. _order.Skip(data.lastMissionId + 1).Take(3)];
        OnCheckWeaponSkins?.Invoke();
        for (int place = 0; place < set.Length; place++)
        {
            if (CannotBeDone(set[place].targetType))
                set[place] = Pick(set, set[place].id);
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

    private DailyMission Pick(DailyMission[] set, int minId)
    {
        DailyMission[] rest = [.. _order.Skip(FirstPickable).Where(row => !CannotBeDone(row.targetType) && set.All(taken => taken.targetType != row.targetType))];
        return rest.FirstOrDefault(row => row.id > minId) ?? rest[0];
    }
}

/// <summary>Tells the order whether weapon skins are left to buy, by comparing the shop's record with the list of skins.</summary>
public sealed class DailyMissionOrderHandlerImpl(DailyMissionsOrder order, MazeShopDatabase shopDatabase, MazeWeaponSkinSO weaponSkinSo) : IInitialiseHook, IDisposable
{
    public void Initialize() => order.OnCheckWeaponSkins += CheckWeaponSkins;

    public void Dispose() => order.OnCheckWeaponSkins -= CheckWeaponSkins;

    private void CheckWeaponSkins() => order.IsWeaponSkinsForBought = shopDatabase.Data?.weaponSkins is { } rows && rows.Count < weaponSkinSo.Skins.Count;
}
