namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

public interface RankItemController
{
    event Action<RankPrize>? OnNewRank;

    void Initialize();

    void CheckRank();
}

/// <summary>One rank: once the total kills reach its value, it is passed, and the first time also granted.</summary>
public sealed class RankItemControllerImpl(RankLevel level, int rank, GameProperties gameProperties, DailyMissionsMenuCounter counter) : RankItemController
{
    /// <summary>Raised before the rank is stored as granted, so that a prize that fails is granted again.</summary>
    public event Action<RankPrize>? OnNewRank;

    public bool IsPassed => gameProperties.MazeKillsAmount >= level.value;

    public void Initialize() => CheckRank();

    public void CheckRank()
    {
        if (!IsPassed || gameProperties.MazeLastRank >= rank)
            return;
        OnNewRank?.Invoke(level.prize);
        gameProperties.MazeLastRank = rank;
        counter.GetNewRank(1);
    }

    public sealed class Factory(GameProperties gameProperties, DailyMissionsMenuCounter counter)
    {
        public RankItemControllerImpl Create(RankLevel level, int rank) => new(level, rank, gameProperties, counter);
    }
}
