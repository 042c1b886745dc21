/*
 * Stages encounters at sea and on the dune, and photographs them. Each stop opens its own game in
 * a room, puts the player, a ship or an enemy in place, lets game time run and then calls
 * tour.Shoot. The stops share no state. Within a stop the order matters, because held keys,
 * positions and spawned objects carry over into the later pictures.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The special rooms in play: swimming, the sloop under sail, a brig's broadside, the sea bosses and the dune's worm.</summary>
internal static class SeaStops
{
    [TourStop]
    private static void Sea(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        var tracking = game.Get<PlayerTracking>();
        Ship ship = tracking.ships.Single();
        Vector3 dock = ship.Object.Position;

        // The player starts 40 units from the ship along X and 2 below the water level, so the
        // next 1.2 seconds of W are spent swimming and not walking.
        game.StandAt(dock with { X = dock.X - 40, Y = Seafront.WaterLevel - 2 });
        game.LookAt(dock + Vector3.Up * 4);
        game.Hold(Key.W);
        game.RunFor(1.2f);
        tour.Shoot("swimming");
        game.Release(Key.W);

        // The offset is half the collider's width plus 1.8, so the player clears the hull whatever
        // its size: a half width of 2 gives 3.8 units from the ship's centre.
        Vector3 beside = ship.Object.Right.Flat().Normalised() * (ship.Object.Require<BoxCollider>().Bounds.Extents.X + 1.8f);
        game.StandAt((dock + beside - ship.Object.Forward * 2).WithY(Seafront.WaterLevel - 2));
        game.RunFor(1.5f);
        game.LookAt(dock + ship.Object.Forward * 1.5f + Vector3.Up * 0.6f);
        game.RunFor(0.4f);
        tour.Shoot("alongside");
        game.Hold(Key.E, 0.6f);
        game.RunFor(0.8f);
        tour.Shoot("boarded-from-the-water");
        // W stays down for the rest of the stop, so it is still held while the brig is spawned and
        // fires. Only D is let go after its one second.
        game.Hold(Key.W);
        game.RunFor(4);
        game.Hold(Key.D);
        game.RunFor(1);
        game.Release(Key.D);
        tour.Shoot("sailing");

        // 140 ahead and 90 to the right puts the brig about 166 units away.
        SceneObject brig = game.Get<ShipBotSpawnerImpl>().SpawnShip(ship.Object.Position + ship.Object.Forward * 140 + ship.Object.Right * 90);
        Ship sailed = ship;
        // The pictures are timed from the first bullet in the scene and not from the spawn,
        // because the time the brig needs to open fire is not fixed here.
        game.RunUntil(() => Scenes.FindAll<Bullet>().Count > 0, seconds: 10);
        game.RunFor(0.25f);
        SceneObject hull = brig.InChildren<RigidBody>()!.Object;
        // The camera stands 30 ahead of the hull and 9 up, then 16 towards the sloop, which shows
        // the side that faces the player.
        tour.Shoot("broadside", from: hull.Position + hull.Forward * 30 + Vector3.Up * 9 + (sailed.Object.Position - hull.Position).Flat().Normalised() * 16,
            towards: hull.Position + Vector3.Up * 3);
        game.RunFor(0.7f);
        tour.Shoot("volley", from: sailed.Object.Position + new Vector3(0, 14, 0) - sailed.Object.Forward * 30, towards: hull.Position);
    }

    /// <summary>Getting out of the sloop at sea, into the water beside its hull, and the gun in hand held up against the hull.</summary>
    [TourStop]
    private static void SloopSide(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        Ship ship = game.SailOut();
        game.Leave();
        game.RunFor(1);
        tour.Shoot("left");
        Vector3 player = game.Player.Object.Position;
        // The last term points from the ship to the player, so the camera is 5 units further out
        // and the player lies between it and the hull.
        tour.Shoot("left from above", player + ship.Object.Forward * -9 + Vector3.Up * 6 + (player - ship.Object.Position).Flat().Normalised() * 5, player);

        game.LookAt(ship.Object.Position + ship.Object.Forward * 1.5f + Vector3.Up * 0.5f);
        game.Hold(Key.W, 0.8f);
        game.Release(Key.W);
        game.RunFor(0.5f);
        tour.Shoot("weapon against the hull");
    }

    [TourStop]
    private static void SeaBosses(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.PirateCityScene);
        game.RunFor(2);
        SceneObject shark = Scenes.Find<SharkFightObject>()!.Object;
        SceneObject catfish = Scenes.Find<CatfishFightObject>()!.Object;
        tour.Shoot("shark", from: shark.Position + new Vector3(18, 7, 14), towards: shark.Position);
        tour.Shoot("catfish", from: catfish.Position + new Vector3(14, 6, -12), towards: catfish.Position + Vector3.Up * 4);
        Vector3 rock = PirateCityRoom.SkullSeat;
        tour.Shoot("skull rock", from: rock + new Vector3(-40, 14, -34), towards: rock + Vector3.Up * 8);
        catfish.Require<CatfishFightObject>().Damageable.Damage(300, DeathFrom.Player);
        game.Step(2);
        tour.Shoot("bar");
    }

    /// <summary>The dune's great worm with its mouth open on the sand, and biting at a crate.</summary>
    [TourStop]
    private static void DuneWorm(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.SandDune);
        var mouth = Scenes.Find<DuneShaiHuludMono>()!;
        Vector3 at = mouth.Object.Position;
        tour.Shoot("worm", from: at + new Vector3(-16, 7, -18), towards: at + new Vector3(0, 6, 8));
        var crate = game.Spawn("CratePrefab", ahead: 3).Require<RigidBody>();
        // The crate starts 4 units behind the mouth and flies forward at 8 units a second, so it
        // gets there after 4 / 8 = 0.5 seconds, just when the picture is taken.
        crate.Object.Position = at + Vector3.Back * 4;
        crate.Velocity = Vector3.Forward * 8;
        game.RunFor(0.5f);
        tour.Shoot("bite", from: at + new Vector3(7, 4, -12), towards: at);

        game.Wield(Armoury.WormSummoner);
        // The player turns to fresh sand before the spot is read, since Ahead is measured along
        // the player's facing.
        game.LookAt(game.Ahead(0) + new Vector3(-20, 0, 14));
        Vector3 spot = game.Ahead(18);
        game.ClickAt(spot);
        // The pattern is false both while no Worm exists and while its wormObject is inactive, so
        // the wait covers both.
        game.RunUntil(() => Scenes.Find<Worm>() is { wormObject.Active: true }, seconds: 8);
        game.RunFor(0.4f);
        tour.Shoot("summoned", from: spot + new Vector3(14, 6, -16), towards: spot + Vector3.Up * 5);
    }
}
