/*
 * Drives the main menu through clicks, drags and simulated time, then checks what is on screen,
 * which scene is active and which analytics events were reported. Each test builds its own
 * TestGame and disposes it at the end; most start from the full menu, while
 * WithOnlyAnEmptySoccerRoom supplies a game whose only room scene is a bare soccer room. Objects
 * are mostly found by name or path, so renaming a scene object can fail a test. Loads and slides
 * need frames to pass, hence the RunFor and RunUntil calls between an action and its check.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class MainMenuTests
{
    private const string Soccer = "SoccerFieldScene";

    [Fact]
    public void The_first_run_cursor_leads_to_the_first_tile_which_loads_its_room()
    {
        using var game = TestGame.InMenu();
        SceneObject cursor = Scenes.Find<TutorialCursor>()!.Object;

        // The same expression is clicked twice but hits two objects: the cursor hangs under
        // whatever it points at, and the first click moves it to the first tile.
        game.Click(cursor.Parent!);
        Assert.Equal(game.Get<MainMenuFactory>().RoomPanelViews[0].MapImage.Object, cursor.Parent);
        game.Click(cursor.Parent!);
        game.RunUntil(() => Scenes.ActiveName == "ZentrovaScene", 1f);

        Assert.Equal("ZentrovaScene", Assert.Single(game.Reported("map_selected")).GetProperty("mapName").GetString());
        Assert.Single(game.Reported("main_menu"));
    }

    [Fact]
    public void The_soccer_room_opens_only_after_its_ad_and_then_for_the_whole_run()
    {
        using var game = WithOnlyAnEmptySoccerRoom();
        game.Click("Play");
        game.Click(Soccer);
        // A skipped ad earns nothing, so the cover must be gone again and the reward badge must
        // still be on the tile.
        game.SkipAd();
        Assert.False(game.Sees("LoadingCover"));
        Assert.True(game.Sees($"{Soccer}/Picture/Reward"));

        game.Click(Soccer);
        game.WatchAd();
        Assert.Equal(Soccer, Scenes.ActiveName);

        // Going back to the menu within the same run rebuilds the scene, so the unlock has to be
        // held somewhere that outlives it.
        Scenes.Load(RoomsExtensions.MenuSceneIndex);
        game.Click("Play");
        game.RunFor(0.5f);
        Assert.False(game.Sees($"{Soccer}/Picture/Reward"));
        game.Click(Soccer);
        game.RunUntil(() => Scenes.ActiveName == Soccer, 0.1f);
        // Two ads for three clicks: the skipped one and the watched one. The last click loaded the
        // room without an ad.
        Assert.Equal(2, game.Reported("rv_started").Count);
    }

    [Theory]
    [InlineData("adsFill")]
    [InlineData("adsDisplay")]
    public void The_menu_works_on_when_the_soccer_ad_cannot_be_shown(string brokenStep)
    {
        using var installation = new Installation($$"""{ "local": { "{{brokenStep}}": false } }""");
        using var game = WithOnlyAnEmptySoccerRoom(installation.Folder);
        game.Click("Play");

        game.Click(Soccer);
        game.RunFor(0.2f);

        // Only the adsFill case shows a notice; when the display step fails, the menu goes on
        // without one.
        Assert.Equal(brokenStep == "adsFill", game.Sees("Notice"));
        Assert.False(game.Sees("LoadingCover"));
        // Clicking through Back and Exit shows that nothing left over from the failed ad still
        // blocks input.
        game.Click("Back");
        game.Click("Exit");
        Assert.True(Run.IsQuitRequested);
    }

    [Fact]
    public void The_cover_is_drawn_before_a_room_starts_to_load()
    {
        using var game = TestGame.InMenu();
        game.Click("Play");
        game.RunFor(0.5f);

        // The button component is clicked directly and the frames are run by hand, so that the
        // cover is checked exactly two frames later.
        game.Ui("FlatgrassScene").Require<UiButton>().Click();
        Run.Frame();
        Run.Frame();
        Assert.True(game.Sees("LoadingCover"));

        game.RunUntil(() => Scenes.ActiveName == "FlatgrassScene", 0.1f);
    }

    [Fact]
    public void The_tiles_scroll_by_wheel_and_by_a_drag_that_chooses_nothing()
    {
        using var game = TestGame.InMenu();
        game.Click("Play");
        SceneObject tile = game.Get<MainMenuFactory>().RoomPanelViews[0].MapImage.Object;
        var scroll = tile.InParents<UiScroll>()!;
        game.Hover(tile);
        Assert.True(game.Sees("Hand/Glove"));

        game.Hold(MouseButton.Left);
        // A move of 100 to the left with the button held has to count as a drag, so the release
        // over a tile must not choose a room.
        game.MoveMouseTo(Mouse.Position - new Vector2(100f, 0f));
        game.Release(MouseButton.Left);
        game.RunFor(1f);
        float dragged = scroll.Offset;
        game.TurnWheel(-1);
        game.TurnWheel(-1);
        game.RunFor(1f);

        // Both movements are checked at once: the drag must scroll at least 50, and the two wheel
        // turns at least 50 more. With a drag of 100, the final offset must be 150 or above.
        Assert.InRange(dragged, 50f, scroll.Offset - 50f);
        Assert.False(game.Sees("Hand/Glove"), "The first-run hand points at a tile that has scrolled out of view.");
        Assert.Empty(game.Reported("map_selected"));
    }

    [Fact]
    public void A_tile_lights_and_dims_its_picture_with_its_face_and_leaves_its_neighbour_alone()
    {
        using var game = TestGame.InMenu();
        game.Click("Play");
        var views = game.Get<MainMenuFactory>().RoomPanelViews;
        var (tile, other) = (views[1].MapImage.Object.Require<MultiImageButton>(), views[2].MapImage.Object.Require<MultiImageButton>());
        // Reads the current tints in the button's own order; the expected arrays have two entries,
        // so a tile must drive exactly two graphics.
        Colour[] Tints(MultiImageButton button) => [.. button.Require<MultiImageTargetGraphics>().targetGraphics.Select(graphic => graphic.Tint)];

        game.Hover(tile.Object);
        game.RunFor(0.3f);
        Assert.Equal([Theme.Springy.Highlighted, Theme.Springy.Highlighted], Tints(tile));
        game.Hold(MouseButton.Left);
        game.RunFor(0.3f);
        Assert.Equal([Theme.Springy.Pressed, Theme.Springy.Pressed], Tints(tile));
        Assert.Equal([Colour.White, Colour.White], Tints(other));
    }

    [Fact]
    public void A_room_without_a_scene_is_locked()
    {
        using var game = WithOnlyAnEmptySoccerRoom();
        game.Click("Play");
        var tiles = Scenes.FindAll<ZentrovaItemHolderMono>();

        game.Click("FlatgrassScene");

        Assert.Empty(game.Reported("map_selected"));
        Assert.Equal(Rooms.SoccerFieldScene, Assert.Single(tiles, tile => !tile.LockedImage.Active).RoomNumber);
        // Except leaves the catalogue rooms that have no tile, so an empty result means that
        // locked rooms are still listed.
        Assert.Empty(RoomCatalogue.All.Except(tiles.Select(tile => tile.RoomNumber)));
    }

    [Fact]
    public void Hasty_clicks_leave_no_panel_stranded()
    {
        using var game = TestGame.InMenu();
        var menu = game.Get<MainMenuReferenceHolder>();
        UiRect settings = game.Get<SettingsPanelReferenceHolder>().Rt;
        UiRect[] panels = [menu.MenuRt, menu.RoomChoiceRt, settings];
        // Recorded before anything is opened, because these positions are what the panels must
        // return to.
        float[] atRest = [.. panels.Select(panel => panel.Position.X)];

        foreach (UiButton opener in new[] { menu.StartButton, menu.SettingsButton })
        {
            // Only four frames separate opening from two closing requests, Escape and the close
            // button, so both arrive while the panel has barely begun to move.
            opener.Click();
            game.Step(4);
            game.Press(Key.Escape);
            menu.CloseRoomChoicePanelButton.Click();
            game.RunFor(0.5f);
            Assert.Equal(atRest, panels.Select(panel => panel.Position.X), (a, b) => MathF.Abs(a - b) < 0.01f);
            Assert.True(menu.StartButton.Interactable);
        }
    }

    private static TestGame WithOnlyAnEmptySoccerRoom(string dataFolder = "")
    {
        // The first two scenes are enough to reach the menu. All other scenes are replaced by one
        // soccer room holding just a container, which leaves the other rooms without a scene.
        RunSetup setup = ZentrovaGame.Setup(dataFolder, seed: 1);
        var soccer = new SceneDefinition(Soccer, root => root.AddChild("Context").Add(new SceneContainer()));
        var game = new TestGame(setup with { Scenes = [.. setup.Scenes.Take(2), soccer] });
        game.WaitForMenu(7f);
        return game;
    }
}
