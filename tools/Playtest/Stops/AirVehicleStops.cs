/*
 * Rides vehicles through scripted input in the flatgrass room and takes a picture at each stage.
 * Each stop opens its own game and disposes it on return, so none depends on what another left
 * behind. Most stops get their vehicle from Board; MountsByAHill spawns its own, because it needs
 * them at a spot that FootOfAHill finds by probing the land with Ground. The pauses between input
 * and picture are part of the script: they decide which moment of a movement or an attack is
 * shown.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The helicopter, the mounts, the tank and the spider, each ridden and fired from its own camera.</summary>
internal static class AirVehicleStops
{
    [TourStop]
    private static void Helicopter(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        for (int i = -1; i <= 1; i++)
            game.Spawn("ZombiePrefab", ahead: 40, aside: i * 3);
        Board<Helicopter>(game, Helicopters.Template, ahead: 10);
        game.RunFor(1.2f);
        tour.Shoot("helicopter-spins-up");
        game.MoveMouse(0, 250);
        game.Hold(Key.W, 2.5f);
        tour.Shoot("helicopter-climbs");
        // The mouse goes back further than it went up, 450 against 250, to bring the aim down
        // towards the zombies on the ground.
        game.MoveMouse(0, -450);
        game.RunFor(1);
        game.Hold(MouseButton.Left);
        game.RunFor(0.5f);
        tour.Shoot("helicopter-fires");
        game.Release(MouseButton.Left);
    }

    [TourStop]
    private static void Dragons(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Inside this class the name Dragons means the method, so the templates need the Content
        // prefix; Bumblebee below needs it for the same reason.
        foreach (var (name, template) in (ReadOnlySpan<(string, SceneObject)>)[("fire", Content.Dragons.FireDragon), ("ice", Content.Dragons.IceDragon)])
        {
            var dragon = Board<Helicopter>(game, template, ahead: 10);
            game.RunFor(0.5f);
            tour.Shoot($"{name}-dragon-perched");
            game.MoveMouse(0, 300);
            game.Hold(Key.W, 2f);
            tour.Shoot($"{name}-dragon-flies");
            game.MoveMouse(0, -420);
            game.RunFor(0.3f);
            // The ray is cast only after the mouse has tipped the view and the game has run on, so
            // that it follows the camera's new direction. The zombies then stand where the middle
            // of the screen points, and the breath is aimed at them without further steering. When
            // nothing is hit within 300, no zombies are spawned.
            var aim = dragon.flyCamera.ViewportRay(new Vector2(0.5f, 0.5f));
            if (Casts.Ray(aim, out RayHit ground, 300, Tags.RoomObjectsLayerMask))
            {
                for (int i = -1; i <= 1; i++)
                    game.Spawn("ZombiePrefab").Object.Position = ground.Point + dragon.Object.Right * (i * 2f);
            }
            game.Hold(MouseButton.Left);
            game.RunFor(1.2f);
            tour.Shoot($"{name}-dragon-breathes");
            game.Release(MouseButton.Left);
            // Both dragons share one game, so the scene is cleared and given half a second before
            // the next one is spawned.
            game.Get<ClearScene>().Clear();
            game.RunFor(0.5f);
        }
    }

    [TourStop]
    private static void Bumblebee(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Board<Helicopter>(game, Content.Bumblebee.Template, ahead: 10);
        game.RunFor(0.4f);
        tour.Shoot("bumblebee-wakes");
        game.Hold(Key.W, 2);
        tour.Shoot("bumblebee-flies");
    }

    [TourStop]
    private static void Spider(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var spider = Board<Car>(game, Spiders.Template, ahead: 10);
        game.RunFor(0.5f);
        tour.Shoot("spider-boarded");
        game.Hold(Key.W, 1.5f);
        tour.Shoot("spider-walks");
        game.RunFor(1);
        // Placed from where the spider stands after its walk, not from where it was boarded: 5.5
        // in front of it, at 2.5 to one side, in the middle and 2.5 to the other.
        for (int i = -1; i <= 1; i++)
            game.Spawn("ZombiePrefab", ahead: 2).Object.Position = spider.Object.Position + spider.Object.Forward * 5.5f + spider.Object.Right * (i * 2.5f);
        game.RunFor(0.3f);
        // One press gives both pictures, the strike 0.3 s after it and the throw 0.7 s after it.
        game.Press(MouseButton.Left);
        game.RunFor(0.3f);
        tour.Shoot("spider-strikes");
        game.RunFor(0.4f);
        tour.Shoot("spider-throws");
    }

    [TourStop]
    private static void Tank(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Board<Tank>(game, Tanks.Template, ahead: 10);
        game.RunFor(0.5f);
        tour.Shoot("tank-boarded");
        // The view is swung sideways before W is held, so that the tank has to turn while it
        // drives.
        game.MoveMouse(-900, 0);
        game.Hold(Key.W, 1.2f);
        tour.Shoot("tank-pivots");
        game.Spawn("ZombiePrefab", ahead: 25);
        game.Hold(MouseButton.Left, 0.15f);
        tour.Shoot("tank-fires");
        game.RunFor(0.3f);
        tour.Shoot("tank-shell-lands");
    }

    /// <summary>The spider and the dragon ridden with their backs to a hill, which pulls their cameras in over them, and the dragon with its back to a tree, whose crown pulls its camera in short of the leaves.</summary>
    [TourStop]
    private static void MountsByAHill(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // Uphill has length 1 and lies level, so the multiples of it below are distances along the
        // ground.
        Vector3 foot = FootOfAHill(game, out Vector3 uphill);
        foreach (string name in (string[])["SpiderPrefab", "FireDragonPrefab"])
        {
            // The player stands 12 out from the foot with the hill behind, clear of the place the
            // mount is moved to.
            game.StandAt(foot - uphill * 12);
            game.LookAt(foot - uphill * 30);
            TransportBase mount = game.SpawnVehicle(name, ahead: 0.1f);
            // Half a unit above the ground and facing away from the slope; the second that follows
            // lets the mount settle before it is boarded.
            mount.Rigidbody.Move(foot + Vector3.Up * 0.5f, Quaternion.Look(-uphill));
            game.RunFor(1);
            game.Board(mount);
            // Without this check a failed boarding would go on to take pictures of a player on
            // foot.
            if (!mount.IsActive)
                throw new InvalidOperationException($"The {name} by the hill at {foot} could not be boarded.");
            game.RunFor(0.8f);
            // Cutting the last six letters drops "Prefab", so SpiderPrefab gives spider-by-a-hill.
            tour.Shoot($"{name[..^6].ToLowerInvariant()}-by-a-hill");
            game.MoveMouse(0, 600);
            game.RunFor(0.5f);
            tour.Shoot($"{name[..^6].ToLowerInvariant()}-looks-up-by-a-hill");
            game.Get<ClearScene>().Clear();
            game.RunFor(0.5f);
        }

        TransportBase dragon = game.SpawnVehicleByATree("FireDragonPrefab");
        game.Board(dragon);
        game.RunFor(0.8f);
        tour.Shoot("firedragon-by-a-tree");
        game.MoveMouse(0, 600);
        game.RunFor(0.5f);
        tour.Shoot("firedragon-looks-up-by-a-tree");
    }

    /// <summary>A point on open ground at the foot of the first hill out from the start, and the way up it.</summary>
    private static Vector3 FootOfAHill(TestGame game, out Vector3 uphill)
    {
        // Tries 36 headings, ten degrees apart, and goes outward along each in steps of 2. The
        // first fit is returned, so a nearer hill on a later heading is passed over.
        Vector3 start = RoomCatalogue.DesignOf(Rooms.FlatgrassScene).Start.Position;
        for (int heading = 0; heading < 360; heading += 10)
        {
            uphill = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            for (float distance = 20; distance < 250; distance += 2)
            {
                // Where either probe finds no open land, the rest of this heading is given up, and
                // the search goes on with the next.
                if (Ground(start + uphill * distance) is not { } foot || Ground(start + uphill * (distance + 12)) is not { } up)
                    break;
                // At distance 40, for example, the land at 52 must be more than 4 higher than at
                // 40, a slope of over 18 degrees on average, and the land at 24 must be within 1
                // of it, which leaves level ground in front of the hill.
                if (up.Y - foot.Y > 4 && Ground(start + uphill * (distance - 16)) is { } flat && MathF.Abs(flat.Y - foot.Y) < 1)
                    return foot;
            }
        }
        // No heading fitted: the caller gets the start itself and plain forward, and carries on
        // there.
        uphill = Vector3.Forward;
        return start;
    }

    /// <summary>The open ground under a point, where nothing but the land itself stands.</summary>
    private static Vector3? Ground(Vector3 at) =>
        Casts.Ray(at + Vector3.Up * 200, Vector3.Down, out RayHit ground, 400, Tags.RoomObjectsLayerMask) && ground.Object.Name.Contains("Ground")
            ? ground.Point : null;

    /// <summary>Puts a vehicle from the Cars tab ahead and boards it by its door.</summary>
    private static T Board<T>(TestGame game, SceneObject template, float ahead) where T : TransportBase
    {
        // The cast throws before boarding when the spawned vehicle is not of the type the stop
        // asked for.
        var vehicle = (T)game.SpawnVehicle(template.Name, ahead);
        game.Board(vehicle);
        return vehicle;
    }
}
