/*
 * Boards flying and walking mounts and a tank, drives them by simulated keys and mouse, and checks
 * their movement, weapons and cameras and what remains when the ride ends. The test framework
 * makes a new instance of the class for each case, so each starts with a fresh room, which Dispose
 * closes. Tests spawn a vehicle, board it, step the game and read the state. InView sets an enemy
 * where the view meets the ground at that moment, so it has to be called after the view has
 * settled.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class AirVehicleTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    public static TheoryData<string> Ridden => ["HelicopterPrefab", "FireDragonPrefab", "IceDragonPrefab", "BumblebeePrefab", "TankPrefab", "SpiderPrefab"];

    [Theory]
    [MemberData(nameof(Ridden))]
    public void Each_is_boarded_ridden_fired_and_cleared_away_under_its_rider(string name)
    {
        var vehicle = game.SpawnVehicle(name, ahead: 10);
        game.Board(vehicle);
        Assert.True(InputManager.inTransport && vehicle.IsActive);
        Assert.True(vehicle.Object.Parent!.Child("Rig")!.Active);
        Assert.False(UIController.instance.playerWalkUI.Active);

        Vector3 start = vehicle.Object.Position;
        game.Hold(Key.W, 2.5f);
        Assert.True(Vector3.Distance(start, vehicle.Object.Position) > 3, $"{name} went only from {start} to {vehicle.Object.Position}");
        game.Hold(MouseButton.Left, 0.6f);

        // The scene is cleared with the rider still aboard and without leaving first. The player
        // must get back control, camera and walking display although the vehicle is gone.
        game.Get<ClearScene>().Clear();
        game.Step(3);
        Assert.False(InputManager.inTransport);
        Assert.True(game.Player.IsRunning && game.Stats.IsAlive);
        Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
        Assert.True(UIController.instance.playerWalkUI.Active);
        Assert.False(vehicle.Exists());
    }

    [Fact]
    public void The_helicopter_spins_up_hovers_fires_unseen_rounds_turns_with_the_view_and_sinks_once_left()
    {
        var copter = (Helicopter)game.SpawnVehicle("HelicopterPrefab", ahead: 10);
        game.Board(copter);
        // The engine may already have gained a little while boarding, so the rise is measured from
        // this value.
        float boarded = copter.Engine;
        game.RunFor(1);
        // The engine gains 0.5 a second, and the blades turn at 1800 times its value, so an engine
        // at 0.5 means a rotation speed of 900.
        Assert.InRange(copter.Engine - boarded, 0.48f, 0.52f);
        Assert.InRange(copter.blades[0].rotationSpeed, copter.Engine * 1800 - 1, copter.Engine * 1800 + 1);

        game.RunFor(1.5f);
        // At 0.5 a second, 2.5 s would carry the engine past 1; the exact value shows that it
        // stops there.
        Assert.Equal(1, copter.Engine);
        float height = copter.Object.Position.Y;
        game.RunFor(2);
        Assert.InRange(copter.Object.Position.Y, height - 0.3f, height + 0.3f);
        Assert.True(copter.Rigidbody.Velocity.Length() < 0.5f, $"drifting at {copter.Rigidbody.Velocity}");

        var target = InView(copter.flyCamera);
        game.Hold(MouseButton.Left);
        // The rounds are looked for after 0.3 s of firing, while some are still in flight. Their
        // zero scale makes them invisible, yet they must do harm.
        game.RunFor(0.3f);
        var rounds = Scenes.FindAll<Bullet>();
        Assert.NotEmpty(rounds);
        Assert.All(rounds, round => Assert.Equal(Vector3.Zero, round.Object.LocalScale));
        game.RunFor(0.5f);
        game.Release(MouseButton.Left);
        Assert.True(target.Health < 200, "the chin guns missed");

        float yaw = copter.Object.Euler.Y;
        game.MoveMouse(500, 0);
        game.RunFor(0.6f);
        float view = copter.flyCamera.Object.Euler.Y;
        // The view swings away from the old heading first, and the hull has to come round to
        // within 5 degrees of it in the same 0.6 s.
        Assert.InRange(Maths.DeltaAngle(yaw, view), 30, 90);
        Assert.InRange(Maths.DeltaAngle(view, copter.Object.Euler.Y), -5, 5);

        Vector3 before = copter.Object.Position;
        game.Hold(Key.W, 2);
        // Only the part of the move along the flattened heading counts, so drifting sideways or
        // climbing adds nothing to the 20 m.
        Assert.True(Vector3.Dot(copter.Object.Position - before, copter.Object.Forward.Flat().Normalised()) > 20);

        // With the view tilted by the mouse, W now gains height. The craft must be above 4 m, or
        // there would be too little room below it for the fall of 2 m checked at the end.
        game.MoveMouse(0, 300);
        game.Hold(Key.W, 1.5f);
        game.RunFor(1.5f);
        float hovering = copter.Object.Position.Y;
        Assert.True(hovering > 4, $"climbed only to {hovering}");
        game.Leave();
        game.RunFor(1);
        // Once left, the engine runs down as fast as it ran up: from 1 to about 0.5 after one
        // second, and to 0 after 2.1 s.
        Assert.InRange(copter.Engine, 0.45f, 0.55f);
        game.RunFor(1.1f);
        Assert.Equal(0, copter.Engine);
        Assert.Equal(0, copter.blades[0].rotationSpeed);
        game.RunFor(1);
        Assert.True(copter.Object.Position.Y < hovering - 2, $"still at {copter.Object.Position.Y} after hovering at {hovering}");
    }

    [Fact]
    public void The_tank_turns_on_the_spot_toward_the_view_and_its_turret_follows()
    {
        var tank = (Tank)game.SpawnVehicle("TankPrefab", ahead: 10);
        game.Board(tank);
        Vector3 start = tank.Object.Position;
        float yaw = tank.Object.Euler.Y;
        game.MoveMouse(900, 0);
        // Two steps are enough for the camera to swing 60 to 120 degrees, while the hull has yet
        // to follow.
        game.Step(2);
        float view = tank.camera.Euler.Y;
        Assert.InRange(Maths.DeltaAngle(yaw, view), 60, 120);

        game.Hold(Key.W, 1.2f);
        Assert.True(Maths.DeltaAngle(yaw, tank.Object.Euler.Y) > 40, $"turned only from {yaw} to {tank.Object.Euler.Y}");
        // Over 40 degrees of turn with less than 2.5 m of travel: with the view far off to the
        // side, W must turn the tank before it drives.
        Assert.True(Vector3.Distance(start.Flat(), tank.Object.Position.Flat()) < 2.5f, $"moved from {start} to {tank.Object.Position}");
        // A dot product of 0.95 allows the turret to be about 18 degrees off the view.
        Assert.True(Vector3.Dot(tank.tower.Forward.Flat().Normalised(), tank.camera.Forward.Flat().Normalised()) > 0.95f);

        game.Release(Key.W);
        // Hull, turret and view come to rest before the target is placed, as the single shell goes
        // where the view points.
        game.RunFor(1.5f);
        var target = InView(tank.camera.Require<Camera>(), health: 400);
        game.Hold(MouseButton.Left, 0.1f);
        game.RunFor(1);
        Assert.True(target.Health < 400, "the shell missed");
    }

    [Fact]
    public void The_spider_strikes_once_for_each_press_half_a_second_after_it()
    {
        var spider = (Car)game.SpawnVehicle("SpiderPrefab", ahead: 10);
        game.Board(spider);
        var enemy = game.Spawn(Sparring.Partner().Health(200), ahead: 2);
        var ally = game.Spawn(Sparring.Partner(Team.Ally).Health(200), ahead: 2);
        PutAhead();

        game.Hold(MouseButton.Left);
        // The blow lands about 0.5 s after the press: nothing at 0.4 s, and 30 health gone at 0.6
        // s.
        game.RunFor(0.4f);
        Assert.Equal(200, enemy.Health);
        game.RunFor(0.2f);
        Assert.Equal(170, enemy.Health);
        game.RunFor(3);
        // The fighters are put back in front, so an unchanged 170 cannot come from their having
        // moved out of reach.
        PutAhead();
        game.RunFor(1);
        Assert.Equal(170, enemy.Health);

        // The button has to be seen as up for a moment before a new press can count; the second
        // strike then takes 170 to 140.
        game.Release(MouseButton.Left);
        game.Step(2);
        game.Hold(MouseButton.Left, 0.1f);
        game.RunFor(0.6f);
        Assert.Equal(140, enemy.Health);
        Assert.Equal(200, ally.Health);

        void PutAhead()
        {
            // Enemy and ally stand 5 m ahead, 1.5 m to either side of the middle, equally exposed
            // to the strike. Only their team tells them apart.
            Vector3 front = spider.Object.Position + spider.Object.Forward * 5;
            (enemy.Object.Position, ally.Object.Position) = (front + spider.Object.Right * 1.5f, front - spider.Object.Right * 1.5f);
            game.Step(2);
        }
    }

    [Fact]
    public void The_fire_dragon_burns_what_the_middle_of_the_view_falls_on_and_a_tap_breathes_nothing()
    {
        var dragon = (Helicopter)game.SpawnVehicle("FireDragonPrefab", ahead: 10);
        var breath = dragon.Require<DragonInteractableWeapon>();
        game.Board(dragon);
        game.Press(MouseButton.Left);
        game.Step(3);
        // Beam may still be null when nothing has been breathed, which counts as inactive here.
        Assert.False(breath.Beam?.Active ?? false);

        var target = InView(dragon.flyCamera);
        game.Hold(MouseButton.Left);
        // Pressing alone shows no beam; it appears with the first step after it.
        Assert.False(breath.Beam?.Active ?? false);
        game.Step(1);
        Assert.True(breath.Beam!.Active);
        game.RunFor(1);
        Assert.True(target.Health < 200, "the beam did no harm");
        // The beam ends on what it burns, measured from the mouth, not from the camera behind it.
        Assert.True(Casts.Ray(dragon.flyCamera.ViewportRay(new Vector2(0.5f, 0.5f)), out RayHit aimed, 500, breath.shootMask));
        float reach = Vector3.Distance(breath.firePoint.Position, aimed.Point);
        // The beam's end is read along its own Z axis, so it is compared with the distance from
        // mouth to struck point, give or take 1 m.
        Assert.InRange(breath.Beam.InChildren<GlowBeam>()!.To.Z, reach - 1, reach + 1);
        Assert.Equal(EffectType.Fire, target.Get<IStatusEffect>()?.Type);

        game.Release(MouseButton.Left);
        game.Step(2);
        Assert.False(breath.Beam.Active);
    }

    [Fact]
    public void The_ice_dragon_freezes_what_the_middle_of_the_view_falls_on()
    {
        var dragon = (Helicopter)game.SpawnVehicle("IceDragonPrefab", ahead: 10);
        game.Board(dragon);
        var target = InView(dragon.flyCamera);
        game.Hold(MouseButton.Left, 1);
        Assert.Equal(EffectType.Ice, target.Get<IStatusEffect>()?.Type);
    }

    [Fact]
    public void A_spider_offers_its_saddle_from_beside_it_and_walks_off_level_at_once()
    {
        var spider = (Car)game.SpawnVehicle("SpiderPrefab", ahead: 10);
        var door = spider.Object.Child(TransportInteractable.DoorName)!.Require<TransportInteractable>();
        Vector3 side = spider.Object.Right.Flat().Normalised();
        Bounds body = spider.Object.Require<BoxCollider>().Bounds;
        var interaction = Scenes.Find<InteractManager>()!;

        // Among its legs, and looking at a leg from a step beyond them.
        game.StandAt(body.Centre.WithY(game.Ahead(0).Y) + side * (body.Extents.X + 1));
        game.LookAt(body.Centre);
        Assert.Same(door, interaction.lookingAt);
        game.StandAt(body.Centre.WithY(game.Ahead(0).Y) + side * 5.5f);
        // From 5.5 m out, the look falls on a point 3.4 m from the middle and 0.8 m up, where a
        // leg has to lead to the same door.
        game.LookAt(body.Centre.WithY(game.Ahead(0).Y + 0.8f) + side * 3.4f);
        Assert.Same(door, interaction.lookingAt);

        game.Hold(Key.E, 0.6f);
        Assert.True(spider.IsActive);
        Vector3 start = spider.Object.Position;
        game.Hold(Key.W);
        // The tilt is checked in each of the 180 frames, 3 s of walking, since a spider that
        // reared up and dropped back would look level at the end.
        for (int frame = 0; frame < 180; frame++)
        {
            game.Step();
            Assert.True(Vector3.Angle(spider.Object.Up, Vector3.Up) < 10, $"the spider rears up {Vector3.Angle(spider.Object.Up, Vector3.Up):0} degrees");
        }
        game.Release(Key.W);
        Assert.True(Vector3.Distance(start, spider.Object.Position) > 15, $"the spider walked only {Vector3.Distance(start, spider.Object.Position):0.0} m in 3 s");
    }

    [Theory]
    [InlineData("SpiderPrefab")]
    [InlineData("FireDragonPrefab")]
    public void A_hill_rising_close_behind_a_mount_pulls_its_camera_in_over_it_and_never_down_into_the_ground(string name)
    {
        var vehicle = game.SpawnVehicle(name, ahead: 10);
        game.Board(vehicle);
        game.RunFor(0.5f);
        Vector3 back = -vehicle.Object.Forward.Flat().Normalised();
        float rear = vehicle.Object.GetAll<BoxCollider>().Max(box => Vector3.Dot(box.Bounds.Max - vehicle.Object.Position, back) is var reach && reach > 0 ? reach : 0);
        var slope = Quaternion.Look(back) * Quaternion.Euler(-55, 0, 0);
        var hill = Scenes.Add(new SceneObject("Hill") { Layer = Tags.RoomObjectsLayerNumber });
        // The box is 20 m thick and 60 m long, so an offset of -10 and 30 in its own tilted space
        // puts the near edge of its upper face at the given point. The slope thus begins 0.6 m
        // behind the measured rear of the mount.
        hill.SetPose(game.Ahead(0).WithX(vehicle.Object.Position.X).WithZ(vehicle.Object.Position.Z) + back * (rear + 0.6f) + slope * new Vector3(0, -10, 30), slope);
        hill.Add(new BoxCollider { Size = new(60, 20, 60) });
        game.RunFor(0.5f);

        Camera camera = vehicle.Object.Parent!.Child("Rig")!.InChildren<Camera>()!;
        Vector3 seen = camera.Object.Position;
        Assert.False(Overlaps.AnyBox(seen, new Vector3(0.1f), Quaternion.Identity, Tags.RoomObjectsLayerMask), $"the camera is in the hill at {seen}");
        // Clear of the hill is not enough: a camera pushed down to the mount's feet would pass the
        // overlap check, so 2 m of height are required too.
        Assert.True(seen.Y - vehicle.Object.Position.Y > 2, $"the camera came down to {seen.Y - vehicle.Object.Position.Y:0.0} m over the mount's feet");
    }

    [Fact]
    public void A_tree_close_behind_the_dragon_keeps_its_camera_out_of_the_leaves()
    {
        var dragon = game.SpawnVehicleByATree("FireDragonPrefab");
        game.Board(dragon);
        game.RunFor(1);

        var rig = dragon.Object.Parent!.Child("Rig")!.Require<VehicleCamera>();
        // This is where the camera would sit with nothing in its way: the rig's offset, scaled and
        // turned with the rig.
        Vector3 wanted = rig.Object.Position + rig.Object.Rotation * (rig.carOffset * rig.Object.WorldScale);
        // The crown must really cut the line from the look-out point to that spot, or the checks
        // below would pass without testing anything. The hit also gives the distance the camera
        // has to stay within.
        Assert.True(Casts.Line(rig.LookOut, wanted, out RayHit leaves, Layers.SightMask), "the crown is not in the way of the camera");
        Vector3 seen = rig.camera.Object.Position;
        Assert.False(Overlaps.AnySphere(seen, 0.1f, Layers.SightMask), $"the camera is in the leaves at {seen}");
        Assert.True(Vector3.Distance(rig.LookOut, seen) < leaves.Distance, $"the camera at {seen} is beyond the leaves");
    }

    /// <summary>An enemy where the middle of the rider's view meets the ground.</summary>
    private FightObject InView(Camera view, float health = 200)
    {
        var ray = view.ViewportRay(new Vector2(0.5f, 0.5f));
        // The view has to meet the ground within 200 m, so a camera turned to the sky fails here
        // and not later as a missed shot.
        Assert.True(Casts.Ray(ray, out RayHit ground, 200, Tags.RoomObjectsLayerMask));
        var target = game.Spawn(Sparring.Partner().Health(health), ahead: 2);
        // The enemy stands 0.3 m nearer to the viewer than the ground point, so the ray passes
        // through its body before it reaches the ground.
        target.Object.Position = ground.Point - ray.Direction.Flat().Normalised() * 0.3f;
        game.Step(2);
        return target;
    }
}
