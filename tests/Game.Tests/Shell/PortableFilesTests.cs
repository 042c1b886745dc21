/*
 * Saves presets and pictures under awkward names, imports files and rewrites line endings, then
 * inspects what lies on disk and what a game reads back. xUnit creates a new instance of the class
 * for each test, so the installation and the downloads folder are never shared between tests.
 * Games are started on the installation's folder, which is how a second game can read what an
 * earlier one stored. SavePreset works the save dialog, Files takes comparable snapshots of the
 * stored data, and AssertPortable applies the naming rules to one folder.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>
/// A data folder carried between Linux, Windows and macOS: every name that a player gives or a picked file brings is stored as a
/// file name that each of them can hold, and files whose lines end the Windows way read back as they were written.
/// </summary>
public sealed class PortableFilesTests : IDisposable
{
    // Typed as they might be by someone who names files on any of the three systems.
    private static readonly string[] Typed = ["NUL", "COM1", "lpt9", "aux.txt", "Con .png", "dot.", "space ", "a\\b", "c:d", "x*y?", "<q>|\"", "tab\tend"];

    /// <summary>
    /// The entries of Typed whose part before the first dot, without trailing spaces, is a device
    /// name in any letter case: "Con .png" gives "Con". They must be spelled exactly as in Typed,
    /// since the picture test looks them up with Contains.
    /// </summary>
    private static readonly string[] DeviceNames = ["NUL", "COM1", "lpt9", "aux.txt", "Con .png"];

    private readonly Installation installation = new();
    private readonly string downloads = Directory.CreateTempSubdirectory("downloads-").FullName;

    public void Dispose()
    {
        installation.Dispose();
        Directory.Delete(downloads, recursive: true);
    }

    [Fact]
    public void Typed_preset_names_of_every_kind_make_presets_whose_files_every_system_can_hold()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);
        foreach (string name in Typed)
            SavePreset(game, name);

        // Inside a preset's file name a device's name is only a part, so each of them is kept.
        string[] files = Directory.GetFiles(installation.PathOf(PresetsInfo.PresetFolder));
        // Equal counts show that no name was refused and that no two names ended up in the same
        // file.
        Assert.Equal(Typed.Length, files.Length);
        AssertPortable(installation.PathOf(PresetsInfo.PresetFolder));
        AssertPortable(installation.PathOf(PresetsInfo.PresetTextureFolder));
        Assert.Equal(files.Length, game.Get<PresetsScreenImpl>().Panels.Count);
    }

    [Fact]
    public void Typed_picture_names_that_a_system_keeps_are_refused_and_the_rest_are_stored_so_that_every_system_can_hold_them()
    {
        string photo = Path.Combine(downloads, "photo.png");
        // A plain square of 300 by 300 pixels with four bytes each, 360,000 bytes in all, every
        // one of them 90.
        File.WriteAllBytes(photo, new Picture(300, 300, [.. Enumerable.Repeat((byte)90, 300 * 300 * 4)]).ToPng());
        using TestGame game = TestGame.InMenu(installation.Folder);
        game.Click("ModEditor");
        // The answer is set before the click, because the click is what opens the dialog that uses
        // it.
        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");

        foreach (string name in Typed)
        {
            game.Click("SavePicture");
            game.Ui("NameField").Require<UiTextField>().Text = name;
            game.Press(Key.Enter);
            game.Step(2);
            // The lookup is exact and case-sensitive. The second argument of the assert only names
            // the failing entry.
            if (DeviceNames.Contains(name))
                Assert.True(game.Sees($"\"{name}\" is kept by the system. Choose another name."), name);
        }

        string folder = installation.PathOf(ModEditorIconLoaderImpl.Folder);
        // Seven of the twelve names remain once the five device names are refused. Each forbidden
        // letter becomes a dash, so "<q>|" followed by a quote gives "-q---", while a trailing dot
        // or space is dropped. Ordinal order puts the dash before the letters.
        Assert.Equal(["-q---.png", "a-b.png", "c-d.png", "dot.png", "space.png", "tab-end.png", "x-y-.png"],
            Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal));
        AssertPortable(folder);
    }

    [Fact]
    public void A_picked_preset_whose_file_name_another_system_cannot_hold_is_taken_in_under_a_name_that_every_system_can()
    {
        string[] picked = ["a\\b", "c:d", "x|y*"];
        // The index becomes the last digit of the time, so the files carry the times 18-30-00,
        // 18-30-01 and 18-30-02 and differ in more than their names.
        foreach (var (i, name) in picked.Index())
            File.WriteAllText(Path.Combine(downloads, $"preset_FlatgrassScene_{name}_2024-05-01_18-30-0{i}.json"), """{ "mapName": "FlatgrassScene", "spawnableObjects": [] }""");
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);
        // Directory.GetFiles promises no order, so the paths are sorted to import them in the same
        // order on each run.
        foreach (string file in Directory.GetFiles(downloads).Order(StringComparer.Ordinal))
        {
            game.Get<LocalFileDialogs>().Answer(file);
            game.Click("Import");
            game.Step();
        }

        string folder = installation.PathOf(PresetsInfo.PresetFolder);
        // Captions takes the preset's name back out of the stored file name, so the date and time
        // play no part in the comparison; "x|y*" must come back as "x-y-".
        Assert.Equal(["a-b", "c-d", "x-y-"], Directory.GetFiles(folder).Select(path => PresetFileNames.Captions(path).Name).Order(StringComparer.Ordinal));
        AssertPortable(folder);
        AssertPortable(installation.PathOf(PresetsInfo.PresetTextureFolder));
        Assert.Equal(picked.Length, game.Get<PresetsScreenImpl>().Panels.Count);
    }

    [Fact]
    public void Every_store_reads_back_its_files_after_their_lines_were_made_to_end_the_windows_way()
    {
        // Declared outside the block because the second game, started after the first is disposed,
        // checks the same purchase.
        MazeSpawnableObjectInfo bot;
        using (TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder))
        {
            // From here to the flush, the game is made to write to several stores: a preset, the
            // maze shop and the preferences.
            game.SpawnFighter("SamuraiPrefab", ahead: 10f);
            game.Spawn("AnvilPrefab", ahead: 6f);
            game.Press(HudKeys.Presets);
            SavePreset(game, "carried");

            Scenes.Load(MazeMenuScene.Name);
            game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
            bot = game.Get<MazeShopHolderMono>().Cards.First(card => card.Category == MazeShopCategory.Nextbot).Info;
            game.Get<MazeShopDatabase>().AddSkin(MazeShopCategory.Nextbot, bot.id, save: true);
            var properties = game.Get<GameProperties>();
            (properties.MazeCoinsAmount, properties.TutorialCompleted) = (1234, true);
            // Writes the values just set to disk, so that preferences.json holds them before the
            // files are rewritten.
            Preferences.Flush();
        }

        // Selects by content rather than extension: any file whose first character after white
        // space is an opening brace is taken as a JSON object.
        string[] stored = [.. Files().Select(installation.PathOf).Where(path => File.ReadAllText(path).TrimStart().StartsWith('{'))];
        // Names are cut to 29 characters, the length of "preset_FlatgrassScene_carried", which
        // drops the changing remainder of the preset's name. Min keeps shorter names such as
        // "preferences.json" from overrunning the range.
        Assert.Equal(["daily-missions-data", "match-weapons-data", "maze-shop-data", "preferences.json", "preset_FlatgrassScene_carried"],
            stored.Select(path => Path.GetFileName(path)[..Math.Min(29, Path.GetFileName(path).Length)]).Order(StringComparer.Ordinal));
        // NewLine only matters for indented output, so both options are needed to get Windows line
        // ends inside the JSON.
        var written = new JsonSerializerOptions { WriteIndented = true, NewLine = "\r\n" };
        foreach (string path in stored)
            File.WriteAllText(path, JsonNode.Parse(File.ReadAllText(path))!.ToJsonString(written) + "\r\n");
        // Taken after the rewrite and before the second game. The final assert requires each of
        // these paths to exist still, while new files are allowed.
        string[] before = Files();

        using (TestGame game = TestGame.InMenu(installation.Folder))
        {
            game.WaitForMenu();
            var properties = game.Get<GameProperties>();
            Assert.Equal((1234, true), (properties.MazeCoinsAmount, properties.TutorialCompleted));
            Assert.True(game.Get<MazeShopDatabase>().IsPurchased(bot.id, MazeShopCategory.Nextbot));

            game.Click("Presets");
            Assert.True(game.Sees("carried"));
            game.Click("Load");
            game.WatchAd();
            // An active scene is not enough, as the preset is loaded into it afterwards; the
            // controller's flag has to clear as well.
            game.RunUntil(() => Scenes.ActiveName == "FlatgrassScene" && !game.Get<PresetControllerSingleton>().IsNeedLoadPreset, 10f);
            game.Step(2);
            // Destroyed objects are filtered out, and the comparison is in order: the fighter was
            // spawned first, so it must come back first.
            Assert.Equal(["SamuraiPrefab", "AnvilPrefab"], game.Factory.spawnables.Where(spawned => spawned.Exists()).Select(spawned => spawned.Object.Name));
        }

        // Nothing was found damaged and set aside.
        Assert.Subset(Files().ToHashSet(), before.ToHashSet());
    }

    /// <summary>
    /// Expects the presets screen to be open already. The two Save buttons share a name, so each is
    /// addressed by a longer path: the first opens the name entry and the second confirms it.
    /// </summary>
    private static void SavePreset(TestGame game, string name)
    {
        game.Click("Buttons/Save");
        game.Ui("NameField").Require<UiTextField>().Text = name;
        game.Click("NameEntry/Name/Body/Buttons/Save");
        game.Step(2);
    }

    /// <summary>
    /// Paths are relative to the installation, so that snapshots compare directly. Whatever begins
    /// with "logs" or "analytics" is left out, which covers everything beneath those folders.
    /// </summary>
    private string[] Files() =>
        [.. Directory.GetFiles(installation.Folder, "*", SearchOption.AllDirectories).Select(path => Path.GetRelativePath(installation.Folder, path))
            .Where(path => !path.StartsWith("logs", StringComparison.Ordinal) && !path.StartsWith("analytics", StringComparison.Ordinal))];

    /// <summary>The rules of the strictest of the three systems, written out here rather than borrowed from the game.</summary>
    private static void AssertPortable(string folder)
    {
        // Four fixed names plus COM0 to COM9 and LPT0 to LPT9, 24 in all.
        string[] devices = ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(0, 10).SelectMany(n => new[] { $"COM{n}", $"LPT{n}" })];
        string[] names = [.. Directory.GetFiles(folder).Select(Path.GetFileName)!];
        // An empty folder would pass every check below without testing anything.
        Assert.NotEmpty(names);
        foreach (string name in names)
        {
            // The comparison with a space catches the control characters 0 to 31, among them the
            // tab, which is 9.
            Assert.False(name.Any(letter => letter < ' ' || "\\/:*?\"<>|".Contains(letter)), $"\"{name}\" holds a letter that Windows refuses.");
            Assert.False(name.EndsWith('.') || name.EndsWith(' '), $"\"{name}\" ends in a dot or a space.");
            // Windows reserves a device name whatever extension follows it. "aux.txt" is therefore
            // reduced to "aux" and found in the list regardless of case.
            Assert.DoesNotContain(name.Split('.')[0].TrimEnd(), devices, StringComparer.OrdinalIgnoreCase);
        }
        // Names that differ only in case would overwrite one another on a file system that ignores
        // case.
        Assert.Equal(names.Length, names.Distinct(StringComparer.OrdinalIgnoreCase).Count());
    }
}
