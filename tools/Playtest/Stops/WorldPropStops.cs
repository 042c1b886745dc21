namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>The light-beam toy, hinged doors and the office lift at work.</summary>
internal static class WorldPropStops
{
    [TourStop]
    private static void Beams(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Get<UIController>().Object.Active = false;
        game.LookAt(game.Ahead(-10f) + Vector3.Up * 1.5f);
        Vector3 at = game.Ahead(6f), right = game.Player.orientation.Right, ahead = game.Player.orientation.Forward.Flat();
        Stand(game, LightBeams.Lens.Template, at, right);
        Stand(game, LightBeams.Mirror.Template, at + right * 7, ahead - right);
        Stand(game, LightBeams.Mirror.Template, at + right * 7 + ahead * 8, -ahead - right);
        game.PlaceProp(Breakables.Crate, at + ahead * 8 - right * 2);
        game.RunFor(1);
        tour.Shoot("beam on mirrors", at - ahead * 3 + right * 3 + Vector3.Up * 5, at + right * 3 + ahead * 4);
        tour.Shoot("lens close", at - ahead * 2.2f - right * 1.2f + Vector3.Up * 1.4f, at + Vector3.Up * 0.8f);
    }

    /// <summary>What the player placed, and its beam, seen from over the player's shoulder.</summary>
    private static void ShootFromBehind(Tour tour, TestGame game)
    {
        Vector3 ahead = game.Player.orientation.Forward.Flat(), eyes = game.Player.playerCamera.Object.Position;
        tour.Shoot("from behind", eyes - ahead * 3 + game.Player.orientation.Right * 1.5f + Vector3.Up * 1.5f, eyes + ahead * 14 - Vector3.Up * 1.2f);
    }

    /// <summary>A lens put down with the spawn gun, seen from over the shoulder of the player who placed it.</summary>
    [TourStop]
    private static void LensPlaced(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Choose(TabsName.Interactable, LightBeams.Lens.Template.Name);
        game.ClickAt(game.Ahead(4));
        game.RunFor(1);
        ShootFromBehind(tour, game);
    }

    /// <summary>A lens put down against the feet of a player looking down, who steps back from it, and its beam seen from behind.</summary>
    [TourStop]
    private static void LensAtFeet(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Choose(TabsName.Interactable, LightBeams.Lens.Template.Name);
        game.ClickAt(game.Ahead(0.45f));
        game.RunFor(2);
        tour.Shoot("player's view");
        ShootFromBehind(tour, game);
    }

    /// <summary>A mirror put down in a lens's beam sends it straight back, and the lens stops it short of the player behind.</summary>
    [TourStop]
    private static void LensAndMirror(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Choose(TabsName.Interactable, LightBeams.Mirror.Template.Name);
        game.ClickAt(game.Ahead(9));
        game.Choose(TabsName.Interactable, LightBeams.Lens.Template.Name);
        game.ClickAt(game.Ahead(3));
        game.RunFor(2);
        Vector3 ahead = game.Player.orientation.Forward.Flat(), right = game.Player.orientation.Right, feet = game.Ahead(0);
        tour.Shoot("from the side", feet + ahead * 4 + right * 7 + Vector3.Up * 2.5f, feet + ahead * 5 + Vector3.Up * 0.8f);
        tour.Shoot("player's view");
    }

    [TourStop]
    private static void Lift(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        var lift = Scenes.FindAll<evelator_controll>().Single();
        Vector3 doorway = lift.Object.Position;
        game.StandAt(doorway + new Vector3(0, 0, -7));
        game.LookAt(doorway + new Vector3(1.2f, 1.5f, 0));
        tour.Shoot("landing");
        game.StandAt(doorway + new Vector3(0, 0, -4));
        game.LookAt(doorway + new Vector3(1.2f, 2.2f, 0));
        tour.Shoot("floor buttons");
        SceneObject plate = lift.Object.Descendant("Landings")!.Descendant("CallPlate")!;
        game.StandAt(plate.Position.WithY(doorway.Y) + new Vector3(-0.6f, 0, -2.5f));
        game.LookAt(plate.Position + Vector3.Down * 0.3f);
        game.RunFor(0.3f);
        tour.Shoot("call plate");
        lift.AddTaskEve(evelator_controll.ButtonName(0));
        game.RunFor(3);
        tour.Shoot("doors open", doorway + new Vector3(-3, 2.5f, -7), doorway + new Vector3(0, 2, 3));
        game.StandAt(doorway + new Vector3(0, 0, 3));
        game.LookAt(lift.ElevatorCabin.Descendant("Panel")!.Position);
        tour.Shoot("cabin panel");
        tour.Shoot("from the bridge", doorway + new Vector3(-10, 10, -9), doorway + new Vector3(0, 6, 0));
        tour.Shoot("lobby", doorway + new Vector3(5, lift.FloorHighs[2] + 3, -7.5f), doorway + new Vector3(-2, lift.FloorHighs[2] + 2, -1));
    }

    /// <summary>The office as it opens, and a few seconds on, when the teacher has walked among the desks and hopped the sofas.</summary>
    [TourStop]
    private static void Office(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        BossFightObject teacher = Scenes.Find<BossFightObject>()!;
        tour.Shoot("opening");
        tour.Shoot("opening across", new(-26, 6, 193), new(8, 3, 224));
        game.RunUntil(() => teacher.rb.Velocity.Y > 1, seconds: 12);
        game.RunUntil(() => teacher.rb.Velocity.Y < 0, seconds: 2);
        Vector3 at = teacher.Object.Position;
        tour.Shoot("teacher hopping", at + new Vector3(-16, 2, -16), at + Vector3.Up * 4);
    }

    /// <summary>The reception counter as a player sees it from the start, and after walking on into it.</summary>
    [TourStop]
    private static void OfficeReception(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        game.LookAt(new(0, 1, 222));
        tour.Shoot("from the start");
        game.Hold(Key.W);
        game.RunFor(6);
        tour.Shoot("walked into it");
        game.Release(Key.W);
        Vector3 at = game.Player.Object.Position;
        tour.Shoot("from the side", at + new Vector3(-6, 2.2f, -3), at + new Vector3(0, 0.8f, 1.5f));
    }

    /// <summary>The office a few seconds after it opens, seen by a player who has walked up to the lifts.</summary>
    [TourStop]
    private static void OfficeByTheLifts(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.OfficeScene);
        Vector3 doorway = Scenes.FindAll<evelator_controll>().Single().Object.Position;
        game.StandAt(doorway + new Vector3(1.5f, 0, -3));
        game.LookAt(doorway + new Vector3(0, 3, -30));
        float opened = 0.6f + 0.2f;
        foreach (float second in (float[])[1, 3, 6])
        {
            game.RunFor(second - opened);
            opened = second;
            tour.Shoot($"at {second} s");
            tour.Shoot($"at {second} s, the lift wall", doorway + new Vector3(-14, 9, -24), doorway + new Vector3(0, 4, 0));
        }
    }

    [TourStop]
    private static void Doors(Tour tour)
    {
        foreach (Rooms room in (Rooms[])[Rooms.SchoolScene, Rooms.FantasyCastle])
        {
            using var game = TestGame.InRoom(room);
            Door leaf = Scenes.FindAll<Door>().First();
            Vector3 doorway = leaf.Object.Parent!.Parent!.Position;
            Vector3 front = leaf.Object.Parent!.Parent!.Parent!.Forward;
            game.StandAt(doorway - front * 6);
            game.LookAt(leaf.Object.Position);
            tour.Shoot($"{room} shut");
            game.Press(Key.E);
            game.RunFor(1.2f);
            tour.Shoot($"{room} open");
        }
    }

    /// <summary>The imp in the dungeon, idle and posing, with its orb and the shards drifting into its crystal.</summary>
    [TourStop]
    private static void Poser(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.PlatformFlatgrass);
        game.Get<UIController>().Object.Active = false;
        SceneObject imp = Scenes.FindAll<DemonMovement>().Single().Object.Parent!;
        Vector3 eye = imp.Position + imp.Forward * -5 + Vector3.Up * 2.5f, towards = imp.Position + Vector3.Up * 2;
        tour.Shoot("idle", eye, towards);
        game.Press(Key.W);
        game.RunFor(0.35f);
        tour.Shoot("angry", eye, towards);
        game.RunFor(8);
        game.Press(Key.D);
        game.RunFor(0.35f);
        tour.Shoot("thumbs up, crystal gathered", eye, towards);
    }

    [TourStop]
    private static void WellWater(Tour tour)
    {
        using var game = TestGame.InRoom(Rooms.FantasyCastle);
        SceneObject well = Scenes.Find("WellWater") ?? Scenes.FindAll<WaterReflection>().Single().reflectionPlane;
        game.StandAt(well.Position.WithY(0) + new Vector3(0, 0, -3.2f));
        game.LookAt(well.Position);
        game.Step(3);
        tour.Shoot("looking in");
    }

    private static void Stand(TestGame game, SceneObject template, Vector3 at, Vector3 facing)
    {
        SceneObject placed = game.PlaceProp(template, at);
        placed.Rotation = Quaternion.Look(facing) * placed.Require<BeamCreatorBase>().beamParent.LocalRotation.Inverted();
    }
}
