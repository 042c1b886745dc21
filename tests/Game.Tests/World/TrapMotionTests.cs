/*
 * These tests measure how traps and moving obstacles behave over time: their rhythm, how far they
 * throw, whom they spare and how the gravity gun and the remover treat them. Each works in a fresh
 * flat room with an invulnerable player, spawns what it needs and steps the game by hand. Rhythms
 * are read by sampling state after each step and comparing the samples with the clock, so when the
 * start time is taken matters. Waits go through RunUntil, whose condition sometimes also records a
 * maximum on the way.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class TrapMotionTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);

    public TrapMotionTests() => game.Stats.isInvulnerability = true;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void Rising_spikes_sink_for_two_seconds_shoot_up_and_hurt_for_half_a_second_over_and_over(float speed)
    {
        // The speed goes on the catalogue's entry before the spawn, so that the trap starts its
        // first cycle with it. It stretches the times: at 2 a cycle of 2.6 s takes 5.2 s.
        SpawnCatalog.Named("RisingSpikesPrefab").Require<DynamicSpickesTrap>().speed = speed;
        // Taken before the spawn, so that the first rising is timed from the trap's very
        // beginning.
        float start = Clock.Time;
        var spikes = game.Spawn("RisingSpikesPrefab", ahead: 8).Require<DynamicSpickesTrap>();

        List<(float Time, bool Armed, float Height)> samples = [];
        // Three full cycles, which is 7.8 s at speed 1 and 15.6 s at speed 2.
        while (Clock.Time - start < 3 * 2.6f * speed)
        {
            game.Step();
            samples.Add((Clock.Time - start, spikes.IsArmed, spikes.spickesTransform.LocalScale.Y));
        }

        // A rising is a sample that is armed right after one that is not. The test for i > 0 comes
        // first and keeps the index from going below zero.
        float[] risings = [.. samples.Where((sample, i) => i > 0 && sample.Armed && !samples[i - 1].Armed).Select(sample => sample.Time)];
        Assert.Equal(3, risings.Length);
        Assert.Equal(2.6f * speed, risings[1] - risings[0], 0.05f);
        // The first cycle is 2 s down, 0.1 s left for shooting up and then 0.5 s armed, which
        // makes the 2.6 s between risings.
        Assert.Equal(2.1f * speed, risings[0], 0.1f);
        // Armed samples times the mean step, shared over three cycles, give the armed time of one.
        // With steps of 1/60 s, 90 armed samples make 1.5 s, or 0.5 s a cycle.
        Assert.Equal(0.5f * speed, samples.Count(sample => sample.Armed) * (samples[^1].Time - samples[0].Time) / (samples.Count - 1) / 3, 0.05f);
        Assert.All(samples.Where(sample => sample.Armed), sample => Assert.True(sample.Height > 2, "the spikes hurt only when they stand up"));
        // The spikes have to sink completely at some point, to a height of exactly 0.
        Assert.Contains(samples, sample => sample.Height == 0);
    }

    [Theory]
    [InlineData("JumpPadPrefab", 0, 4)]
    [InlineData("FanPrefab", 0, 2.5f)]
    [InlineData("SpeedPadPrefab", 1, 0)]
    public void The_pads_move_the_player(string pad, float along, float rise)
    {
        SceneObject trap = game.Spawn(pad, ahead: 6).Object;
        Vector3 start = trap.PointToWorld(new(0, 0.4f, along));
        game.StandAt(start);

        // A positive rise asks for height alone. The speed pad has a rise of 0, so there the
        // player must be above the starting height and also more than 1.6 from the trap against
        // its Forward.
        game.RunUntil(() => game.Player.Object.Position.Y > start.Y + rise
            && (rise > 0 || Vector3.Dot(game.Player.Object.Position - trap.Position, trap.Forward) < -1.6f), seconds: 3, $"the {pad} moves the player");
    }

    [Fact]
    public void A_fighter_knocked_down_over_a_fan_floats_no_higher_than_its_stream_and_gets_up()
    {
        SceneObject fan = game.Spawn("FanPrefab", ahead: 8).Object;
        FightObject fighter = Dummy(fan.Position + Vector3.Up * 1.5f);
        // The fighter stands in the stream for half a second first, so the knockdown happens with
        // the fan already acting on it.
        game.RunFor(0.5f);
        fighter.Throw(Vector3.Up);
        var ragdoll = (RagdollSwitcher)fighter.Ragdoll!;
        // The limit comes from the stream's collider, so it follows if the fan's reach is changed.
        float top = fan.Descendant("Stream")!.Require<Collider>().Bounds.Max.Y;

        float highest = 0;
        game.RunUntil(() =>
        {
            // The condition does the measuring too: each poll raises the maximum by the ragdoll's
            // first bone. Animator is the state of a fighter back on its feet, so the wait relies
            // on Throw having left that state.
            highest = MathF.Max(highest, ragdoll.Bones[0].Object.Position.Y);
            return ragdoll.State == RagdollState.Animator;
        }, seconds: 20, "the fighter gets up");
        Assert.InRange(highest, 0, top + 2);
    }

    [Fact]
    public void A_fighter_knocked_down_onto_the_jump_pad_is_thrown_no_higher_than_a_standing_one_and_gets_up()
    {
        SceneObject pad = game.Spawn("JumpPadPrefab", ahead: 8).Object;
        FightObject fighter = Dummy(pad.Position + Vector3.Up * 1.5f);
        // No step runs between placing and throwing, so the fighter meets the pad as a falling
        // body and not as a standing one.
        fighter.Throw(Vector3.Down);
        var ragdoll = (RagdollSwitcher)fighter.Ragdoll!;

        float highest = 0;
        game.RunUntil(() =>
        {
            // Measured from the pad, so the limit of 12 below does not depend on the height of the
            // ground.
            highest = MathF.Max(highest, ragdoll.Bones[0].Object.Position.Y - pad.Position.Y);
            return ragdoll.State == RagdollState.Animator;
        }, seconds: 20, "the fighter gets up");
        Assert.InRange(highest, 0, 12);
    }

    [Fact]
    public void A_body_that_lands_on_the_jump_pad_while_it_recovers_waits_for_the_next_one_and_goes_up_with_it()
    {
        SceneObject pad = game.Spawn("JumpPadPrefab", ahead: 8).Object;
        Vector3 above = pad.Position + Vector3.Up * 1.2f;
        SceneObject first = game.PlaceProp(Breakables.Crate, above);
        game.RunFor(0.2f);
        // The second crate comes 0.2 s after the first and a little to the side, while the pad is
        // still recovering from the first throw.
        SceneObject second = game.PlaceProp(Breakables.Crate, above + Vector3.Right * 0.3f);
        game.RunUntil(() => first.Position.Y > pad.Position.Y + 3, seconds: 1, "the first crate is thrown at once");

        game.RunFor(0.8f);
        // By now the second crate has had well over 0.8 s on the pad, so lying there does not set
        // it off again by itself.
        Assert.True(second.Position.Y < pad.Position.Y + 1, "the second crate waits on the pad");
        // A new arrival is what sets the pad off. Both crates must be above 3 at the same poll, so
        // the one that waited has to go up along with the newcomer.
        SceneObject third = game.PlaceProp(Breakables.Crate, above + Vector3.Left * 0.3f);
        game.RunUntil(() => second.Position.Y > pad.Position.Y + 3 && third.Position.Y > pad.Position.Y + 3, seconds: 1.5f,
            "the waiting crate goes up with the next");
    }

    [Fact]
    public void The_jets_blow_for_a_second_and_rest_a_second_and_feed_fighters_but_spare_the_player()
    {
        var fire = game.Spawn("FireJetPrefab", ahead: 8, aside: -3).Require<FireTrap>();
        var ice = game.Spawn("IceJetPrefab", ahead: 8, aside: 3).Require<IceTrap>();
        var burning = Dummy(fire.Object.Position + Vector3.Up * 0.8f);
        var frozen = Dummy(ice.Object.Position + Vector3.Up * 0.8f);
        List<bool> beat = [];
        // Four seconds at 60 steps a second, enough for two whole beats of a second on and a
        // second off.
        for (int frame = 0; frame < 4 * 60; frame++)
        {
            game.Step();
            beat.Add(fire.IsOn);
        }

        // The jet switches after 1, 2 and 3 s, and the switch at 4 s may fall just inside or just
        // outside the samples, hence three or four changes.
        int changes = beat.Where((on, i) => i > 0 && on != beat[i - 1]).Count();
        Assert.InRange(changes, 3, 4);
        Assert.Equal(0.5f, beat.Count(on => on) / (float)beat.Count, 0.05f);
        Assert.NotNull(burning.Object.Get<FireStatusEffect>());
        Assert.NotNull(frozen.Object.Get<IceStatusEffect>());

        // A frozen fighter in the fire thaws instead of burning; the player in a jet is left alone.
        frozen.Object.Position = fire.Object.Position + Vector3.Up * 0.8f;
        game.StandAt(ice.Object.Position + Vector3.Up * 0.3f);
        // The loop ends when the ice is gone or after 150 frames. The check after it tells the two
        // apart, and the one inside shows that fire does not take hold while the ice lasts.
        for (int frame = 0; frame < 150 && frozen.Object.Get<IceStatusEffect>() != null; frame++)
        {
            Assert.Null(frozen.Object.Get<FireStatusEffect>());
            game.Step();
        }

        Assert.Null(frozen.Object.Get<IceStatusEffect>());
        Assert.Null(game.Player.Object.Get<IStatusEffect>());
    }

    [Fact]
    public void The_ball_gun_shows_a_ball_after_a_second_and_fires_it_after_two()
    {
        var gun = game.Spawn("BallGunPrefab", ahead: 8).Require<GunTrap>();
        // The clock starts once the gun stands, and both times below are counted from here, so the
        // shot comes one second after the ball appears.
        float start = Clock.Time;
        game.RunUntil(() => Balls(gun).Any(ball => ball.Active), seconds: 2);
        Assert.Equal(1, Clock.Time - start, 0.1f);
        // A ball on show is kinematic and is let go to physics when fired. The pattern is also
        // false for a ball with no body.
        game.RunUntil(() => Balls(gun).Any(ball => ball.Get<RigidBody>() is { Kinematic: false }), seconds: 2);
        Assert.Equal(2, Clock.Time - start, 0.1f);
        // The speed is read a moment after the release, when the shot has taken effect on the
        // ball.
        game.RunFor(0.1f);
        Assert.Contains(Balls(gun), ball => ball.Require<RigidBody>().Velocity.Length() > 20);
    }

    [Fact]
    public void The_gravity_gun_refuses_the_saw_and_the_roller_but_takes_the_ball_gun()
    {
        var gun = game.Player.Require<GravitonWeapon>();
        game.Wield(Armoury.GravityGun);
        foreach (var (name, part, grabbed) in (ReadOnlySpan<(string, string, bool)>)[("SawPrefab", "Saw", false), ("RollerPrefab", "Roller", false), ("BallGunPrefab", "Barrel", true)])
        {
            // The last round's trap is cleared first, so that it cannot stand in the line of aim.
            game.Get<ClearScene>().Clear();
            SceneObject trap = game.Spawn(name, ahead: 5).Object;
            // The aim is at the middle of the part's collider, since the part's own origin may lie
            // outside its shape.
            game.LookAt(trap.Child(part)!.InChildren<Collider>()!.Bounds.Centre);
            game.Hold(MouseButton.Right);
            game.Step(2);
            // The text names the opposite of what was expected, because it is shown only on
            // failure.
            Assert.True(grabbed == (gun.Held != null), $"the gravity gun {(grabbed ? "drops" : "grabs")} the {name}");
            game.Release(MouseButton.Right);
            game.Step(2);
        }
    }

    [Theory]
    [InlineData("SawPrefab", "Saw")]
    [InlineData("RollerPrefab", "Roller")]
    [InlineData("HammerPrefab", "Swing")]
    public void The_remover_takes_the_whole_trap_when_its_moving_part_is_shot(string name, string part)
    {
        game.ChooseTool(ToolType.Remover);
        SceneObject trap = game.Spawn(name, ahead: 6).Object;
        // The tool has to be chosen before this, as it is read from the weapon in hand.
        Tool remover = game.Get<WeaponController>().id!.Require<Tool>();
        Vector3 middle = trap.Child(part)!.InChildren<Collider>()!.Bounds.Centre;

        // The shot comes from 30 above, straight down onto the moving part, yet the check below
        // asks about the whole trap.
        remover.Shot(middle + Vector3.Up * 30, Vector3.Down);
        game.Step(2);

        Assert.False(trap.Exists(), $"the {name} is left standing");
    }

    [Fact]
    public void A_mover_slides_a_second_each_way_rests_a_second_at_each_end_and_a_rotor_turns_by_its_speed()
    {
        var slider = new SceneObject("Slider").Add(new MovingObstacle { isMoving = true, moveAmplitude = Vector3.UnitX, randomStartPosition = false });
        var rotor = new SceneObject("Rotor").Add(new MovingObstacle { isRotating = true, rotateSpeed = 1800, rotateAxis = Vector3.UnitY, randomStartRotation = false });
        Vector3 origin = game.Ahead(6);
        game.Place(rotor.Object, origin);
        Quaternion still = rotor.Object.Rotation;
        // Six steps of 1/60 s at 1800 degrees a second make 180 degrees. One step more or less
        // would be 30 degrees off, far outside the tolerance of 4.
        game.Step(6);
        Assert.Equal(180, Quaternion.Angle(still, rotor.Object.Rotation), 4f);

        // The slider joins the room only now, after the rotor's steps, so its cycle and this clock
        // begin together.
        float start = Clock.Time;
        game.Place(slider.Object, origin);

        List<(float Time, float X)> track = [];
        while (Clock.Time - start < 4.5f)
        {
            game.Step();
            track.Add((Clock.Time - start, slider.Object.Position.X - origin.X));
        }

        // The slide begins at +1, crosses 0 at 0.5 s, rests at -1 from 1 to 2 s, returns, and
        // rests at +1 from 3 to 4 s. The rests are sampled 0.1 s inside their ends to keep clear
        // of the turns.
        Assert.Equal(1, track[0].X, 0.02f);
        Assert.Equal(0, track.First(point => point.Time >= 0.5f).X, 0.1f);
        Assert.All(track.Where(point => point.Time is > 1.1f and < 1.9f), point => Assert.Equal(-1, point.X, 0.05f));
        Assert.All(track.Where(point => point.Time is > 3.1f and < 3.9f), point => Assert.Equal(1, point.X, 0.05f));

        // Stopping has to put both back in the pose they were placed in, exactly and with no
        // tolerance.
        slider.StopMoving();
        rotor.StopMoving();
        Assert.Equal(Quaternion.Identity, rotor.Object.LocalRotation);
        Assert.Equal(origin, slider.Object.Position);
    }

    /// <summary>
    /// Leaves out the gun's own ball field, so only the other balls count. The query is lazy, so
    /// each call looks at the children afresh.
    /// </summary>
    private static IEnumerable<SceneObject> Balls(GunTrap gun) => gun.Object.Children.Where(child => child.Name.StartsWith("Ball") && child != gun.ball);

    /// <summary>
    /// The point is in world space. The fighter is spawned off to the side first and then moved
    /// there, with no speed or damage of its own.
    /// </summary>
    private FightObject Dummy(Vector3 at)
    {
        FightObject dummy = game.Spawn(Sparring.Partner().Health(10_000).Speed(0).Melee(damage: 0), ahead: 30, aside: 10);
        dummy.Object.Position = at;
        return dummy;
    }
}
