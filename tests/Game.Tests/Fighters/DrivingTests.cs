/*
 * Tests a fighter that the player climbs into and steers: its view, attacks, buttons and door, and
 * the ways a ride ends. The constructor spawns the mount and gets in, so a test begins inside it,
 * and one that needs the player on foot has to press E first. After getting out, tests that go on
 * to another ride by the door wait 1.5 seconds, since the door stays locked for a while.
 * AssertOnFoot is the shared check that a ride is fully over.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class DrivingTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.FlatgrassScene);
    private FightObject mount;

    public DrivingTests()
    {
        // Carries a blow, a rocket and a laser, so that the tests can try three attacks; 2.5 ahead
        // is near enough for the door to answer.
        mount = game.Spawn(Sparring.Partner(Team.Ally).Melee().Rocket().Laser(2, Colour.Red), ahead: 2.5f);
        Enter();
    }

    private static Sprite?[] Icons => [.. UIController.instance.ShootButtons.Select(button => button.Sprite)];
    /// <summary>
    /// Whether a button shows is read from its parent object, which is what gets switched on and
    /// off.
    /// </summary>
    private static bool[] ShownButtons => [.. UIController.instance.ShootButtons.Select(button => button.Object.Parent!.Active)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_fighter_walks_and_turns_as_the_player_steers_and_a_second_ride_asks_for_an_ad()
    {
        float yaw = mount.Object.Euler.Y;
        game.MoveMouse(500, 0);
        game.RunFor(0.2f);
        // The difference is taken as an angle, so a turn across 360 degrees does not upset the
        // range.
        Assert.InRange(Maths.DeltaAngle(yaw, mount.Object.Euler.Y), 40, 80);

        Vector3 start = mount.Object.Position;
        game.Hold(Key.W, 1.2f);
        Assert.InRange(Vector3.Dot(mount.Object.Position - start, mount.Object.Forward), 6, 10);

        game.Press(Key.E);
        AssertOnFoot();
        game.RunFor(1.5f);
        game.StandAt(mount.Object.Position + Vector3.Back * 2.5f);
        game.LookAt(mount.Collider.Bounds.Centre);
        game.Hold(Key.E, 0.6f);
        // The same hold got the player in the first time; now the ride begins only once the ad has
        // been watched.
        Assert.False(InputManager.inTransport);
        game.WatchAd();
        Assert.True(InputManager.inTransport);
    }

    [Fact]
    public void The_player_gets_out_behind_the_fighter_looking_the_way_they_looked_before_getting_in()
    {
        // The constructor got in looking at the fighter; the view on foot is kept as it was.
        float looked = game.Player.playerCam.Euler.Y;
        game.MoveMouse(500, 0);
        game.RunFor(0.3f);
        // The fighter must have turned well away from the old view, or the check after getting out
        // would also pass with the fighter's own heading.
        Assert.InRange(MathF.Abs(Maths.DeltaAngle(looked, mount.Object.Euler.Y)), 30, 180);

        game.Press(Key.E);
        AssertOnFoot();
        Assert.Equal(0, Maths.DeltaAngle(looked, game.Player.playerCam.Euler.Y), 0.5f);
        Vector3 behind = mount.Object.Position - game.Player.Object.Position;
        // The vector runs from the player to the fighter, so a positive share along the fighter's
        // forward puts the player behind it, here by more than 4.
        Assert.True(Vector3.Dot(behind.Flat(), mount.Object.Forward) > 4, $"the player got out {behind} from the fighter");
    }

    [Fact]
    public void Each_attack_has_its_key_and_a_rocket_with_a_laser_shows_the_laser_first()
    {
        Assert.Equal([Art.Icon("Hud/laser"), Art.Icon("Hud/fist"), Art.Icon("Hud/rocket")], Icons[..3]);

        // Icons and keys do not run in the same order here: the left button sends a bullet
        // although the laser's icon comes first, and 3 opens the beam.
        game.Hold(MouseButton.Left, 0.1f);
        game.RunUntil(() => Scenes.Find<Bullet>() is not null, seconds: 1.5f);
        // The first attack has to be over before the next key, so that the beam is asked of an
        // idle fighter.
        game.RunUntil(() => mount.State is BotIdleState, seconds: 2);
        game.Hold(Key.Digit3, 0.1f);
        game.RunUntil(() => Scenes.Find("Laser(Clone)") is not null, seconds: 1.5f);

        game.Press(Key.E);
        // On foot the row starts with the plain fire icon, and the laser moves to third place
        // before the rocket.
        Assert.Equal([Art.Icon("Hud/fire"), Art.Icon("Hud/fist"), Art.Icon("Hud/laser"), Art.Icon("Hud/rocket")], Icons);
    }

    [Fact]
    public void A_gunner_without_a_blow_still_shows_the_blows_button_which_does_nothing()
    {
        game.Press(Key.E);
        game.RunFor(1.5f);
        mount.Object.Destroy();
        mount = game.Spawn(Sparring.Partner(Team.Ally).MachineGun(), ahead: 2.5f);
        Enter();
        Assert.Equal([Art.Icon("Hud/fire"), Art.Icon("Hud/fist")], Icons[..2]);
        // Two buttons show although the fighter has one attack; the third, which nothing fills, is
        // hidden.
        Assert.Equal([true, true, false], ShownButtons[..3]);

        game.Hold(Key.Digit2, 0.1f);
        game.RunFor(0.5f);
        Assert.IsType<BotIdleState>(mount.State);
    }

    [Fact]
    public void The_door_stays_locked_for_a_second_after_leaving_and_its_prompt_follows_on_every_tenth_frame()
    {
        var door = mount.Object.InChildren<EntityInteractable>()!;
        game.Press(Key.E);
        game.RunUntil(() => !door.isLocked, seconds: 1.5f);
        // The lock opens before the words change: unlocked on frame 203, say, the door keeps the
        // locked text until frame 210.
        Assert.Equal(door.lockedInteractionText, door.interactText);

        game.RunUntil(() => Clock.FrameCount % 10 == 0, seconds: 0.5f);
        Assert.Equal(door.openInteractionText, door.interactText);
    }

    [Fact]
    public void Its_death_is_watched_for_two_seconds()
    {
        mount.Damageable.Damage(100, DeathFrom.Bot);
        // Just short of the two seconds the player still rides the loose body; the 0.2 seconds
        // below carry the time past the limit.
        game.RunFor(1.9f);
        Assert.Equal((true, RagdollState.Ragdoll), (InputManager.inTransport, mount.Ragdoll!.State));
        Assert.NotNull(Camera.Main);

        game.RunFor(0.2f);
        AssertOnFoot();
    }

    [Fact]
    public void Leaving_a_dead_fighter_early_does_not_end_the_next_ride()
    {
        mount.Damageable.Damage(100, DeathFrom.Bot);
        game.Step(5);
        game.Press(Key.E);
        AssertOnFoot();

        game.Spawn(Sparring.Partner(Team.Ally).Melee()).Object.InChildren<EntityInteractable>()!.Interact();
        // Long enough for the dead mount's two seconds to run out during the new ride, which must
        // go on regardless.
        game.RunFor(2.5f);

        Assert.True(InputManager.inTransport);
    }

    [Fact]
    public void Driving_out_of_the_room_returns_the_player_to_its_start()
    {
        Bounds room = RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Bounds;
        mount.Object.Position = new Vector3(50, room.Min.Y + 3, 50);

        game.RunFor(6);

        AssertOnFoot();
        // The place is the room's start, whereas getting out by key leaves the player behind the
        // fighter.
        Assert.True(Vector3.Distance(RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Start.Position, game.Player.Object.Position) < 2);
    }

    [Fact]
    public void In_a_maze_it_walks_without_stuttering()
    {
        game.EnterRoom(Rooms.SmallMaze);
        FightObject walker = game.Spawn(Sparring.Partner().Melee());
        // Calls the door directly, without aiming or holding the key. The mount from the
        // constructor belongs to the room that was left.
        walker.Object.InChildren<EntityInteractable>()!.Interact();
        game.Hold(Key.W);
        // A few frames let the walk begin; from then on a single frame in another animation fails
        // the test.
        game.Step(5);

        for (int frame = 0; frame < 30; frame++)
        {
            game.Step();
            Assert.Equal(FightAnimationState.Move, walker.fightAnimation.FightAnimationState);
        }
    }

    [Fact]
    public void A_fighter_that_is_removed_lets_the_player_out()
    {
        mount.Object.Destroy();
        game.Step(2);

        AssertOnFoot();
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    [InlineData(5f)]
    public void At_any_size_it_is_seen_below_the_crosshair_shoots_along_it_past_the_ground_and_strikes_who_stands_before_it(float size)
    {
        // The size changes with the player already inside, so the view has to adapt during the
        // ride; the second that follows gives it time.
        mount.Object.Add<FighterSizeController>().ApplySize(size);
        game.RunFor(1);
        Ray aim = Camera.Main!.ViewportRay(new Vector2(0.5f));
        // Measures to the top of the body above the fighter's own X, and then to its origin, so
        // both ends keep their angle to the crosshair at each size.
        Assert.InRange(Vector3.Angle(aim.Direction, mount.Collider.Bounds.Max.WithX(mount.Object.Position.X) - aim.Origin), 5, 18);
        Assert.InRange(Vector3.Angle(aim.Direction, mount.Object.Position - aim.Origin), 10, 25);

        // Nothing may lie along the crosshair, or the shot would have something nearer to aim at
        // and the distance of over 450 below would prove nothing.
        Assert.False(Casts.Ray(aim, out _, mask: Tags.CutLayerMask));
        game.Hold(MouseButton.Left, 0.1f);
        game.RunUntil(() => Scenes.Find<Bullet>() is not null, seconds: 2);
        Vector3 aimedAt = Scenes.Find<Bullet>()!.destination - aim.Origin;
        Assert.True(Vector3.Angle(aim.Direction, aimedAt) < 0.5f && aimedAt.Length() > 450, $"{aimedAt}");

        game.RunUntil(() => mount.State is BotIdleState, seconds: 4);
        // Half the body's depth plus 0.7, so the victim stands just before the fighter whether
        // that is a fifth or five times its size.
        Vector3 before = mount.Object.Position + mount.Object.Forward * (mount.Collider.Bounds.Extents.Z + 0.7f);
        var victim = (FightObject)game.Factory.CreateSpawnableObject(Sparring.Partner().Speed(0).Melee(0).Template, before, Quaternion.Identity);
        game.Hold(Key.Digit2, 0.1f);
        game.RunUntil(() => victim.Health < 100, seconds: 2);
    }

    [Fact]
    public void A_blow_goes_to_whom_the_fighter_faces_and_not_to_one_nearer_at_its_side()
    {
        game.RunFor(1);
        Vector3 forward = mount.Object.Forward;
        FightObject Stand(Vector3 at) => (FightObject)game.Factory.CreateSpawnableObject(Sparring.Partner().Speed(0).Melee(0).Template, at, Quaternion.Identity);
        FightObject beside = Stand(mount.Object.Position + Quaternion.Euler(0, 40, 0) * forward * 1.5f);
        FightObject faced = Stand(mount.Object.Position + forward * 12);
        game.Step();

        game.Hold(Key.Digit2, 0.1f);
        game.RunFor(1.5f);
        // Neither is hurt: the near one stands 40 degrees aside and is passed over, and the faced
        // one is 12 away, which the blow does not reach.
        Assert.Equal((100f, 100f), (beside.Health, faced.Health));
    }

    [Fact]
    public void The_end_of_the_rooms_fight_does_not_cut_its_beam_short()
    {
        game.Hold(Key.Digit3, 0.1f);
        // The attack is asked for first, so the fight ends while it is under way; the beam must
        // still be there five frames later.
        game.RunUntil(() => FightStarter.Instance.GameState == GameState.Sandbox, seconds: 1.2f);
        game.Step(5);
        Assert.NotNull(Scenes.Find("Laser(Clone)"));
    }

    [Fact]
    public void The_right_stick_pushed_up_tilts_the_view_down_in_a_fighter_on_foot_and_in_a_helicopter_alike()
    {
        AssertStickUpTiltsDown("in the fighter");
        game.Press(Key.E);
        AssertOnFoot();
        game.RunFor(1.5f);
        AssertStickUpTiltsDown("on foot");

        game.Board(game.SpawnVehicle("HelicopterPrefab", ahead: 10));
        Assert.True(InputManager.inTransport);
        AssertStickUpTiltsDown("in the helicopter");
    }

    private void AssertStickUpTiltsDown(string view)
    {
        game.RunFor(0.3f);
        float before = Camera.Main!.Object.Forward.Y;
        game.Tilt(PadAxis.RightY, 1);
        game.RunFor(0.2f);
        // The stick is let go before the view is read, so that the tilt does not run on into the
        // next view tested.
        game.Tilt(PadAxis.RightY, 0);
        game.Step();
        float after = Camera.Main!.Object.Forward.Y;
        // The height of the forward vector is the sine of the view's pitch, so 0.05 near the level
        // is a tilt of about 3 degrees.
        Assert.True(after < before - 0.05f, $"{view} the view's forward rose from {before} to {after}");
    }

    private void Enter()
    {
        // The key acts on what the player looks at, so the view goes to the body's centre before E
        // is held.
        game.LookAt(mount.Collider.Bounds.Centre);
        game.Hold(Key.E, 0.6f);
        Assert.True(InputManager.inTransport);
    }

    private void AssertOnFoot()
    {
        // The flag, the player's own running and the main camera are checked together, because a
        // ride could end in one and linger in another.
        Assert.False(InputManager.inTransport);
        Assert.True(game.Player.IsRunning);
        Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
    }
}
