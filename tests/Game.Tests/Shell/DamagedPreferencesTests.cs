/*
 * Checks how single bad values in a preferences file that parses are handled. Each test writes the
 * file by hand, runs the game on it and looks for the notice on screen; after the run it inspects
 * the log, the copy set aside or the rewritten file. The rule throughout is that a bad value costs
 * only its own key, while the good keys beside it live on.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A preferences file that parses, but holds values that their keys cannot take, beside good ones.</summary>
public sealed class DamagedPreferencesTests
{
    /// <summary>
    /// The same sentence is looked for on screen and in the log, so both must use this exact
    /// wording.
    /// </summary>
    private const string Notice = "preferences.json is damaged and was set aside as preferences.json.damaged.";

    /// <summary>
    /// 1e10 is a number too large for a 32-bit integer; "500" is text where a number belongs and
    /// must read as 0 coins, not 500.
    /// </summary>
    [Theory]
    [InlineData("1e10")]
    [InlineData("\"500\"")]
    public void A_value_its_key_cannot_hold_reads_as_absent_and_the_file_is_kept_beside_with_every_other_key_written_back(string coins)
    {
        using var installation = new Installation();
        string path = installation.PathOf("preferences.json");
        // The first four keys hold values of the wrong kind or range, and the last four hold good
        // ones.
        File.WriteAllText(path, $$"""
            {
              "MazeCoinsAmount": {{coins}},
              "LookSensitivityField": "30",
              "DartsHighScore": 1.5,
              "MazeSelectedSkin": 7,
              "MazeKillsAmount": 12,
              "VibrationOnField": 0,
              "UtmAdNetworkField": "kept",
              "MazeTutorialCompletedField": 1
            }
            """);
        // Taken before the run, because the game rewrites this path.
        byte[] asWritten = File.ReadAllBytes(path);

        using (TestGame game = installation.InMenu())
        {
            game.RunUntil(() => game.Sees(Notice), 1);
            MazeMenuTests.OpenMazeMenu(game);
            var properties = game.Get<GameProperties>();

            Assert.Equal("0", game.Get<MazeMainMenuHolderMono>().CoinsCounter.Text);
            // Each bad value reads as the default of its key: "30" is text and gives 50, 1.5 is
            // not whole and gives 0, and 7 is no name and gives the default skin.
            Assert.Equal((50f, 0, "DefaultPlayerPrefab"), (properties.LookSensitivity, properties.DartsHighScore, properties.MazeSelectedSkin));
            Assert.Equal((12, false, "kept"), (properties.MazeKillsAmount, properties.VibrationOn, properties.UtmAdNetwork));
            game.RunFor(1f);
        }

        Assert.Equal(asWritten, File.ReadAllBytes(installation.PathOf("preferences.json.damaged")));
        // Several bad values in one file lead to one copy and, below, one line in the log, not one
        // for each value.
        Assert.False(File.Exists(installation.PathOf("preferences.json.damaged-2")));
        Assert.Single(installation.LogText.Split('\n'), line => line.Contains($"Notice: {Notice}", StringComparison.Ordinal));
        JsonObject kept = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        // A bad key may be missing from the rewritten file or hold its default, since the fallback
        // stands in for an absent key; the old bad value fails.
        foreach ((string key, string fallback) in new[] { ("MazeCoinsAmount", "0"), ("LookSensitivityField", "50"), ("DartsHighScore", "0"), ("MazeSelectedSkin", "\"DefaultPlayerPrefab\"") })
            Assert.Equal(fallback, kept[key]?.ToJsonString() ?? fallback);
        Assert.Equal((12, 0, "kept"), ((int)kept["MazeKillsAmount"]!, (int)kept["VibrationOnField"]!, (string)kept["UtmAdNetworkField"]!));

        using TestGame next = installation.InMenu();
        // The rewritten file has to be good in itself, or each start would repeat the notice.
        next.RunFor(1f);
        Assert.DoesNotContain(next.Texts(), text => text.Contains("damaged", StringComparison.Ordinal));
        Assert.Equal(12, next.Get<GameProperties>().MazeKillsAmount);
    }

    /// <summary>
    /// Each row pairs a bad value with the reason expected in the log: 1e10 is written out as
    /// 10000000000 and lies above 2147483647. The third reason stops at "from", which leaves the
    /// limits themselves unchecked.
    /// </summary>
    [Theory]
    [InlineData("MazeCoinsAmount", "1e10", "holds 10000000000, which is out of range: a whole number from -2147483648 to 2147483647.")]
    [InlineData("DartsHighScore", "1.5", "holds 1.5, which is not a whole number.")]
    [InlineData("LookSensitivityField", "1e300", "holds 1E+300, which is out of range: a number from")]
    [InlineData("MazeStatistic", "\"{ not a record\"", "holds \"{ not a record\", which is not a maze statistics record.")]
    public void A_value_that_no_screen_of_the_main_menu_reads_is_told_of_on_the_main_menu(string key, string value, string reason)
    {
        using var installation = new Installation();
        File.WriteAllText(installation.PathOf("preferences.json"), $$"""{ "{{key}}": {{value}}, "MazeKillsAmount": 12 }""");

        using (TestGame game = installation.InMenu())
        {
            // The test opens nothing, so the notice must come although no screen has asked for the
            // value.
            game.RunUntil(() => game.Sees(Notice), 3);
            Assert.True(game.IsInMenu);
            Assert.Equal(12, game.Get<GameProperties>().MazeKillsAmount);
        }

        Assert.Contains($"preferences.json: \"{key}\" {reason}", installation.LogText, StringComparison.Ordinal);
    }

    [Fact]
    public void Maze_statistics_that_are_no_record_are_kept_aside_rather_than_overwritten()
    {
        using var installation = new Installation();
        File.WriteAllText(installation.PathOf("preferences.json"), """{ "MazeStatistic": "{ not a record", "MazeKillsAmount": 3 }""");

        using (TestGame game = installation.InMenu())
        {
            // The maze menu is opened and given a second to run, so that a write of new statistics
            // over the bad text would have its chance.
            MazeMenuTests.OpenMazeMenu(game);
            game.RunUntil(() => game.Sees(Notice), 1);
            game.RunFor(1f);
        }

        // The unreadable record survives in the copy, while the good key goes on in the live file.
        Assert.Contains("{ not a record", File.ReadAllText(installation.PathOf("preferences.json.damaged")), StringComparison.Ordinal);
        Assert.Contains("\"MazeKillsAmount\": 3", File.ReadAllText(installation.PathOf("preferences.json")), StringComparison.Ordinal);
    }
}
