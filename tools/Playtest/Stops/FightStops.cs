/*
 * Stages fights and takes pictures of them at chosen moments, each stop in a game of its own. The
 * stops place the fighters first and then start the fight, mount one or provoke a boss, and let
 * game time run before the picture. The gallery method instead poses single fighters, one after
 * another, in the game that belongs to the sheet.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Fighters at work: a brawl, a ride and a boss.</summary>
internal static class FightStops
{
    [TourStop]
    private static void Brawl(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Vector3 field = game.Ahead(34);
        game.Muster(40, field);
        game.RunFor(1);
        tour.Shoot("before");
        game.StartFight();
        // The waits add up, so the pictures come 2, 6 and 14 seconds into the fight; each name
        // gives the wait since the picture before.
        foreach (int second in new[] { 2, 4, 8 })
        {
            game.RunFor(second);
            tour.Shoot($"after {second}", from: field + new Vector3(0, 7, -20), towards: field);
        }
    }

    [TourStop]
    private static void Driving(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject mount = game.SpawnFighter("SamuraiPrefab", ahead: 2.8f);
        game.LookAt(mount.Collider.Bounds.Centre);
        tour.Shoot("prompt");
        game.Hold(Key.E, 0.6f);
        game.MoveMouse(1500, 0);
        // Without a duration the key stays down, so the ride goes on through the next second.
        game.Hold(Key.W);
        game.RunFor(1);
        tour.Shoot("ride");
    }

    [TourStop]
    private static void BossFight(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.SchoolScene);
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        game.StandAt(teacher.Object.Position + Vector3.Left * 18);
        // With 300 health left this deals 100, a hit in the player's name that leaves the teacher
        // alive for the attack awaited next.
        teacher.Damageable.Damage(teacher.Damageable.CurrentHealth / 3, DeathFrom.Player);
        game.RunUntil(() => teacher.fightAnimation.FightAnimationState == FightAnimationState.Attack, seconds: 20);
        game.RunFor(0.6f);
        game.LookAt(teacher.Collider.Bounds.Centre);
        tour.Shoot("teacher");
    }

    /// <summary>Zombies on an island's beach let a swimming player be.</summary>
    [TourStop]
    private static void ZombiesAshore(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.IslandsScene);
        Vector3 shore = game.Ahead(0) + game.Player.orientation.Right * 25;
        // Moves the point forward one unit at a time until the first thing below it is water, or
        // nothing at all.
        while (Casts.Ray(shore + Vector3.Up * 50, Vector3.Down, out RayHit below, 100, Tags.WaterAndRoomObjectsLayerMask)
            && below.Object.Layer != Tags.WaterLayerNumber)
            shore += game.Player.orientation.Forward;
        // From 14 inland, zombies spawned 4 ahead stand about 10 short of the water.
        game.StandAt(shore - game.Player.orientation.Forward * 14);
        for (int i = 0; i < 3; i++)
            game.SpawnFighter("ZombiePrefab", ahead: 4, aside: (i - 1) * 3);
        game.StartFight();
        // The fight has begun by the time the player is moved 10 beyond the shore and 3 below the
        // water level.
        game.StandAt((shore + game.Player.orientation.Forward * 10).WithY(Seafront.WaterLevel - 3));
        game.RunFor(4);
        game.LookAt(shore + Vector3.Up);
        tour.Shoot("swimmer");
    }

    [Gallery]
    private static void BossesAndClone(Sheet sheet)
    {
        sheet.CellSize = 420;
        foreach (FighterRecipe recipe in new[] { Bosses.Teacher, Bosses.Cyborg, Bosses.Catfish, PlayerClone.Recipe })
        {
            SceneObject shown = recipe.Template.Object.Copy();
            // Only the clone keeps its fight component on. This is set on a copy and before it
            // joins the scene, so the template stays as it was.
            shown.Require<FightObject>().Enabled = recipe == PlayerClone.Recipe;
            Scenes.Add(shown).Require<RigidBody>().UsesGravity = false;
            sheet.Game.RunFor(0.5f);
            sheet.Add(recipe.Name, shown);
            shown.Destroy();
        }
    }
}
