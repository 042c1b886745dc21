namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Where a menu reports what counts towards the daily missions.</summary>
public interface DailyMissionsMenuCounter
{
    void OnNewMapOpened();

    void GetNewRank(int count);
}

/// <summary>Ignores every report.</summary>
public sealed class DailyMissionsMenuCounterEmptyImpl : DailyMissionsMenuCounter
{
    public void OnNewMapOpened() { }

    public void GetNewRank(int count) { }
}

/// <summary>Chooses a menu's counter.</summary>
public sealed class DailyMissionsMenuCounterFactory
{
    public DailyMissionsMenuCounter Create() => new DailyMissionsMenuCounterEmptyImpl();
}

/// <summary>
/// Turns the menu's reports into mission progress. The maps played count towards "different maps" for as long as the set lasts, over
/// every visit of the menu.
/// </summary>
public sealed class DailyMissionsMenuCounterImpl(DailyMissionsDatabase database, ZentrovaAdsManager ads) : DailyMissionsMenuCounter, IInitialiseHook, IDisposable
{
    public void Initialize()
    {
        ads.OnRewardedShownEvent += WatchAds;
        ads.OnInterstitialShownEvent += WatchAds;
    }

    public void Dispose()
    {
        ads.OnRewardedShownEvent -= WatchAds;
        ads.OnInterstitialShownEvent -= WatchAds;
    }

    public void OnNewMapOpened() => database.SetTargetValue(DailyMissionType.OpenNewMap, 1);

    public void GetNewRank(int count) => database.SetTargetValue(DailyMissionType.GetRank, count);

    public void WeaponBought() => database.SetTargetValue(DailyMissionType.BuyWeaponInStore, 1);

    public void TakePartInMatch(Rooms room)
    {
        database.SetTargetValue(DailyMissionType.TakePartInRound, 1);
        if (database is DailyMissionsDatabaseImpl { } kept && kept.PlayedMaps.Add(room))
            database.SetTargetValue(DailyMissionType.PlayInDifferentMapsInDay, 1);
        database.SaveData();
    }

    private void WatchAds(bool shown)
    {
        if (shown)
            database.SetTargetValue(DailyMissionType.WatchAds, 1);
    }
}
