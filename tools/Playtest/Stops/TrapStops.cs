/*
 * Sets traps off and photographs the result, mostly in an empty stretch of one flat room. A stop
 * lays its traps, takes a picture of them at rest, and then spawns victims or moves the player
 * onto them. Victims are often spawned further off and moved straight onto the trap, so the timing
 * does not hang on their walking. Pictures follow either fixed waits or a state read from the trap
 * itself, such as a mine that is gone.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The traps at work: each family set off by a fighter, a crate or the player.</summary>
internal static class TrapStops
{
    [Gallery]
    private static void TrapModels(Sheet sheet)
    {
        SceneObject[] traps =
        [
            Traps.GroundMine, Traps.LaserMine, Traps.FireJet, Traps.IceJet, Traps.JumpPad, Traps.Fan, Traps.SpeedPad, Traps.Teleport,
            Traps.SpikeWalls, Traps.RisingSpikes, Traps.Hammer, Traps.Saw, Traps.Roller, Traps.BallGun,
        ];
        foreach (var trap in traps)
            sheet.Add(trap.Name, trap);
    }

    [TourStop]
    private static void TrapMines(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Stats.isInvulnerability = true;
        // The laser mine is kept because its position places the victim and its disappearance
        // times the blast.
        SpawnableObject laser = game.Spawn("LaserMinePrefab", ahead: 10);
        game.Spawn("GroundMinePrefab", ahead: 10, aside: 2.5f);
        game.Spawn("GroundMinePrefab", ahead: 12, aside: -2.5f);
        game.LookAt(game.Ahead(10) + Vector3.Up);
        game.RunFor(0.5f);
        tour.Shoot("mines-laid");
        game.Spawn("SamuraiPrefab", ahead: 11, aside: 3);
        game.RunFor(0.3f);
        tour.Shoot("mines-samurai");
        // The samurai is dropped from 1.5 above the mine, so that it sets the mine off without
        // having to find its way there.
        game.Spawn("SamuraiPrefab", ahead: 14).Object.Position = laser.Object.Position + Vector3.Up * 1.5f;
        game.RunUntil(() => !laser.Exists(), seconds: 3);
        // Counted from the moment the mine is gone, 0.12 seconds is short enough to catch the
        // blast; the fire is taken 2 seconds later.
        game.RunFor(0.12f);
        tour.Shoot("mines-blast");
        game.RunFor(2);
        tour.Shoot("mines-fire");
    }

    [TourStop]
    private static void TrapJets(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var fire = game.Spawn("FireJetPrefab", ahead: 8, aside: -2);
        var ice = game.Spawn("IceJetPrefab", ahead: 8, aside: 2);
        game.LookAt(game.Ahead(8) + Vector3.Up * 1.5f);
        // The fire jet is not on all the time, so the stop waits for it. The ice jet is not asked
        // and is simply photographed along with it.
        game.RunUntil(() => fire.Require<FireTrap>().IsOn, seconds: 3);
        game.RunFor(0.6f);
        tour.Shoot("jets-on");
        // Each fighter is set just above its own jet, so one burns while the other freezes in the
        // same picture.
        game.Spawn("SamuraiPrefab", ahead: 14).Object.Position = fire.Object.Position + Vector3.Up * 0.7f;
        game.Spawn("KnightPrefab", ahead: 14).Object.Position = ice.Object.Position + Vector3.Up * 0.7f;
        game.RunFor(3);
        tour.Shoot("jets-burning-and-frozen");
    }

    [TourStop]
    private static void TrapPads(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var pad = game.Spawn("JumpPadPrefab", ahead: 7, aside: -3);
        var fan = game.Spawn("FanPrefab", ahead: 9, aside: 2.5f);
        game.Spawn("SpeedPadPrefab", ahead: 6, aside: 5);
        game.LookAt(game.Ahead(8) + Vector3.Up * 2);
        game.RunFor(0.5f);
        tour.Shoot("pads-placed");
        // The crates and the samurai start in the air above the pad and the fan, and the 0.7
        // seconds cover both their fall and the push.
        game.PlaceProp(Breakables.Crate, pad.Object.Position + Vector3.Up * 1.2f);
        game.PlaceProp(Breakables.Crate, fan.Object.Position + Vector3.Up * 1.5f);
        game.Spawn("SamuraiPrefab", ahead: 14).Object.Position = fan.Object.Position + Vector3.Up * 1.2f;
        game.RunFor(0.7f);
        tour.Shoot("pads-launch-and-blow");

        // The first pads are cleared away so that the teleport is seen alone and nothing else can
        // move the player.
        game.Get<ClearScene>().Clear();
        var teleport = game.Spawn("TeleportPrefab", ahead: 4);
        game.LookAt(game.Ahead(12));
        game.RunFor(0.5f);
        tour.Shoot("teleport");
        // The player is put just above the teleport to set it off, and the next picture shows
        // where they come out.
        game.StandAt(teleport.Object.Position + Vector3.Up * 0.2f);
        game.RunFor(0.6f);
        tour.Shoot("teleport-arrived");
    }

    [TourStop]
    private static void TrapBlades(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Stats.isInvulnerability = true;
        (string Name, float Aside, float Ahead)[] traps =
            [("SpikeWallsPrefab", -9, 12), ("RisingSpikesPrefab", -3, 8), ("HammerPrefab", 2, 10), ("SawPrefab", 7, 8), ("RollerPrefab", 0, 16)];
        // The tuples hold the sideways offset first, but Spawn takes the distance ahead first, so
        // the names and not the order must be followed here.
        foreach (var (name, aside, ahead) in traps)
            game.Spawn(name, ahead, aside);
        game.LookAt(game.Ahead(12));
        game.RunFor(1.3f);
        tour.Shoot("blades-placed");
        // The same offsets are used again, so each trap gets a samurai of its own. The pictures
        // follow 1.6 and 2.8 seconds after that.
        foreach (var (_, aside, ahead) in traps)
            game.Spawn("SamuraiPrefab", ahead, aside);
        game.RunFor(1.6f);
        tour.Shoot("blades-striking");
        game.RunFor(1.2f);
        tour.Shoot("blades-thrown");
    }

    [TourStop]
    private static void TrapGun(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Stats.isInvulnerability = true;
        game.Spawn("BallGunPrefab", ahead: 4, aside: -4);
        // The three stand at 10, 11.5 and 13 ahead and -4, -3.4 and -2.8 across, a slightly
        // slanting file in front of the gun at -4.
        for (int i = 0; i < 3; i++)
            game.Spawn("SamuraiPrefab", ahead: 10 + i * 1.5f, aside: -4 + i * 0.6f);
        game.LookAt(game.Ahead(8) + Vector3.Left * 3 + Vector3.Up);
        // The shots fall 1.5, 2.2 and 2.9 seconds after the spawn, with no check on the gun, so a
        // change to its timing needs new waits here.
        game.RunFor(1.5f);
        tour.Shoot("ballgun-loading");
        game.RunFor(0.7f);
        tour.Shoot("ballgun-fired");
        game.RunFor(0.7f);
        tour.Shoot("ballgun-strike");
    }
}
