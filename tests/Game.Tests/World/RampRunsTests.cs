/*
 * Plays whole runs on the ramp and checks what the player is left with after them. Run is the
 * common path: board, reset to the top, check the start, hold W until the fence throws the driver,
 * follow the flight frame by frame, then check the landing and the returned car. The restarter,
 * fence and darts are looked up once per test, after game has loaded the stadium, and the Assert
 * helpers share them. Runs within one test build on each other, because a car returned by one run
 * is an obstacle for the next.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The ramp track played run after run, as a player plays it: into a car with E, back to the top with 6, down with W.</summary>
public sealed class RampRunsTests : IDisposable
{
    private readonly TestGame game = TestGame.InRoom(Rooms.Stadium);
    private readonly RestarterCarOnTramplin restarter = Scenes.Find<RestarterCarOnTramplin>()!;
    private readonly TrackFence fence = Scenes.Find<TrackFence>()!;
    private readonly Darts darts = Scenes.Find<Darts>()!;

    private SceneObject Board => darts.Object.Parent!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Three_runs_with_three_cars_each_start_clear_at_the_top_reach_the_board_and_set_the_player_down_in_view_of_it()
    {
        // ToList settles which cars count as parked before the buggy is spawned and before a run
        // moves one of them.
        var parked = Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children.Select(car => car.InChildren<TransportBase>()!).ToList();
        game.Choose(TabsName.Cars, "BuggyPrefab");
        game.ClickAt(game.Ahead(10));
        // Single throws unless exactly one thing has been spawned, so this also proves that the
        // click placed the buggy.
        TransportBase buggy = game.Factory.spawnables.Single().Object.InChildren<TransportBase>()!;

        Run(parked[0]);

        // The police car is taken to the top and left standing on the start, where the next reset would put a car.
        game.Board(parked[1]);
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        game.Leave();
        game.RunFor(1.2f);
        // The buggy's reset finds the start taken by the police car; AssertClearAtTheTop inside
        // Run fails if the one is set into the other.
        Run(buggy);
        Run(parked[1]);
    }

    [Fact]
    public void A_spawned_buggy_taken_back_up_after_its_run_stands_clear_of_the_parked_red_car()
    {
        game.Choose(TabsName.Cars, "BuggyPrefab");
        game.ClickAt(game.Ahead(10));
        TransportBase buggy = game.Factory.spawnables.Single().Object.InChildren<TransportBase>()!;

        // The red car goes first so that it is back on the deck when the buggy returns;
        // AssertClearOfTheOthers at the end of the second Run then compares the two.
        Run(Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!);
        Run(buggy);
    }

    [Fact]
    public void A_driver_thrown_with_the_gas_still_held_stays_in_view_of_the_board_until_the_key_is_pressed_again()
    {
        game.Board(Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[0].InChildren<TransportBase>()!);
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        game.Hold(Key.W);
        game.RunUntil(() => fence.IsFlying, seconds: 17);
        game.RunUntil(() => !fence.IsFlying, seconds: 2 * TrackFence.FlightSeconds);
        // Taken as the flight ends, with W down since before the throw, so later movement can be
        // put down to the held key.
        Vector3 landed = game.Player.Object.Position;

        game.RunFor(2);
        // Heights are left out, so settling onto the ground does not count as walking.
        Assert.True(Vector3.Distance(game.Player.Object.Position.Flat(), landed.Flat()) < 0.3f, $"the held key walked the player from {landed} to {game.Player.Object.Position}");
        AssertLandedInViewOfTheBoard("the red car");

        game.Release(Key.W);
        // This frame lets the game see the key up; without it the second Hold could pass for the
        // same long press.
        game.Step();
        game.Hold(Key.W);
        game.RunFor(0.5f);
        Assert.True(Vector3.Distance(game.Player.Object.Position.Flat(), landed.Flat()) > 1, "W pressed anew does not walk the player");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_foot_the_reset_key_sets_the_player_at_the_top_with_nothing_in_front_of_the_eyes(bool carLeftOnTheStart)
    {
        if (carLeftOnTheStart)
        {
            game.Board(Scenes.Find(RestarterCarOnTramplin.CarsName)!.Children[1].InChildren<TransportBase>()!);
            game.Press(HudKeys.ResetCar);
            game.RunFor(1);
            game.Leave();
        }

        // On the ground by the board, away from the top, so the reset key has to move the player
        // for the checks below to pass.
        game.StandAt(Board.Position.WithY(0) + new Vector3(9, 0, 14));
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);

        SceneObject eye = game.Player.playerCam;
        // Six metres rather than none, because a car left on the start may keep the player off the
        // exact point.
        Assert.True(Vector3.Distance(game.Player.Object.Position.Flat(), restarter.point.Position.Flat()) < 6, $"the player stands at {game.Player.Object.Position}");
        Assert.True(game.Player.Object.Position.Y > restarter.point.Position.Y, $"the player is not on the deck but at {game.Player.Object.Position}");
        Assert.True(Vector3.Dot(eye.Forward.Flat().Normalised(), restarter.point.Forward) > 0.95f, "the player does not look down the track");
        // This box ahead of the eyes is searched twice: for colliders, turned along the view, and
        // for drawn models, which may have no collider at all.
        var view = new Bounds(eye.Position + eye.Forward.Flat().Normalised() * 3.3f, new Vector3(1.2f, 1.2f, 6));
        Assert.Empty(Overlaps.Box(view.Centre, view.Extents, Quaternion.Look(eye.Forward.Flat()), ClearSpace.SolidLayers).Where(near => near.Body != game.Player.rb).Select(near => near.Object.Name));
        // Static models and the weapons layer are left out, or the scenery and the player's own
        // weapon would count as obstacles.
        Assert.Empty(Scenes.FindAll<MeshRenderer>().Where(drawn => !drawn.Static && drawn.Object.Layer != Tags.WeaponsLayerNumber && drawn.Bounds.Overlaps(view)).Select(drawn => drawn.Object.Name));
    }

    /// <summary>Boards the car, puts it at the top with 6 and drives it down until the fence throws the driver at the board.</summary>
    private void Run(TransportBase car)
    {
        game.Board(car);
        Assert.True(car.IsActive, $"the player could not get into {car.Object.Parent!.Name}");
        game.Press(HudKeys.ResetCar);
        game.RunFor(1);
        AssertClearAtTheTop(car);

        game.Hold(Key.W);
        Vector3 was = car.Rigidbody.Position;
        // Time advances in slices of 0.1 s, so that a stuck car fails at 17 s with its name and
        // place.
        for (float t = 0; !fence.IsFlying; t += 0.1f)
        {
            Assert.True(t < 17, $"{car.Object.Parent!.Name} got no further than {car.Rigidbody.Position}");
            game.RunFor(0.1f);
            // Five metres in a slice of 0.1 s is 50 m/s; a longer step means the car was moved by
            // something other than driving.
            Assert.True(Vector3.Distance(car.Rigidbody.Position, was) < 5, $"{car.Object.Parent!.Name} went from {was} to {car.Rigidbody.Position} in a moment");
            was = car.Rigidbody.Position;
        }

        // Released while the driver is in the air, so that the key does not walk the player off
        // after the landing.
        game.Release(Key.W);
        bool reached = false;
        for (int frame = 0; fence.IsFlying; frame++)
        {
            Assert.True(frame * Clock.FrameLength < 2 * TrackFence.FlightSeconds, $"the driver of {car.Object.Parent!.Name} never came down");
            AssertFlightCameraInTheOpen(car.Object.Parent!.Name);
            // Gathered over the whole flight, since the score label need not be showing any more
            // when the flight ends.
            reached |= darts._playerScore.Object.Active;
            game.Step();
        }

        Assert.True(reached, $"the driver of {car.Object.Parent!.Name} did not reach the board");
        game.Step(3);
        AssertLandedInViewOfTheBoard(car.Object.Parent!.Name);
        // The car's return to the deck is judged a second after the landing, once it has had time
        // to settle.
        game.RunFor(1);
        AssertClearOfTheOthers(car);
    }

    /// <summary>A car that a run took back up to the deck keeps half a metre from every other car there, as far as any of them is drawn.</summary>
    private static void AssertClearOfTheOthers(TransportBase car)
    {
        SceneObject returned = car.Object.Parent!;
        // Both boxes are grown by a quarter of a metre, and 0.25 + 0.25 makes the half metre
        // between the cars.
        Bounds drawn = Drawn(returned).Grown(0.25f);
        foreach (SceneObject other in Scenes.FindAll<TransportBase>().Select(vehicle => vehicle.Object.Parent!).Where(other => other != returned))
        {
            Bounds theirs = Drawn(other).Grown(0.25f);
            Assert.False(drawn.Overlaps(theirs), $"{returned.Name}, back on the deck at {car.Rigidbody.Position}, stands against {other.Name}: {drawn.Min}..{drawn.Max} against {theirs.Min}..{theirs.Max}");
        }
    }

    /// <summary>
    /// Disabled models, models without a shadow and empty ones do not count towards the size.
    /// Aggregate has no seed, so a vehicle with no model left after the filter throws instead of
    /// giving an empty box.
    /// </summary>
    private static Bounds Drawn(SceneObject vehicle) => vehicle.AllInChildren<MeshRenderer>()
        .Where(model => model.Enabled && model.CastsShadows && model.Mesh is not null).Select(model => model.Bounds).Aggregate((all, one) => all.Including(one));

    /// <summary>Every corner of the board above the ground lies inside what the player's camera shows on a screen of this shape.</summary>
    private void AssertWholeBoardInView(SceneObject eye, float aspect, string car)
    {
        Bounds board = Board.Require<MeshRenderer>().Bounds;
        // Half the height of the view at one metre's depth. With a field of view of 60 degrees it
        // is 0.577, and at 16:9 half the width is 0.577 * 1.78, about 1.03.
        float tall = MathF.Tan(game.Player.playerCamera.FieldOfView * Maths.ToRadians / 2);
        Vector3 low = board.Min.WithY(MathF.Max(board.Min.Y, 0)), high = board.Max;
        // The three low bits of i pick low or high for X, Y and Z: i = 5 is high X, low Y, high Z.
        for (int i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? low.X : high.X, (i & 2) == 0 ? low.Y : high.Y, (i & 4) == 0 ? low.Z : high.Z);
            // Turned into the eye's own axes, where Z is the depth; a corner with Z of zero or
            // less is behind the player.
            Vector3 seen = eye.Rotation.Inverted() * (corner - eye.Position);
            Assert.True(seen.Z > 0 && MathF.Abs(seen.X) <= seen.Z * tall * aspect && MathF.Abs(seen.Y) <= seen.Z * tall,
                $"after the run in {car} the board's corner {corner} is out of the view at {aspect:0.00} wide");
        }
    }

    private void AssertFlightCameraInTheOpen(string car)
    {
        SceneObject camera = fence.Character.camera;
        // The camera flies with the figure, so the player's layer and the figure's head are left
        // out, or they would count as walls.
        string[] inside = [.. Overlaps.Sphere(camera.Position, 0.2f, ClearSpace.SolidLayers & ~(1 << Tags.PlayerLayerNumber))
            .Where(near => near.Body != fence.Character.head).Select(near => near.Object.Name)];
        Assert.True(inside.Length == 0, $"in the flight of the driver of {car} the camera at {camera.Position} is inside {string.Join(", ", inside)}");
    }

    private void AssertClearAtTheTop(TransportBase car)
    {
        string name = car.Object.Parent!.Name;
        Vector3 at = car.Rigidbody.Position;
        // Place and height are checked apart: the car may stand up to 6 m along or across the
        // deck, but must be on its level.
        Assert.True(Vector3.Distance(at.Flat(), restarter.point.Position.Flat()) < 6 && MathF.Abs(at.Y - restarter.point.Position.Y) < 1.5f, $"{name} stands at {at}, not at the top");
        // 0.99 allows about 8 degrees off the track, and 0.98 below about 11 degrees of lean.
        Assert.True(Vector3.Dot(car.Object.Forward, restarter.point.Forward) > 0.99f, $"{name} does not face down the track");
        Assert.True(car.Object.Up.Y > 0.98f, $"{name} does not stand on its wheels");
        // A vehicle can have several bodies, and its own parts may touch one another.
        RigidBody[] own = [.. car.Object.Parent!.AllInChildren<RigidBody>()];
        foreach (Collider part in car.Object.AllInChildren<Collider>().Where(part => !part.IsTrigger))
        {
            // Shrunk to 95 percent so that resting on the deck is no overlap. A collider without a
            // body is part of the room and counts as foreign.
            var touching = Overlaps.Box(part.Bounds.Centre, part.Bounds.Extents * 0.95f, Quaternion.Identity, ClearSpace.SolidLayers).Where(near => near.Body is not { } body || !own.Contains(body));
            Assert.Empty(touching.Select(near => $"{name} stands in {near.Body?.Object.Parent?.Name ?? near.Object.Name}"));
        }
    }

    private void AssertLandedInViewOfTheBoard(string car)
    {
        Vector3 feet = game.Player.Object.Position;
        SceneObject eye = game.Player.playerCam;
        // Distance in front of the board's face, measured along its forward direction; it is
        // negative behind the board.
        float ahead = Vector3.Dot(feet - Board.Position, Board.Forward);
        Assert.True(feet.Y < 1.2f, $"after the run in {car} the player stands at {feet}, not on the ground");
        Assert.True(ahead > 3 && Vector3.Distance(feet.Flat(), Board.Position.Flat()) < 30, $"after the run in {car} the player stands at {feet}, not before the board");
        // The ground is let through by type or by name, since the feet rest on it.
        Assert.Empty(Overlaps.Sphere(feet, 1.5f, ClearSpace.SolidLayers).Where(near => near.Body != game.Player.rb && near is not TerrainCollider && !near.Object.Name.Contains("Ground")).Select(near => $"after the run in {car} the player stands by {near.Object.Name}"));
        Assert.Empty(Overlaps.Sphere(eye.Position, 3, ClearSpace.SolidLayers).Where(near => near.Body != game.Player.rb && near is not TerrainCollider && !near.Object.Name.Contains("Ground")).Select(near => $"after the run in {car} {near.Object.Name} stands within reach of the eyes"));
        Assert.Empty(darts.KnockedOut.Where(piece => Vector3.Distance(piece.rb.Position.Flat(), feet.Flat()) < 5).Select(piece => $"after the run in {car} {piece.Object.Name} lies at the player's feet"));
        foreach (float aspect in (ReadOnlySpan<float>)[16f / 9f, 4f / 3f])
            AssertWholeBoardInView(eye, aspect, car);

        Vector3 toBoard = Vector3.Normalize(Board.Position - eye.Position);
        Assert.True(Vector3.Dot(eye.Forward, toBoard) > MathF.Cos(25 * Maths.ToRadians), $"after the run in {car} the player looks along {eye.Forward}, away from the board");
        // A line that meets nothing passes too; if it does meet something, that must be the board
        // or one of its pieces.
        if (Casts.Line(eye.Position, Board.Position, out RayHit seen, ClearSpace.SolidLayers))
            Assert.True(seen.Object == Board || seen.Object.Get<DartsPeace>() is not null, $"after the run in {car} {seen.Object.Name} stands between the player and the board");
        if (Casts.Ray(eye.Position, eye.Forward, out RayHit near, 3, ClearSpace.SolidLayers & ~(1 << Tags.PlayerLayerNumber)))
            Assert.Fail($"after the run in {car} {near.Object.Name} fills the view");
    }
}
