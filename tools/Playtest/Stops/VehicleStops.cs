/*
 * Each stop opens its own room, puts a vehicle ahead of the player and shoots it. Most only name a
 * prefab and leave the work to Ride, which takes a picture from outside before boarding and
 * another after a short drive. The touch and evil-car stops need other input, so they run their
 * own sequences.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Each vehicle seen from its follow camera, a moment into a ride, and one seen from outside.</summary>
internal static class VehicleStops
{
    [TourStop]
    private static void Car(Tour tour) => Ride(tour, "CarPrefab");

    [TourStop]
    private static void PoliceCar(Tour tour) => Ride(tour, "PoliceCarPrefab");

    [TourStop]
    private static void Buggy(Tour tour) => Ride(tour, "BuggyPrefab");

    [TourStop]
    private static void Truck(Tour tour) => Ride(tour, "TruckPrefab");

    [TourStop]
    private static void Skateboard(Tour tour) => Ride(tour, "SkateboardPrefab");

    [TourStop]
    private static void SlideCar(Tour tour) => Ride(tour, "SlideCarPrefab");

    [TourStop]
    private static void Motorbike(Tour tour) => Ride(tour, "MotorbikePrefab");

    /// <summary>The pedals, the wheel and the board's jump for thumbs.</summary>
    [TourStop]
    private static void DrivingByTouch(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        TransportBase board = game.SpawnVehicle("SkateboardPrefab", ahead: 4);
        game.Board(board);
        // The tap lands at half the width and 0.6 of the height, (640, 432) on a 1280x720 screen.
        // It is lifted before the run, so no finger is down in the picture.
        game.Touch(0, Display.Size * new Vector2(0.5f, 0.6f));
        game.Lift(0);
        game.RunFor(0.5f);
        tour.Shoot("board");
    }

    [TourStop]
    private static void EvilCar(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 16, aside: -10);
        game.ChooseTool(ToolType.EvilCar);
        game.ClickAt(car.Object.Position + Vector3.Up * 0.5f);
        game.RunFor(1.2f);
        // The car's position is read after the run, so the camera stands 7 in front of where the
        // car has got to, looking back at it.
        tour.Shoot("chasing", from: car.Object.Position + car.Object.Forward * 7 + new Vector3(2, 2.2f, 0), towards: car.Object.Position + Vector3.Up);
    }

    private static void Ride(Tour tour, string name)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        TransportBase vehicle = game.SpawnVehicle(name, ahead: name == "TruckPrefab" ? 12 : 6);
        tour.Shoot("parked", from: vehicle.Object.Position + new Vector3(-4.5f, 2.2f, 5.5f), towards: vehicle.Object.Position + Vector3.Up * 0.6f);
        game.Board(vehicle);
        game.Hold(Key.W);
        // D is let go after 1.2 s but W stays down, so the ride picture comes 2 s into the drive,
        // with 0.8 s of it unsteered.
        game.Hold(Key.D);
        game.RunFor(1.2f);
        game.Release(Key.D);
        game.RunFor(0.8f);
        tour.Shoot("ride");
    }
}
