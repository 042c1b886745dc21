/*
 * Walks one game from the splash screen through consent, menu, settings, room list, ad, loading
 * screen and banner into a room, with a picture at each halt. The clicks depend on one another,
 * since each needs the screen that the step before it opened. Two further stops start from a data
 * folder with one broken file: WithDamaged makes and removes the folder, and AwaitNotice holds the
 * picture back until the notice can be read.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The screens between the start of the game and its first room.</summary>
internal static class ShellScreens
{
    [TourStop]
    private static void Shell(Tour tour)
    {
        using var game = TestGame.Start();
        // The status is set before the game takes its first steps, ahead of the consent buttons
        // that are clicked below.
        GamePropertiesImpl.IsGdprApplicableStatic = GDPRStatus.Applies;
        game.Step(2);
        tour.Shoot("splash");

        game.Click("Accept");
        Settle("consent");
        game.Click("OK");
        game.WaitForMenu();
        Settle("menu");

        game.Click("OpenSettings");
        game.Click("Vibration/ToggleButton");
        game.Click("Terms");
        Settle("settings");
        game.Click("Settings/Close");
        game.RunFor(3f);

        game.Click("Play");
        Settle("rooms");
        game.Hover(Scenes.FindAll<MultiImageButton>()[1].Object);
        Settle("rooms hovered");
        // The pointer leaves the room button, so the hover does not show in the pictures that
        // follow.
        game.MoveMouseTo(Vector2.Zero);
        game.Get<ZentrovaAdsManager>().ShowRewardedName("TOUR", () => { });
        Settle("ad");
        game.SkipAd();

        game.Get<LoadingScreen>().Show();
        Settle("loading");
        game.Get<LoadingScreen>().Hide();
        // The with expression changes the banner height alone and keeps the other ad behaviour. It
        // comes before DisplayBanner so that the banner is shown at that height.
        game.Ads.Behaviour = game.Ads.Behaviour with { BannerHeight = 60f };
        game.Get<ZentrovaAdsManager>().DisplayBanner();
        game.RunFor(1f);
        Settle("banner");

        game.EnterRoom(Rooms.FlatgrassScene);
        game.Press(Key.Escape);
        Settle("room settings");

        // Lets 0.6 seconds pass before the picture, so that a screen opened by the call before has
        // time to finish moving.
        void Settle(string name)
        {
            game.RunFor(0.6f);
            tour.Shoot(name);
        }
    }

    /// <summary>The main menu of a data folder whose settings file is damaged, with the notice that says it was set aside.</summary>
    [TourStop]
    private static void MenuNotice(Tour tour) => WithDamaged("preferences.json", folder =>
    {
        using var game = TestGame.InMenu(folder);
        AwaitNotice(game);
        tour.Shoot("menu-notice");
    });

    /// <summary>The maze menu of a data folder whose shop file is damaged, with the notice over the menu that read it and its map choice.</summary>
    [TourStop]
    private static void MazeMenuNotice(Tour tour) => WithDamaged("maze-shop/maze-shop-data", folder =>
    {
        using var game = TestGame.InMenu(folder);
        game.Get<GameProperties>().MazeTutorialCompleted = true;
        game.Click("Maze");
        AwaitNotice(game);
        tour.Shoot("maze-menu-notice");
        game.Click("Start");
        game.RunFor(0.6f);
        tour.Shoot("maze-map-choice-notice");
    });

    /// <summary>
    /// Writes text that is not valid JSON to the given file in a fresh temporary folder, then hands
    /// the folder to visit. The folder is removed even when visit throws.
    /// </summary>
    private static void WithDamaged(string file, Action<string> visit)
    {
        string folder = Directory.CreateTempSubdirectory("tour-notice-").FullName;
        try
        {
            string path = Path.Combine(folder, file);
            // The file may name a subfolder: "maze-shop/maze-shop-data" needs maze-shop made
            // first, while for "preferences.json" the folder is already there and the call changes
            // nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, "{ broken");
            visit(folder);
        }
        finally
        {
            // The run is stopped before its data folder is deleted from under it.
            Run.Stop();
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Waits up to 5 seconds for any text on screen with "set aside" in it, so a change to that
    /// wording must be made here too. The extra half second lets the notice settle.
    /// </summary>
    private static void AwaitNotice(TestGame game)
    {
        game.RunUntil(() => game.Texts().Any(text => text.Contains("set aside", StringComparison.Ordinal)), 5);
        game.RunFor(0.5f);
    }
}
