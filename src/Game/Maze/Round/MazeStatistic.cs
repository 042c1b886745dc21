namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The best result of each maze map, kept for the run and stored in the preferences.</summary>
public interface MazeStatistic
{
    int GetBestScore();

    void SetBestScore(int value);

    void Save();
}

/// <summary>
/// Reads the record once a run and writes it back whole; the row is told by the scene being played. A new record has a row for
/// each map of the rounds, in the order of their map types.
/// </summary>
public sealed class MazeStatisticImpl : MazeStatistic, IDisposable
{
    private readonly GameProperties _gameProperties;
    private readonly MazeStatisticData _data;

    public MazeStatisticImpl(GameProperties gameProperties)
    {
        _gameProperties = gameProperties;
        _data = gameProperties.MazeStatisticData ?? new MazeStatisticData
        {
            statistic = [.. MazeRoundMode.Maps.Select(room => new MazeMapStatistic { room = room })],
        };
        Save();
    }

    public int GetBestScore() => Row()?.bestResult ?? 0;

    public void SetBestScore(int value)
    {
        if (Row() is { } row)
            row.bestResult = value;
    }

    public void Save()
    {
        _gameProperties.MazeStatisticData = _data;
        Preferences.Flush();
    }

    public void Dispose() => Preferences.Flush();

    private MazeMapStatistic? Row()
    {
        if (_data.statistic is null)
        {
            Log.Error("Error in saving or loading a statistic of maze.");
            return null;
        }

        string scene = Scenes.ActiveName;
        int index = Array.FindIndex(MazeRoundMode.Maps, map => map.SceneName() == scene);
        MazeMapStatistic? found = index < 0 ? null : _data.statistic.FirstOrDefault(row => row?.room == MazeRoundMode.Maps[index]);
        if (found is null)
            Log.Error("Statistic for map " + scene + " not contains in maze statistic.");
        return found;
    }
}
