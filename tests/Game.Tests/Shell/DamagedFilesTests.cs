using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Every file of a data folder that has been played in is spoilt at once.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    private const string PreferencesFile = "preferences.json";

    private readonly Installation installation = new("""{ "local": { "rewardedSeconds": 1 } }""");

    public DamagedFilesTests()
    {
        using TestGame game = installation.InMenu();
        Play(game);
    }

    public void Dispose() => installation.Dispose();

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("junk")]
    public void The_game_starts_says_what_it_set_aside_and_plays(string damage)
    {
        var random = new RandomSource(1);
        foreach (string file in Directory.GetFiles(installation.Folder, "*", SearchOption.AllDirectories))
        {
            byte[] whole = File.ReadAllBytes(file);
            File.WriteAllBytes(file, damage switch
            {
                "cut short" => whole[..(whole.Length / 2)],
                "empty" => [],
                _ => Array.ConvertAll(whole, _ => (byte)random.Range(0, 256)),
            });
        }

        byte[] spoilt = File.ReadAllBytes(installation.PathOf(PreferencesFile));

        using TestGame game = installation.InMenu();

        game.RunUntil(() => game.Sees("services.json in the data folder is damaged and was ignored."), 1);
        game.RunUntil(() => game.Sees("preferences.json is damaged and was set aside as preferences.json.damaged."), 10);
        Assert.Equal(spoilt, File.ReadAllBytes(installation.PathOf("preferences.json.damaged")));
        Play(game);
    }

    [Fact]
    public void With_a_folder_in_the_place_of_each_file_it_says_that_it_cannot_save_and_plays()
    {
        foreach (string file in Directory.GetFiles(installation.Folder, "*", SearchOption.AllDirectories))
        {
            File.Delete(file);
            Directory.CreateDirectory(file);
        }

        using TestGame game = installation.InMenu();

        game.RunUntil(() => game.Sees("Settings and progress cannot be saved."), 1);
        Play(game);
    }

    [Theory]
    [InlineData("-2147483648")]
    [InlineData("2147483647")]
    [InlineData("1e300")]
    [InlineData("\"9223372036854775807\"")]
    [InlineData("[null]")]
    public void Preferences_that_parse_but_make_no_sense_do_no_harm(string value)
    {
        string path = installation.PathOf(PreferencesFile);
        var keys = JsonNode.Parse(File.ReadAllText(path))!.AsObject().Select(entry => $"\"{entry.Key}\": {value}");
        File.WriteAllText(path, $"{{ {string.Join(", ", keys)} }}");

        using TestGame game = installation.InMenu();

        Play(game);
    }

    private static void Play(TestGame game)
    {
        game.EnterRoom(Rooms.FlatgrassScene);
        game.Press(HudKeys.Settings);
        game.RunFor(0.5f);
        game.Slide("Sensitivity", 0.3f);
        game.Slide("Volume", 0.3f);
        game.Press(Key.Escape);
        game.RunFor(0.5f);
        game.Press(HudKeys.Slot(0));
        game.RunFor(0.6f);
        game.ClickAt(game.Ahead(8));
        Assert.Single(game.Factory.spawnables);
    }
}
