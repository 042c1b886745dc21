/*
 * Tests body motion, ragdolls and mesh breaking in bare scenes, with no weapon involved. Motion
 * builds a yard of planks and walls with the helpers at the end and works in the yard's own
 * coordinates, which are turned into world ones for dummies, thrown things and cameras. Ragdolls
 * steps the game by hand where its dummies need a call on each frame, and lets time run freely
 * elsewhere. Breaking cuts one fighter and shatters another in the same instant.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Ragdolls, cuts and shattering on their own.</summary>
internal static class PhysicsStops
{
    /// <summary>
    /// Horizontal speed per second that Walk gives the dummy; the picture points in Motion depend
    /// on it together with the walking times.
    /// </summary>
    private const float WalkSpeed = 4f;

    /// <summary>A humanoid walks over abutting planks and up a ramp of them; fast things meet a thin wall and a thin slab.</summary>
    [TourStop]
    private static void Motion(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Get<UIController>().Object.Active = false;
        // The yard starts at the player's position and faces the opposite way to the player's
        // level view. The positions below are local to it, so they have to pass through
        // PointToWorld before use in the world.
        SceneObject yard = Scenes.Add(new SceneObject("Yard") { Position = game.Ahead(0f), Rotation = Quaternion.Look(-game.Player.orientation.Forward.Flat()) });
        var slope = Quaternion.Euler(0f, 0f, 30f);
        // The centres run from -9 to 5 in steps of 2, the width of a plank, so the edges meet
        // without gaps from -10 to 6. The tops lie at 0.15 + 0.15 = 0.3.
        for (int i = 0; i < 8; i++)
            Plank(yard, new Vector3(-10f + i * 2f + 1f, 0.15f, 8f), Quaternion.Identity, i % 2 == 0 ? Palette.Wood : Palette.Tan);
        // The ramp starts at (6, 0.3, 8), where the level planks end. Shifting each centre by
        // -0.15 before the turn puts the upper face, not the middle, on the slope's line, so there
        // is no step at the joint. Five planks make 10 of length, which at 30 degrees rises by 5.
        for (int i = 0; i < 5; i++)
            Plank(yard, new Vector3(6f, 0.3f, 8f) + slope * new Vector3(1f + i * 2f, -0.15f, 0f), slope, i % 2 == 0 ? Palette.DarkWood : Palette.Wood);

        Dummy walker = Dummy.Spawn(yard.PointToWorld(new Vector3(-9f, 0.3f, 8f)));
        walker.Body.Object.Rotation = yard.Rotation * Quaternion.Euler(0f, 90f, 0f);
        walker.Model.Animation.SetMoveValue(1f);
        walker.Model.Animation.Move();
        // At speed 4 this covers about 7.2, from -9 to about -1.8, still on the level planks. The
        // 2.5 seconds of the next walk add up to 10 more, past the ramp's foot at 6.
        Walk(game, walker, yard.DirectionToWorld(Vector3.Right), seconds: 1.8f);
        tour.Shoot("walking over planks", yard.PointToWorld(new Vector3(-5f, 2.5f, 3f)), yard.PointToWorld(new Vector3(-1f, 0.8f, 8f)));
        Walk(game, walker, yard.DirectionToWorld(Vector3.Right), seconds: 2.5f);
        tour.Shoot("walking up a ramp", yard.PointToWorld(new Vector3(2f, 3.5f, 1f)), yard.PointToWorld(new Vector3(8f, 1.5f, 8f)));
        walker.Body.Object.Destroy();

        Wall(yard, new Vector3(0f, 1.5f, 20f), new Vector3(8f, 3f, 0.2f), Palette.Ice);
        Wall(yard, new Vector3(6f, 2f, 16f), new Vector3(3f, 0.2f, 3f), Palette.Brick, legs: 2f);
        // The speeds are chosen against the thickness of the obstacles: at 150 the small ball
        // crosses 0.2 in about 1.3 milliseconds, so a check only at the end of each step could
        // miss the wall. The ball dropped from 80 at 400 reaches the slab in about 0.2 seconds.
        Launch(yard, new Vector3(-2f, 1f, 10f), Vector3.Forward * 45f, new CapsuleCollider { Centre = Vector3.Up, Friction = 0f }, Palette.Orange);
        Launch(yard, new Vector3(1.5f, 1.5f, 10f), Vector3.Forward * 150f, new SphereCollider { Radius = 0.1f }, Palette.Red);
        Launch(yard, new Vector3(6f, 80f, 16f), Vector3.Down * 400f, new SphereCollider { Radius = 0.3f }, Palette.Cyan);
        game.RunFor(1.5f);
        tour.Shoot("stopped by thin walls", yard.PointToWorld(new Vector3(-7f, 4f, 11f)), yard.PointToWorld(new Vector3(2f, 1f, 18f)));
    }

    [TourStop]
    private static void Ragdolls(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Get<UIController>().Object.Active = false;
        Vector3 middle = game.Ahead(16f);
        Vector3 eye = game.Ahead(7f) + Vector3.Up * 3.5f;

        Dummy[] sizes = [Dummy.Spawn(middle + Vector3.Left * 4f, 0.3f), Dummy.Spawn(middle + Vector3.Left * 2f), Dummy.Spawn(middle + Vector3.Right * 3f, 5f)];
        game.Step(2);
        foreach (Dummy dummy in sizes)
        {
            dummy.Ragdoll.Switch(RagdollState.Ragdoll);
            // Given as a change of velocity, so mass plays no part and the three sizes leave at
            // the same speed.
            dummy.Ragdoll.Bones[1].AddForce(game.Player.orientation.Forward * 10f + Vector3.Up * 20f, Push.VelocityChange);
        }

        // Stepped by hand rather than with RunFor, because MoveCollider has to follow the ragdoll
        // after each frame; the dummies stand up from there later.
        for (int frame = 0; frame < 240; frame++)
        {
            game.Step();
            Array.ForEach(sizes, dummy => dummy.Ragdoll.MoveCollider());
        }

        tour.Shoot("three sizes at rest", eye, middle);
        Array.ForEach(sizes, dummy => dummy.Ragdoll.StartLerp());
        // The dummies may finish at different times, so only those still lerping are advanced, and
        // the loop ends when none is left.
        while (Array.Exists(sizes, dummy => dummy.Ragdoll.State == RagdollState.Lerping))
        {
            foreach (Dummy dummy in sizes.Where(dummy => dummy.Ragdoll.State == RagdollState.Lerping))
                dummy.Ragdoll.Lerp();
            game.Step();
        }

        game.RunFor(1f);
        tour.Shoot("three sizes standing again", eye, middle);
        Array.ForEach(sizes, dummy => dummy.Body.Object.Destroy());

        // The dummies are stacked 0.6 apart, up to 29.4 above the middle, and scattered sideways
        // by up to 1.5; Flat drops the height of the random point so that it does not upset the
        // spacing.
        List<Dummy> pile = [.. Enumerable.Range(0, 50).Select(i => Dummy.Spawn(middle + Vector3.Up * (i * 0.6f) + Dice.InSphere.Flat() * 1.5f))];
        game.Step();
        pile.ForEach(dummy => dummy.Ragdoll.Switch(RagdollState.Ragdoll));
        game.RunFor(1.3f);
        tour.Shoot("fifty falling", eye, middle + Vector3.Up * 2f);
        game.RunFor(6f);
        tour.Shoot("fifty settled", eye, middle);
    }

    [TourStop]
    private static void Breaking(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject cut = game.SpawnFighter("SamuraiPrefab", ahead: 4f, aside: -1.3f);
        FightObject shattered = game.SpawnFighter("KnightPrefab", ahead: 4f, aside: 1.3f);
        Vector3 eye = game.Ahead(0.8f) + Vector3.Up * 2.2f;

        MeshCutter cutter = Scenes.Create("Cutter").Add(new MeshCutter());
        // The pieces are pushed apart by 0.3 as they are created, since a cut whose halves still
        // touch would hardly show.
        cutter.Cut(cut.Object.InChildren<CutTarget>()!, cut.Collider.Bounds.Centre, new Vector3(0.4f, 1f, -0.5f), onCreated: (_, pieces) => pieces.Separate(0.3f));
        Shatterer.Instance.Shatter(shattered.Object, shattered.Collider.Bounds.Centre, 1f);
        game.RunFor(0.15f);
        tour.Shoot("cut and shattered", eye, game.Ahead(4f) + Vector3.Up);
    }

    /// <summary>
    /// The collider and the mesh share one size, and the unbevelled box leaves no grooves at the
    /// joints. Motion spaces its planks by the width of 2, so the two have to change together.
    /// </summary>
    private static void Plank(SceneObject yard, Vector3 centre, Quaternion turn, Colour colour)
    {
        SceneObject plank = yard.AddChild("Plank", centre);
        plank.LocalRotation = turn;
        plank.Add(new BoxCollider { Size = new Vector3(2f, 0.3f, 2f) });
        plank.Add(new MeshRenderer { Mesh = new MeshBuilder().Paint(colour).Box(Vector3.Zero, new Vector3(2f, 0.3f, 2f), bevel: 0f).Build() });
    }

    /// <summary>A thin solid; with legs, a table top that stands so high.</summary>
    private static void Wall(SceneObject yard, Vector3 centre, Vector3 size, Colour colour, float legs = 0f)
    {
        SceneObject wall = yard.AddChild("Wall", centre);
        wall.Add(new BoxCollider { Size = size });
        MeshBuilder shape = new MeshBuilder().Paint(colour, gloss: 0.7f).Box(Vector3.Zero, size, bevel: 0.02f).Paint(Palette.Iron);
        // Without legs the loop does not run. Corners 0 to 3 give the sign pairs (-,-), (+,-),
        // (-,+) and (+,+), drawn in by 0.15 from the edge: on a slab of 3 by 3 the feet stand at
        // 1.35 either way. They reach down by legs from the slab's centre and are only drawn, with
        // no collider of their own.
        for (int corner = 0; legs > 0f && corner < 4; corner++)
        {
            var foot = new Vector3((corner % 2 - 0.5f) * (size.X - 0.3f), -legs, (corner / 2 - 0.5f) * (size.Z - 0.3f));
            shape.Cylinder(foot, foot.WithY(0f), 0.08f);
        }

        wall.Add(new MeshRenderer { Mesh = shape.Build() });
    }

    /// <summary>
    /// Start and velocity are in the yard's coordinates. The collider decides the look: a sphere is
    /// drawn with its own radius, anything else as a capsule of fixed size from the ground up.
    /// Capsules also have their rotation locked, so that they slide upright instead of tipping
    /// over.
    /// </summary>
    private static void Launch(SceneObject yard, Vector3 start, Vector3 velocity, Collider collider, Colour colour)
    {
        SceneObject thing = Scenes.Add(new SceneObject("Thrown") { Position = yard.PointToWorld(start), Rotation = yard.Rotation });
        thing.Add(collider);
        var shape = new MeshBuilder().Paint(colour, gloss: 0.6f);
        thing.Add(new MeshRenderer
        {
            Mesh = (collider is SphereCollider ball ? shape.Sphere(Vector3.Zero, ball.Radius) : shape.Capsule(Vector3.Up * 0.5f, Vector3.Up * 1.5f, 0.5f)).Build(),
        });
        RigidBody body = thing.Add(new RigidBody { Locks = collider is CapsuleCollider ? BodyLocks.Rotation : default });
        body.Velocity = yard.DirectionToWorld(velocity);
    }

    private static void Walk(TestGame game, Dummy walker, Vector3 way, float seconds)
    {
        for (float time = 0f; time < seconds; time += Clock.FrameLength)
        {
            // Set anew on each frame, so that friction and contacts do not slow the walk. The
            // vertical part is kept, because overwriting it would cancel gravity and the lift from
            // the ramp.
            walker.Body.Velocity = (way * WalkSpeed).WithY(walker.Body.Velocity.Y);
            game.Step();
        }
    }
}
