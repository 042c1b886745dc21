/*
 * Vehicles are boarded, driven, resized, floated, removed, cleared and dropped out of the room,
 * and after each way out the same check is made on the player. RideOff gets the player in and
 * drives for a second, ToolShot fires a sandbox tool at the vehicle, and AssertOnFoot looks at the
 * input state, the body, the camera and the HUD. The long theory keeps one vehicle through the
 * resizing and floating, then spawns new ones for removal and clearing, since those destroy what
 * is being ridden.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Whatever befalls a vehicle while it is ridden, the player ends up on foot, alive, with the walking HUD.</summary>
public sealed class VehicleRideTests : IDisposable
{
    /// <summary>Every vehicle of the Cars tab; one row for each that is added.</summary>
    public static readonly TheoryData<string> Rides =
    [
        "CarPrefab", "PoliceCarPrefab", "BuggyPrefab", "TruckPrefab", "SkateboardPrefab", "SlideCarPrefab", "MotorbikePrefab",
        "HelicopterPrefab", "FireDragonPrefab", "IceDragonPrefab", "BumblebeePrefab", "TankPrefab", "SpiderPrefab", "SandWormPrefab",
    ];

    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("CarPrefab", true)]
    [InlineData("SpiderPrefab", true)]
    [InlineData("HelicopterPrefab", false)]
    [InlineData("FireDragonPrefab", false)]
    [InlineData("TankPrefab", false)]
    public void A_ground_vehicle_takes_the_players_side_while_ridden_and_a_flier_or_the_tank_takes_none(string name, bool takesASide)
    {
        TransportBase vehicle = game.SpawnVehicle(name, ahead: 10);
        game.Board(vehicle);
        // The pattern is true only for a team that is present and not an enemy, so a missing team
        // reads as taking no side.
        Assert.Equal(takesASide, vehicle.Get<FightTeam>() is { isEnemy: false });

        game.Leave();
        game.RunFor(0.5f);
        Assert.Null(vehicle.Get<FightTeam>());
    }

    [Theory]
    [MemberData(nameof(Rides))]
    public void A_vehicle_is_ridden_resized_floated_removed_and_cleared_away_with_the_player_always_coming_out_on_foot(string name)
    {
        TransportBase vehicle = game.SpawnVehicle(name, ahead: 10);
        RideOff(vehicle);
        game.Leave();
        AssertOnFoot();

        RideOff(vehicle);
        // The tools scale the vehicle's parent, so the size is read there and not on the vehicle
        // itself.
        float scale = vehicle.Object.Parent!.LocalScale.X;
        ToolShot<IncreaseSizeTool>(vehicle);
        Assert.True(vehicle.Object.Parent.LocalScale.X > scale);
        ToolShot<DecreaseSizeTool>(vehicle);
        Assert.Equal(scale, vehicle.Object.Parent.LocalScale.X, 0.01f);
        // Growing and shrinking must not throw the rider out, so the same ride goes on into the
        // float below.
        Assert.True(vehicle.IsActive && InputManager.inTransport);

        float height = vehicle.Object.Position.Y;
        // This tool needs its controller handed over through Construct, so it is built here
        // instead of by the generic ToolShot.
        ToolShot(vehicle, new GravityTool().Construct(game.Get<GravityToolController>()));
        game.RunFor(2f);
        Assert.True(vehicle.Object.Position.Y > height + 2f, "the vehicle did not float up");
        game.Leave();
        AssertOnFoot();

        // The first vehicle is afloat by now, so removal gets a fresh one.
        TransportBase removed = game.SpawnVehicle(name, ahead: 10);
        RideOff(removed);
        // Leave is not called here or before the clear below: losing the vehicle must itself put
        // the player back on foot.
        ToolShot<RemoverTool>(removed);
        AssertOnFoot();
        Assert.False(removed.Exists());

        TransportBase next = game.SpawnVehicle(name, ahead: 10);
        RideOff(next);
        game.Get<ClearScene>().Clear();
        game.Step(2);
        AssertOnFoot();
        Assert.False(next.Exists());
        Assert.True(game.Stats.IsAlive);
    }

    [Fact]
    public void A_vehicle_that_falls_out_of_the_room_lets_the_player_out_first()
    {
        TransportBase car = game.SpawnVehicle("CarPrefab", ahead: 10);
        RideOff(car);
        Bounds room = RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Bounds;
        // Three metres above the lowest point of the room's bounds, so the car has only a short
        // way to fall before it is out.
        car.Rigidbody.Move(new Vector3(50, room.Min.Y + 3, 50));

        game.RunUntil(() => !car.Exists(), seconds: 20);
        game.Step(3);
        AssertOnFoot();
        // The player is back near the room's start and has not been left where the car fell.
        Assert.True(Vector3.Distance(RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Start.Position, game.Player.Object.Position) < 2);
    }

    [Fact]
    public void A_rider_who_gets_out_of_a_turned_car_looks_where_they_looked_when_they_got_in_with_the_body_upright()
    {
        TransportBase car = game.SpawnVehicle("CarPrefab", ahead: 10);
        // The wait for the door is made here and not through RideOff, because the view has to be
        // read between boarding and driving.
        game.RunFor(1.1f);
        game.Board(car);
        // The view to be restored is the camera's local rotation, read before any steering.
        Quaternion view = game.Player.playerCam.LocalRotation;
        float facing = car.Object.Euler.Y;

        game.Hold(Key.W);
        // W is still held, so the car drives and steers at once for two seconds.
        game.Hold(Key.D, 2f);
        game.Release(Key.W);
        game.RunFor(1);
        // DeltaAngle wraps round, so a turn from 350 to 10 degrees counts as 20 and not as 340.
        Assert.True(MathF.Abs(Maths.DeltaAngle(facing, car.Object.Euler.Y)) > 30, "the car did not turn");
        game.Leave();

        AssertOnFoot();
        Assert.True(Quaternion.Angle(view, game.Player.playerCam.LocalRotation) < 0.5f, $"{view.ToEuler()} became {game.Player.playerCam.LocalRotation.ToEuler()}");
        // The body keeps no turn or tilt from the car; the direction of looking is carried by the
        // camera alone.
        Assert.Equal(Quaternion.Identity, game.Player.Object.Rotation);
    }

    private void RideOff(TransportBase vehicle)
    {
        // A door stays shut for a second after it was last used.
        game.RunFor(1.1f);
        game.Board(vehicle);
        Assert.True(InputManager.inTransport && vehicle.IsActive, "the player did not get in");
        // The door's transport type decides which HUD to expect: the flying one for Fly, the
        // driving one for the rest.
        bool flies = vehicle.Object.Child(TransportInteractable.DoorName)!.Require<TransportInteractable>().transportType == TransportType.Fly;
        Assert.True(flies ? UIController.instance.playerFlyUI.Active : UIController.instance.playerDriveUI.Active);
        game.Hold(Key.W, 1f);
        game.Release(Key.W);
    }

    /// <summary>Fires a sandbox tool from above straight down at the vehicle, as the tool weapon would.</summary>
    private void ToolShot<T>(TransportBase vehicle) where T : Component, Tool, new() => ToolShot(vehicle, new T());

    private void ToolShot(TransportBase vehicle, Component tool)
    {
        // Inventory slots can be empty, hence the null checks. The tool sits on the tool weapon's
        // object just for the shot and is destroyed after it, so tools do not pile up from one
        // shot to the next.
        SceneObject hands = game.Weapons.inventory.First(weapon => weapon?.Get<ToolWeapon>() is not null)!.Object;
        hands.Add(tool);
        // The start is 12 above the vehicle, and the direction passed on is the whole way down,
        // (0, -12, 0), not a unit vector.
        Vector3 top = vehicle.Object.Position + Vector3.Up * 12;
        ((Tool)tool).Shot(top, vehicle.Object.Position - top);
        tool.Destroy();
        game.Step(2);
    }

    private void AssertOnFoot()
    {
        Assert.False(InputManager.inTransport);
        Assert.True(game.Player.IsRunning, "the player's body is gone or hidden");
        Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
        Assert.True(UIController.instance.playerWalkUI.Active && !UIController.instance.playerDriveUI.Active);
    }
}
