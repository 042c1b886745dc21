namespace Wendlow.Games.Zentrova.Runtime.RampTrack;

/// <summary>The board beside the track: the best score the darts board can give, and the player's high score, which is kept.</summary>
public sealed class Scoreboard : Component
{
    public UiText best = null!;
    public UiText high = null!;

    private GameProperties _gameProperties = null!;

    [Injected]
    public void Construct(GameProperties gameProperties)
    {
        _gameProperties = gameProperties;
        SetPlayerScore(gameProperties.DartsHighScore);
    }

    public void SetScore(int value) => best.Text = $"BEST SCORE: {value}";

    public void SetPlayerScore(int value)
    {
        if (value < _gameProperties.DartsHighScore)
            return;
        high.Text = $"YOUR HIGH SCORE: {value}";
        _gameProperties.DartsHighScore = value;
    }
}
