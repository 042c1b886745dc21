/*
 * Exercises the sea of the islands room: swimming, the sloop's sailing and guns, the brigs that
 * hunt it, and boarding and leaving. The game field opens that room anew for each test; the pirate
 * city tests open a second game called city and work only with that one. Most sailing tests get
 * aboard through BoardFromPier or SailOut, then move the ship by keys or set its body directly,
 * and let frames pass before they look. Heights are measured from Seafront.WaterLevel, and
 * headings are compared through Maths.DeltaAngle because they wrap round.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The islands sea: swimming, sailing the sloop from the pier, and the brigs that hunt it.</summary>
public sealed class SeaTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.IslandsScene);

    public void Dispose() => game.Dispose();

    private PlayerTracking Tracking => game.Get<PlayerTracking>();

    /// <summary>
    /// Single throws unless exactly one ship is tracked, so a test that adds another has to take
    /// the docked one first.
    /// </summary>
    private Ship Docked => Tracking.ships.Single();

    /// <summary>
    /// A sunk brig stays in the scene for a while as a wreck, so the living ones are filtered out
    /// of all that are found.
    /// </summary>
    private static List<ShipBotDamageable> Brigs => [.. Scenes.FindAll<ShipBotDamageable>().Where(brig => brig.IsAlive)];

    [Fact]
    public void The_player_swims_at_the_water_line_with_the_swimming_arms_while_moving_and_the_weapon_while_floating_still()
    {
        // Only Z is changed from the room's start, which puts the place out in open water.
        var water = RoomCatalogue.DesignOf(Rooms.IslandsScene).Start.Position with { Z = 380 };
        // Begins 3 m under, so the player has to rise to the water line and not merely stay on it.
        game.StandAt(water.WithY(Seafront.WaterLevel - 3));
        var arms = game.Player.Require<WaterAnimation>();

        game.RunFor(3);
        Assert.True(game.Player.IsSwimming);
        // The player's position floats 0.2 to 0.7 m below the line, and must keep to that band
        // both at rest and on the move.
        Assert.InRange(game.Player.Object.Position.Y, Seafront.WaterLevel - 0.7f, Seafront.WaterLevel - 0.2f);
        Assert.True(Tracking.PlayerOnWater);
        // Floating still counts as swimming for the player but not for the arms, so the weapon
        // stays in hand.
        Assert.False(arms.IsSwim);
        Assert.True(game.Player.Require<WeaponController>().weaponHolder.Active);

        Vector3 from = game.Player.Object.Position;
        game.Hold(Key.W);
        game.RunFor(1.5f);
        Assert.True(arms.IsSwim && arms.character.ActiveInHierarchy);
        Assert.False(game.Player.Require<WeaponController>().weaponHolder.Active);
        Assert.True(Vector3.Distance(game.Player.Object.Position.Flat(), from.Flat()) > 5, "the swimmer did not get anywhere");
        Assert.InRange(game.Player.Object.Position.Y, Seafront.WaterLevel - 0.7f, Seafront.WaterLevel - 0.2f);

        game.Release(Key.W);
        game.RunFor(0.5f);
        Assert.False(arms.IsSwim || arms.character.ActiveInHierarchy);
        Assert.True(game.Player.Require<WeaponController>().weaponHolder.Active);
    }

    /// <summary>The ground test looks down from where the player is: water below counts, the water a swimmer is in does not.</summary>
    [Fact]
    public void The_player_is_above_water_in_the_air_over_the_sea_and_on_water_but_no_longer_above_it_once_in_it()
    {
        var sea = RoomCatalogue.DesignOf(Rooms.IslandsScene).Start.Position with { Z = 380 };
        game.StandAt(sea.WithY(Seafront.WaterLevel + 40));
        // Short enough that the fall from 40 m is still going on when the flags are read.
        game.RunFor(1.2f);
        Assert.True(Tracking.AboveWater && !Tracking.PlayerOnWater, $"at {game.Player.Object.Position}");

        game.StandAt(sea.WithY(Seafront.WaterLevel - 3));
        game.RunFor(3);
        Assert.True(game.Player.IsSwimming);
        // Both flags are read again, since entering the water has to set the one and clear the
        // other.
        Assert.True(Tracking.PlayerOnWater && !Tracking.AboveWater, $"at {game.Player.Object.Position}");
    }

    [Fact]
    public void The_sloop_at_the_pier_gathers_way_holds_its_height_turns_with_its_speed_and_is_tracked_while_sailed()
    {
        Ship ship = Docked;
        // Counted from before boarding, so that an event raised twice shows as well as one that is
        // missing.
        int active = 0, exits = 0;
        Tracking.OnShipActive += () => active++;
        Tracking.OnShipExit += () => exits++;
        Assert.False(Tracking.TryGetPlayerPosition(out _));

        BoardFromPier(game, ship);
        Assert.True(ship.IsActive);
        Assert.Equal(1, active);
        float height = ship.Object.Position.Y;

        game.Hold(Key.W);
        game.RunFor(1);
        // Way is gathered at about 10 a second, so full torque is reached by the second second and
        // not at once.
        Assert.InRange(ship.CurrentTorque, 9, 11);
        game.RunFor(1);
        Assert.Equal(ship.maxTorque, ship.CurrentTorque, 0.01f);
        Assert.Equal(0, ship.Rigidbody.Velocity.Y, 0.01f);
        // Sailing may not lift or sink the hull, so its height is compared with that at the pier.
        Assert.Equal(height, ship.Object.Position.Y, 0.05f);
        Assert.True(Tracking.TryGetPlayerPosition(out Vector3 tracked));
        Assert.True(Tracking.TryGetPlayerShip(out SceneObject? hull));
        Assert.True(Vector3.Distance(tracked, ship.Object.Position) < 1 && hull == ship.Object);

        // At full speed a full turn of the wheel is 25 degrees a second; two keys together are 0.71 of a full stick each.
        float yaw = Heading(ship);
        game.Hold(Key.D);
        game.RunFor(1);
        game.Release(Key.D);
        // 25 * 0.71 is 17.75, so a turn of 16.25 to 19.25 degrees passes. DeltaAngle keeps this
        // right where the heading jumps from 180 to -180.
        Assert.InRange(Maths.DeltaAngle(yaw, Heading(ship)), 25 * 0.71f - 1.5f, 25 * 0.71f + 1.5f);

        // Backing water only slows it: it never sails astern.
        game.Release(Key.W);
        game.Hold(Key.S);
        game.RunFor(3);
        // Exactly zero after 3 s of backing: the torque stops there and does not go below it.
        Assert.Equal(0, ship.CurrentTorque);
        Assert.True(ship.Rigidbody.Velocity.Length() < 0.01f);

        game.Release(Key.S);
        game.Leave();
        Assert.Equal(1, exits);
        Assert.False(Tracking.TryGetPlayerPosition(out _));
    }

    [Fact]
    public void A_sloop_that_runs_aground_stops_and_may_only_turn_on_the_spot()
    {
        Ship ship = Docked;
        BoardFromPier(game, ship);
        // Set 120 m out from the start and turned by 180 degrees, so that holding W sails it
        // towards the land.
        ship.Rigidbody.Move(new Vector3(0, ship.Object.Position.Y, RoomCatalogue.DesignOf(Rooms.IslandsScene).Start.Position.Z + 120), Quaternion.Euler(0, 180, 0));
        game.Hold(Key.W);
        game.RunUntil(() => ship.OnTerrain, seconds: 20);
        game.RunFor(0.5f);
        // W is still down here, so it is the ground that takes the torque away, not the player.
        Assert.Equal(0, ship.CurrentTorque);

        // The helm asks for 25 degrees a second; the shore that the bow is pressed into takes some of it.
        float yaw = Heading(ship);
        Vector3 aground = ship.Object.Position;
        game.Release(Key.W);
        game.Hold(Key.A);
        game.RunFor(0.4f);
        Assert.True(ship.OnTerrain);
        // Arguments are swapped against the turn to the right, so a turn to port counts as
        // positive. 0.4 s at 25 degrees a second gives 10 at most, with 1 to spare.
        Assert.InRange(Maths.DeltaAngle(Heading(ship), yaw), 3, 0.4f * 25 + 1);
        Assert.Equal(0, ship.CurrentTorque);
        Assert.True(Vector3.Distance(aground.Flat(), ship.Object.Position.Flat()) < 1, "the ship sailed on over land");
    }

    [Fact]
    public void Brigs_keep_one_to_each_point_and_a_sunk_brig_is_replaced_at_once()
    {
        int points = game.Get<ShipBotHolder>().Points.Length;
        Assert.Equal(3, points);
        Assert.Equal(points, Brigs.Count);

        ShipBotDamageable sunk = Brigs[0];
        // One hit of 60 is survived and two are not, so a brig's health lies above 60 and at 120
        // or less.
        sunk.Damage(60, DeathFrom.Player);
        Assert.True(sunk.IsAlive);
        sunk.Damage(60, DeathFrom.Player);
        Assert.False(sunk.IsAlive);
        // No frame has passed since the hit, so the replacement is made within the call to Damage.
        Assert.Equal(points, Brigs.Count);
        // Hitting the wreck again must not bring a further brig.
        sunk.Damage(60, DeathFrom.Player);
        Assert.Equal(points, Brigs.Count);

        game.RunFor(11);
        Assert.False(sunk.Exists());
        // Counts without the IsAlive filter, so a wreck left in the scene would show as one too
        // many.
        Assert.Equal(points, Scenes.FindAll<ShipBotDamageable>().Count);
    }

    [Fact]
    public void A_brig_near_the_sailing_player_closes_in_turns_its_broadside_and_fires_but_never_before_it_has_looked()
    {
        Ship ship = Docked;
        BoardFromPier(game, ship);
        var spawner = game.Get<ShipBotSpawnerImpl>();
        // An extra brig beside those of the points, about 170 m away: 130 to the side and 110
        // ahead.
        SceneObject brig = spawner.SpawnShip(ship.Object.Position + new Vector3(-130, 0, 110));
        var fight = brig.Require<ShipBotFightObject>();
        int balls = 0;

        game.RunFor(0.5f);
        // Being near is not enough: in the first half second the brig has not yet decided to
        // attack.
        Assert.False(fight.NeedAttack);
        Assert.Empty(Scenes.FindAll<Bullet>());

        // The count is kept from the very frame in which balls first appear, so the 3 below is a
        // single volley fired together.
        game.RunUntil(() => (balls = Scenes.FindAll<Bullet>().Count) > 0, seconds: 8);
        Assert.True(fight.HasLooked && fight.DistanceToPlayer < fight.AttackDistance);
        Assert.Equal(3, balls);
        // An aim that could not be solved would show as a height that is not finite.
        Assert.All(Scenes.FindAll<Bullet>(), ball => Assert.True(float.IsFinite(ball.destination.Y) && ball.fall > 0));
    }

    [Theory]
    [InlineData(70)]
    [InlineData(200)]
    public void The_sloops_broadside_sinks_a_brig_ahead_in_a_few_volleys_and_the_brig_is_replaced(float ahead)
    {
        Ship ship = Docked;
        BoardFromPier(game, ship);
        // Takes the sloop clear of the pier and then lets it slow down before the brig is placed
        // ahead.
        game.Hold(Key.W);
        game.RunFor(3);
        game.Release(Key.W);
        game.RunFor(2);
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Forward * ahead);
        var hull = brig.InChildren<ShipBotDamageable>()!;
        game.RunFor(0.3f);

        RigidBody target = brig.InChildren<RigidBody>()!;
        // The sight is brought onto the brig before the trigger is held, so aiming time does not
        // count against the 12 s.
        game.RunUntil(() => Nudge(game, ship, target), seconds: 4);
        game.Hold(MouseButton.Left);
        float started = Clock.Time;
        // Nudge stands first so that it runs at each check and goes on steering the sight. The
        // wait ends when the brig is dead and Nudge answers false, as it also does once the body
        // is gone.
        game.RunUntil(() => !(Nudge(game, ship, target) || hull.IsAlive), seconds: 15);
        game.Release(MouseButton.Left);
        Assert.True(Clock.Time - started < 12, $"the brig took {Clock.Time - started:0.0} s to sink");
        // The extra brig has been replaced like the others, so there are the 3 of the points and 1
        // more.
        Assert.Equal(game.Get<ShipBotHolder>().Points.Length + 1, Brigs.Count);
    }

    [Fact]
    public void Sailing_shows_the_sight_and_the_mark_on_the_water_and_the_broadside_comes_down_on_the_mark()
    {
        Ship ship = Docked;
        var guns = ship.Object.Require<ShipWeaponController>();
        Assert.False(game.Sees("ShipSight"));
        game.SailOut();
        Assert.True(game.Sees("ShipSight"));

        // Looking to port and down the view swings round and tips, no further than 45 degrees, and the mark lies on the water there.
        game.MoveMouse(-700, 0);
        game.MoveMouse(0, -2000);
        game.RunFor(0.5f);
        Assert.Equal(45, ship.shipCamera!.desiredY, 0.01f);
        // At 45 degrees down the forward direction has a Y of about -0.71, which leaves some room
        // to the limit of -0.6.
        Assert.True(ship.shipCamera.camera.Object.Forward.Y < -0.6f);
        // Raises the view off its stop, so the mark is tested at a middling pitch and not at the
        // limit.
        game.MoveMouse(0, 200);
        game.RunFor(0.5f);
        float pitch = ship.shipCamera.desiredY;
        Assert.InRange(pitch, 5, 40);
        // A negative difference is to port; the range keeps the view well off both bow and stern.
        Assert.InRange(Maths.DeltaAngle(Heading(ship), ship.shipCamera.desiredX), -150, -30);
        Assert.True(guns.aimMark!.Active);
        Vector3 mark = guns.aimMark.Position;
        Assert.Equal(Seafront.WaterLevel, mark.Y, 0.5f);
        // The part along the ship's right is negative to port, so the mark has to lie more than 10
        // m off that side.
        Assert.True(Vector3.Dot(mark - ship.Object.Position, ship.Object.Right) < -10, $"the mark at {mark} is not off the port side of {ship.Object.Position} at pitch {pitch} and yaw {Maths.DeltaAngle(Heading(ship), ship.shipCamera.desiredX)}");

        // Every ball of the port battery comes down on the mark, and ends there on the surface with a splash.
        game.Press(MouseButton.Left);
        List<Bullet> balls = Scenes.FindAll<Bullet>();
        Assert.Equal(2, balls.Count);
        var splashes = new HashSet<SceneObject>();
        // Splashes are gathered on each frame, since a sound may be gone again before the last
        // ball lands. The set keeps one that sounds over several frames from counting twice.
        game.RunUntil(() =>
        {
            Assert.All(balls.Where(ball => ball.Exists()), ball => Assert.True(ball.Object.Position.Y > Seafront.WaterLevel - 0.01f, "a ball sank"));
            splashes.UnionWith(Scenes.FindAll<SoundSource>().Where(sound => sound.Clip == Sounds.Splash).Select(sound => sound.Object));
            return balls.TrueForAll(ball => !ball.Exists());
        }, seconds: 8);
        Assert.Equal(2, splashes.Count);
        // Measured flat within 6 m, because the guns stand apart and their balls need not meet in
        // one point.
        Assert.All(splashes, splash => Assert.True(Vector3.Distance(splash.Position.Flat(), mark.Flat()) < 6, $"a ball came down at {splash.Position}, the mark was at {mark}"));
        Assert.All(splashes, splash => Assert.Equal(Seafront.WaterLevel, splash.Position.Y, 0.05f));

        game.Leave();
        game.RunFor(0.2f);
        Assert.False(game.Sees("ShipSight"));
        Assert.False(guns.aimMark.Active);
    }

    [Fact]
    public void A_sloop_sailed_out_to_sea_runs_aground_on_the_seas_edge_with_its_rider_still_aboard()
    {
        Ship ship = Docked;
        BoardFromPier(game, ship);
        game.Hold(Key.W);
        game.RunUntil(() => ship.OnTerrain, seconds: 90);
        game.RunFor(2);
        game.Release(Key.W);
        Assert.True(ship.Exists() && ship.IsActive, "the sloop was lost at the edge of the room");
        Assert.Equal(0, ship.CurrentTorque);
        // The sea's edge lies in this band of Z; stopping sooner would mean something else was in
        // the way.
        Assert.InRange(ship.Object.Position.Z, 880, 960);
        Assert.True(InputManager.inTransport);
    }

    [Theory]
    [InlineData(true, -2f)]
    [InlineData(true, 3f)]
    [InlineData(true, 12f)]
    [InlineData(false, -2f)]
    [InlineData(false, 12f)]
    public void A_sloop_driven_under_or_thrown_over_the_waves_comes_back_to_its_water_line_sailed_or_not(bool sailed, float shove)
    {
        Ship ship = game.SailOut();
        // Height while afloat, taken before the shove, which the ship has to find again within 4
        // s.
        float afloat = ship.Object.Position.Y;
        // Without a rider the ship gets no helm, so its buoyancy has to work in both states.
        if (!sailed)
            game.Leave();

        // What a brig riding up on the hull or a blast under it does, all at once.
        ship.Rigidbody.Move(ship.Object.Position + Vector3.Up * shove, ship.Rigidbody.Rotation);
        game.RunFor(4);
        Assert.Equal(afloat, ship.Object.Position.Y, 0.05f);
        // The product of the two up directions is 1 when upright; 0.001 off allows about 2.6
        // degrees of heel.
        Assert.Equal(0, Vector3.Dot(ship.Object.Up, Vector3.Up) - 1, 0.001f);
    }

    [Fact]
    public void A_quay_close_astern_pulls_the_follow_camera_in_over_the_masts_and_never_into_the_hull()
    {
        Ship ship = game.SailOut();
        Collider hull = ship.Object.Require<BoxCollider>();
        var quay = Scenes.Add(new SceneObject("Quay") { Layer = Tags.RoomObjectsLayerNumber });
        // Half the quay's depth of 30 is 15, so its near face stands 0.1 m behind the stern. Half
        // its height of 8 is 4, so its top is 2.5 m above the ship's position.
        quay.Position = ship.Object.Position - ship.Object.Forward * (hull.Bounds.Extents.Z + 0.1f + 15) + Vector3.Up * (2.5f - 4);
        quay.Rotation = ship.Object.Rotation;
        quay.Add(new BoxCollider { Size = new(40, 8, 30) });

        // Looking up brings the camera down astern, to just over the water, right behind the quay's edge.
        game.MoveMouse(0, 2000);
        game.RunFor(0.5f);
        Camera camera = ship.shipCamera!.camera;
        Assert.True(ship.shipCamera.CurrentOffset.Length() < ship.shipCamera.carOffset.Length() - 3, "the quay did not pull the camera in");
        Vector3 seen = camera.Object.Position - ship.Object.Position;
        // Projected on the ship's own axes, so the bounds below hold for whichever way it is
        // heading.
        Vector3 local = new(Vector3.Dot(seen, ship.Object.Right), Vector3.Dot(seen, ship.Object.Up), Vector3.Dot(seen, ship.Object.Forward));
        // Beside or behind the hull any height will do; above it the camera has to clear the top
        // of the hull by 0.6 m.
        bool overHull = MathF.Abs(local.X) < 2.2f && MathF.Abs(local.Z) < hull.Bounds.Extents.Z + 0.6f;
        Assert.False(overHull && local.Y < hull.Bounds.Max.Y - ship.Object.Position.Y + 0.6f, $"the camera is in the hull at {local}");
    }

    [Fact]
    public void Stepping_off_with_a_brigs_volley_in_the_air_leaves_the_player_standing_unhurt_by_the_sloop()
    {
        Ship ship = game.SailOut();
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Right * 120);
        var stats = game.Get<PlayerStats>();
        // A ball's player field holds the object that fired it, so this waits for a ball of this
        // brig and not of another one.
        game.RunUntil(() => Scenes.FindAll<Bullet>().Exists(ball => ball.player == brig.InChildren<ShipBotAttack>()!.Object), seconds: 8);
        game.Leave();
        // Long enough for the balls in the air to come down around a player who no longer has the
        // ship as cover.
        game.RunFor(6);
        Assert.False(stats.isDead);
        Assert.Equal(stats.maxHealth, stats.health);
        Vector3 player = game.Player.Object.Position;
        Assert.True(Vector3.Distance(player.Flat(), ship.Object.Position.Flat()) < 8, $"the player got off at {player}, the sloop is at {ship.Object.Position}");
        Assert.True(player.Y > Seafront.WaterLevel - 1.5f, $"the player is under the sea at {player}");
    }

    [Fact]
    public void Leaving_the_sloop_at_sea_puts_the_player_in_the_water_beside_its_hull_with_nothing_of_it_ahead()
    {
        Ship ship = game.SailOut();
        game.Leave();
        game.RunFor(1);

        Vector3 player = game.Player.Object.Position, off = player - ship.Object.Position;
        // The collider gives the hull alone, while the drawn bounds take in the sails as well.
        Bounds hull = ship.Object.Require<BoxCollider>().Bounds, drawn = ship.Object.Require<SkinnedRenderer>().Bounds;
        Assert.True(game.Player.IsSwimming, $"the player is not in the water but at {player}, the deck is at {hull.Max.Y}");
        Assert.InRange(player.Y, Seafront.WaterLevel - 0.7f, Seafront.WaterLevel - 0.2f);
        // To the side the player has to be clear of the hull by half a metre but no more than 6 m
        // from its middle; along it, between stern and bow.
        Assert.InRange(MathF.Abs(Vector3.Dot(off, ship.Object.Right)), hull.Extents.X + 0.5f, 6);
        Assert.InRange(Vector3.Dot(off, ship.Object.Forward), -hull.Extents.Z, hull.Extents.Z);

        // Neither under the sails nor looking into the hull.
        SceneObject eye = game.Player.playerCam;
        // The eye takes the height of the bounds' centre, so only its place on the plan decides
        // whether it is under the sails.
        Assert.False(drawn.Contains(eye.Position.WithY(drawn.Centre.Y)), $"the eye at {eye.Position} is over the sloop");
        // Five yaws by five pitches make 25 rays, spread over 10 degrees to each side of the view.
        for (float yaw = -10; yaw <= 10; yaw += 5)
        {
            for (float pitch = -10; pitch <= 10; pitch += 5)
            {
                Vector3 look = eye.Rotation * Quaternion.Euler(pitch, yaw, 0) * Vector3.Forward;
                // The hit is compared with the ship's parent, so parts beside the hull object
                // count as the sloop too.
                bool ahead = Casts.Ray(eye.Position, look, out RayHit hit, 30, Layers.All) && hit.Object.IsWithin(ship.Object.Parent!);
                Assert.False(ahead, $"the sloop's {hit.Collider?.Object.Name} is right in front of the eye");
            }
        }
    }

    [Fact]
    public void Brigs_open_fire_only_within_the_reach_of_the_sloops_own_aim()
    {
        Ship ship = game.SailOut();
        var guns = ship.Object.Require<ShipWeaponController>();

        // The farthest that the mark goes on the water: the camera level, looking out to starboard.
        game.MoveMouse(700, 0);
        game.RunFor(0.5f);
        // The mark's place on the water; found is checked first, since the distance means nothing
        // without a mark.
        Vector3 farthest = guns.Target(out bool found);
        Assert.True(found, "the level camera's mark is not on the water");
        float reach = Vector3.Distance(farthest.Flat(), ship.Object.Position.Flat());

        game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Right * 290);
        // Holds for each ball the distance at which it was first seen. Both ships sail on, so a
        // later reading would not be the distance of the shot.
        var fired = new Dictionary<SceneObject, float>();
        game.RunUntil(() =>
        {
            foreach (Bullet ball in Scenes.FindAll<Bullet>())
            {
                // The sloop's own balls are passed over, and a ball already noted keeps its first
                // distance.
                if (ball.player is { } brig && brig != ship.Object && !fired.ContainsKey(ball.Object))
                    fired[ball.Object] = Vector3.Distance(brig.Position.Flat(), ship.Object.Position.Flat());
            }
            // Six balls are as many as two volleys of three, so the limit is tried on more than a
            // single shot.
            return fired.Count >= 6;
        }, seconds: 40);
        Assert.All(fired.Values, distance => Assert.True(distance < reach, $"a brig fired from {distance:0} m; the sloop's aim reaches {reach:0} m"));
    }

    [Fact]
    public void Brigs_chasing_the_sloop_through_the_home_islands_shallows_hold_off_rather_than_run_up_its_beach()
    {
        // The brigs fire throughout the long chase, and a dead player would end it early.
        game.Stats.isInvulnerability = true;
        Ship ship = game.SailOut();
        float highest = 0;
        for (int turn = 0; turn < 240; turn++)
        {
            // Circling in the shallows off the beach, firing now and then, as a player keeping close to home does.
            game.Hold(Key.W, 0.25f);
            // Steers on three turns in every eight, which bends the course into a circle.
            if (turn % 8 < 3)
                game.Hold(Key.D, 0.25f);
            if (turn % 6 == 0)
                game.Press(MouseButton.Left);
            // Keeps the greatest height seen so far; Append puts the old value in the list, so Max
            // has something to work on even with no brig alive.
            highest = Brigs.Select(brig => brig.Object.Position.Y).Append(highest).Max();
        }

        // A brig that ran up the beach would have risen above the height at which ships float.
        Assert.InRange(highest, ship.Object.Position.Y - 0.1f, ship.Object.Position.Y + 0.1f);
    }

    [Fact]
    public void A_brig_that_finds_itself_across_the_sloop_fights_from_that_side_instead_of_sailing_through_it()
    {
        Ship ship = game.SailOut();
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Right * 260);
        var fight = brig.Require<ShipBotFightObject>();
        RigidBody hull = brig.InChildren<RigidBody>()!;
        // Moved only after it has begun its attack from starboard, so it has to change its mind in
        // the middle of a fight.
        game.RunUntil(() => fight.NeedAttack, seconds: 15);
        hull.Move(ship.Object.Position - ship.Object.Right * 170, hull.Rotation);

        float nearest = float.PositiveInfinity;
        // Stepped frame by frame for 480 frames, so that even a brief pass near the sloop is
        // caught in nearest.
        for (int frame = 0; frame < 8 * 60; frame++)
        {
            game.Step();
            nearest = MathF.Min(nearest, Vector3.Distance(hull.Object.Position.Flat(), ship.Object.Position.Flat()));
        }
        Assert.True(nearest > 90, $"the brig came within {nearest:0} m of the sloop");
        // Still negative along the sloop's right, so the brig has stayed on the port side where it
        // was put.
        Assert.True(Vector3.Dot(hull.Object.Position - ship.Object.Position, ship.Object.Right) < 0, "the brig crossed to the other side");
        Assert.Equal(ship.Object.Position.Y, hull.Object.Position.Y, 0.05f);
    }

    [Fact]
    public void A_ship_that_looks_along_its_bow_fires_its_left_broadside_and_lobs_over_the_sum_of_the_heights()
    {
        // A new object is not turned, so its forward is +Z and its right is +X in the calls below.
        var ship = new SceneObject("Hull");
        Assert.True(ShipWeaponController.FiresLeft(Vector3.UnitZ, ship));
        Assert.True(ShipWeaponController.FiresLeft(-Vector3.UnitX, ship));
        Assert.False(ShipWeaponController.FiresLeft(Vector3.UnitX, ship));
        // The aim lies halfway along at Z 50, and its height is the sum 30 + 30 = 60, not the
        // mean.
        Assert.Equal(new Vector3(0, 60, 50), ShipWeaponController.AimPoint(new(0, 30, 0), new(0, 30, 100)));
    }

    [Theory]
    [InlineData(300, 100, 0.149f)]
    [InlineData(2000, 100, 0.7071f)]
    [InlineData(0, 100, 0f)]
    public void The_broadside_aims_at_the_lower_arc_and_at_the_farthest_throw_beyond_reach(float distance, float speed, float sine)
    {
        // With gravity near 9.81, 300 * 9.81 / 100² is 0.294, the sine of twice the angle; the
        // lower angle is 8.6 degrees and its sine 0.149. Beyond about 1,020 m no angle reaches,
        // and 45 degrees gives 0.7071.
        Assert.Equal(sine, ShipBotAttack.LaunchSine(distance, speed), 0.002f);
        Vector3 aim = ShipBotAttack.AimPoint(new(0, 30, 0), new(0, 30, distance), distance, speed);
        Assert.True(float.IsFinite(aim.Y));
        // The aim point lies halfway to the target, also when the target is out of reach.
        Assert.Equal(distance / 2, aim.Z, 0.01f);
    }

    [Fact]
    public void The_cannon_ball_of_a_shot_at_three_hundred_metres_aims_seventy_three_metres_up_and_a_ship_dead_ahead_is_engaged_to_the_left()
    {
        // The shooter stands at the origin and the target on its level, so Y is the lift alone; 72
        // to 74 passes.
        Vector3 aim = ShipBotAttack.AimPoint(default, new(0, 0, 300), 300, 100);
        Assert.Equal(73, aim.Y, 1f);
        var hull = new SceneObject("Hull");
        // This FiresLeft takes the hull first and the target's position second, while the one in
        // ShipWeaponController takes a direction and then the ship.
        Assert.True(ShipBotAttack.FiresLeft(hull, new(0, 0, 50)));
        Assert.True(ShipBotAttack.FiresLeft(hull, new(-30, 0, 0)));
        Assert.False(ShipBotAttack.FiresLeft(hull, new(30, 0, 0)));
    }

    [Fact]
    public void The_spawn_gun_puts_a_sloop_only_on_water_and_a_car_only_on_land()
    {
        Assert.True(SpawnCatalog.Named("ShipPrefab").Object.InChildren<Ship>()!.SailsOnWater);
        game.Choose(TabsName.Cars, "ShipPrefab");
        int ships = game.Factory.Ships.Count;
        game.ClickAt(game.Ahead(12));
        // The spot ahead of the start is land, so the click has to leave the count as it was.
        Assert.Equal(ships, game.Factory.Ships.Count);

        // Docked is read before the second ship exists, because Single would not allow for two.
        Vector3 beach = Docked.Object.Position with { X = -30, Z = Docked.Object.Position.Z - 40 };
        game.StandAt(beach with { Y = Seafront.WaterLevel + 4 });
        // Aimed at the water's surface 50 m further out, where the ship does have room to float.
        game.ClickAt(beach with { Y = Seafront.WaterLevel, Z = beach.Z + 50 });
        Assert.Equal(ships + 1, game.Factory.Ships.Count);
    }

    [Theory]
    [InlineData(0.4f, 1)]
    [InlineData(-0.3f, 0)]
    public void A_chasing_car_has_throttle_only_while_its_underside_is_above_the_water_line(float aboveWater, float throttle)
    {
        var car = (Car)game.SpawnVehicle("CarPrefab", ahead: 5);
        // Half the height of the door's box is taken as the depth of the underside below the car's
        // position.
        float underside = car.Object.Child(TransportInteractable.DoorName)!.Require<BoxCollider>().Size.Y / 2;
        car.SetTarget(game.Player.Object);
        // Water line plus that depth puts the underside exactly at the water, and aboveWater then
        // shifts it: 0.4 above gives throttle, 0.3 below gives none.
        car.Object.Position = car.Object.Position with { Y = Seafront.WaterLevel + underside + aboveWater };
        // Called directly, with no frame in between in which the car could fall or roll from its
        // place.
        car.SetInput();
        Assert.Equal(throttle, car.InputY);
    }

    [Fact]
    public void A_swimmer_neither_shoves_the_sloop_about_nor_swims_through_its_hull()
    {
        Ship ship = Docked;
        Vector3 docked = ship.Object.Position, ahead = ship.Object.Forward.Flat().Normalised(), side = ship.Object.Right.Flat().Normalised();
        // Half the collider's own size, which fits the ship's axes used below whatever its
        // heading.
        Vector3 half = ship.Object.Require<BoxCollider>().Size / 2;
        // Starts 8 m ahead and 0.8 m off the middle line, and then swims towards a point astern,
        // so the way leads against the bow.
        game.StandAt((docked + ahead * 8 + side * 0.8f).WithY(Seafront.WaterLevel - 3));
        game.RunFor(2);
        game.LookAt(docked - ahead * 6 + side * 0.8f + Vector3.Up);
        game.Hold(Key.W);
        for (int frame = 0; frame < 300; frame++)
        {
            // Checked at each frame, since a swimmer who passed right through would be outside
            // again at the end.
            game.Step();
            Vector3 off = game.Player.Object.Position - ship.Object.Position;
            Assert.False(MathF.Abs(Vector3.Dot(off, ship.Object.Right)) < half.X && MathF.Abs(Vector3.Dot(off, ship.Object.Forward)) < half.Z,
                $"the swimmer is inside the hull, at {off} from its middle");
        }
        game.Release(Key.W);
        Assert.True(Vector3.Distance(docked.Flat(), ship.Object.Position.Flat()) < 1, $"the swimmer shoved the sloop from {docked} to {ship.Object.Position}");
    }

    [Fact]
    public void The_sloop_is_boarded_by_a_swimmer_beside_it_and_offers_its_helm_on_its_own_deck()
    {
        Ship ship = Docked;
        Collider hull = ship.Object.Require<BoxCollider>();
        Vector3 side = ship.Object.Right.Flat().Normalised();
        // Just 0.6 m out from the hull's side, within reach of the door but not touching.
        game.StandAt((ship.Object.Position + side * (hull.Bounds.Extents.X + 0.6f)).WithY(Seafront.WaterLevel - 2));
        game.RunFor(1.5f);
        Assert.True(game.Player.IsSwimming);

        game.LookAt(hull.Bounds.Centre);
        // Same object, not merely some door: the player has to be offered this ship's own helm.
        Assert.Same(Door(ship), Scenes.Find<InteractManager>()!.lookingAt);
        game.Hold(Key.E, 0.6f);
        Assert.True(ship.IsActive, "the swimmer did not get aboard");
        game.Leave();

        game.RunFor(1.1f);
        // Stands on top of the hull, 2 m behind its middle, and looks forward along the deck.
        game.StandAt(hull.Bounds.Centre.WithY(hull.Bounds.Max.Y) - ship.Object.Forward * 2);
        game.LookAt(hull.Bounds.Centre.WithY(hull.Bounds.Max.Y) + ship.Object.Forward);
        Assert.Same(Door(ship), Scenes.Find<InteractManager>()!.lookingAt);
    }

    [Fact]
    public void A_ship_from_the_cars_tab_offers_its_helm_to_a_player_on_its_deck()
    {
        // Kept in a local, since Docked throws once a second ship is tracked.
        Ship docked = Docked;
        Vector3 water = docked.Object.Position with { X = -30, Z = docked.Object.Position.Z - 40 };
        game.StandAt(water with { Y = Seafront.WaterLevel + 4 });
        game.Choose(TabsName.Cars, "ShipPrefab");
        game.ClickAt(water with { Y = Seafront.WaterLevel, Z = water.Z + 50 });
        game.RunFor(1);
        Ship ship = Scenes.FindAll<Ship>().Single(ship => ship != docked);
        Collider hull = ship.Object.Require<BoxCollider>();

        // The other way round from the docked sloop: 2 m before the middle, looking astern.
        game.StandAt(hull.Bounds.Centre.WithY(hull.Bounds.Max.Y) + ship.Object.Forward * 2);
        game.LookAt(hull.Bounds.Centre.WithY(hull.Bounds.Max.Y) - ship.Object.Forward);
        Assert.Same(Door(ship), Scenes.Find<InteractManager>()!.lookingAt);
        game.Hold(Key.E, 0.6f);
        Assert.True(ship.IsActive && InputManager.inTransport);
    }

    private static TransportInteractable Door(Ship ship) => ship.Object.Child(TransportInteractable.DoorName)!.Require<TransportInteractable>();

    /// <summary>
    /// Takes the game as a parameter because the pirate city tests have their own. The check stops
    /// a test at once if boarding failed, before sailing goes wrong for no visible reason.
    /// </summary>
    private static void BoardFromPier(TestGame at, Ship ship)
    {
        at.BoardFromPier(ship);
        Assert.True(ship.IsActive, "the player did not board from the pier");
    }

    /// <summary>Answers whether the sight lies on the body, and if not, moves the mouse a little towards it, as a player would.</summary>
    private static bool Nudge(TestGame at, Ship ship, RigidBody body)
    {
        // A brig that has sunk away leaves nothing to aim at, and the mouse is left alone.
        if (!body.Exists())
            return false;
        Camera camera = ship.shipCamera!.camera;
        // Uses the layers that bullets hit, up to 500 m, so something solid in between counts as
        // not being on target.
        if (Casts.Ray(camera.Object.Position, camera.Object.Forward, out RayHit hit, 500, Tags.BulletLayerMask) && hit.Body == body)
            return true;
        Vector3 towards = (body.Object.Position - camera.Object.Position).Flat();
        // The cross product's Y tells the side: looking along +Z at a body towards +X gives a
        // positive value, so the mouse goes right.
        float turn = Vector3.Dot(Vector3.Cross(camera.Object.Forward.Flat(), towards), Vector3.Up);
        // One small step for each call, so it has to be called over many frames. Only the yaw is
        // corrected.
        at.MoveMouse(turn > 0 ? 3 : -3, 0);
        return false;
    }

    /// <summary>
    /// Zero along +Z and 90 along +X, in the range from -180 to 180; compare two headings with
    /// DeltaAngle and not by subtraction.
    /// </summary>
    private static float Heading(Ship ship) => MathF.Atan2(ship.Object.Forward.X, ship.Object.Forward.Z) * Maths.ToDegrees;

    [Fact]
    public void The_skull_rock_sits_on_its_hillside_with_no_gap_under_any_side()
    {
        Vector3 seat = PirateCityRoom.SkullSeat;
        // Samples 24 directions, 15 degrees apart, at four distances from the middle; the distance
        // 0 is the middle itself each time.
        for (int i = 0; i < 24; i++)
        {
            float a = i * MathF.Tau / 24;
            foreach (float r in (float[])[0, 4, 8, 11])
            {
                float ground = PirateCityRoom.GroundAt(seat.X + r * MathF.Cos(a), seat.Z + r * MathF.Sin(a));
                // The underside has to be at or below the ground at each sample, or a gap would
                // show there.
                Assert.True(seat.Y + PirateCityRoom.SkullUnderside(r) <= ground, $"sky under the rock {r} m out at {i * 15} degrees");
            }
        }
        // The other limit, since sinking the rock deep enough would pass the loop above.
        Assert.True(seat.Y > PirateCityRoom.GroundAt(seat.X, seat.Z) - 12, $"the rock is buried: seat {seat.Y}, ground {PirateCityRoom.GroundAt(seat.X, seat.Z)}");
    }

    [Fact]
    public void The_pirate_citys_catfish_waits_on_its_hill_shows_its_bar_when_hit_and_leaves_six_free_weapons()
    {
        // The lookups through Scenes below answer for the pirate city, which is opened after the
        // islands room of the game field.
        using var city = TestGame.InRoom(Rooms.PirateCityScene);
        var catfish = Scenes.Find<CatfishFightObject>()!;
        var bar = city.Get<BossFightCanvasHolder>();
        city.RunFor(3);
        Assert.True(Vector3.Distance(catfish.Object.Position.Flat(), BossSpawnConfig.CatfishPosition.Flat()) < 25);
        Assert.InRange(catfish.Object.Position.Y, 50, 70);
        Assert.False(bar.Panel.Active);
        Assert.Equal(3, Scenes.FindAll<ShipBotDamageable>().Count);

        int pickups = Scenes.FindAll<WeaponPickeable>().Count;
        catfish.Damageable.Damage(catfish.Health / 2, DeathFrom.Player);
        Assert.True(bar.Panel.Active);
        Assert.Equal(0.5f, bar.HpSlider.Value, 0.01f);
        // More than the half that is left, so this hit is sure to kill whatever the first one
        // took.
        catfish.Damageable.Damage(catfish.Health, DeathFrom.Player);
        Assert.False(bar.Panel.Active);
        city.RunFor(2.5f);
        // Skips as many as were there before, which relies on FindAll listing older objects first;
        // rewards are then left out.
        WeaponPickeable[] prizes = [.. Scenes.FindAll<WeaponPickeable>().Skip(pickups).Where(prize => !prize.isReward)];
        Assert.Equal(6, prizes.Length);

        // It falls on its hillside: no prize may land inside the hill, uphill of it.
        Assert.All(prizes, prize => Assert.InRange(prize.Object.Position.Y, catfish.Object.Position.Y - 10, catfish.Object.Position.Y + 10));
    }

    [Fact]
    public void The_pirate_citys_own_weapons_fell_the_catfish_within_one_life()
    {
        using var city = TestGame.InRoom(Rooms.PirateCityScene);
        var catfish = Scenes.Find<CatfishFightObject>()!;
        // Found by the weapon that the room's arsenal names; Single throws if two stands should
        // offer it.
        WeaponPickeable stand = Scenes.FindAll<WeaponPickeable>().Single(pickup => pickup.weapon == RoomArsenal.Of(Rooms.PirateCityScene).Pickup.Data);
        city.StandAt(stand.Object.Position + Vector3.Back * 2);
        city.LookAt(stand.Require<Collider>().Bounds.Centre);
        city.Hold(Key.E, 0.6f);
        city.RunFor(0.5f);
        Assert.Equal(Armoury.CrossbowPickeable.Data, city.InHand.weapon);

        // On the hilltop the player calls the mechs, then shoots each time the catfish comes near: each bolt throws it far down its
        // hill, and the grenades follow the bolts.
        Vector3 hilltop = catfish.Object.Position + Vector3.Right * 12;
        city.StandAt(hilltop with { Y = PirateCityRoom.GroundAt(hilltop.X, hilltop.Z) });
        city.Press(HudKeys.Slot(3));
        city.RunFor(0.8f);
        for (int mech = 0; mech < 2; mech++)
        {
            // mech * 6 - 3 gives -3 and then 3, so the two mechs are called 3 m to either side of
            // the middle.
            city.LookAt(city.Ahead(10) + Vector3.Left * (mech * 6 - 3));
            city.Press(MouseButton.Left);
            city.RunFor(1.5f);
        }
        city.Press(HudKeys.Slot(1));
        city.RunFor(0.8f);
        // The order of shots: Key.None stands for the left mouse button, once for each bolt of a
        // full crossbow, and five grenades follow.
        var triggers = new Queue<Key>(Enumerable.Repeat(Key.None, CrossbowWeapon.FullCharges).Concat(Enumerable.Repeat(HudKeys.Grenade, 5)));
        // Only the half second at the start of a round is counted in t; the 2.6 s after a shot
        // come on top, so the fight may last longer than 150 s.
        for (float t = 0; t < 150 && city.Stats.IsAlive && catfish.Damageable.IsAlive; t += 0.5f)
        {
            city.RunFor(0.5f);
            // Too far off or out of shots, the player just waits, and nothing is taken from the
            // queue.
            if (triggers.Count == 0 || Vector3.Distance(catfish.Object.Position, city.Player.Object.Position) > 30)
                continue;
            city.LookAt(catfish.Collider.Bounds.Centre);
            Key trigger = triggers.Dequeue();
            if (trigger == Key.None)
                city.Press(MouseButton.Left);
            else
                city.Press(trigger);
            city.RunFor(2.6f);
        }

        city.RunFor(2);
        // Checked first, so that a lost fight is reported as the player's death and not as a
        // catfish with health left.
        Assert.True(city.Stats.IsAlive, $"the player fell first, with the catfish at {catfish.Damageable.CurrentHealth}");
        Assert.False(catfish.Damageable.IsAlive, $"the catfish has {catfish.Damageable.CurrentHealth} left");
    }

    [Fact]
    public void The_shark_cruises_under_the_waves_until_the_player_sails_then_hunts_the_ship_and_joins_the_fight()
    {
        using var city = TestGame.InRoom(Rooms.PirateCityScene);
        var shark = Scenes.Find<SharkFightObject>()!;
        Assert.True(Vector3.Distance(shark.Object.Position.Flat(), BossSpawnConfig.SharkPosition.Flat()) < 10);
        city.RunFor(6);
        // Up to 3 m under the line and never above it, both while it roams and later when it
        // hunts.
        Assert.InRange(shark.Object.Position.Y, Seafront.WaterLevel - 3, Seafront.WaterLevel);
        Assert.False(shark.isFighting);
        Assert.False(shark.BotScanner.HasTarget);

        Ship ship = city.Get<PlayerTracking>().ships[0];
        BoardFromPier(city, ship);
        float before = Vector3.Distance(shark.Object.Position.Flat(), ship.Object.Position.Flat());
        city.RunFor(8);
        Assert.True(shark.isFighting);
        // More than 30 m closer after 8 s, which chance roaming should not be taken for.
        Assert.True(Vector3.Distance(shark.Object.Position.Flat(), ship.Object.Position.Flat()) < before - 30, "the shark did not close in");
        Assert.InRange(shark.Object.Position.Y, Seafront.WaterLevel - 3, Seafront.WaterLevel);

        // Its bite lands on the hull, though the deck rides well above the shark's back.
        int bites = 0;
        ship.Object.Require<TransportDamageable>().OnDamage += () => bites++;
        // Brought to 50 m off the port side at its own depth, so the wait is for the bite and not
        // for the long way there.
        shark.rb.Move((ship.Object.Position - ship.Object.Right * 50) with { Y = shark.Object.Position.Y }, shark.rb.Rotation);
        city.RunUntil(() => bites > 0, seconds: 15);
        Assert.IsType<SharkAttackState>(shark.Require<BotStateMachine>().CurrentState);

        // Ashore, the player is no quarry: the shark lets the ship be and roams again.
        city.Leave();
        city.StandAt(RoomCatalogue.DesignOf(Rooms.PirateCityScene).Start.Position);
        // The bites are counted only once it has gone back to roaming, since one already begun may
        // still land.
        city.RunUntil(() => shark.Require<BotStateMachine>().CurrentState is SharkRandomMoveState, seconds: 5);
        Assert.False(shark.BotScanner.HasTarget);
        int landed = bites;
        city.RunFor(4);
        Assert.Equal(landed, bites);
    }

    [Fact]
    public void The_sharks_bite_reaches_a_ship_whatever_its_height_and_anything_else_only_level_with_it()
    {
        using var city = TestGame.InRoom(Rooms.PirateCityScene);
        var shark = Scenes.Find<SharkFightObject>()!;
        // Kinematic, so that the shark stays put and the cases differ only in where the target is.
        shark.rb.Kinematic = true;
        var bite = shark.Require<SharkMeleeAttack>();
        Ship ship = city.Get<PlayerTracking>().ships[0];
        Collider hull = ship.Object.InChildren<Collider>()!;
        var crate = Scenes.Add(new SceneObject("Crate"));
        crate.Add(new RigidBody { Kinematic = true });
        Collider box = crate.Add(new BoxCollider { Size = new Vector3(2) });

        (Collider Target, float Rise, float Out, bool Reached)[] cases =
        [
            (hull, 9, 4, true), (hull, 0, 4, true), (hull, -9, 4, true), (hull, 9, 40, false),
            (box, 0, 4, true), (box, 9, 4, false), (box, -9, 4, false),
        ];
        foreach (var (target, rise, away, reached) in cases)
        {
            // Moves the body that owns the collider, measured from the middle of the shark's own
            // collider.
            target.Body!.Object.Position = shark.Collider.Bounds.Centre + shark.Object.Forward * away + Vector3.Up * rise;
            // A frame has to pass so that the collider's bounds follow the object to its new
            // place.
            city.Step();
            bite.SetTarget(target);
            Assert.True(reached == bite.CheckAttackRange(), $"{target.Object.Name} {rise} m up and {away} m out");
        }
    }
}
