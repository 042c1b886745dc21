namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Where a room reports what counts towards the daily missions; it lives and listens as long as its room.</summary>
public interface DailyMissionsGameCounter : IInitialiseHook, IDisposable
{
    void KillEnemy();

    void TakeRewardWeapon();

    void GetKillsWithMeleeWeapon();

    void EndOfMatch();
}

/// <summary>Ignores every report.</summary>
public sealed class DailyMissionsGameCounterEmptyImpl : DailyMissionsGameCounter
{
    public void Initialize() { }

    public void Dispose() { }

    public void KillEnemy() { }

    public void TakeRewardWeapon() { }

    public void GetKillsWithMeleeWeapon() { }

    public void EndOfMatch() { }
}

/// <summary>
/// Turns a maze round's reports into mission progress: kills, reward weapons, melee kills, ads watched, and at the end whether the
/// player stayed alive and how many the round's kills were.
/// </summary>
public sealed class DailyMissionsGameCounterImpl(DailyMissionsDatabase database, ZentrovaAdsManager ads, PlayerStats playerStats) : DailyMissionsGameCounter
{
    private int _killsCount;
    private bool _playerDied;

    public void Initialize()
    {
        ads.OnRewardedShownEvent += WatchAds;
        ads.OnInterstitialShownEvent += WatchAds;
        playerStats.events.OnDeath.Listen(PlayerDied);
    }

    public void Dispose()
    {
        ads.OnRewardedShownEvent -= WatchAds;
        ads.OnInterstitialShownEvent -= WatchAds;
        playerStats.events.OnDeath.Unlisten(PlayerDied);
    }

    public void KillEnemy()
    {
        database.SetTargetValue(DailyMissionType.KillEnemies, 1);
        _killsCount++;
    }

    public void TakeRewardWeapon() => database.SetTargetValue(DailyMissionType.TakeRewardWeapon, 1);

    public void GetKillsWithMeleeWeapon() => database.SetTargetValue(DailyMissionType.GetKillsWithMeleeWeapon, 1);

    public void EndOfMatch()
    {
        if (!_playerDied)
            database.SetTargetValue(DailyMissionType.StayAlive, 1);
        if (database.TryGetMission(DailyMissionType.KillEnemiesInRound, out DailyMission? mission) && _killsCount >= mission!.targetValue)
            database.SetTargetValue(DailyMissionType.KillEnemiesInRound, _killsCount);
        database.SaveData();
    }

    private void WatchAds(bool shown)
    {
        if (shown)
            database.SetTargetValue(DailyMissionType.WatchAds, 1);
    }

    private void PlayerDied() => _playerDied = true;
}

/// <summary>Chooses a room's counter: the real one in a maze round, none in the sandbox.</summary>
public sealed class DailyMissionsCounterFactory(DailyMissionsDatabase database, ZentrovaAdsManager ads, PlayerStats playerStats)
{
    public DailyMissionsGameCounter Create() =>
        MazeRoundMode.IsOn ? new DailyMissionsGameCounterImpl(database, ads, playerStats) : new DailyMissionsGameCounterEmptyImpl();
}
