namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Where a wave's enemies come in: at the edge of the fighting ground, wherever on it the player stands.</summary>
public sealed class SurviveSpawnPointTests
{
    private const float FarEnough = 40;
    private const int FirstWave = 5;

    public static TheoryData<string, float, float, float> Stands => new()
    {
        { "at the start", 0, 0, -24 },
        { "on the centre", 0, 0, 0 },
        { "a step off the centre", 0.3f, 0, 0 },
        { "raised by the centre", 0.3f, 3, 0 },
        { "raised on the centre", 0, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(Stands))]
    public void Every_enemy_of_the_first_wave_comes_in_far_from_the_player(string stand, float x, float height, float z)
    {
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Stats.isInvulnerability = true;
        Vector3 feet = new(x, game.Player.Object.Position.Y - 1 + height, z);
        List<(string Enemy, float Metres)> arrivals = [];
        game.Factory.OnBotCreatedAction += bot =>
            arrivals.Add((bot.Object.Name, Vector3.Distance(bot.Object.Position.Flat(), game.Player.Object.Position.Flat())));

        game.RunUntil(() =>
        {
            // Held in place, as if stood on something, so that the player is where the enemies are placed from.
            game.Player.Object.Position = feet + Vector3.Up;
            game.Player.rb.Velocity = Vector3.Zero;
            return arrivals.Count == FirstWave;
        }, 31 + FirstWave + 1, "the first wave's enemies arrive");

        Assert.True(arrivals.All(arrival => arrival.Metres >= FarEnough),
            $"{stand}: {string.Join(", ", arrivals.Select(arrival => $"{arrival.Enemy} {arrival.Metres:0.0} m"))}");
    }
}
