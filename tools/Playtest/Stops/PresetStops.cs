/*
 * Plays scripted sessions of the presets screen and the mod editor and takes pictures on the way.
 * Its three stops follow one pattern: make a temporary folder, start a game that works on that
 * folder, then stop the run and delete the folder, even when a step throws. Two of them leave the
 * script to Shoot and ShootEditor, so the game there is disposed before the clean-up begins. State
 * passes from step to step through the open game and the folder's files, so the order of clicks,
 * waits and pictures matters.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The presets screen of a room and of the main menu, with a few saved scenes.</summary>
internal static class PresetStops
{
    [TourStop]
    private static void Presets(Tour tour)
    {
        string folder = Directory.CreateTempSubdirectory("tour-presets-").FullName;
        try
        {
            Shoot(tour, folder);
        }
        finally
        {
            // The run is stopped before the folder goes, as the game has been working on the files
            // in it.
            Run.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }

    [TourStop]
    private static void ModEditor(Tour tour)
    {
        string folder = Directory.CreateTempSubdirectory("tour-editor-").FullName;
        try
        {
            ShootEditor(tour, folder);
        }
        finally
        {
            Run.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>A preset edited to hold a size that no tool makes: the rest comes back, and the player is told what was left out.</summary>
    [TourStop]
    private static void PresetLeftOut(Tour tour)
    {
        string folder = Directory.CreateTempSubdirectory("tour-left-out-").FullName;
        try
        {
            string presets = Directory.CreateDirectory(Path.Combine(folder, PresetsInfo.PresetFolder)).FullName;
            // The file is written before the game starts, so the preset is there when the room
            // opens. Of its three entries, the first has a scale of 1e30 and is the one to be left
            // out; the crate of scale 2 and the anvil, which gives no scale, are the rest.
            File.WriteAllText(Path.Combine(presets, "preset_FlatgrassScene_giants_2024-05-01_18-30-05.json"), """
                { "mapName": "FlatgrassScene", "presetName": "giants", "spawnableObjects": [
                    { "prefabId": "CratePrefab", "position": { "x": -2500, "y": 500, "z": 7000 }, "scale": 1e30 },
                    { "prefabId": "CratePrefab", "position": { "x": 1500, "y": 500, "z": 7000 }, "scale": 2 },
                    { "prefabId": "AnvilPrefab", "position": { "x": -1500, "y": 500, "z": 5000 } } ] }
                """);
            using var game = TestGame.InRoom(Rooms.FlatgrassScene, folder);
            game.Press(HudKeys.Presets);
            // No tile is clicked first, so this step relies on the lone preset being already
            // chosen when the screen opens.
            game.Click("Load");
            game.WatchAd();
            game.RunFor(1f);
            tour.Shoot("notice");
        }
        finally
        {
            Run.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void ShootEditor(Tour tour, string folder)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, folder);
        game.Spawn("SamuraiPrefab", ahead: 5f);
        game.RunFor(0.5f);
        string photo = Path.Combine(folder, "photo.png");
        // The photo comes from the game's own camera, so the stop needs no image file of its own.
        // It must be captured before the clearing below, which takes the samurai out of the later
        // pictures.
        File.WriteAllBytes(photo, game.Player.playerCamera.Capture(1600, 1000).ToPng());
        game.Get<ClearScene>().Clear();

        game.OpenSpawnMenu(TabsName.Nextbots);
        game.RunFor(0.3f);
        game.Click("ModEditorCard");
        game.RunFor(0.5f);
        tour.Shoot("editor-empty");

        // The answer is set before the click, so that the file dialog opened by LoadPhoto has a
        // path to return.
        game.Get<LocalFileDialogs>().Answer(photo);
        game.Click("LoadPhoto");
        game.Get<ModEditorReferenceHolderMono>().SizeSlider.Value = 1.6f;
        game.RunFor(0.3f);
        tour.Shoot("editor-photo");

        game.Click("SavePicture");
        game.Type("Samurai selfie");
        game.RunFor(0.3f);
        tour.Shoot("editor-name");
        game.Press(Key.Enter);
        game.RunFor(0.3f);
        tour.Shoot("editor-saved");

        game.Click("Editor/Close");
        game.RunFor(0.6f);
        tour.Shoot("editor-tab");
        // The first item is taken to be the nextbot just saved, so this depends on where the tab
        // puts a new one.
        game.Click(game.Get<SpawnObjects>().Items[0].button);
        game.CloseSpawnMenu();
        game.Press(HudKeys.Slot(0));
        game.RunFor(0.5f);
        game.ClickAt(game.Ahead(7f));
        game.RunFor(1f);
        tour.Shoot("editor-nextbot");
    }

    /// <summary>
    /// Saves presets in a room, exports and loads them there, then opens the main menu on the same
    /// folder. The room's game sits in a block of its own so that it has ended before the menu's
    /// game starts, and the menu can show what the room saved.
    /// </summary>
    private static void Shoot(Tour tour, string folder)
    {
        using (var game = TestGame.InRoom(Rooms.FlatgrassScene, folder))
        {
            tour.Shoot("presets-hud");
            game.Press(HudKeys.Presets);
            game.RunFor(0.4f);
            tour.Shoot("presets-empty");

            string[] names = ["Samurai duel", "Crate tower", "Zoo"];
            foreach ((int i, string name) in names.Index())
            {
                // The screen is open at the start of a round, from the press before the loop or
                // from the round before, and has to be closed before anything is spawned. The last
                // round leaves it open for the pictures that follow.
                game.Click("Presets/Close");
                // Nothing is cleared between rounds, so the scene gains one object a time: a
                // samurai 6 ahead and 2 to the left, an anvil 8 ahead in the middle, a samurai 10
                // ahead and 2 to the right.
                game.Spawn(i == 1 ? "AnvilPrefab" : "SamuraiPrefab", ahead: 6f + i * 2f, aside: i * 2f - 2f);
                game.Player.SetStartRotation(Quaternion.Euler(5f, i * 70f, 0f));
                game.Press(HudKeys.Presets);
                game.Click("Buttons/Save");
                game.Ui("NameField").Require<UiTextField>().Text = "";
                game.Type(name);
                game.RunFor(0.3f);
                // The name box is shot in the third round, when two presets are already saved.
                if (i == 2)
                    tour.Shoot("presets-name");
                game.Press(Key.Enter);
                game.RunFor(0.3f);
            }

            game.RunFor(0.4f);
            tour.Shoot("presets-room");

            game.Click("Buttons/Export");
            game.RunFor(0.4f);
            tour.Shoot("presets-export");

            game.Click("Buttons/Save");
            game.Ui("NameField").Require<UiTextField>().Text = "";
            // At 40 characters against 12 for the longest name so far, this tests how the export
            // view copes with a long title.
            game.Type("The great samurai showdown at the bridge");
            game.Press(Key.Enter);
            game.RunFor(0.3f);
            // Inactive tiles are passed over, and the last active one is taken as the preset just
            // saved. Last throws if no tile is active.
            game.Click(Scenes.FindAll<PresetScreenPanelReferenceHolderMono>().Last(tile => tile.Object.Active).SelectButton);
            game.Click("Buttons/Export");
            game.RunFor(0.4f);
            tour.Shoot("presets-export-long");

            // A preset edited by hand, with entries that nothing can be made of.
            string edited = game.Get<PresetsInfo>().PresetPath(game.Get<PresetsScreenImpl>().CurrentPresetName);
            // The new entries, a null and an unknown prefab, go in front of the saved ones. Their
            // closing comma is valid only because the list already holds objects. The match is
            // exact, without spaces: if the saved layout changed, Replace would alter nothing and
            // the picture would show an ordinary load.
            File.WriteAllText(edited, File.ReadAllText(edited).Replace("\"spawnableObjects\":[", "\"spawnableObjects\":[null,{\"prefabId\":\"Gone\"},", StringComparison.Ordinal));
            game.Click("Buttons/Load");
            game.WatchAd();
            game.RunFor(0.4f);
            tour.Shoot("presets-left-out");
        }

        using var menu = TestGame.InMenu(folder);
        menu.RunFor(0.6f);
        tour.Shoot("presets-menu-button");
        menu.Click("Presets");
        menu.RunFor(0.6f);
        tour.Shoot("presets-menu");
        menu.Click("Presets/Close");
        menu.RunFor(0.6f);
        menu.Click("ModEditor");
        menu.RunFor(0.6f);
        tour.Shoot("editor-menu");
    }
}
