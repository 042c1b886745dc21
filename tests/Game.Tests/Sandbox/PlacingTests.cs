/*
 * Aims the spawn gun at things already standing in a room and checks where the new one ends up.
 * Place makes the choice and the click and returns the newest spawn; BoxOf, Meeting and SolidOf
 * then describe the space that things take up. Being clear of each other is not enough, so most
 * tests go on to move the player or drive the vehicles, which shows that nothing was left wedged.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The spawn gun lets a new thing go clear of every body already there and of the player.</summary>
public class PlacingTests
{
    [Theory]
    [InlineData("SpiderPrefab", "SpiderPrefab", false)]
    [InlineData("CarPrefab", "BuggyPrefab", true)]
    [InlineData("HelicopterPrefab", "SandWormPrefab", false)]
    public void A_vehicle_aimed_at_another_starts_on_its_top_or_beside_it_where_both_then_drive_off(string first, string second, bool fromAbove)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        SpawnableObject there = Place(game, TabsName.Cars, first, game.Ahead(14));
        game.RunFor(1);
        Bounds target = SolidOf(there);
        // The top is aimed at through the middle of its upper face. Otherwise the aim is the
        // centre, so the gun meets a side first.
        SpawnableObject placed = Place(game, TabsName.Cars, second, fromAbove ? target.Centre.WithY(target.Max.Y) : target.Centre);

        Assert.False(BoxOf(placed).Overlaps(BoxOf(there)), $"{second} was let go at {placed.Object.Position}, inside the {first} at {there.Object.Position}.");
        if (fromAbove)
        {
            // Both boxes are drawn in by 0.03 on each side, so a vehicle may sink up to 0.06 into
            // the one below and still count as standing on it.
            Assert.True(BoxOf(placed).Min.Y >= BoxOf(there).Max.Y, $"{second} stands at {placed.Object.Position}, not on the {first}.");
            return;
        }

        // Takes the player 6 back, away from the two vehicles, before either is driven.
        game.StandAt(game.Ahead(-6));
        game.RunFor(2);
        foreach (SpawnableObject vehicle in (SpawnableObject[])[there, placed])
            DrivesOff(game, vehicle.Object.InChildren<TransportBase>()!);
    }

    [Theory]
    [InlineData(TabsName.Enemy, "ZombiePrefab")]
    [InlineData(TabsName.Interactable, "CratePrefab")]
    [InlineData(TabsName.Interactable, "SpikeWallsPrefab")]
    [InlineData(TabsName.Cars, "BuggyPrefab")]
    public void A_thing_aimed_at_the_side_of_a_car_stands_beside_it_on_the_ground(TabsName tab, string name)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        SpawnableObject car = Place(game, TabsName.Cars, "CarPrefab", game.Ahead(12));
        game.RunFor(1);
        SpawnableObject placed = Place(game, tab, name, SolidOf(car).Centre);

        Assert.False(BoxOf(placed).Overlaps(BoxOf(car)), $"{name} was let go at {placed.Object.Position}, inside the car at {car.Object.Position}.");
        // The player's feet give the ground's height, so a thing that landed on the car's roof
        // fails even though it is clear of the car.
        Assert.InRange(placed.Object.Position.Y - game.Ahead(0).Y, -0.2f, 0.2f);
    }

    [Theory]
    [InlineData("SpiderPrefab", 3)]
    [InlineData("SpiderPrefab", 5)]
    [InlineData("TankPrefab", 3)]
    [InlineData("TankPrefab", 5)]
    [InlineData("TruckPrefab", 3)]
    [InlineData("TruckPrefab", 5)]
    [InlineData("SpiderPrefab", 3, 40)]
    public void A_vehicle_aimed_at_the_side_of_a_car_near_the_player_starts_clear_of_both(string name, float metres, float heading = 0)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Seen at a slant, the boxes that the room's axes put round both are wider than either.
        if (heading != 0)
            game.LookAt(game.Player.playerCam.Position + Quaternion.Around(Vector3.UnitY, heading) * game.Player.orientation.Forward.Flat());
        SpawnableObject car = Place(game, TabsName.Cars, "CarPrefab", game.Ahead(metres));
        game.RunFor(1);
        SpawnableObject placed = Place(game, TabsName.Cars, name, SolidOf(car).Centre);

        Collider capsule = game.Player.Require<CapsuleCollider>();
        // Uses the box turned with the vehicle, as boxes along the room's axes could overlap at a
        // slant without any contact.
        Assert.Empty(Meeting(placed, collider => collider.Object.IsWithin(car.Object) || collider == capsule));
        // The other half of the rule: clear, but still beside the car. The box grows by 0.5 on
        // each side, which leaves room for a gap of about 0.44 once the shrinking of both boxes is
        // taken off.
        Assert.True((BoxOf(placed) with { Size = BoxOf(placed).Size + Vector3.One }).Overlaps(BoxOf(car)), $"The {name} went to {placed.Object.Position}, away from the car at {car.Object.Position}.");
        Vector3 start = game.Player.Object.Position;
        // Backing off and returning for equal times shows that the player is free behind and that
        // the way back is open too.
        game.Hold(Key.S, 1.5f);
        Assert.True(Vector3.Distance(start.Flat(), game.Player.Object.Position.Flat()) > 3, $"The player was held at {game.Player.Object.Position} by the {name} at {placed.Object.Position}.");
        game.Hold(Key.W, 1.5f);
        Assert.True(Vector3.Distance(start.Flat(), game.Player.Object.Position.Flat()) < 1, $"The player came back only to {game.Player.Object.Position}, from {start}.");
        DrivesOff(game, placed.Object.InChildren<TransportBase>()!);
    }

    [Fact]
    public void A_ship_put_across_the_view_at_a_swimmers_side_lifts_them_out_free_to_move()
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        // Starts the player 3 under the surface, and the seconds that follow let them settle
        // before their position is used for aiming.
        game.StandAt(RoomCatalogue.DesignOf(Rooms.IslandsScene).Start.Position with { Y = Seafront.WaterLevel - 3, Z = 380 });
        game.RunFor(3);
        Vector3 swimmer = game.Player.Object.Position;
        Place(game, TabsName.Cars, "ShipPrefab", swimmer.WithY(Seafront.WaterLevel) + Vector3.UnitX * 4);
        game.RunFor(1);

        // Measured after the ship has arrived, so being lifted or pushed by it does not count as
        // walking.
        Vector3 start = game.Player.Object.Position;
        game.Hold(Key.W, 2);
        Assert.True(Vector3.Distance(start.Flat(), game.Player.Object.Position.Flat()) > 3, $"The player was held at {start} by the ship.");
    }

    private static SpawnableObject Place(TestGame game, TabsName tab, string name, Vector3 aim)
    {
        game.Choose(tab, name);
        game.ClickAt(aim);
        // The newest spawn is the last in the list, so this must be read right after the click.
        return game.Factory.spawnables[^1];
    }

    /// <summary>The box round a spawned thing, a few centimetres in from its sides so that things set against it do not count.</summary>
    private static Bounds BoxOf(SpawnableObject thing)
    {
        // The result lies along the room's axes, so for a turned thing it is larger than the thing
        // itself.
        Bounds box = new Bounds(thing.center, thing.size).Transformed(thing.Object.WorldMatrix);
        return box with { Size = box.Size - new Vector3(0.06f) };
    }

    /// <summary>What a spawned thing's box, a few centimetres in from its sides, meets of what is asked for.</summary>
    private static Collider[] Meeting(SpawnableObject thing, Func<Collider, bool> which)
    {
        SceneObject root = thing.Object;
        // Half extents in world scale, made positive in case a scale mirrors the thing. A side of
        // 2 gives 1 - 0.03 = 0.97.
        Vector3 half = Vector3.Abs(thing.size * root.WorldScale) / 2 - new Vector3(0.03f);
        return [.. Overlaps.Box(root.PointToWorld(thing.center), half, root.Rotation).Where(which)];
    }

    /// <summary>
    /// Joins the bounds of the solid colliders and leaves triggers out, as they bar nothing. At
    /// least one solid collider is needed, because Aggregate throws on an empty sequence.
    /// </summary>
    private static Bounds SolidOf(SpawnableObject thing) =>
        thing.Object.AllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));

    /// <summary>
    /// Boards, drives forward and gets out again. Leaving at the end matters where a second vehicle
    /// is boarded next.
    /// </summary>
    private static void DrivesOff(TestGame game, TransportBase vehicle)
    {
        game.RunFor(1.1f);
        game.Board(vehicle);
        Vector3 start = vehicle.Object.Position;
        game.Hold(Key.W, 2.5f);
        Assert.True(Vector3.Distance(start, vehicle.Object.Position) > 3, $"{vehicle.Object.Name} went only from {start} to {vehicle.Object.Position}.");
        game.Leave();
    }
}
