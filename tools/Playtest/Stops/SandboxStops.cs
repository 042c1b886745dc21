/*
 * Stages sandbox play in the flatgrass room: the menu and its tutorial, vehicles placed on one
 * another, tools, floating bodies, spawners and death. Each stop opens its own game and disposes
 * of it at the end, so objects placed by one do not reach the next. Within a stop, things are
 * spawned or clicked into place, the game runs or steps until the result can be seen, and then the
 * picture is taken.
 */
namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The spawn menu, the tools, the spawners and the death view.</summary>
internal static class SandboxStops
{
    [TourStop]
    private static void SpawnMenu(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        tour.Shoot("tutorial-open");
        game.Press(Key.Tab);
        game.RunFor(0.3f);
        tour.Shoot("tutorial-pick");
        game.CloseSpawnMenu();
        tour.Shoot("tutorial-place");
        game.Wield(Armoury.Pistol);
        game.Step(2);
        tour.Shoot("tutorial-spawn-gun");
        // The pistol is in hand from the picture before, so slot 0 is chosen again to make the
        // mouse press place the object rather than fire.
        game.Press(HudKeys.Slot(0));
        game.Step(2);
        game.LookAt(game.Ahead(6f));
        game.Press(MouseButton.Left);
        game.Step(8);
        tour.Shoot("placed");

        var menu = game.Get<SpawnObjects>();
        foreach (SpawnPanelTab tab in menu.tabs.Where(tab => tab.Object.Active))
        {
            // The tab's index is cast straight to TabsName, so the two numberings must agree.
            game.OpenSpawnMenu((TabsName)tab.index);
            game.Step(10);
            tour.Shoot(tab.Object.Name);
        }

        game.Get<YoutubeSubscribeScreenController>().ShowScreen(() => { });
        game.Step(2);
        tour.Shoot("subscribe");
    }

    /// <summary>Vehicles put with the spawn gun where one already stands: a buggy aimed at a car's roof, and a worm at a helicopter's side.</summary>
    [TourStop]
    private static void PlacedOnAnother(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Vector3 ahead = game.Player.orientation.Forward.Flat(), right = game.Player.orientation.Right;
        Bounds car = Put(game, "CarPrefab", game.Ahead(14));
        // The aim is the middle of the car raised to the top of its bounds, which is its roof.
        Put(game, "BuggyPrefab", car.Centre.WithY(car.Max.Y));
        game.RunFor(1.5f);
        tour.Shoot("buggy on a car", car.Centre - ahead * 7 + right * 6 + Vector3.Up * 3, car.Centre + Vector3.Up);

        // Twelve to the left keeps this pair away from the car and buggy, which are still in the
        // room.
        Bounds helicopter = Put(game, "HelicopterPrefab", game.Ahead(14) - right * 12);
        Put(game, "SandWormPrefab", helicopter.Centre);
        game.RunFor(1.5f);
        tour.Shoot("worm beside a helicopter", helicopter.Centre - ahead * 10 - right * 9 + Vector3.Up * 5, helicopter.Centre - ahead * 3);

        // A car just ahead, aimed at where its cabin faces the player: the spider must not come down on them.
        game.StandAt(game.Ahead(0) + right * 14);
        Bounds near = Put(game, "CarPrefab", game.Ahead(3));
        Put(game, "SpiderPrefab", near.Centre);
        game.RunFor(1.5f);
        tour.Shoot("spider aimed at a near car's cabin, from where the player stands");
        tour.Shoot("spider aimed at a near car's cabin", game.Ahead(-6) - right * 5 + Vector3.Up * 4, near.Centre + ahead);

        // Places a vehicle through the menu and returns the box around its solid colliders. The
        // half second lets it come to rest before it is measured, and the last entry in the spawn
        // list is taken as the one just placed. Triggers are left out, as they would swell the box
        // beyond the body. Aggregate throws if no solid collider is found.
        static Bounds Put(TestGame game, string name, Vector3 aim)
        {
            game.Choose(TabsName.Cars, name);
            game.ClickAt(aim);
            game.RunFor(0.5f);
            SceneObject placed = game.Factory.spawnables[^1].Object;
            return placed.AllInChildren<Collider>().Where(collider => !collider.IsTrigger).Select(collider => collider.Bounds).Aggregate((a, b) => a.Including(b));
        }
    }

    [TourStop]
    private static void Tools(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        foreach (ToolInfo tool in game.Get<SpawnObjects>().toolsInfo)
        {
            // Every tool gets an emptied room and a new samurai, so what one tool did does not
            // show in the next picture.
            game.Get<ClearScene>().Clear();
            FightObject target = game.SpawnFighter("SamuraiPrefab", ahead: 5f);
            game.ChooseTool(tool.type);
            // The player clone is aimed at a point 4 ahead, short of the samurai at 5; the other
            // tools are aimed at the middle of the samurai's collider.
            game.LookAt(tool.type == ToolType.PlayerClone ? game.Ahead(4f) : target.Collider.Bounds.Centre);
            game.Press(MouseButton.Left);
            // Ragdoll mode and the polymorphic tool get three times the steps before the picture,
            // 24 against 8.
            game.Step(tool.type is ToolType.RagdollMode or ToolType.PolymorphicTool ? 24 : 8);
            tour.Shoot(tool.type.ToString());
        }
    }

    /// <summary>A fighter, a crate and a car hanging in their bubbles ten metres up.</summary>
    [TourStop]
    private static void Floating(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        SpawnableObject[] floated = [game.Spawn("SamuraiPrefab", ahead: 9f, aside: -4f), game.Spawn("CratePrefab", ahead: 9f), game.Spawn("CarPrefab", ahead: 10f, aside: 6f)];
        game.ChooseTool(ToolType.GravityOff);
        foreach (SpawnableObject body in floated)
            game.ClickAt(body);
        // The interface is hidden after the clicks are done, to keep it out of the pictures.
        game.Get<UIController>().Object.Active = false;
        game.RunFor(6f);
        tour.Shoot("up high", game.Ahead(-4f) + Vector3.Up * 8f, game.Ahead(9f) + Vector3.Up * 10f);
        // The camera stands 6 behind the body along the player's view, not the body's own, so a
        // body that has turned is still seen from the player's side.
        foreach (SpawnableObject body in floated)
            tour.Shoot(body.Object.Name, body.Object.Position + body.Object.Up * 1f - game.Player.orientation.Forward * 6f, body.Object.Position + body.Object.Up * 1f);
    }

    [TourStop]
    private static void Spawners(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // The first two stand at the back, 18 ahead at -5 and 5. The others stand 10 ahead and 4.6
        // apart, with index 4 in the middle: index 2 is at -9.2 and index 6 at 9.2.
        foreach ((int i, SpawnableObject prop) in game.Get<SpawnObjects>().spawnerObjects.Index())
            game.Spawn(prop, ahead: i < 2 ? 18f : 10f, aside: i < 2 ? i * 10f - 5f : (i - 4) * 4.6f);
        game.RunFor(0.7f);
        tour.Shoot("all", from: game.Ahead(0f) + Vector3.Up * 4f, towards: game.Ahead(13f));
    }

    [TourStop]
    private static void DeathView(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        // The death is caused directly, so no fighter is needed in the scene; the wait gives the
        // death view time to reach its place.
        game.Stats.Die(DeathFrom.Default);
        game.RunFor(2.2f);
        tour.Shoot("above");
    }
}
