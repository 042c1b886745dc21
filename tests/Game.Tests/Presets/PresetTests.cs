/*
 * Saves rooms as presets, rebuilds them and compares what stands there with what stood there
 * before. Most tests go through the screen: SaveAs writes a JSON file and a picture into the
 * installation folder, and Load followed by a watched ad rebuilds the room, in place or after a
 * scene change from the main menu. Others pass a PresetState from PresetStateFactory straight to
 * PresetApplyer, or write and edit the JSON by hand to bring in bad values. Poses are noted before
 * the save, and Near and Same compare them afterwards within a tolerance, as physics may shift
 * bodies a little.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>Saving a room as a preset, and getting it back from the presets screen of a room or of the main menu.</summary>
public sealed class PresetTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    private string PresetFolder => installation.PathOf(PresetsInfo.PresetFolder);

    [Fact]
    public void A_scene_saved_in_a_room_comes_back_from_the_main_menu_as_it_was()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        // The order of spawning matters: the records are written in it and the rebuilt objects are
        // listed in it, so the indices below count on it.
        FightObject samurai = game.SpawnFighter("SamuraiPrefab", ahead: 10f, aside: -4f);
        SpawnableObject anvil = game.Spawn("AnvilPrefab", ahead: 6f, aside: 3f);
        SpawnableObject carrier = game.Spawn("EnemySpawner", ahead: 12f, aside: 6f);
        // Clicked onto the carrier, the zone becomes its child. It is therefore expected in the
        // carrier's childrenObjects and not as a record of its own.
        game.Choose(TabsName.Spawners, "StopZone");
        game.ClickAt(carrier);
        // Waits until the spawner has made a bot, so that the save has one to leave out. The three
        // records checked below do not include it.
        game.RunUntil(() => game.Factory.spawnables.Any(spawned => spawned.Get<BotMove>() is not null && spawned.Exists()), 10f);
        game.ChooseTool(ToolType.IncreaseSize);
        game.ClickAt(anvil);
        // Read from the object instead of written as a number, so the test holds whatever one step
        // of the size tool amounts to.
        float anvilSize = anvil.Require<SizeController>().CurrentSize;

        game.StandAt(new Vector3(3f, 0.2f, -2f));
        game.Player.SetStartRotation(Quaternion.Euler(-10f, 40f, 0f));
        Vector3 stood = game.Player.Object.Position;
        // Noted before the save, because these objects go away with the scene and cannot be asked
        // later.
        var saved = (samurai.Object.Position, anvil.Object.Position, carrier.Object.Position);

        SaveAs(game, "my scene");
        string file = Assert.Single(Directory.GetFiles(PresetFolder));
        // The space of the typed name turns into a hyphen in the file name, while presetName
        // inside the file keeps it.
        Assert.Matches(@"preset_FlatgrassScene_my-scene_\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d\.json$", file);
        Assert.True(File.Exists(Path.Combine(installation.PathOf(PresetsInfo.PresetTextureFolder), Path.GetFileNameWithoutExtension(file) + ".jpg")));
        PresetState state = RecordJson.Read<PresetState>(File.ReadAllText(file));
        Assert.Equal("my scene", state.presetName);
        Assert.Equal(["SamuraiPrefab", "AnvilPrefab", "EnemySpawner"], state.spawnableObjects.Select(record => record.prefabId));
        Assert.Equal(["StopZone"], state.spawnableObjects[2].childrenObjects.Select(record => record.prefabId));
        Assert.Equal([1f, anvilSize, 1f], state.spawnableObjects.Select(record => record.scale));
        // Angles are stored in thousandths of a degree and run from 0 to 360. The pitch of -10
        // degrees becomes 350, so about 350,000 is expected, with a degree of slack.
        Assert.InRange(state.playerRotation.x, 349_000, 350_999);
        Assert.Single(game.Reported("saved_preset"));

        game.Click("Presets/Close");
        Scenes.Load(RoomsExtensions.MenuScene);
        game.WaitForMenu();
        game.Click("Presets");
        Assert.True(game.Sees("my-scene"));
        game.Click("Load");
        game.WatchAd();
        // Both conditions are needed: the scene can be active while the preset still waits to be
        // built in it.
        game.RunUntil(() => Scenes.ActiveName == "FlatgrassScene" && game.Get<PresetControllerSingleton>().IsNeedLoadPreset == false, 10f);
        game.Step(2);

        // The rebuilt carrier spawns again, so new bots may already be about; they are not part of
        // the preset.
        List<SpawnableObject> back = [.. game.Factory.spawnables.Where(spawned => spawned.Exists() && spawned.Get<BotMove>() is null)];
        Assert.Equal(["SamuraiPrefab", "AnvilPrefab", "EnemySpawner"], back.Select(spawned => spawned.Object.Name));
        Near(saved.Item1, back[0].Object.Position);
        Near(saved.Item2, back[1].Object.Position);
        Assert.Equal(anvilSize, back[1].Require<SizeController>().CurrentSize, 0.01f);
        Near(saved.Item3, back[2].Object.Position);
        Assert.Equal("StopZone", Assert.Single(back[2].Object.InChildren<ChildObjects>()!.childrenObjects).Object.Name);
        Near(stood, game.Player.Object.Position);
        // Looking up by 10 degrees gives a forward Y of about 0.17, the sine of 10 degrees. A lost
        // pitch would give 0, and a turned sign a negative value.
        Assert.True(game.Player.playerCam.Forward.Y > 0.15f, "The player still looks up.");
        Assert.Single(game.Reported("applied_preset"));
    }

    [Fact]
    public void Vehicles_come_back_where_they_were_driven_with_what_is_attached_and_a_rider_comes_back_on_foot_beside_them()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        // The truck is spawned before the car but driven off after it. The records follow the
        // spawning, so the truck is at index 0 and the car at 1.
        TransportBase truck = game.SpawnVehicle("TruckPrefab", ahead: 16f, aside: 10f);
        TransportBase car = game.SpawnVehicle("CarPrefab", ahead: 10f, aside: -6f);
        DriveOff(game, car);
        DriveOff(game, truck);
        // The trailer is a body of its own beside the cab, under the same parent, so it is reached
        // through that parent.
        SceneObject trailer = truck.Object.Parent!.Child("Trailer")!;
        // Same allows 3 degrees. A trailer that hung straight would pass the later comparison even
        // if its pose were not saved, so it has to stand clearly askew first.
        Assert.True(Quaternion.Angle(truck.Object.Rotation, trailer.Rotation) > 5f, "The trailer did not swing.");

        SpawnableObject crate = game.Spawn("CratePrefab", ahead: 6f, aside: 2f);
        game.Choose(TabsName.Spawners, "StopZone");
        game.ClickAt(crate);
        SpawnableObject sign = Assert.Single(crate.Require<ChildObjects>().childrenObjects);
        // Taken while all vehicles stand still and the player is on foot; the car is boarded after
        // this.
        var saved = (Car: Pose(car.Object), Truck: Pose(truck.Object), Trailer: Pose(trailer), Sign: sign.Object.Position);

        game.RunFor(1.1f);
        game.Board(car);
        // Read while seated, to be compared with the view on foot after loading.
        Quaternion view = game.Player.playerCam.LocalRotation;
        SaveAs(game, "garage");
        game.Click("Presets/Close");
        PresetState state = RecordJson.Read<PresetState>(File.ReadAllText(Assert.Single(Directory.GetFiles(PresetFolder))));
        Assert.Equal(["TruckPrefab", "CarPrefab", "CratePrefab"], state.spawnableObjects.Select(record => record.prefabId));
        Assert.Equal(["StopZone"], state.spawnableObjects[2].childrenObjects.Select(record => record.prefabId));
        // The list holds the bodies beyond the first one. The truck has its trailer there, while
        // the car and the crate have a single body and so an empty list.
        Assert.Equal([1, 0, 0], state.spawnableObjects.Select(record => record.bodies.Count));

        Scenes.Load(RoomsExtensions.MenuScene);
        game.WaitForMenu();
        LoadFromMenu(game);
        // A second of physics before comparing, so that a vehicle placed inside the ground or
        // against its hitch would have been pushed away by now.
        game.RunFor(1f);

        List<SpawnableObject> spawned = [.. game.Factory.spawnables.Where(spawned => spawned.Exists())];
        Assert.Equal(["TruckPrefab", "CarPrefab", "CratePrefab"], spawned.Select(spawned => spawned.Object.Name));
        TransportBase[] back = [.. spawned.Take(2).Select(vehicle => vehicle.Object.InChildren<TransportBase>()!)];
        Same(saved.Car, Pose(back[1].Object));
        Same(saved.Truck, Pose(back[0].Object));
        Same(saved.Trailer, Pose(back[0].Object.Parent!.Child("Trailer")!));
        SpawnableObject signBack = Assert.Single(spawned[2].Require<ChildObjects>().childrenObjects);
        Near(saved.Sign, signBack.Object.Position);

        // The save was made from the driver's seat, but loading does not put the player back into
        // it.
        Assert.False(InputManager.inTransport);
        Vector3 player = game.Player.Object.Position;
        // Measured on the ground plane: less than 1 would be inside the car, more than 4 no longer
        // beside it.
        Assert.InRange(Vector3.Distance(player.Flat(), back[1].Rigidbody.Position.Flat()), 1f, 4f);
        Assert.InRange(player.Y - back[1].Rigidbody.Position.Y, 0f, 1.5f);
        Assert.True(Quaternion.Angle(view, game.Player.playerCam.LocalRotation) < 1.5f, "The player looks as when they got in.");
    }

    [Fact]
    public void Every_vehicle_that_a_preset_may_name_comes_back_where_its_body_stood()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        // The names come from the game's own list, so a vehicle added there is tested without a
        // change here. Inactive children are included, as a template's parts may be switched off.
        string[] names = [.. game.Get<SpawnableObjectsSO>().SpawnableObject.Where(template => template.Object.InChildren<TransportBase>(includeInactive: true) is not null)
            .Select(template => template.Object.Name)];
        // The first set must contain the second: every vehicle of the ride tests has to be among
        // the names, so a filter that finds too few fails here instead of passing quietly.
        Assert.Subset(names.ToHashSet(), VehicleRideTests.Rides.Select(row => row.Data).ToHashSet());
        // Sets the vehicles 8 apart in a row about the middle. With five names, the integer
        // division gives -16, -8, 0, 8 and 16.
        RigidBody[] bodies = [.. names.Select((name, i) => game.SpawnVehicle(name, ahead: 24f, aside: (i - names.Length / 2) * 8f).Rigidbody)];
        // Each body is turned by 20 degrees more than the one before: 25, 45, 65 and so on. That
        // is far beyond the 3 degrees of Same, so a missing or swapped pose shows.
        for (int i = 0; i < bodies.Length; i++)
            bodies[i].Move(bodies[i].Position + new Vector3(2f, 0.05f, 3f), Quaternion.Euler(0f, 25f + 20f * i, 0f) * bodies[i].Rotation);
        RigidBody truckBody = bodies[Array.IndexOf(names, "TruckPrefab")];
        // The truck is also made larger, to check that a changed size and the poses of both its
        // bodies come back together.
        Assert.True(IncreaseSizeTool.AddSizeController(out SizeController? size, truckBody));
        size.IncreaseSize();
        List<(Vector3 Position, Quaternion Rotation)> moved = [.. bodies.Select(body => Pose(body.Object))];
        // Just the cab was moved above, so the trailer has a pose that cannot be worked out from
        // the cab's.
        var trailerPose = Pose(truckBody.Object.Parent!.Child("Trailer")!);

        PresetState fleet = game.Get<PresetStateFactory>().Create("fleet");
        game.Get<PresetApplyer>().ApplyPreset(fleet);
        // Takes the truck added last that still exists, which is the rebuilt one.
        SceneObject grown = game.Factory.spawnables.Last(spawned => spawned.Exists() && spawned.Object.Name == "TruckPrefab").Object;
        Assert.Equal(size.CurrentSize, grown.LocalScale.X);
        // Compared before the step below, so this is the pose that ApplyPreset set and not one
        // that physics pulled the trailer into.
        Same(trailerPose, Pose(grown.Child("Trailer")!));
        game.Step();

        List<SpawnableObject> back = [.. game.Factory.spawnables.Where(spawned => spawned.Exists())];
        Assert.Equal(names, back.Select(spawned => spawned.Object.Name));
        for (int i = 0; i < names.Length; i++)
        {
            Assert.NotNull(back[i].Get<SaveObject>());
            Same(moved[i], Pose(back[i].Object.InChildren<RigidBody>()!.Object));
        }

        // A record that holds only the first body, as an older save does, brings the trailer back hitched straight behind.
        fleet.spawnableObjects.ForEach(record => record.bodies.Clear());
        game.Get<PresetApplyer>().ApplyPreset(fleet);
        game.Step();
        SceneObject truck = game.Factory.spawnables.Last(spawned => spawned.Exists() && spawned.Object.Name == "TruckPrefab").Object;
        // Both directions are flattened, so the angle measures the sideways swing and leaves out
        // any tilt up or down.
        Vector3 cab = truck.InChildren<RigidBody>()!.Object.Forward.Flat().Normalised();
        float swing = Vector3.Angle(cab, truck.Child("Trailer")!.Forward.Flat());
        Assert.True(swing < 1f, $"The trailer hangs {swing} degrees askew.");
        // The cab must keep its recorded pose; it is the trailer that is laid out to suit the cab.
        Same(moved[Array.IndexOf(names, "TruckPrefab")], Pose(truck.InChildren<RigidBody>()!.Object));
    }

    [Fact]
    public void What_hangs_on_a_truck_and_on_its_trailer_comes_back_on_each()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        TransportBase truck = game.SpawnVehicle("TruckPrefab", ahead: 14f);
        game.RunFor(1.1f);
        RigidBody cab = truck.Rigidbody;
        RigidBody trailer = truck.Object.Parent!.Child("Trailer")!.Require<RigidBody>();
        // The same steps for the cab and the trailer, so that each gets a sign of its own.
        foreach (RigidBody body in (RigidBody[])[cab, trailer])
        {
            Vector3 side = body.Object.InChildren<Collider>()!.Bounds.Centre;
            // Stands 7 to the right of the body, at the height of the cab's lowest point, so that
            // the click at the collider's centre meets this body from the side and not the other
            // one.
            game.StandAt(side.WithY(cab.Object.InChildren<Collider>()!.Bounds.Min.Y) + body.Object.Right * 7f);
            game.Choose(TabsName.Spawners, "StopZone");
            game.ClickAt(side);
        }

        Assert.Single(cab.Require<ChildObjects>().childrenObjects);
        Assert.Single(trailer.Require<ChildObjects>().childrenObjects);

        // Written to JSON and read back without a file, so that a list lost in either direction
        // shows here.
        PresetState state = RecordJson.Read<PresetState>(RecordJson.Write(game.Get<PresetStateFactory>().Create("hauler")));
        SpawnableObjectState record = Assert.Single(state.spawnableObjects);
        // The cab is the record's first body, so its sign is in the record's own list. The
        // trailer's sign is in the list of its entry in bodies.
        Assert.Equal((1, 1), (record.childrenObjects.Count, Assert.Single(record.bodies).childrenObjects.Count));
        game.Get<PresetApplyer>().ApplyPreset(state);
        game.Step();
        SceneObject back = game.Factory.spawnables.Last(spawned => spawned.Exists()).Object;
        Assert.Equal("StopZone", Assert.Single(back.InChildren<RigidBody>()!.Require<ChildObjects>().childrenObjects).Object.Name);
        Assert.Equal("StopZone", Assert.Single(back.Child("Trailer")!.Require<ChildObjects>().childrenObjects).Object.Name);

        // A body recorded before it could carry anything loads with nothing on it.
        const string Older = """{ "spawnableObjects": [ { "prefabId": "TruckPrefab", "bodies": [ { "position": { "x": 1 } } ] } ] }""";
        // The text has no childrenObjects for the body. It must read as an empty list, as
        // Assert.Empty fails on null.
        Assert.Empty(RecordJson.Read<PresetState>(Older).spawnableObjects[0].bodies[0].childrenObjects);
    }

    [Fact]
    public void Records_that_cannot_be_used_are_left_out_once_told_and_the_room_still_loads_the_next_preset()
    {
        // Declared outside the block because the second game compares with it after the first is
        // disposed.
        Vector3 stood;
        using (TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder))
        {
            game.SpawnVehicle("TruckPrefab", ahead: 16f, aside: 8f);
            game.Spawn("AnvilPrefab", ahead: 6f, aside: -3f);
            SpawnableObject crate = game.Spawn("CratePrefab", ahead: 6f, aside: 2f);
            game.Choose(TabsName.Spawners, "StopZone");
            game.ClickAt(crate);
            game.StandAt(new Vector3(4f, 0.2f, -3f));
            stood = game.Player.Object.Position;
            SaveAs(game, "edited");
        }

        // By hand: empty entries, an empty body of the truck, and sizes that nothing can take.
        string file = Assert.Single(Directory.GetFiles(PresetFolder));
        JsonObject preset = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        JsonArray records = preset["spawnableObjects"]!.AsArray();
        Assert.Single(records[0]!["bodies"]!.AsArray());
        // The one recorded trailer is replaced by two empty entries, one more than the truck has
        // bodies for.
        records[0]!["bodies"] = new JsonArray(null, null);
        records[2]!["childrenObjects"]!.AsArray().Insert(0, null);
        // Zero, a negative size, and 1e39, which is beyond the largest float of about 3.4e38.
        foreach (string size in (string[])["0", "-2", "1e39"])
            records.Add(JsonNode.Parse($$"""{ "prefabId": "AnvilPrefab", "scale": {{size}} }"""));
        // The second value lies beyond even a double. JsonNode keeps a parsed number as its text
        // until it is read as a number, so both reach the file as written.
        foreach (string place in (string[])["1e10", "-1e400"])
            records.Add(JsonNode.Parse($$"""{ "prefabId": "AnvilPrefab", "position": { "x": {{place}}, "y": 1.5 } }"""));
        records.Add(JsonNode.Parse("""{ "prefabId": "CratePrefab", "rotation": { "y": 4e9 } }"""));
        // Inserted last, because it shifts all later records by one; done earlier, records[2]
        // would be the anvil and not the crate.
        records.Insert(1, null);
        File.WriteAllText(file, preset.ToJsonString());

        using TestGame menu = TestGame.InMenu(installation.Folder);
        LoadFromMenu(menu);
        menu.Step(2);

        List<SpawnableObject> back = [.. menu.Factory.spawnables.Where(spawned => spawned.Exists())];
        // The truck and the crate had bad entries inside them and still come back: a bad part does
        // not take its whole record with it.
        Assert.Equal(["TruckPrefab", "AnvilPrefab", "CratePrefab"], back.Select(spawned => spawned.Object.Name));
        Assert.Equal("StopZone", Assert.Single(back[2].Require<ChildObjects>().childrenObjects).Object.Name);
        Near(stood, menu.Player.Object.Position);
        // One empty record, one empty child, three sizes, two places and one rotation make eight,
        // and the truck's two empty bodies add one more. The list has a single text, so the player
        // is told once.
        Assert.Equal(["9 saved objects could not be used and were left out."], menu.Texts().Where(text => text.Contains("left out", StringComparison.Ordinal)));

        // The room that the preset opened still rebuilds the next one.
        SpawnableObject extra = menu.Spawn("AnvilPrefab", ahead: 4f);
        menu.Press(HudKeys.Presets);
        menu.Click("Load");
        menu.WatchAd();
        menu.Step(2);
        Assert.False(extra.Exists());
        // Three again: the extra anvil went and nothing was doubled.
        Assert.Equal(3, menu.Factory.spawnables.Count(spawned => spawned.Exists()));
        // One report for the load from the menu and one for the load in the room.
        Assert.Equal(2, menu.Reported("applied_preset").Count);
    }

    [Fact]
    public void A_size_larger_or_smaller_than_any_size_tool_makes_is_left_out_without_an_error_and_the_rest_is_built()
    {
        Directory.CreateDirectory(PresetFolder);
        // All six sizes are numbers that a float can hold, so it takes a check of the range to
        // refuse them. Sizes 1e30, 100.5, 1e-30 and 0.09 are to be left out, which gives the four
        // in the message; size 2 stays.
        File.WriteAllText(Path.Combine(PresetFolder, "preset_FlatgrassScene_giants_2024-05-01_18-30-05.json"), """
            { "mapName": "FlatgrassScene", "presetName": "giants", "spawnableObjects": [
                { "prefabId": "CratePrefab", "position": { "x": -4000, "y": 500, "z": 8000 }, "scale": 1e30 },
                { "prefabId": "CratePrefab", "position": { "x": 0, "y": 500, "z": 8000 }, "scale": 2 },
                { "prefabId": "CratePrefab", "position": { "x": 4000, "y": 500, "z": 8000 }, "scale": 100.5 },
                { "prefabId": "CratePrefab", "position": { "x": -3000, "y": 500, "z": 5000 }, "scale": 1e-30 },
                { "prefabId": "CratePrefab", "position": { "x": -2000, "y": 500, "z": 5000 }, "scale": 0.09 },
                { "prefabId": "AnvilPrefab", "position": { "x": 3000, "y": 500, "z": 5000 } } ] }
            """);
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);
        game.Click("Load");
        game.WatchAd();
        game.RunFor(1f);

        List<SpawnableObject> back = [.. game.Factory.spawnables.Where(spawned => spawned.Exists())];
        // The anvil's record names no scale and is still built, so a missing size is not taken for
        // a bad one.
        Assert.Equal(["CratePrefab", "AnvilPrefab"], back.Select(spawned => spawned.Object.Name));
        Assert.Equal(2f, back[0].Require<SizeController>().CurrentSize);
        Assert.Equal(["4 saved objects could not be used and were left out."], game.Texts().Where(text => text.Contains("left out", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_preset_whose_name_was_emptied_by_hand_loads_and_is_reported_nameless()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Spawn("AnvilPrefab", ahead: 6f);
        SaveAs(game, "named");
        string file = Assert.Single(Directory.GetFiles(PresetFolder));
        JsonObject preset = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
        preset["presetName"] = "";
        File.WriteAllText(file, preset.ToJsonString());

        // SaveAs leaves the screen open with the new preset in it, so Load can be clicked at once,
        // and it reads the file as edited.
        game.Click("Load");
        game.WatchAd();
        game.Step(2);
        Assert.Equal("AnvilPrefab", Assert.Single(game.Factory.spawnables, spawned => spawned.Exists()).Object.Name);
        // The report must still have the field: GetProperty throws when it is missing.
        Assert.Equal("", Assert.Single(game.Reported("applied_preset")).GetProperty("presetName").GetString());
    }

    /// <summary>
    /// The first and last sizes are both 16:9 and differ in scale, the middle one is 4:3, so the
    /// notice is tested for size and for shape.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void An_exported_preset_is_named_in_a_notice_that_stays_on_the_screen(int width, int height)
    {
        // Display.Size is static and outlives the game, so it is put back in the finally block
        // even when an assertion throws.
        Vector2 before = Display.Size;
        Display.Size = new(width, height);
        try
        {
            using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
            SaveAs(game, "Samurai duel");
            // Forty wide letters make a file name too long for the line, so the notice has to
            // shorten it.
            SaveAs(game, new string('w', 40));
            string folder = Directory.CreateDirectory(Path.Combine(installation.Folder, "my shared scenes")).FullName;
            // Pairs each tile with the start of the name that the notice shows: the first in full,
            // the second cut after nine letters with an ellipsis.
            foreach ((int tile, string shown) in (ValueTuple<int, string>[])[(0, "preset_FlatgrassScene_Samurai-duel_"), (1, "preset_FlatgrassScene_wwwwwwwww…")])
            {
                game.Click(Tiles(game)[tile].SelectButton);
                // The name contains the time of saving, so it is taken from the selected preset.
                // It must be known before the export, as the dialog's answer includes it.
                string file = Path.GetFileName(game.Get<PresetsScreenImpl>().CurrentPresetName);
                game.Get<LocalFileDialogs>().Answer(Path.Combine(folder, file));
                game.Click("Buttons/Export");
                game.Step(2);

                Assert.True(File.Exists(Path.Combine(folder, file)));
                string notice = game.Ui("Notice").Require<NoticeView>().Text.Text;
                Assert.StartsWith("The preset was saved as " + shown, notice, StringComparison.Ordinal);
                // The last 24 characters are the day (10), an underscore (1), the time (8) and the
                // extension (5). They stay readable even when the middle of the name is cut.
                Assert.EndsWith(file[^24..] + " in my shared scenes.", notice, StringComparison.Ordinal);
                var area = game.Ui("Notice").Rect.ScreenArea;
                // With two opposite corners inside the safe area, the whole rectangle is inside
                // it.
                Assert.True(UiScreen.SafeArea.Contains(area.Min) && UiScreen.SafeArea.Contains(area.Max), $"The notice {area} leaves the screen.");
                Assert.False(area.Overlaps(game.Ui("Buttons/Export").Parent!.Rect.ScreenArea), "The notice covers the screen's buttons.");
                UiText line = game.Ui("Notice").Require<NoticeView>().Text;
                // The area above is that of the notice's box. A text wider than its own line would
                // run out of the box unseen by that check, so it is measured too, with half a unit
                // of slack.
                Assert.True(line.TextSize.X <= line.Rect.Extent.X + 0.5f, $"The notice's line is {line.TextSize.X} wide in {line.Rect.Extent.X}.");
            }
        }
        finally
        {
            Display.Size = before;
        }
    }

    [Fact]
    public void The_screen_lists_selects_names_and_removes_presets()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);
        Assert.True(game.Sees("No saved scenes yet.\nSave this room, or import a preset file."));
        Assert.False(game.Ui("Load").Require<UiButton>().Interactable);

        // An empty name is allowed: the preset then gets a numbered one, as the two tiles show.
        SaveAs(game, "");
        SaveAs(game, "");
        Assert.Equal(["Preset1", "Preset2"], Tiles(game).Select(tile => tile.PresetNameText.Text));
        PresetScreenLoaderImpl screen = game.Get<PresetsScreenImpl>();
        // Saving the second preset leaves the first one selected.
        Assert.Equal(PresetsRecorderImpl.GetTextureName(screen.Panels[0].PresetName), PresetsRecorderImpl.GetTextureName(screen.CurrentPresetName));

        game.Click(Tiles(game)[1].SelectButton);
        Assert.Equal(screen.Panels[1].PresetName, screen.CurrentPresetName);
        game.Click(Tiles(game)[1].RemoveButton);
        game.Step();
        // The removed preset was the selected one, so the selection moves to the one that is left.
        Assert.Equal(screen.Panels[0].PresetName, screen.CurrentPresetName);
        Assert.Single(Directory.GetFiles(PresetFolder));
        // Removing a preset takes its picture along; otherwise two would still be here.
        Assert.Single(Directory.GetFiles(installation.PathOf(PresetsInfo.PresetTextureFolder)));

        game.Click(Tiles(game)[0].RemoveButton);
        game.Step();
        Assert.Empty(Directory.GetFiles(PresetFolder));
        Assert.False(game.Ui("Load").Require<UiButton>().Interactable);
    }

    [Fact]
    public void Loading_waits_for_the_ad_and_a_damaged_preset_changes_nothing()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        FightObject standing = game.SpawnFighter("SamuraiPrefab");
        game.Press(HudKeys.Presets);
        game.Click("Buttons/Save");
        // With the name field open, these keys must not reach the game: the clear key would remove
        // the fighter and the presets key might close the screen.
        foreach (Key key in (Key[])[HudKeys.Clear, HudKeys.Presets, HudKeys.SpawnMenu, HudKeys.NoClip])
            game.Press(key);
        Assert.True(standing.Exists());
        Assert.True(game.Sees("NameField"));
        game.Press(Key.Escape);
        game.Press(Key.Escape);
        Assert.False(game.Sees("NameField"));
        // Opens the screen again by itself if the second Escape closed that too.
        SaveAs(game, "keep");

        game.Click("Load");
        game.RunUntil(() => game.Sees("AdCard/Close"), 2f);
        // An ad that is skipped earns nothing, so the preset is not even read and no report is
        // made.
        game.SkipAd();
        game.Step(2);
        Assert.True(standing.Exists());
        Assert.Empty(game.Reported("loaded_preset"));

        string file = Assert.Single(Directory.GetFiles(PresetFolder));
        // The file is spoiled behind the screen's back. Its tile is still listed, so the damage
        // comes to light when loading reads the file.
        File.WriteAllText(file, "{ not a preset");
        game.Click("Load");
        game.WatchAd();
        string name = Path.GetFileName(file);
        game.RunUntil(() => game.Sees($"{name} is damaged and was set aside as {name}.damaged."), 2f);
        Assert.True(standing.Exists());
        Assert.True(game.Sees("Presets"));
        // The spoiled text is kept under the new name, so what the player had is not lost.
        // Assert.Single also fails if a second such file is made.
        Assert.Equal("{ not a preset", File.ReadAllText(Assert.Single(Directory.GetFiles(PresetFolder), path => path.EndsWith(".damaged", StringComparison.Ordinal))));
    }

    [Fact]
    public void Loading_in_the_room_keeps_the_spawn_menu_choice_and_spends_the_free_clear_and_a_sheep_stays_a_sheep()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        FightObject samurai = game.SpawnFighter("SamuraiPrefab", ahead: 6f);
        game.ChooseTool(ToolType.PolymorphicTool);
        // The tool replaces the fighter by a sheep, and the save below records what stands there
        // now.
        game.ClickAt(samurai.Collider.Bounds.Centre);
        game.Choose(TabsName.Interactable, "AnvilPrefab");
        // Kept as a reference, because Assert.Same below asks for the very same prefab and not an
        // equal one.
        SpawnableObject? chosen = game.Factory.selectedPrefab;
        SaveAs(game, "flock");
        Assert.Equal(["SheepPrefab"], RecordJson.Read<PresetState>(File.ReadAllText(Directory.GetFiles(PresetFolder)[0])).spawnableObjects.Select(record => record.prefabId));

        game.Click("Load");
        game.WatchAd();
        game.Step(2);
        Assert.Same(chosen, game.Factory.selectedPrefab);
        Assert.Equal("FlatgrassScene", Scenes.ActiveName);
        Assert.False(samurai.Exists());

        // Long enough for a sheep that turns back after a while to do so; the rebuilt one has to
        // remain a sheep.
        game.RunFor(12f);
        SpawnableObject sheep = Assert.Single(game.Factory.spawnables, spawned => spawned.Exists());
        Assert.Equal("SheepPrefab", sheep.Object.Name);

        // The load cleared the room as the clear button does, so the player's next clear asks for an ad.
        game.Press(HudKeys.Clear);
        game.Step(2);
        // Pressing the key alone must not clear the room. The sheep goes after the ad below has
        // been watched.
        Assert.True(sheep.Exists());
        Assert.True(Assert.Single(game.Reported("scene_clear_clicked")).GetProperty("rewarded").GetBoolean());
        game.WatchAd();
        game.Step(2);
        Assert.False(sheep.Exists());
    }

    [Fact]
    public void A_body_takes_only_its_own_size_and_never_that_of_what_is_attached_to_it()
    {
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        SpawnableObject carrier = game.Spawn("EnemySpawner", ahead: 8f);
        carrier.Require<BotSpawner>().StopAllRoutines();
        game.Choose(TabsName.Spawners, "StopZone");
        game.ClickAt(carrier);
        SpawnableObject attached = Assert.Single(carrier.Require<ChildObjects>().childrenObjects);
        // Makes the attached zone larger and leaves the carrier alone, so the two sizes differ.
        Assert.True(IncreaseSizeTool.AddSizeController(out SizeController? size, attached.Require<RigidBody>()));
        size.IncreaseSize();

        SaveAs(game, "sizes");

        SpawnableObjectState record = Assert.Single(RecordJson.Read<PresetState>(File.ReadAllText(Directory.GetFiles(PresetFolder)[0])).spawnableObjects);
        Assert.Equal(1f, record.scale);
        // Guards the line above: had the attached zone kept size 1, a record that took the wrong
        // size would look right.
        Assert.NotEqual(1f, size.CurrentSize);
    }

    [Fact]
    public void A_save_that_cannot_be_written_adds_no_tile_and_reports_nothing()
    {
        // The picture folder is ready, while a plain file sits where the preset folder belongs.
        // The picture can thus be written and the preset itself cannot.
        Directory.CreateDirectory(installation.PathOf(PresetsInfo.PresetTextureFolder));
        File.WriteAllText(PresetFolder, "a file where the folder should be");
        using TestGame game = TestGame.InRoom(Rooms.FlatgrassScene, installation.Folder);
        game.Press(HudKeys.Presets);

        SaveAs(game, "lost");

        Assert.Empty(Tiles(game));
        Assert.Empty(game.Reported("saved_preset"));
        Assert.Contains(game.Texts(), text => text.StartsWith("The preset could not be saved", StringComparison.Ordinal));
    }

    /// <summary>
    /// Boards the vehicle, drives ahead and then into a curve, lets it roll out and gets out again.
    /// The curve is what swings a trailer out of line.
    /// </summary>
    private static void DriveOff(TestGame game, TransportBase vehicle)
    {
        Vector3 placed = vehicle.Rigidbody.Position;
        game.RunFor(1.1f);
        game.Board(vehicle);
        // Hold leaves the key down until Release, so W is still pressed while D steers.
        game.Hold(Key.W, 1.5f);
        game.Hold(Key.D, 0.8f);
        game.Release(Key.D);
        game.Release(Key.W);
        game.RunFor(3f);
        game.Leave();
        // Well beyond the 0.3 that Near allows, so a vehicle that came back at its spawning place
        // would fail the later comparison.
        Assert.True(Vector3.Distance(placed, vehicle.Rigidbody.Position) > 3f, $"The {vehicle.Object.Parent!.Name} did not drive off.");

        // Getting out leaves the view as it was at the door; the rest of the scene is laid out along the vehicle.
        game.LookAt(game.Player.playerCam.Position + vehicle.Object.Forward.Flat());
    }

    private static (Vector3 Position, Quaternion Rotation) Pose(SceneObject part) => (part.Position, part.Rotation);

    /// <summary>
    /// Compares a whole pose: the position through Near, and the rotation as a single angle of less
    /// than 3 degrees about whatever axis.
    /// </summary>
    private static void Same((Vector3 Position, Quaternion Rotation) expected, (Vector3 Position, Quaternion Rotation) actual)
    {
        Near(expected.Position, actual.Position);
        Assert.True(Quaternion.Angle(expected.Rotation, actual.Rotation) < 3f, $"Turned {Quaternion.Angle(expected.Rotation, actual.Rotation)} degrees.");
    }

    /// <summary>
    /// The limit is on the straight distance, not on each axis, and leaves room for bodies that
    /// settle after being placed.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.3f, $"Expected {expected}, found {actual}.");

    // The first preset of the main menu's screen, in the room that it opens.
    private static void LoadFromMenu(TestGame menu)
    {
        menu.Click("Presets");
        menu.Click("Load");
        menu.WatchAd();
        menu.RunUntil(() => Scenes.ActiveName == "FlatgrassScene" && !menu.Get<PresetControllerSingleton>().IsNeedLoadPreset, 10f);
    }

    /// <summary>
    /// Saves through the screen under the given name and leaves the screen open, so it can be
    /// called several times in a row. The presets key is pressed just when the screen is not open
    /// yet.
    /// </summary>
    private static void SaveAs(TestGame game, string name)
    {
        if (!game.Sees("Presets/Close"))
            game.Press(HudKeys.Presets);
        game.Click("Buttons/Save");
        // Emptied first, so that the typed name is the whole name. With an empty name nothing is
        // typed and the field stays empty.
        game.Ui("NameField").Require<UiTextField>().Text = "";
        game.Type(name);
        game.Step();
        // The full path tells this button from the screen's own Save, clicked above, which opens
        // the name entry.
        game.Click("NameEntry/Name/Body/Buttons/Save");
        game.Step(2);
    }

    /// <summary>
    /// Leaves out tiles that are switched off or have no parent, so that the count and the indices
    /// match what the player sees.
    /// </summary>
    private static List<PresetScreenPanelReferenceHolderMono> Tiles(TestGame game) =>
        [.. Scenes.FindAll<PresetScreenPanelReferenceHolderMono>().Where(tile => tile.Object.Active && tile.Object.Parent is not null)];
}
