namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>Where a room reports what counts towards the daily missions.</summary>
public interface DailyMissionsGameCounter
{
    void KillEnemy();

    void TakeRewardWeapon();

    void GetKillsWithMeleeWeapon();

    void EndOfMatch();
}

/// <summary>Ignores every report.</summary>
public sealed class DailyMissionsGameCounterEmptyImpl : DailyMissionsGameCounter
{
    public void KillEnemy() { }

    public void TakeRewardWeapon() { }

    public void GetKillsWithMeleeWeapon() { }

    public void EndOfMatch() { }
}

/// <summary>
/// Turns a maze round's reports into mission progress: kills, reward weapons, melee kills, and at the end whether the player stayed
/// alive and how many the round's kills were.
/// </summary>
public sealed class DailyMissionsGameCounterImpl : DailyMissionsGameCounter
{
    private readonly DailyMissionsDatabase _database;
    private int _killsCount;
    private bool _playerDied;

    public DailyMissionsGameCounterImpl(DailyMissionsDatabase database, PlayerStats playerStats)
    {
        _database = database;
        playerStats.events.OnDeath.Listen(() => _playerDied = true);
    }

    public void KillEnemy()
    {
        _database.SetTargetValue(DailyMissionType.KillEnemies, 1);
        _killsCount++;
    }

    public void TakeRewardWeapon() => _database.SetTargetValue(DailyMissionType.TakeRewardWeapon, 1);

    public void GetKillsWithMeleeWeapon() => _database.SetTargetValue(DailyMissionType.GetKillsWithMeleeWeapon, 1);

    public void EndOfMatch()
    {
        if (!_playerDied)
            _database.SetTargetValue(DailyMissionType.StayAlive, 1);
        if (_database.TryGetMission(DailyMissionType.KillEnemiesInRound, out DailyMission? mission) && _killsCount >= mission!.targetValue)
            _database.SetTargetValue(DailyMissionType.KillEnemiesInRound, _killsCount);
        _database.SaveData();
    }
}

/// <summary>Chooses a room's counter: the real one in a maze round, none in the sandbox.</summary>
public sealed class DailyMissionsCounterFactory(DailyMissionsDatabase database, PlayerStats playerStats)
{
    public DailyMissionsGameCounter Create() =>
        MazeRoundMode.IsOn ? new DailyMissionsGameCounterImpl(database, playerStats) : new DailyMissionsGameCounterEmptyImpl();
}
