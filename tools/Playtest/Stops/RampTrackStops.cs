namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The stadium's ramp track: the run, the car at its foot, the driver thrown at the darts board, the board knocked about, and the scoreboard.</summary>
internal static class RampTrackStops
{
    [TourStop]
    private static void RampTrack(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var fence = Scenes.Find<TrackFence>()!;
        var darts = Scenes.Find<Darts>()!;
        tour.Shoot("track", from: new(-26, 22, 40), towards: new(0, 8, 100));

        var car = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!;
        game.Board(car);
        game.Hold(Key.W);
        game.RunFor(3.5f);
        Vector3 driving = car.Object.Position;
        tour.Shoot("run", from: driving + new Vector3(16, 6, -14), towards: driving);
        game.RunUntil(() => fence.IsFlying, seconds: 15);
        // Seen from up the track: a car driven straight down reaches the fence as far across the lane as it set off, clear of the rails.
        tour.Shoot("car at the foot", from: car.Object.Position + new Vector3(0, 5, 14), towards: car.Object.Position);
        game.Release(Key.W);
        game.RunFor(1);
        tour.Shoot("flight");
        tour.Shoot("fence", from: fence.fence.Position + new Vector3(12, 5, -10), towards: fence.fence.Position);
        game.RunUntil(() => !darts.IsRun, seconds: 4);
        game.RunFor(0.4f);
        tour.Shoot("board", from: darts.Object.Position + new Vector3(15, 2, 13), towards: darts.Object.Position);
        tour.Shoot("score");
        game.RunUntil(() => !fence.IsFlying, seconds: 5);
        game.RunFor(1);
        tour.Shoot("landing");
        var board = Scenes.Find<Scoreboard>()!.Object;
        tour.Shoot("scoreboard", from: board.Position + new Vector3(4, 7, -16), towards: board.Position + Vector3.Up * 7);
    }
}
