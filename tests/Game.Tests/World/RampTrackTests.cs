/*
 * Follows the stadium's ramp track from the start to the saved score, and the goal beside it. Each
 * test opens its own TestGame with using, so no state passes between tests; only the high score
 * test opens two games, on one installation folder. The driving tests share a sequence: board a
 * car, hold W, wait for the fence to report a flight, release W, and wait for the flight to end.
 * ThrowAndHoldTheFigure wraps it for the tests that decide where the figure comes to rest.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The stadium's ramp track: the run down the ramp, the fence that throws the driver, the darts board and its scores.</summary>
public sealed class RampTrackTests
{
    [Fact]
    public void On_a_fresh_install_the_rising_score_draws_over_the_tutorials_bubble()
    {
        using var game = TestGame.InRoom(Rooms.Stadium, withTutorial: true);
        var label = Scenes.Find<Darts>()!._playerScore;
        label.Show(120);
        game.RunFor(1.2f);
        SceneObject bubble = game.Ui("Hint");
        Assert.Equal("Press Tab to choose what to spawn", game.TextOf("Hint"));
        Assert.True(label.Object.ActiveInHierarchy);

        // A canvas's place in the list serves as its drawing order, later over earlier. IndexOf
        // gives -1 for a canvas that is not listed, so a label without one fails the comparison.
        int Layer(SceneObject part) => UiScreen.Canvases.ToList().IndexOf(part.InParents<UiCanvas>()!);
        Assert.True(Layer(label.text.Object) > Layer(bubble), "the tutorial's bubble covers the score");
    }

    [Fact]
    public void A_fast_run_down_the_ramp_raises_the_fence_throws_the_driver_at_the_board_scores_and_the_high_score_outlasts_a_restart()
    {
        // Declared outside both games, so the folder outlives the first and can be opened by the
        // second.
        using var installation = new Installation();
        int score;
        using (var game = TestGame.InRoom(Rooms.Stadium, installation.Folder))
        {
            var fence = Scenes.Find<TrackFence>()!;
            var darts = Scenes.Find<Darts>()!;
            var label = darts._playerScore;
            Assert.Same(UIController.instance.PlayerScore, label);
            Assert.All(UIController.instance.resetCarOnTramplin, button => Assert.True(button.Active, $"the HUD's {button.Name} is hidden"));
            Assert.False(fence.fence.Active || fence.IsFlying);
            // The best score possible is the sum over all the parts, that is, the whole board
            // knocked out.
            Assert.Equal($"BEST SCORE: {darts.Parts.Sum(part => part.score)}", Scenes.Find<Scoreboard>()!.best.Text);
            Assert.Equal("YOUR HIGH SCORE: 0", Scenes.Find<Scoreboard>()!.high.Text);

            var car = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!;
            game.Board(car);
            Assert.True(game.Sees("ExitButton") && game.Sees("RestoreButton"));
            game.Hold(Key.W);
            // The fence has to rise before the throw, so the two are awaited one after the other,
            // each with its own limit.
            game.RunUntil(() => fence.fence.Active, seconds: 15);
            Assert.True(fence.rbSpeed >= fence.minVelocity, $"the fence rose at {fence.rbSpeed:0.0} m/s");
            game.RunUntil(() => fence.IsFlying, seconds: 2);
            game.Release(Key.W);
            // The main camera has passed from the player to the thrown figure.
            Assert.Equal(fence.Character.camera.Require<Camera>(), Camera.Main);
            Assert.False(game.Sees("ExitButton") || game.Sees("RestoreButton"), "the ride's buttons show while the figure flies");

            game.RunUntil(() => label.Object.Active, seconds: TrackFence.FlightSeconds);
            Assert.StartsWith("YOUR SCORE ", label.text.Text);
            // The StartsWith check above makes the slice valid; int.Parse throws if anything but a
            // number follows the words.
            score = int.Parse(label.text.Text["YOUR SCORE ".Length..]);
            Assert.True(score > 0, "the figure knocked no piece out of the board");
            Assert.False(darts.IsRun);
            // A piece in the board is kinematic and is let go when it is hit, so a piece that is
            // not kinematic has been knocked out.
            Assert.Contains(darts.Parts, part => !part.rb.Kinematic);

            game.RunUntil(() => !fence.IsFlying, seconds: TrackFence.FlightSeconds);
            game.Step(3);
            Assert.False(InputManager.inTransport || car.IsActive || fence.fence.Active);
            Assert.True(game.Player.Object.ActiveInHierarchy);
            Assert.Equal(Tags.PlayerCamera, Camera.Main?.Object.Tag);
            // The figure comes down at the board, and the player on open ground far enough before it to see it whole.
            Assert.True(Vector3.Distance(game.Player.Object.Position, fence.Character.head.Position) < 20, "the player is not back where the figure fell");
        }

        // The block above has closed the first game, so the score can only come from what was
        // written to the folder.
        using var again = TestGame.InRoom(Rooms.Stadium, installation.Folder);
        Assert.Equal(score, again.Get<GameProperties>().DartsHighScore);
        Assert.Equal($"YOUR HIGH SCORE: {score}", Scenes.Find<Scoreboard>()!.high.Text);
    }

    [Fact]
    public void A_figure_that_lies_against_the_board_puts_the_player_back_in_front_of_it_and_not_inside()
    {
        using var game = TestGame.InRoom(Rooms.Stadium);

        // Held in the board's face just as the flight ends.
        Collider board = Scenes.Find<Darts>()!.Object.Parent!.InChildren<BoxCollider>()!;
        ThrowAndHoldTheFigure(game, board.Bounds.Centre);
        game.Step(2);
        // The view is tested, not the feet: a sphere of 0.3 m around the camera must meet nothing
        // on the room objects layer.
        Assert.False(Overlaps.AnySphere(game.Player.playerCam.Position, 0.3f, Tags.RoomObjectsLayerMask), "the player's view is inside the board");
        Assert.True(Vector3.Distance(game.Player.Object.Position.Flat(), board.Bounds.Centre.Flat()) < 25);
    }

    // Where the figure comes to rest, from the board's middle: on its top edge, on the ground behind it among the easel's legs,
    // and against the rim beside it.
    [Theory]
    [InlineData(0, 6.9f, -0.5f)]
    [InlineData(3, -6.05f, -3.5f)]
    [InlineData(6.9f, 0, -0.5f)]
    public void Wherever_the_figure_comes_to_rest_at_the_board_the_player_lands_on_clear_ground_in_front_of_it(float x, float y, float z)
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        SceneObject board = Scenes.Find<Darts>()!.Object.Parent!;
        // The offsets are added in world axes and are not turned with the board.
        ThrowAndHoldTheFigure(game, board.Position + new Vector3(x, y, z));
        game.RunFor(1.5f);
        Vector3 feet = game.Player.Object.Position;
        Assert.True(feet.Y < 1.2f, $"the player stands at {feet}, not on the ground");
        // Measured along the board's forward direction, so the case behind the easel fails if the
        // player is left there.
        Assert.True(Vector3.Dot(feet - board.Position, board.Forward) > 1.5f, $"the player stands at {feet}, not in front of the board");
        Assert.False(Overlaps.AnySphere(game.Player.playerCam.Position, 0.3f, Tags.RoomObjectsLayerMask), "the player's view is inside something");
        Assert.True(Vector3.Distance(feet.Flat(), board.Position.Flat()) < 25, $"the player stands at {feet}, far from the board");
    }

    /// <summary>Runs the first car down the ramp, and holds the thrown figure at a place from just before its flight ends.</summary>
    private static void ThrowAndHoldTheFigure(TestGame game, Vector3 at)
    {
        var fence = Scenes.Find<TrackFence>()!;
        game.Board(Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!);
        game.Hold(Key.W);
        game.RunUntil(() => fence.IsFlying, seconds: 17);
        game.Release(Key.W);
        // Stops 0.3 s before the flight's end, so the figure has no time to leave the place it is
        // put in.
        game.RunFor(TrackFence.FlightSeconds - 0.3f);
        // Made kinematic before it is moved, so that physics does not carry the head away from the
        // place again.
        fence.Character.head.Kinematic = true;
        fence.Character.head.Object.Position = at;
        game.RunUntil(() => !fence.IsFlying, seconds: 1);
    }

    [Fact]
    public void The_car_left_by_a_run_is_out_of_the_way_of_the_next_run_with_the_other_car()
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var fence = Scenes.Find<TrackFence>()!;
        // Children is copied first, so the loop does not depend on the parked cars staying in that
        // list during a run.
        foreach (SceneObject parked in Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children.ToList())
        {
            var car = parked.InChildren<TransportBase>()!;
            game.Board(car);
            game.Hold(Key.W);
            // The bounded waits are the only checks here: a second car held up by the first would
            // not reach the fence in 17 s.
            game.RunUntil(() => fence.IsFlying, seconds: 17);
            game.Release(Key.W);
            game.RunUntil(() => !fence.IsFlying, seconds: TrackFence.FlightSeconds + 1);
            game.Step(3);
        }
    }

    [Fact]
    public void Holding_the_reset_key_puts_the_driven_car_back_at_the_top_again_and_again_and_the_catch_zone_takes_the_player_there_on_foot()
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var restarter = Scenes.Find<RestarterCarOnTramplin>()!;
        Vector3 top = restarter.point.Position + restarter.offset;
        Assert.True(Scenes.Find("ResetCarOnTramplin")?.ActiveInHierarchy, "the HUD shows no reset button");

        var car = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[1].InChildren<TransportBase>()!;
        game.Board(car);
        game.Hold(Key.W, 4);
        Assert.True(Vector3.Distance(car.Rigidbody.Position, top) > 20, $"the car got no further than {car.Rigidbody.Position}");
        // Held without a release through all three rounds, so the car has to be put back
        // repeatedly or at least stay at the top.
        game.Hold(Key.Digit6);
        for (int i = 0; i < 3; i++)
        {
            game.Step(10);
            Assert.True(Vector3.Distance(car.Rigidbody.Position, top) < 1.5f, $"the car stands at {car.Rigidbody.Position}");
            // A reset that moved the car but kept its speed would send it off the start again.
            Assert.True(car.Rigidbody.Velocity.Length() < 1);
            Assert.True(Vector3.Dot(car.Object.Forward, restarter.point.Forward) > 0.99f, "the car does not face down the track");
        }

        game.Release(Key.Digit6);
        game.Leave();
        game.StandAt(restarter.Object.Position + Vector3.Left * 10);

        // The car that was just left keeps the start, so the player is set down on the deck beside it, not into it.
        game.RunUntil(() => Vector3.Distance(game.Player.Object.Position.Flat(), top.Flat()) < 6 && game.Player.Object.Position.Y > top.Y - 1.5f, seconds: 2);
    }

    [Fact]
    public void A_player_who_runs_into_the_catch_zone_lands_on_the_deck_facing_down_the_ramp_and_stays_up_there()
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var restarter = Scenes.Find<RestarterCarOnTramplin>()!;
        Vector3 top = restarter.point.Position + restarter.offset;
        game.StandAt(restarter.Object.Position + new Vector3(16, 0, -30));
        // Start and target share the same X offset of 16, so W carries the player straight along Z
        // through the zone.
        game.LookAt(restarter.Object.Position + new Vector3(16, 1.6f, 40));
        game.Hold(Key.W);
        game.RunUntil(() => Vector3.Distance(game.Player.Object.Position, top) < 2, seconds: 8);
        // W stays down for half a second after the arrival, to see whether a player still running
        // goes over the edge.
        game.RunFor(0.5f);
        game.Release(Key.W);
        // Two seconds without input give a player who is slipping off the time to fall below the
        // deck.
        game.RunFor(2);
        Assert.True(game.Player.Object.Position.Y > top.Y - 2, $"the player fell off the deck to {game.Player.Object.Position}");
        Assert.True(Vector3.Dot(game.Player.playerCam.Forward.Flat().Normalised(), restarter.point.Forward) > 0.9f, "the player does not look down the ramp");
    }

    [Fact]
    public void The_goal_cheers_when_its_ball_goes_in_and_a_second_ball_close_behind_does_not_start_it_again()
    {
        using var game = TestGame.InRoom(Rooms.Stadium);
        var goal = Scenes.Find<Goal>()!;
        Assert.False(goal.IsCheering);
        var ball = goal.Object.Parent!.Children.First(child => child.Name.Contains(Goal.BallName)).Require<RigidBody>();
        // Starts 4 m before the goal at 8 m/s, so it needs about half a second of the 2 s allowed.
        ball.Move(goal.Object.Position - goal.Object.Forward * 4);
        ball.Velocity = goal.Object.Forward * 8;
        game.RunUntil(() => goal.IsCheering, seconds: 2);
        float cheered = Clock.Time;
        game.Step(12);
        // Placed straight in the goal while the first cheer is still going on.
        game.PlaceProp(Toys.SoccerBall.Template, goal.Object.Position);
        game.RunUntil(() => !goal.IsCheering, seconds: Sounds.Cheer.Length + 1);
        // The window is 0.15 s wide. At 60 frames a second the 12 frames before the second ball
        // are 0.2 s, so a cheer started again would end too late for it.
        Assert.InRange(Clock.Time - cheered, Sounds.Cheer.Length + 0.45f, Sounds.Cheer.Length + 0.6f);
    }
}
