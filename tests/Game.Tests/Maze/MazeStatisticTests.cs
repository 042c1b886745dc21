/*
 * Checks that a null row in the stored maze results does not stop the valid row after it from
 * being read, nor a better score from being saved.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The best result of each maze map, as the preferences keep it.</summary>
public sealed class MazeStatisticTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    [Fact]
    public void An_empty_row_in_the_stored_results_is_passed_over()
    {
        // Starting and closing a game once leaves a preferences file to edit.
        using (TestGame _ = installation.InMenu())
        {
        }
        string path = installation.PathOf("preferences.json");
        JsonNode preferences = JsonNode.Parse(File.ReadAllText(path))!;
        // The results are stored as JSON text inside a string value, hence the raw literal.
        preferences["MazeStatistic"] = """{"statistic":[null,{"room":19,"bestResult":4}]}""";
        File.WriteAllText(path, preferences.ToJsonString());

        using TestGame game = TestGame.InMazeRound(Rooms.SmallMaze, installation.Folder);
        MazeStatistic statistic = game.Get<MazeStatistic>();
        Assert.Equal(4, statistic.GetBestScore());
        statistic.SetBestScore(6);
        statistic.Save();
        Assert.Equal(6, statistic.GetBestScore());
    }
}
