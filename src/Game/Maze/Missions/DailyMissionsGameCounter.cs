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

/// <summary>Chooses a room's counter.</summary>
public sealed class DailyMissionsCounterFactory
{
    public DailyMissionsGameCounter Create() => new DailyMissionsGameCounterEmptyImpl();
}
