/*
 * The sandbox side of vehicles is played through the menu and the tools: one test spawns a car
 * from the Cars tab, the other turns a car evil and back. Both act by choosing an item and
 * clicking at points in the world, then read the factory's spawn list or the car's state. The
 * order matters, since a click uses whatever was chosen last.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class VehicleSandboxTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_cars_tab_offers_every_vehicle_with_a_picture_and_the_spawn_gun_places_it_facing_away_but_never_on_water()
    {
        game.OpenSpawnMenu(TabsName.Cars);
        game.RunFor(0.5f);
        var items = game.Get<SpawnObjects>().Items;
        // The sloop sails only on water; the sea's own tests ride it.
        Assert.Equal([.. VehicleRideTests.Rides.Select(row => (string)row.Data), "ShipPrefab"], items.Select(item => item.spawnableObject.Object.Name));
        Assert.All(items, item => Assert.NotNull(item.rawImage.Picture));
        game.CloseSpawnMenu();

        var water = new SceneObject("Pond") { Layer = Tags.WaterLayerNumber };
        water.Add(new BoxCollider { Size = new Vector3(6, 0.2f, 6) });
        SceneObject pond = game.Place(water, game.Ahead(8));
        game.Choose(TabsName.Cars, "CarPrefab");
        // The pond is 0.2 thick about its centre, so 0.1 up is its surface, and the click lands on
        // water.
        game.ClickAt(pond.Position + Vector3.Up * 0.1f);
        Assert.Empty(game.Factory.spawnables);

        // The pond ends 11 ahead, so this point is on dry ground and the same choice now yields
        // one car.
        game.ClickAt(game.Ahead(16));
        SpawnableObject car = Assert.Single(game.Factory.spawnables);
        // Both directions are compared level, so looking down at the ground does not matter. Above
        // 0.99 means within about 8 degrees.
        Assert.True(Vector3.Dot(car.Object.Forward, game.Player.Require<SpawnGun>().playerCamera.Forward.Flat().Normalised()) > 0.99f);
    }

    [Fact]
    public void The_evil_car_tool_sets_a_car_with_a_skull_after_the_player_and_a_second_shot_ends_the_chase()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 14, aside: -8);
        // The car starts side-on to the player's view, so it cannot reach them just by rolling
        // straight on.
        car.Object.Rotation = Quaternion.Look(game.Player.orientation.Right);
        game.RunFor(0.5f);
        game.ChooseTool(ToolType.EvilCar);
        game.ClickAt(car.Object.Position + Vector3.Up * 0.5f);

        Assert.True(car.IsEvilCarActive);
        Assert.True(car.evilSkull!.Active);
        // The door is switched off during the chase and must be back after the second shot, or the
        // car could not be boarded.
        Assert.False(car.Object.Child(TransportInteractable.DoorName)!.Active);
        float start = Vector3.Distance(car.Object.Position.Flat(), game.Player.Object.Position.Flat());
        game.RunUntil(() => Vector3.Distance(car.Object.Position.Flat(), game.Player.Object.Position.Flat()) < start - 6, seconds: 8);

        // The chase has moved the car, so the player is put 6 to its side for a clear second shot.
        game.StandAt(car.Object.Position + car.Object.Right * 6);
        game.ClickAt(car.Object.Position + Vector3.Up * 0.5f);
        Assert.False(car.IsEvilCarActive || car.evilSkull.Active);
        Assert.True(car.Object.Child(TransportInteractable.DoorName)!.Active);
        // Boarding waits until the car has rolled to a stop and its door has had its pause of a
        // second.
        game.RunUntil(() => car.Rigidbody.Velocity.Length() < 0.1f, seconds: 6);
        game.RunFor(1.1f);
        game.Board(car);
        Assert.True(car.IsActive);
    }
}
