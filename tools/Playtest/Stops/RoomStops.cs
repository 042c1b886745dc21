namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Pictures of the rooms: for the tour, and for the menu's tiles.</summary>
internal static class RoomStops
{
    private const int TileQuality = 88;
    private const float TileFieldOfView = 52;

    private static readonly Vector2 TileSize = new(640, 360);

    /// <summary>Every room as the player first sees it, and from its two viewpoints.</summary>
    [TourStop]
    private static void Places(Tour tour)
    {
        using TestGame game = TestGame.InMenu();
        game.Get<GameProperties>().TutorialCompleted = true;
        foreach (Rooms room in Wanted(tour))
        {
            game.EnterRoom(room);

            // Frames stepped without pictures look fast to the game, which then raises its quality.
            Quality.Level = Quality.StartingLevel;
            tour.Shoot($"{room} 0");
            HideScreens();
            foreach (var (number, view) in RoomCatalogue.DesignOf(room).Views.Index())
            {
                tour.Shoot($"{room} {number + 1}", view.From, view.Towards);
            }
        }
    }

    /// <summary>The bathroom's mirror, lamp and walls from close by, where a finish shows its faults first.</summary>
    [TourStop]
    private static void Bathroom(Tour tour)
    {
        using TestGame game = TestGame.InRoom(Rooms.ToiletScene);
        HideScreens();
        tour.Shoot("mirror", new(38, 40, 40), new(75, 49, 44));
        tour.Shoot("lamp", new(-50, 14, -20), new(10, 52, 50));
        tour.Shoot("corner", new(36, 6, -20), new(-40, 30, 90));
    }

    [MenuArt]
    private static void Tiles(Tour tour)
    {
        foreach (Rooms room in Wanted(tour))
        {
            using TestGame game = Tour.EmptyScene();
            Display.Size = TileSize;
            RoomDesign design = RoomCatalogue.DesignOf(room);
            design.Build(Scenes.Create("World"));
            game.Step(2);
            using var camera = new TourCamera(design.Views[0].From, design.Views[0].Towards, TileFieldOfView);
            Picture tile = tour.Renderer.Screenshot();
            tour.Write($"{room.SceneName()}.jpg", tile, tile.ToJpeg(TileQuality));
        }
    }

    private static IEnumerable<Rooms> Wanted(Tour tour) => RoomCatalogue.All.Where(room => tour.Wants($"{room}"));

    private static void HideScreens()
    {
        foreach (UiCanvas canvas in Scenes.FindAll<UiCanvas>())
        {
            canvas.Enabled = false;
        }
    }
}
