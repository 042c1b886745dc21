namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>
/// The ramp track run after run: two of the stadium's cars and a spawned buggy, each put at the top with the reset key while the
/// police car stands on the start, each down the ramp and at the board, and the player back on foot in view of it.
/// </summary>
internal static class RampRunsStops
{
    [TourStop]
    private static void RampRuns(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var parked = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children.Select(car => car.InChildren<TransportBase>()!).ToList();
        game.Choose(TabsName.Cars, "BuggyPrefab");
        game.ClickAt(game.Ahead(10));
        TransportBase buggy = game.Factory.spawnables.Single().Object.InChildren<TransportBase>()!;

        Run(tour, game, parked[0], "run 1");
        game.Board(parked[1]);
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        game.Leave();
        game.RunFor(1.2f);
        Run(tour, game, buggy, "run 2");
        Run(tour, game, parked[1], "run 3");
    }

    [TourStop]
    private static void ResetOnFoot(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        tour.Shoot("on foot at the top");
    }

    private static void Run(Tour tour, TestGame game, TransportBase car, string name)
    {
        var fence = Scenes.Find<TrackFence>()!;
        var top = Scenes.Find<RestarterCarOnTramplin>()!.point.Position;
        game.Board(car);
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        tour.Shoot($"{name} at the top", from: top + new Vector3(7, 11, -15), towards: top + new Vector3(0, -1, 1));
        game.Hold(Key.W);
        game.RunUntil(() => fence.IsFlying, seconds: 17);
        game.Release(Key.W);
        game.RunFor(1.1f);
        tour.Shoot($"{name} at the board");
        // The figure bounces back off the board, and the camera that follows it stays on the side it was thrown from, out of the board.
        game.RunUntil(() => Scenes.Find<Darts>()!._playerScore.Object.Active, seconds: TrackFence.FlightSeconds);
        game.RunFor(0.5f);
        tour.Shoot($"{name} flight off the board");
        game.RunUntil(() => !fence.IsFlying, seconds: TrackFence.FlightSeconds);
        game.RunFor(1);
        tour.Shoot($"{name} landing");
    }
}
