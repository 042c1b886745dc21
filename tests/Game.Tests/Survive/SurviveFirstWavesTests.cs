namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The first two waves on a fresh profile, played with the keys and the mouse by someone who keeps to the weapons they start with.</summary>
public sealed class SurviveFirstWavesTests
{
    private const float TwoWavesAndTheirCountdowns = 240;

    /// <summary>Where a new player goes first for the weapons lying there, and stays.</summary>
    private static readonly Vector3 Centre = Vector3.Zero;

    /// <summary>Every survive room, played from where it puts the player and from its centre.</summary>
    public static TheoryData<Rooms, bool> Stands
    {
        get
        {
            var stands = new TheoryData<Rooms, bool>();
            foreach (Rooms room in RoomCatalogue.All.Where(room => RoomCatalogue.RowOf(room).IsSurvive))
            {
                stands.Add(room, false);
                stands.Add(room, true);
            }

            return stands;
        }
    }

    [Theory]
    [MemberData(nameof(Stands))]
    public void A_new_player_with_the_starting_pistol_and_grenades_lives_through_the_first_two_waves_and_kills_in_each(Rooms room, bool atTheCentre)
    {
        using var game = TestGame.InRoom(room);
        Assert.Equal(Armoury.Pistol.Data.Name, game.Weapons.weapon!.Name.Replace("(Clone)", "", StringComparison.Ordinal));

        var player = new SurviveNewcomer(game, atTheCentre ? Centre : null);
        player.PlayThrough(lastWave: 2, TwoWavesAndTheirCountdowns);

        string story = $"{string.Join(", ", player.Kills.Select(wave => $"{wave.Value} kills in wave {wave.Key}"))}\n{string.Join('\n', player.Log)}";
        Assert.True(player.KnockOuts == 0, story);
        Assert.True(game.SurviveLoop.WaveNumber == 3, $"still in wave {game.SurviveLoop.WaveNumber}\n{story}");
        Assert.True(player.Kills.GetValueOrDefault(1) > 0 && player.Kills.GetValueOrDefault(2) > 0, story);
    }
}
