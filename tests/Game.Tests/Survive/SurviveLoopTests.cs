namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The survive loop played in a real survive room.</summary>
public sealed class SurviveLoopTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.WaveMode);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Smoke()
    {
        var text = game.Get<SurviveUISettings>().WaveText;
        Assert.StartsWith("PREPARE", text.Text);
        game.RunFor(31);
        Assert.Equal("WAVE 1", text.Text);
        game.RunFor(6);
        Assert.Equal(5, game.Factory.EnemyFightObject.Count);
    }
}
