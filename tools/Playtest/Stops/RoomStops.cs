namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Every room, from its start and from its two viewpoints.</summary>
internal static class RoomStops
{
    [TourStop]
    private static void Places(Tour tour)
    {
        foreach (Rooms room in RoomCatalogue.All.Where(room => tour.Wants($"{room}")))
        {
            using TestGame game = Tour.EmptyScene();
            RoomDesign design = RoomCatalogue.DesignOf(room);
            design.Build(Scenes.Create("World"));
            game.Step(3);
            Vector3 eye = design.Start.Position + Vector3.Up * 1.7f;
            tour.Shoot($"{room} 0", eye, eye + design.Start.Rotation * Vector3.Forward, 70);
            foreach (var (number, view) in design.Views.Index())
            {
                tour.Shoot($"{room} {number + 1}", view.From, view.Towards);
            }
        }
    }
}
