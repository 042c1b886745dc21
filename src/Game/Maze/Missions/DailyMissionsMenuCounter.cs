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
