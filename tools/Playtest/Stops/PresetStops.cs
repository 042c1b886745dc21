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
            Run.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }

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
                game.Click("Presets/Close");
                game.Spawn(i == 1 ? "AnvilPrefab" : "SamuraiPrefab", ahead: 6f + i * 2f, aside: i * 2f - 2f);
                game.Player.SetStartRotation(Quaternion.Euler(5f, i * 70f, 0f));
                game.Press(HudKeys.Presets);
                game.Click("Buttons/Save");
                game.Ui("NameField").Require<UiTextField>().Text = "";
                game.Type(name);
                game.RunFor(0.3f);
                if (i == 2)
                    tour.Shoot("presets-name");
                game.Press(Key.Enter);
                game.RunFor(0.3f);
            }

            game.RunFor(0.4f);
            tour.Shoot("presets-room");
        }

        using var menu = TestGame.InMenu(folder);
        menu.RunFor(0.6f);
        tour.Shoot("presets-menu-button");
        menu.Click("Presets");
        menu.RunFor(0.6f);
        tour.Shoot("presets-menu");
    }
}
