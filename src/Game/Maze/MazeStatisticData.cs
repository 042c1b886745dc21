namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The stored best results of the maze mode.</summary>
public sealed class MazeStatisticData
{
    public MazeMapStatistic[] statistic = [];
}

/// <summary>The most kills in one round on a map.</summary>
public sealed class MazeMapStatistic
{
    public Rooms room;
    public int bestResult;
}
