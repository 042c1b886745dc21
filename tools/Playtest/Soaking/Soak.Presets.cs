/*
 * Tests the presets screen from both sides: saving and loading must work, and broken files must be
 * turned away. SavePreset and LoadPreset do their work between OpenPresets and ClosePresets, and
 * give up without a tally note when the screen does not open. ImportDamaged writes a broken file,
 * hands its path to the file dialogs and then walks through the screens that import it. Success is
 * judged by tiles, files on disk, an event or a message on the screen, not by the clicks.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Presets saved and loaded through their screen, and damaged files offered to the importers.</summary>
internal sealed partial class Soak
{
    private const string SavingPreset = "save a preset", LoadingPreset = "load a preset", ImportingDamaged = "import a damaged file";

    private static string[] PresetKinds => [SavingPreset, LoadingPreset, ImportingDamaged];

    /// <summary>
    /// These words are matched in the switch in ImportDamaged, where whatever is not "cut short" or
    /// "empty" is treated as junk; a new kind of damage needs its own arm there.
    /// </summary>
    private static readonly string[] Damages = ["cut short", "empty", "junk"];

    /// <summary>
    /// Goes up with each attempt to save, even a failed one, which keeps the names within a run
    /// apart. ImportDamaged only reads it, so its files are overwritten until the next save.
    /// </summary>
    private int presetsSaved;

    /// <summary>
    /// Searches the scene on each read, so tiles added by a save are found without a refresh.
    /// </summary>
    private List<PresetScreenPanelReferenceHolderMono> Tiles =>
        [.. Scenes.FindAll<PresetScreenPanelReferenceHolderMono>().Where(tile => tile.Object.Active && tile.Object.Parent is not null)];

    /// <summary>The presets screen, which the sandbox rooms have and the rounds do not.</summary>
    private bool OpenPresets()
    {
        if (MazeRoundMode.IsOn)
            return false;
        Regain();
        game.Press(HudKeys.Presets);
        if (!Within(1, () => game.Sees("Presets/Close")))
            return false;
        // The close button can be seen before the screen is ready for clicks, hence the extra
        // wait.
        game.RunFor(0.5f);
        return true;
    }

    private void ClosePresets()
    {
        PressOrClick(Key.Escape, "Presets/Close");
        game.Step(2);
    }

    private void SavePreset()
    {
        if (!OpenPresets())
            return;
        string name = $"soak {seed} {++presetsSaved}";
        diary.Write($"saves the preset {name}");
        Click("Buttons/Save");
        game.RunFor(0.3f);
        if (game.Sees("NameField"))
        {
            // Typing adds to what the field holds, so an earlier name would otherwise end up in
            // this one.
            game.Ui("NameField").Require<UiTextField>().Text = "";
            game.Type(name);
            game.Step();
            Click("NameEntry/Name/Body/Buttons/Save");
            game.Step(2);
        }

        string file = PresetFileNames.NamePart(name);
        // Needs both a tile and a file. The underscores around the name keep preset 1 from being
        // proved by the file of preset 12.
        tally.Note(SavingPreset, Tiles.Any(tile => tile.PresetNameText.Text == file)
            && Directory.EnumerateFiles(DataFolder.PathOf(PresetsInfo.PresetFolder)).Any(path => path.Contains($"_{file}_", StringComparison.Ordinal)));
        ClosePresets();
    }

    private void LoadPreset()
    {
        if (!OpenPresets())
            return;
        if (Tiles is not [_, ..] tiles)
        {
            diary.Write("finds no preset to load");
            ClosePresets();
            return;
        }

        PresetScreenPanelReferenceHolderMono tile = random.Pick(tiles);
        diary.Write($"loads the preset {tile.PresetNameText.Text}");
        Click(tile.SelectButton.Object);
        game.Step();
        // A preset of this room is laid out in place; one of another room loads that room first.
        PresetControllerSingleton presets = game.Get<PresetControllerSingleton>();
        bool loaded = false;
        void Applied(PresetState _) => loaded = true;
        // Subscribed before the click, as the preset may be applied at once, and removed in the
        // finally block so that handlers do not pile up over a long run.
        presets.OnPresetApplied += Applied;
        try
        {
            Click("Load");
            // An ad may stand between the click and the preset, so it is dealt with before the
            // wait for the event begins.
            SeeAdOut();
            Within(1, () => loaded);
        }
        finally
        {
            presets.OnPresetApplied -= Applied;
            tally.Note(LoadingPreset, loaded);
        }

        ClosePresets();
    }

    /// <summary>A preset or a photo cut short, emptied or filled with junk: the game says so and takes nothing in.</summary>
    private void ImportDamaged()
    {
        if (MazeRoundMode.IsOn)
            return;
        string damage = random.Pick(Damages);
        bool photo = random.Chance(0.4f);
        string folder = Path.Combine(DataFolder.Root, "downloads");
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, photo ? $"photo-{presetsSaved}.png" : $"preset_FlatgrassScene_damaged-{presetsSaved}_2030-01-01_12-00-00.json");
        // Starts from a well-formed file, so that the damage done below is the reason for a
        // refusal.
        byte[] whole = photo ? new Picture(32, 32).ToPng() : System.Text.Encoding.UTF8.GetBytes(RecordJson.Write(new PresetState { mapName = "FlatgrassScene", presetName = "damaged" }));
        // Half is rounded down, so 301 bytes become 150; junk keeps the length and replaces the
        // bytes.
        File.WriteAllBytes(path, damage switch
        {
            "cut short" => whole[..(whole.Length / 2)],
            "empty" => [],
            _ => [.. whole.Select(_ => (byte)random.Range(0, 256))],
        });
        diary.Write($"imports a {(photo ? "photo" : "preset")} {damage}");

        // Must match the game's message word for word, or a proper refusal is noted as a miss.
        string told = photo ? $"{Path.GetFileName(path)} is not a PNG or JPEG picture." : $"{Path.GetFileName(path)} is damaged.";
        int before = Directory.Exists(DataFolder.PathOf(PresetsInfo.PresetFolder)) ? Directory.GetFiles(DataFolder.PathOf(PresetsInfo.PresetFolder)).Length : 0;
        // The answer has to be in place before the click that asks for a file.
        game.Get<LocalFileDialogs>().Answer(path);
        if (photo)
        {
            Regain();
            game.Press(HudKeys.SpawnMenu);
            SeeAdOut();
            Click("Tabs/Nextbots");
            game.Step(2);
            // If the card cannot be clicked, no photo is offered, the message does not come and
            // the attempt counts as a miss.
            if (Click("ModEditorCard"))
            {
                game.RunFor(0.6f);
                Click("LoadPhoto");
            }
        }
        else if (OpenPresets())
        {
            Click("Import");
        }

        int after = Directory.Exists(DataFolder.PathOf(PresetsInfo.PresetFolder)) ? Directory.GetFiles(DataFolder.PathOf(PresetsInfo.PresetFolder)).Length : 0;
        tally.Note(ImportingDamaged, Within(1, () => game.Sees(told)) && after == before);
        // A missing message is only a miss in the tally, but a changed number of preset files
        // stops with a fault, after the tally has been noted.
        if (after != before)
            throw new SoakFault($"A damaged preset was taken in: {path}.");
        Regain();
    }
}
