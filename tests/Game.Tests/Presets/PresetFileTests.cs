/*
 * Runs exports, imports and loads of preset files in a test game and checks the files, tiles and
 * messages that result. The game works on the installation folder, while a second temporary folder
 * holds the files that come from or go to somewhere else. xUnit builds a new instance of the class
 * for each test, so both folders are made afresh and Dispose deletes them afterwards. The
 * LocalFileDialogs answer is set before the click that asks for it. Save fills the preset folder
 * through the screen, and Tiles reads back what the screen lists.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Preset files going out and coming in, and what a foreign, damaged or cut-off file does.</summary>
public sealed class PresetFileTests : IDisposable
{
    /// <summary>
    /// Follows the pattern of saved files: scene, preset name, day and time, parted by underscores.
    /// The listing test checks that a tile takes its three texts from this name, since the JSON
    /// there gives none of them.
    /// </summary>
    private const string Stored = "preset_FlatgrassScene_shared_2024-05-01_18-30-05.json";

    private readonly Installation installation = new();
    private readonly string downloads = Directory.CreateTempSubdirectory("downloads-").FullName;

    public void Dispose()
    {
        installation.Dispose();
        // Tests leave files in this folder, and a delete that is not recursive throws on a folder
        // with content.
        Directory.Delete(downloads, recursive: true);
    }

    private string PresetFolder => installation.PathOf(PresetsInfo.PresetFolder);

    private string PictureFolder => installation.PathOf(PresetsInfo.PresetTextureFolder);

    [Fact]
    public void An_exported_preset_that_was_removed_comes_back_by_import_once()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.SpawnFighter("SamuraiPrefab");
        Save(game, "shared");
        // The file name holds the time of saving, so it has to be read from the folder and cannot
        // be written out here.
        string name = Path.GetFileName(Assert.Single(Directory.GetFiles(PresetFolder)));
        // Read before the removal below. Comparing bytes shows that export and import pass the
        // file on without rewriting it.
        byte[] original = File.ReadAllBytes(Path.Combine(PresetFolder, name));

        string exported = Path.Combine(downloads, name);
        Dialogs(game).Answer(exported);
        game.Click("Export");
        Assert.Equal(original, File.ReadAllBytes(exported));
        Assert.Single(game.Reported("exported_preset"));

        game.Click(Tiles()[0].RemoveButton);
        game.Step();
        Assert.Empty(Directory.GetFiles(PresetFolder));

        Dialogs(game).Answer(exported);
        game.Click("Import");
        Assert.Equal(original, File.ReadAllBytes(Path.Combine(PresetFolder, name)));
        // Just the JSON file was brought in, so the picture has to come out of the preset itself.
        Assert.True(File.Exists(Path.Combine(PictureFolder, Path.ChangeExtension(name, ".jpg"))));
        Assert.Single(Tiles());

        // Dropping a file is the second way in and needs no click. The name is already taken, so
        // the file is refused and the counts stay at one.
        Dialogs(game).Drop(exported);
        game.RunUntil(() => game.Sees($"{name} is already among the presets."), 1f);
        Assert.Single(Directory.GetFiles(PresetFolder));
        Assert.Single(Tiles());

        game.Click(Tiles()[0].SelectButton);
        game.Click("Load");
        game.WatchAd();
        game.Step(2);
        // The fighter spawned at the start still stood in the room when Load was clicked. One name
        // instead of two shows that loading replaces what stands there.
        Assert.Equal(["SamuraiPrefab"], game.Factory.spawnables.Where(spawned => spawned.Exists()).Select(spawned => spawned.Object.Name));
    }

    [Fact]
    public void Without_a_dialog_export_and_import_go_through_the_folders_that_the_message_names()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        Save(game, "by hand");
        string name = Path.GetFileName(Assert.Single(Directory.GetFiles(PresetFolder)));

        // No answer was given to the dialogs, so the export falls back to the folder inside the
        // installation.
        game.Click("Export");
        string exported = installation.PathOf(Path.Combine(LocalFileDialogs.ExportFolder, name));
        Assert.True(File.Exists(exported));
        game.Click(Tiles()[0].RemoveButton);
        game.Step();

        game.Click("Import");
        Assert.True(game.Sees($"No file dialog here: put the file in {installation.PathOf(LocalFileDialogs.ImportFolder)} and try again."));
        // File.Copy makes no folders, so the import folder has to exist by the time the message
        // has named it.
        File.Copy(exported, installation.PathOf(Path.Combine(LocalFileDialogs.ImportFolder, name)));
        game.Click("Import");
        // The name was typed with a space; the message shows it with the hyphen that it has in the
        // file name.
        Assert.True(game.Sees("by-hand was added to the presets."));
        Assert.Single(Tiles());
        Assert.True(File.Exists(Path.Combine(PresetFolder, name)));
    }

    /// <summary>
    /// The rows fail at different points: the first at being a preset at all, the second at JSON
    /// that breaks off, the third at a map name that is a path. The last two differ in their
    /// texture: text that is not Base64 makes the whole file count as damaged, while the other gets
    /// the message about the preview.
    /// </summary>
    [Theory]
    [InlineData("scene.json", "{}", "scene.json is not a preset file.")]
    [InlineData(Stored, "{ \"mapName\": \"FlatgrassScene\", \"spawnableObjects\": [", Stored + " is damaged.")]
    [InlineData(Stored, "{ \"mapName\": \"../../Nowhere\" }", Stored + " is of a room that this game does not have.")]
    [InlineData(Stored, "{ \"mapName\": \"FlatgrassScene\", \"texture\": \"bm90IGEgcGljdHVyZQ==\" }", "The preview in " + Stored + " is damaged.")]
    [InlineData(Stored, "{ \"mapName\": \"FlatgrassScene\", \"texture\": \"not base64!\" }", Stored + " is damaged.")]
    public void A_file_that_is_no_good_preset_is_refused_with_a_message_and_changes_nothing(string name, string text, string message)
    {
        string picked = Path.Combine(downloads, name);
        File.WriteAllText(picked, text);
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);

        Dialogs(game).Answer(picked);
        game.Click("Import");

        game.RunUntil(() => game.Sees(message), 1f);
        // A missing folder and an empty one both count as unchanged. The existence check comes
        // first because enumerating a missing folder throws.
        Assert.False(Directory.Exists(PresetFolder) && Directory.EnumerateFileSystemEntries(PresetFolder).Any());
        Assert.False(Directory.Exists(PictureFolder) && Directory.EnumerateFileSystemEntries(PictureFolder).Any());
        Assert.Empty(Tiles());
        Assert.Equal("FlatgrassScene", Scenes.ActiveName);
    }

    [Fact]
    public void A_preset_of_a_room_that_the_game_has_not_is_listed_but_never_loaded()
    {
        Directory.CreateDirectory(PresetFolder);
        // The file name speaks of a known room and the content of another. The list goes by the
        // name, so the mismatch comes to light at loading.
        File.WriteAllText(Path.Combine(PresetFolder, Stored), """{ "mapName": "../Nowhere", "spawnableObjects": [] }""");
        using TestGame game = TestGame.InMenu(installation.Folder);
        game.Click("Presets");
        Assert.Equal(("shared", "2024.05.01 18:30:05", "FLATGRASS"), (Tiles()[0].PresetNameText.Text, Tiles()[0].PresetDateText.Text, Tiles()[0].MapNameText.Text));
        game.Click("Load");
        game.WatchAd();

        game.RunUntil(() => game.Sees("That preset is of a room this game does not have."), 1f);
        // Half a second more after the message, so that a scene change that starts late would
        // still be caught.
        game.RunFor(0.5f);
        Assert.Equal(RoomsExtensions.MenuScene, Scenes.ActiveName);
        Assert.False(game.Get<PresetControllerSingleton>().IsNeedLoadPreset);
        Assert.True(File.Exists(Path.Combine(PresetFolder, Stored)));
    }

    // What a save cut off by a killed process can leave: the picture without its preset, and a preset's unfinished temporary copy.
    [Fact]
    public void What_a_killed_save_leaves_is_never_listed_and_a_whole_preset_still_loads()
    {
        // The first game is disposed at the end of this block, before a second one opens the same
        // folder.
        using (TestGame first = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder))
            Save(first, "whole");
        string whole = Assert.Single(Directory.GetFiles(PresetFolder));
        string cut = Path.Combine(PresetFolder, Path.GetFileName(whole).Replace("whole", "cut", StringComparison.Ordinal));
        // Forty characters break off inside the JSON, and the suffix puts the temporary copy
        // beside the preset that it would have become.
        File.WriteAllText(cut + ".4242.tmp", File.ReadAllText(whole)[..40]);
        // The picture gets the name of the cut preset, for which no JSON file exists.
        File.Copy(Path.Combine(PictureFolder, Path.ChangeExtension(Path.GetFileName(whole), ".jpg")), Path.Combine(PictureFolder, Path.ChangeExtension(Path.GetFileName(cut), ".jpg")));

        using TestGame game = TestGame.InMenu(installation.Folder);
        game.Click("Presets");
        Assert.Single(Tiles());
        Assert.True(game.Sees("whole"));
        game.Click("Load");
        game.WatchAd();
        game.RunUntil(() => Scenes.ActiveName == "FlatgrassScene", 5f);
    }

    private static LocalFileDialogs Dialogs(TestGame game) => game.Get<LocalFileDialogs>();

    /// <summary>
    /// Presses the presets key without looking whether the screen is open, so call it with the
    /// screen closed. The screen stays open afterwards, and the callers go on clicking in it.
    /// </summary>
    private static void Save(TestGame game, string name)
    {
        game.Press(HudKeys.Presets);
        game.Click("Buttons/Save");
        game.Type(name);
        game.Press(Key.Enter);
        game.Step(2);
    }

    /// <summary>
    /// A tile without a parent is in no list on the screen and does not count.
    /// </summary>
    private static List<PresetScreenPanelReferenceHolderMono> Tiles() =>
        [.. Scenes.FindAll<PresetScreenPanelReferenceHolderMono>().Where(tile => tile.Object.Parent is not null)];
}
