/*
 * Spoils a played-in data folder in several ways and checks that the game still starts, tells the
 * player and can be played. The constructor fills a new folder by playing and saving, and each
 * test then damages the closed folder and starts the game on it again. Play and PlayTheMazeMenu
 * serve as the proof that the game works afterwards.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Every file of a data folder that has been played in is spoilt at once: settings, records, presets and pictures.</summary>
public sealed class DamagedFilesTests : IDisposable
{
    private const string PreferencesFile = "preferences.json";

    /// <summary>Each file that the game reads and keeps, which it sets aside when it is damaged.</summary>
    private static readonly string[] Kept =
    [
        PreferencesFile, "maze-shop/maze-shop-data", "match-weapons/match-weapons-data", "daily-missions/daily-missions-data",
        $"{ModEditorIconLoaderImpl.Folder}/face.png",
    ];

    /// <summary>
    /// Passing settings also puts a services.json in the folder, so that file is spoilt too; it is
    /// ignored when damaged, not set aside, and is therefore missing from Kept.
    /// </summary>
    private readonly Installation installation = new("""{ "local": { "rewardedSeconds": 1 } }""");

    /// <summary>
    /// Runs anew for each test case. The game is disposed at the end of the constructor, so no run
    /// is using the files when a test starts to damage them.
    /// </summary>
    public DamagedFilesTests()
    {
        using TestGame game = installation.InMenu();
        Play(game);
        SaveTheStores(game);
    }

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// Full path of the one preset; it fails if there are none or several.
    /// </summary>
    private string PresetFile => Assert.Single(Directory.GetFiles(installation.PathOf(PresetsInfo.PresetFolder)));

    [Theory]
    [InlineData("cut short")]
    [InlineData("empty")]
    [InlineData("junk")]
    public void The_game_starts_says_what_it_set_aside_and_plays(string damage)
    {
        // A fixed seed gives the same junk on each run, so a failure can be repeated.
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

        string preset = PresetFile;
        // The bytes are read before the game starts, since it moves these files aside. The
        // preset's full path can stand among relative ones because Path.Combine returns a rooted
        // second path unchanged.
        Dictionary<string, byte[]> spoilt = Kept.Append(preset).ToDictionary(file => file, file => File.ReadAllBytes(installation.PathOf(file)));

        using TestGame game = installation.InMenu();

        game.RunUntil(() => game.Sees("services.json in the data folder is damaged and was ignored."), 1);
        game.Click("Presets");
        HashSet<string> told = [];
        // Notices come and go, so the texts on screen are gathered every tenth of a second until
        // there are as many different "set aside" notices as spoilt files, six here, or 120
        // seconds have passed.
        for (float seconds = 0; seconds < 120 && told.Count(text => text.Contains("set aside", StringComparison.Ordinal)) < spoilt.Count; seconds += 0.1f)
        {
            told.UnionWith(game.Texts());
            game.RunFor(0.1f);
        }

        foreach ((string file, byte[] bytes) in spoilt)
        {
            string name = Path.GetFileName(file);
            Assert.True(told.Contains($"{name} is damaged and was set aside as {name}.damaged."), string.Join(" | ", told.Where(text => text.Contains("damaged", StringComparison.Ordinal))));
            // Setting aside must keep the damaged bytes exactly, so that nothing the player had is
            // lost.
            Assert.Equal(bytes, File.ReadAllBytes(installation.PathOf(file + ".damaged")));
        }

        game.Press(Key.Escape);
        PlayTheMazeMenu(game);
        Play(game);
    }

    [Fact]
    public void With_a_folder_in_the_place_of_each_file_it_says_that_it_cannot_save_and_plays()
    {
        // GetFiles returns a finished array, so the loop can replace files as it goes. A folder
        // under the same name makes it impossible to write the file.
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
    [InlineData("\"{ not a record\"")]
    public void Preferences_that_parse_but_make_no_sense_do_no_harm(string value)
    {
        string path = installation.PathOf(PreferencesFile);
        // Takes the keys that the first run really wrote and gives them all the same raw JSON, so
        // 1e300 becomes { "A": 1e300, "B": 1e300 }. The file still parses; only the values are
        // wrong.
        var keys = JsonNode.Parse(File.ReadAllText(path))!.AsObject().Select(entry => $"\"{entry.Key}\": {value}");
        File.WriteAllText(path, $"{{ {string.Join(", ", keys)} }}");

        using TestGame game = installation.InMenu();

        Play(game);
    }

    /// <summary>A preset with its preview and a mod-editor picture, besides the records that every start writes.</summary>
    private void SaveTheStores(TestGame game)
    {
        string photo = installation.PathOf("photo.png");
        File.WriteAllBytes(photo, new Picture(40, 30).ToPng());
        game.OpenSpawnMenu(TabsName.Nextbots);
        game.Click("ModEditorCard");
        // The answer is given before the click that asks for a file.
        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");
        game.Click("SavePicture");
        game.Type("face");
        game.Press(Key.Enter);
        game.Step(2);
        game.Click("Editor/Close");
        game.RunFor(0.5f);
        game.CloseSpawnMenu();

        game.Press(HudKeys.Presets);
        game.Click("Buttons/Save");
        game.Type("kept");
        game.Step();
        // The longer path picks the Save of the name entry, not the Save button clicked above.
        game.Click("NameEntry/Name/Body/Buttons/Save");
        game.Step(2);
        // The photo lies in the installation folder only as input; left there, it would be spoilt
        // along with the game's own files.
        File.Delete(photo);
        // Makes sure that the preview was written, or the tests would silently damage one kind of
        // file fewer.
        Assert.True(File.Exists(installation.PathOf(Path.Combine(PresetsInfo.PresetTextureFolder, PresetFileNames.GetTextureName(PresetFile)))));
    }

    /// <summary>
    /// Visits the shop and the missions, whose records are among the spoilt files, and returns to
    /// the main menu, from where Play can enter a room.
    /// </summary>
    private static void PlayTheMazeMenu(TestGame game)
    {
        MazeMenuTests.OpenMazeMenu(game);
        game.Click("Shop");
        game.RunFor(0.4f);
        game.Click("ShopBack");
        game.RunFor(0.4f);
        game.Click("Missions");
        game.RunFor(0.4f);
        game.Press(Key.Escape);
        game.RunFor(0.4f);
        game.Click(game.Get<MazeMainMenuHolderMono>().ExitButton);
        game.WaitForMenu();
    }

    /// <summary>
    /// Needs the main menu as its starting point. Moving both sliders changes preferences, and the
    /// click with the first slot must spawn exactly one object.
    /// </summary>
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
