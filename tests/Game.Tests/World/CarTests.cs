/*
 * Drives vehicles through the player's own inputs and checks how they move, steer, land and take
 * damage. Each test spawns a vehicle ahead of the player, usually boards it, holds or releases
 * keys while the game runs, and compares positions or directions before and after. Distances along
 * the car's forward are signed dot products, so driving the wrong way fails instead of counting as
 * travel. The steering tests depend on a frame being a sixtieth of a second.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class CarTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own room
    /// and Dispose closes it afterwards.
    /// </summary>
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_car_is_boarded_driven_and_brakes_to_a_stop_when_the_keys_are_let_go_then_it_is_left_beside_it()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        // Taken straight after spawning, so the 5 cm allowance also covers any settling on the
        // wheels during the next two seconds.
        Vector3 parked = car.Object.Position;
        game.RunFor(2);
        Assert.True(Vector3.Distance(parked, car.Object.Position) < 0.05f, $"the parked car crept from {parked} to {car.Object.Position}");

        game.Board(car);
        Assert.True(InputManager.inTransport && car.IsActive);
        game.Hold(Key.W, 3f);
        Vector3 travel = car.Object.Position - parked;
        Assert.True(Vector3.Dot(travel, car.Object.Forward) > 8f, $"drove only {travel}");
        Assert.False(car.Rigidbody.IsResting);

        game.Release(Key.W);
        // Waits for near standstill, at most 4 seconds, before the position is noted, so the next
        // check measures creeping and not the end of the braking.
        game.RunUntil(() => car.Rigidbody.Velocity.Length() < 0.05f, seconds: 4);
        Vector3 stopped = car.Object.Position;
        game.RunFor(2);
        Assert.True(Vector3.Distance(stopped, car.Object.Position) < 0.05f, "the stopped car rolled on");

        game.Leave();
        // The negated "or" requires both flags to be off: the input no longer belongs to a
        // vehicle, and the car no longer counts itself as driven.
        Assert.False(InputManager.inTransport || car.IsActive);
        Assert.True(game.Player.IsRunning);
        Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
        // Heights are left out so that only the gap on the ground counts: at least 1, so the
        // player is not inside the car, and at most 4, so they are still beside it.
        Assert.InRange(Vector3.Distance(game.Player.Object.Position.Flat(), car.Object.Position.Flat()), 1f, 4f);
    }

    [Fact]
    public void The_brake_key_and_the_gamepad_triggers_drive_it_too()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        game.Board(car);
        Vector3 start = car.Object.Position;
        game.Hold(Key.S, 2f);
        Assert.True(Vector3.Dot(car.Object.Position - start, car.Object.Forward) < -2f, "the brake key did not reverse the car");
        game.Release(Key.S);

        // Noted with no wait for a stop, so the trigger must first overcome any backward speed
        // that is left. That is why only 1.5 units are asked for in 3 seconds, against 8 in the
        // test with the W key.
        Vector3 reversed = car.Object.Position;
        game.Tilt(PadAxis.RightTrigger, 1f);
        game.RunFor(3f);
        Assert.True(Vector3.Dot(car.Object.Position - reversed, car.Object.Forward) > 1.5f, "the gas trigger did not drive the car");
    }

    /// <summary>
    /// Steering may grow by at most 0.8 a second, so going from 0 to 1 takes 1.25 seconds, or 75
    /// frames. Swinging back at three times that rate, 2.4 a second, covers 1.08 in 0.45 seconds,
    /// enough to reach the middle. At the slower rate about 0.64 would be left.
    /// </summary>
    [Fact]
    public void Steering_comes_to_full_lock_smoothly_and_swings_back_three_times_as_fast()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        game.Board(car);
        game.Hold(Key.D);
        float last = car.Steering;
        int frames = 0;
        // The limit of 200 frames keeps steering that never reaches full lock from looping
        // forever; the frame count then fails the range check below.
        while (car.Steering < 1f && frames++ < 200)
        {
            game.Step();
            // The lower bound of 0 forbids any step back while the key is held, and the small
            // extra at the top absorbs float rounding.
            Assert.InRange(car.Steering - last, 0f, 0.8f / 60f + 1e-4f);
            last = car.Steering;
        }

        Assert.InRange(frames / 60f, 1.2f, 1.35f);
        game.Release(Key.D);
        game.RunFor(0.45f);
        Assert.True(car.Steering < 0.1f, $"steering stayed at {car.Steering}");
    }

    [Theory]
    [InlineData(null)]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Let_go_from_either_lock_or_never_turned_the_steering_settles_in_the_middle(Key? turn)
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        game.Board(car);
        // The null case skips this block and covers a car whose steering was never touched.
        if (turn is { } key)
        {
            // 1.5 seconds is longer than the 1.25 needed for full lock, so the return starts from
            // the very end of the range.
            game.Hold(key, 1.5f);
            game.Release(key);
        }

        game.RunFor(0.5f);
        // The comparison is exact, so steering that hovers around the middle by a tiny amount
        // fails, as do wheels that do not follow it.
        Assert.Equal((0f, 0f, 0f), (car.Steering, car.frontLeftWheelCollider.SteerAngle, car.frontRightWheelCollider.SteerAngle));
    }

    [Fact]
    public void A_car_takes_a_ramp_at_speed_and_lands_on_its_wheels()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        // The ramp is turned to face back along the car's heading, so the car meets it head on. A
        // copy is placed, which leaves the shared template alone.
        game.Place(Buildings.Ramp.Template.Copy(), car.Object.Parent!.Position + car.Object.Forward * 18).Rotation = Quaternion.Look(-car.Object.Forward);
        game.Board(car);
        game.Hold(Key.W);
        // Reaching this height shows that the car is up on the ramp; only then is the key
        // released.
        game.RunUntil(() => car.Object.Position.Y > 1.2f, seconds: 8);
        game.Release(Key.W);
        // Wheels touching the ground is not enough, since they also touch the ramp. The height
        // below 1 rules that out, the vertical speed rules out a car still falling, and the two
        // wheels are diagonal opposites, so the car cannot be resting on one side.
        game.RunUntil(() => car.frontLeftWheelCollider.IsGrounded && car.backRightWheelCollider.IsGrounded && car.Rigidbody.Velocity.Y > -0.5f
            && car.Object.Position.Y < 1f, seconds: 6);
        game.RunFor(1.5f);
        Assert.True(Vector3.Dot(car.Object.Up, Vector3.Up) > 0.95f, $"landed tilted, up is {car.Object.Up}");
    }

    [Fact]
    public void Running_over_an_enemy_throws_it_as_a_ragdoll_and_hurts_it()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        // Speed and melee are set to 0 so that the enemy stays in the car's path and deals no
        // blows of its own.
        FightObject enemy = (FightObject)game.Factory.CreateSpawnableObject(Sparring.Partner().Speed(0).Melee(0).Template,
            car.Object.Parent!.Position + car.Object.Forward * 10, Quaternion.Identity);
        game.Board(car);
        game.Hold(Key.W);
        game.RunUntil(() => enemy.Ragdoll!.State == RagdollState.Ragdoll, seconds: 6);
        Assert.True(enemy.Health < 100);
    }

    [Fact]
    public void A_car_on_its_roof_is_set_back_on_its_wheels_with_the_restore_key()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        game.Board(car);
        Vector3 heading = car.Object.Forward;
        // Puts the car 2 units up with its up pointing down but its heading kept, then lets it
        // fall onto its roof.
        car.Rigidbody.Move(car.Rigidbody.Position + Vector3.Up * 2, Quaternion.Look(heading, Vector3.Down));
        game.RunFor(2);
        // Makes sure the car did not right itself on landing, otherwise the checks after the key
        // press would prove nothing.
        Assert.True(Vector3.Dot(car.Object.Up, Vector3.Up) < -0.9f);

        game.Press(Key.Y);
        game.RunFor(2);
        Assert.True(Vector3.Dot(car.Object.Up, Vector3.Up) > 0.95f && Vector3.Dot(car.Object.Forward, heading) > 0.95f);
        Assert.True(car.frontLeftWheelCollider.IsGrounded);
    }

    [Fact]
    public void The_skateboard_shows_its_jump_button_while_ridden_and_leaps_from_the_ground_with_space()
    {
        var board = (Skateboard)game.SpawnVehicle("SkateboardPrefab", ahead: 4);
        SceneObject jumpButton = game.Get<PlayerCanvasReferenceHolder>().SkateJumpButton.Object;
        Assert.False(jumpButton.Active);
        game.Board(board);
        Assert.True(jumpButton.Active);
        game.RunFor(0.5f);
        // Measured after half a second of riding, so that the leap is compared with the board's
        // settled height.
        float ground = board.Object.Position.Y;
        game.Press(Key.Space);
        game.RunUntil(() => board.Object.Position.Y > ground + 0.2f, seconds: 1);
        // Leaves time to come down again before the player gets off.
        game.RunFor(1.5f);
        game.Leave();
        Assert.False(jumpButton.Active);
    }

    [Fact]
    public void A_parked_car_holds_on_its_brakes_its_speed_cap_comes_back_to_its_first_and_no_hit_harms_it()
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        Assert.All([car.frontLeftWheelCollider, car.backRightWheelCollider], wheel => Assert.Equal(2 * car.MaxTorque, wheel.BrakeTorque));
        // FastStop raises the braking from 2 to 20 times MaxTorque, and the two steps let the car
        // pass it on to its wheels.
        car.FastStop = true;
        game.Step(2);
        Assert.Equal(20 * car.MaxTorque, car.frontLeftWheelCollider.BrakeTorque);

        float first = car.maxVelocity;
        // Set twice on purpose: a reset that only remembered the previous value would come back to
        // double the first cap.
        car.SetMaxVelocity(first * 2);
        car.SetMaxVelocity(first * 3);
        car.ResetMaxVelocity();
        Assert.Equal(first, car.maxVelocity);

        var hull = car.Require<TransportDamageable>();
        int hits = 0;
        hull.OnDamage += () => hits++;
        hull.Damage(10_000, DeathFrom.Player);
        // The hull reports the hit through OnDamage once, yet stays alive after 10,000 damage.
        Assert.Equal((true, 1), (hull.IsAlive, hits));
    }
}
