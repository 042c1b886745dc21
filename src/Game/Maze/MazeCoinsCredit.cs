namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The coins that rounds have paid since the maze menu was last open, which the menu then shows flying in.</summary>
public sealed class MazeCoinsCredit
{
    private int _coins;

    public void Add(int coins) => _coins += Math.Max(0, coins);

    /// <summary>The coins paid since the last call.</summary>
    public int Take()
    {
        int coins = _coins;
        _coins = 0;
        return coins;
    }
}
