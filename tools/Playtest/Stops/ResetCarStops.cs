namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The ramp track's reset button, on foot and at the wheel, for each kind of player.</summary>
internal static class ResetCarStops
{
    [TourStop]
    private static void ResetCar(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        tour.Shoot("on foot");
        var car = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!;
        game.Board(car);
        game.Hold(Key.W, 1.5f);
        tour.Shoot("driving");
        game.Press(PadButton.West);
        game.RunFor(0.5f);
        tour.Shoot("driving gamepad");
        game.Tap(Display.Size * new Vector2(0.5f, 0.4f));
        game.RunFor(0.5f);
        tour.Shoot("driving touch");
    }
}
