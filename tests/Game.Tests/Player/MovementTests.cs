/*
 * Measures how the player moves: running, jumping, flying, sliding, crouching, dashing, wall
 * running, stamina, free flight and the speed limit. The tests hold keys for a set time at sixty
 * frames a second and compare positions, speeds and camera heights with ranges, so a change to the
 * movement settings can shift the results. Ahead(0) serves throughout as the player's present
 * position. Block builds the slopes, walls and roofs, and HeightOfFlight follows a jump to its
 * landing and returns its peak.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class MovementTests
{
    [Fact]
    public void Keys_and_mouse_move_and_turn_the_player_evenly_also_in_a_second_room()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Set by hand as though the player had left the room while driving. The flag is static, so
        // entering a room has to clear it.
        InputManager.inTransport = true;
        Scenes.Load(RoomsExtensions.MenuScene);
        game.Step(5);
        Assert.False(PointerCapture.IsCaptured);
        game.EnterRoom(Rooms.FlatgrassScene);
        Assert.False(InputManager.inTransport);

        game.MoveMouse(-250, 100);
        // A travel of -250 turns the view by -30 degrees, which reads as 330. That is 0.12 degrees
        // per unit, so 100 on the other axis gives the 12 in the next check, taken off a starting
        // tilt of 2.
        Assert.Equal(330, game.Player.playerCam.Euler.Y, tolerance: 0.1);
        Assert.Equal(2 - 12, game.Player.xRotation, tolerance: 0.1);
        Assert.False(InputManager.looking);

        game.StandAt(new(0, 0, 20));
        game.Hold(Key.W);
        game.Hold(Key.D);
        // Gives the player time to reach full speed, so that the run-up does not count in the
        // frame-by-frame check.
        game.RunFor(0.2f);
        for (int frame = 0; frame < 120; frame++)
        {
            var before = game.Player.playerCam.Position;
            game.Step();
            // Two keys at right angles must not add up to a faster run, and no single frame may
            // stutter. The camera is measured because its motion is what the player sees.
            Assert.Equal(game.Player.runSpeed / 60, (game.Player.playerCam.Position - before).Flat().Length(), tolerance: 0.005);
        }
    }

    [Fact]
    public void A_tap_hops_and_a_held_jump_flies_for_as_long_as_there_is_fuel()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Hold(Key.Space, 0.1f);
        Assert.InRange(HeightOfFlight(game), 2, 3.5f);

        game.Stats.JetPackFuel = 2;
        // Held for longer than 2 units of fuel last, so the tank is empty before the key is let
        // go.
        game.Hold(Key.Space, 3);
        Assert.InRange(game.Ahead(0).Y, 10, 30);
        Assert.Equal(0, game.Ui("Fuel/Bar").Require<UiImage>().Fill);
        // Called just to wait for the landing, and the height is not used.
        HeightOfFlight(game);

        game.Hold(Key.Space, 0.2f);
        // With an empty tank the jump stays lower than the first hop, as there is no fuel to add
        // to it.
        Assert.InRange(HeightOfFlight(game), 0.9f, 2);
    }

    [Fact]
    public void An_empty_tank_is_explained_and_the_fuel_by_the_start_comes_back()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Standing at the restocker is what lets the tank fill again once the jump key is
        // released.
        game.StandAt(Scenes.Find<Restocker>()!.Object.Position.Flat());
        game.Stats.JetPackFuel = 0;

        game.Hold(Key.Space);
        game.RunFor(0.5f);
        Assert.True(game.Sees("OutOfFuel"));

        game.Release(Key.Space);
        game.RunUntil(() => game.Stats.JetPackFuel == game.Stats.maxJetPackFuel, seconds: 10);
    }

    [Theory]
    [InlineData(Key.W)]
    [InlineData(Key.S)]
    public void A_crouch_at_a_run_slides_a_few_metres_further(Key direction)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.StandAt(new(0, 0, 30));
        game.Hold(direction);
        game.RunFor(0.3f);
        var from = game.Ahead(0);
        // Attached once the run is under way, so it watches the slide alone. A landing event would
        // mean that the body had left the floor while ducking.
        game.Player.events.OnLand.Listen(() => Assert.Fail("Ducking lifted the feet off the floor."));

        game.Hold(Key.LeftCtrl, 1);

        // In the one second a plain run covers as many metres as runSpeed, so what remains after
        // the subtraction is the extra distance won by the slide, between 3 and 5 metres.
        Assert.InRange(Vector3.Distance(from, game.Ahead(0)) - game.Player.runSpeed, 3, 5);
        Assert.Equal(game.Player.runSpeed, game.Player.rb.Velocity.Flat().Length(), tolerance: 0.1);
    }

    [Fact]
    public void The_body_stays_crouched_until_there_is_room_to_stand()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Hold(Key.LeftCtrl);
        game.RunFor(0.8f);
        Assert.InRange(game.Player.playerCam.Position.Y, 0.7f, 1);

        var roof = Block(game, game.Ahead(0) + Vector3.Up * 3, new(4, 1, 4));
        game.Release(Key.LeftCtrl);
        game.RunFor(0.5f);
        // The crouch key is already up, so it is the slab overhead that keeps the body down, and
        // the HUD says so.
        Assert.True(game.Player.isCrouching && game.Sees("NoHeadRoom"));

        // No key is pressed after this, so the body has to notice the free space and rise by
        // itself.
        roof.Destroy();
        game.RunFor(0.8f);
        Assert.InRange(game.Player.playerCam.Position.Y, 1.65f, 1.8f);
        Assert.True(game.Player.grounded);
    }

    [Fact]
    public void Three_dashes_use_three_pips_which_return()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var pips = game.Ui("Pips");
        // Four presses for three dashes, so that the last one shows that an empty supply gives
        // nothing.
        for (int i = 0; i < 4; i++)
        {
            game.Press(Key.LeftShift);
            game.RunFor(0.4f);
        }
        Assert.False(game.Sees("Pip(Clone)"));
        // The upper bound would catch a fourth dash, and the lower one a dash that was cut short.
        Assert.InRange(game.Ahead(0).Z, 11, 17);

        game.RunUntil(() => pips.Children.Count == 3, seconds: 3);
    }

    [Fact]
    public void A_dash_that_a_crouch_replaces_at_once_still_ends()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Fed straight into the input with no frame run in between here, so that the crouch is
        // already waiting when the dash begins.
        InputFeed.Key(Key.LeftCtrl, held: true);
        game.Press(MouseButton.Middle);

        // The dash has been paid for, leaving 2, but it must not stay marked as running after the
        // crouch has taken over.
        Assert.Equal((2, true, false), (game.Player.currentDashes, game.Player.isCrouching, game.Player.dashing));
    }

    [Fact]
    public void The_player_climbs_a_slope_and_stands_still_on_it()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Block(game, game.Ahead(4), new(6, 0.5f, 30)).Rotate(new(-32, 0, 0));
        game.Hold(Key.W, 1.5f);
        // Lets the climb come to rest before the position is taken, so that the next two seconds
        // measure sliding and not leftover speed.
        game.RunFor(1);
        var stood = game.Ahead(0);
        game.RunFor(2);

        Assert.True(stood.Y > 3, $"Climbed to {stood}");
        Assert.InRange(Vector3.Distance(stood, game.Ahead(0)), 0, 0.1f);
    }

    [Fact]
    public void Running_along_a_wall_holds_the_body_up_until_forward_is_let_go()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // The block is 1 wide with its centre at 1.1, so its near face stands 0.6 from the line
        // along which the player runs.
        Block(game, new(1.1f, 10, 20), new(1, 20, 60));
        game.Hold(Key.W);
        game.StandAt(new(0, 8, 0));
        game.RunFor(1);
        Assert.True(game.Player.wallRunning);
        // Under ordinary gravity a free fall of one second would lose almost 5 metres from the
        // starting height of 8, so staying above 5 shows that the wall holds the body up.
        Assert.InRange(game.Ahead(0).Y, 5, 8);

        game.Release(Key.W);
        game.RunUntil(() => game.Player.grounded, seconds: 1);
    }

    [Fact]
    public void Running_out_of_stamina_takes_the_jump_away_until_some_is_back()
    {
        using var game = TestGame.InRoom(Rooms.SmallMaze);
        // Nearly empty from the start, so that half a second of running is enough to use it up.
        game.Player.stamina = 0.1f;
        game.Hold(Key.W);
        game.RunUntil(() => !game.Player.canJump, seconds: 0.5f);
        game.Hold(Key.Space, 0.2f);
        Assert.True(game.Player.grounded && game.Sees("Stamina"));

        game.Release(Key.W);
        game.RunUntil(() => game.Player.canJump, seconds: 1);
        game.RunUntil(() => !game.Sees("Stamina"), seconds: 4);
    }

    [Fact]
    public void Free_flight_costs_one_ad_follows_the_view_and_hangs_still_even_after_a_dash()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Press(HudKeys.NoClip);
        game.WatchAd();
        game.Step(2);
        // The eye stands about 1.7 above the floor, so the target is 100 up and 100 ahead, which
        // makes a climb of 45 degrees.
        game.LookAt(new(0, 101.7f, 100));
        game.Hold(Key.W, 1);
        Assert.InRange(game.Ahead(0).Y, 5.5f, 7);

        game.Press(HudKeys.Dash);
        game.RunFor(0.5f);
        var hung = game.Ahead(0);
        game.RunFor(2);
        // The dash is over by the time the position is taken, and without any input the body must
        // then hang within a millimetre of it.
        Assert.InRange(Vector3.Distance(hung, game.Ahead(0)), 0, 0.001f);

        game.Press(HudKeys.HideHud);
        Assert.False(game.Sees("Vitals"));
        game.Press(HudKeys.HideHud);
        game.Press(HudKeys.NoClip);
        game.RunUntil(() => game.Player.grounded, seconds: 2);
        // Turns free flight on for a second time. The single rv_started report below shows that no
        // further ad was asked for.
        game.Press(HudKeys.NoClip);
        Assert.True(game.Player.Require<FightTeam>().isNeutral);
        Assert.Contains("NO_CLIP_MODE", Assert.Single(game.Reported("rv_started")).ToString());
    }

    [Fact]
    public void In_free_flight_the_stick_sets_the_speed_in_every_frame_of_a_dash_too()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Press(HudKeys.NoClip);
        game.WatchAd();
        game.RunFor(0.5f);

        game.Press(HudKeys.Dash);
        Assert.True(game.Player.dashing);
        // No direction is held, so the speed has to be zero in every frame in which the dash
        // lasts. The check comes before the step, so the first frame is covered as well.
        for (int frame = 0; game.Player.dashing; frame++, game.Step())
            Assert.True(game.Player.rb.Velocity.Length() < 0.001f, $"frame {frame} of the dash ends at {game.Player.rb.Velocity}");
    }

    /// <summary>
    /// The sideways and upward cases are cut at 20 alike, and 15 lies below the limit and must pass
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(25, 0, 20, 0)]
    [InlineData(0, -250, 0, -200)]
    [InlineData(0, 22, 0, 20)]
    [InlineData(15, 0, 15, 0)]
    public void The_speed_limit_cuts_the_body_to_it_in_the_same_direction_also_in_a_dash(float across, float up, float cutAcross, float cutUp)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var player = game.Player;
        player.maxSpeedAllowed = 20;
        game.Press(HudKeys.Dash);

        // The first pass runs right after the dash key, and the half second at its end lets the
        // dash finish before the second pass.
        foreach (bool dashing in new[] { true, false })
        {
            Assert.Equal(dashing, player.dashing);
            // The shares 0.6 and 0.8 keep the length equal to the given number. A value of 25
            // becomes 15 and 20, and cutting it to 20 leaves 12 and 16, which is the same
            // direction.
            player.rb.Velocity = new(across * 0.6f, up, across * 0.8f);
            player.ClampSpeed();
            var cut = new Vector3(cutAcross * 0.6f, cutUp, cutAcross * 0.8f);
            Assert.True(Vector3.Distance(cut, player.rb.Velocity) < 0.001f, $"{player.rb.Velocity} in a dash: {dashing}");
            game.RunFor(0.5f);
        }
    }

    private static SceneObject Block(TestGame game, Vector3 at, Vector3 size) =>
        game.Place(new SceneObject { Layer = Tags.RoomObjectsLayerNumber }.Add(new BoxCollider { Size = size }).Object, at);

    /// <summary>
    /// Expects a player who is already in the air, since the wait ends as soon as the feet are on
    /// the ground.
    /// </summary>
    private static float HeightOfFlight(TestGame game)
    {
        float peak = 0;
        // The peak is updated inside the condition so that it is taken whenever the condition is
        // tested. It starts at 0 and cannot fall, so the comparison with 0 holds throughout and
        // landing alone decides when the wait ends.
        game.RunUntil(() => (peak = MathF.Max(peak, game.Ahead(0).Y)) >= 0 && game.Player.grounded, seconds: 5);
        game.RunFor(0.3f);
        return peak;
    }
}
