/*
 * Drives whole simulated games to check the spawn menu, from opening it to placing, locking,
 * attaching and clearing things. Each test builds its own TestGame, acts through key presses,
 * clicks and elapsed time, and reads the outcome from SpawnObjects, the factory and the reported
 * events. Picking a card only sets the factory's selected template; a later click in the world
 * places it. Cards exist only while the menu is open, so a test opens it before it reads Items,
 * often through FirstLocked.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class SpawnMenuTests
{
    [Fact]
    public void The_tutorial_leads_through_picking_and_placing_a_fighter_who_faces_the_player()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        Assert.Contains("Press Tab", game.TextOf("Hint"));
        game.Press(Key.Tab);
        game.RunFor(0.3f);
        Assert.Contains("Pick a fighter", game.TextOf("Hint"));
        // Passing over the first card keeps a selection that merely rests on that card from
        // looking like the result of this click. The card must be free, because a locked one leads
        // to an offer instead of a selection.
        RawImageSpawnPanelButton item = game.Get<SpawnObjects>().Items.Skip(1).First(item => item.lockReasonType == LockReasonType.Free);
        game.Click(item);
        game.CloseSpawnMenu();
        // Picking alone must neither place anything nor end the tutorial; both wait for the click
        // in the world below.
        Assert.Empty(game.Factory.spawnables);
        Assert.False(game.Get<GameProperties>().TutorialCompleted);

        Vector3 spot = game.Ahead(7f);
        game.ClickAt(spot);

        SceneObject placed = Assert.Single(game.Factory.spawnables).Object;
        Assert.Equal(item.spawnableObject.Object.Name, placed.Name);
        Assert.True(Vector3.Distance(spot, placed.Position) < 0.5f);
        // The dot product of two unit directions is -1 when they are exactly opposed, so -0.95
        // lets the fighter look up to about 18 degrees past the player.
        Assert.True(Vector3.Dot(placed.Forward, game.Player.orientation.Forward) < -0.95f);
        Assert.Equal("Enemy", Assert.Single(game.Reported("object_spawned")).GetProperty("tabsName").GetString());
        Assert.True(game.Get<GameProperties>().TutorialCompleted);
        Assert.False(game.Sees("Hint"));
    }

    [Fact]
    public void Every_opening_and_every_tab_makes_its_cards_and_previews_anew_and_closing_lets_them_go()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var menu = game.Get<SpawnObjects>();
        Assert.Empty(menu.Items);

        game.Press(HudKeys.SpawnMenu);
        // Copied into an array because Items changes with the tab, while these very cards are
        // examined again after they have been let go.
        RawImageSpawnPanelButton[] first = [.. menu.Items];
        Assert.Equal(menu.TemplatesOf(TabsName.Enemy), first.Select(item => item.spawnableObject));
        Assert.Equal(SpawnCatalog.CaptionOf(first[0].spawnableObject.Object), first[0].titleText.Text);
        // The pictures are kept apart from their cards, since a card's own reference is null once
        // its tab has been left.
        Picture[] firstPreviews = [.. first.Select(item => item.rawImage.Picture!)];
        Assert.All(firstPreviews, Assert.NotNull);

        menu.SelectTab((int)TabsName.Interactable);
        Assert.All(first, item => Assert.True(!item.Object.Active && item.rawImage.Picture is null));
        Assert.Equal(menu.TemplatesOf(TabsName.Interactable), menu.Items.Select(item => item.spawnableObject));
        Assert.All(menu.Items, item => Assert.NotNull(item.rawImage.Picture));

        game.CloseSpawnMenu();
        Assert.Empty(menu.Items);
        game.OpenSpawnMenu(TabsName.Enemy);
        Assert.Equal(first.Select(item => item.spawnableObject), menu.Items.Select(item => item.spawnableObject));
        // Cards are paired by position, which the equal order of templates just checked makes
        // meaningful. NotSame compares references, so a preview reused from the first opening
        // would fail even if it looked right.
        Assert.All(menu.Items.Zip(firstPreviews), pair => Assert.NotSame(pair.Second, pair.First.rawImage.Picture));
    }

    [Fact]
    public void A_reopened_tab_shows_the_locks_and_the_templates_as_they_are_now()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        var menu = game.Get<SpawnObjects>();
        game.Press(HudKeys.SpawnMenu);
        // The name is kept rather than the card, because reopening the menu makes new cards and
        // the old one would no longer tell anything.
        string locked = menu.Items.First(item => item.lockReasonType == LockReasonType.YoutubeSubscribe).Object.Name;
        Assert.True(game.Sees($"Content/{locked}/Lock"));
        game.CloseSpawnMenu();
        // Subscribing while the menu is closed means that the new lock state can show only if it
        // is read again at the next opening.
        game.Get<YoutubeSubscribeStatus>().SetSubscribed();
        game.Press(HudKeys.SpawnMenu);
        Assert.Equal(LockReasonType.Free, menu.Items.Single(item => item.Object.Name == locked).lockReasonType);
        Assert.False(game.Sees($"Content/{locked}/Lock"));

        game.OpenSpawnMenu(TabsName.Nextbots);
        game.CloseSpawnMenu();
        // Drops the first template while no cards exist. The key alone then reopens the menu on
        // the tab last shown, which is why the cards can be compared with the nextbots.
        menu.nextbotsObjects = menu.nextbotsObjects[1..];
        game.Press(HudKeys.SpawnMenu);
        Assert.Equal(menu.nextbotsObjects, menu.Items.Select(item => item.spawnableObject));
    }

    [Fact]
    public void Previews_roll_none_of_the_games_dice()
    {
        // Three rolls are compared after two otherwise equal games. This holds only while each new
        // game starts the dice from the same state; a single roll spent on a preview would shift
        // the sequence.
        Assert.Equal(RollsAfter(withPreviews: false), RollsAfter(withPreviews: true));

        static float[] RollsAfter(bool withPreviews)
        {
            using var game = TestGame.InRoom(Rooms.FlatgrassScene);
            var menu = game.Get<SpawnObjects>();
            if (withPreviews)
                Array.ForEach(menu.TemplatesOf(TabsName.Enemy), template => menu.GetRenderTexture(template));
            return [Dice.Value, Dice.Value, Dice.Value];
        }
    }

    [Fact]
    public void With_nothing_selected_or_the_selected_template_gone_a_click_places_nothing()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        game.Factory.selectedPrefab = null;
        game.ClickAt(game.Ahead(7f));

        SpawnableObject gone = game.Spawn("SamuraiPrefab");
        game.Factory.selectedPrefab = gone;
        gone.Object.Destroy();
        game.Step();
        game.ClickAt(game.Ahead(7f));

        // Existence is checked rather than an empty list, because the destroyed template was
        // itself spawned and its entry may still be there.
        Assert.DoesNotContain(game.Factory.spawnables, spawned => spawned.Exists());
        Assert.Empty(game.Reported("object_spawned"));
    }

    [Fact]
    public void An_ad_unlocks_an_item_for_the_run_but_not_beyond_it()
    {
        // Declared outside the first game's block, since it is compared with the second game after
        // the first has been disposed.
        int lockedIndex;
        using (var game = TestGame.InRoom(Rooms.FlatgrassScene))
        {
            RawImageSpawnPanelButton locked = FirstLocked(game, LockReasonType.Reward);
            lockedIndex = locked.index;
            game.Click(locked);
            game.SkipAd();
            // A skipped ad must leave the selection alone, while the same card after a watched ad
            // becomes the selected template.
            Assert.NotSame(locked.spawnableObject, game.Factory.selectedPrefab);

            game.RunFor(3f);
            game.Click(locked);
            game.WatchAd();
            Assert.Same(locked.spawnableObject, game.Factory.selectedPrefab);

            // Entering the room again within the same game shows that the unlock outlives the
            // room. The card is found by its index there, as its old object belongs to the earlier
            // menu.
            game.EnterRoom(Rooms.FlatgrassScene);
            game.OpenSpawnMenu(TabsName.Enemy);
            Assert.False(game.Get<SpawnObjects>().Items[locked.index].rewardIcon.Object.Active);
        }

        using var restarted = TestGame.InRoom(Rooms.FlatgrassScene);
        // The same index coming up as the first reward lock shows that the unlock ended with the
        // first game; had it lasted, the search would have gone on to a later card.
        Assert.Equal(lockedIndex, FirstLocked(restarted, LockReasonType.Reward).index);
    }

    [Fact]
    public void An_item_unlocked_by_an_ad_is_the_one_clicked_even_when_another_tab_opened_meanwhile()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        RawImageSpawnPanelButton locked = FirstLocked(game, LockReasonType.Reward);
        game.Click(locked);
        // Changing tabs between the click and the end of the ad takes the clicked card off show.
        // Both the template and the tab name must therefore come from the click, not from the tab
        // now open.
        game.Get<SpawnObjects>().SelectTab((int)TabsName.Cars);
        game.WatchAd();

        Assert.Same(locked.spawnableObject, game.Factory.selectedPrefab);
        Assert.Equal(game.Get<SpawnObjects>().tabs[(int)TabsName.Enemy].Object.Name, game.Factory.TabsName);
    }

    [Fact]
    public void Subscribing_unlocks_every_such_fighter_and_closing_the_offer_unlocks_none()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        RawImageSpawnPanelButton locked = FirstLocked(game, LockReasonType.YoutubeSubscribe);
        game.Click(locked);
        game.Press(Key.Escape);
        Assert.False(locked.IsSelected);

        game.Click(locked);
        game.Click("SUBSCRIBE");
        Assert.Same(locked.spawnableObject, game.Factory.selectedPrefab);
        // Going to another tab and back makes the enemy cards anew, so that their locks reflect
        // the subscription.
        game.OpenSpawnMenu(TabsName.Alias);
        game.OpenSpawnMenu(TabsName.Enemy);
        Assert.DoesNotContain(game.Get<SpawnObjects>().Items, item => item.lockReasonType == LockReasonType.YoutubeSubscribe);
        Assert.True(game.Get<GameProperties>().IsYoutubeSubscribe);
    }

    [Fact]
    public void The_first_clear_is_free_and_the_second_asks_for_an_ad()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        FightObject first = game.SpawnFighter("SamuraiPrefab");
        game.Press(HudKeys.Clear);
        Assert.False(first.Exists());

        FightObject second = game.SpawnFighter("SamuraiPrefab");
        game.Press(HudKeys.Clear);
        // The second press only asks: the fighter has to stay until the ad has been watched, and
        // is looked for again two steps later.
        Assert.True(second.Exists());
        game.WatchAd();
        game.Step(2);
        Assert.False(second.Exists());
        Assert.Empty(game.Factory.EnemyFightObject);
        // Reads the analytics file itself, so the event must have reached the disk by now and not
        // just a queue in memory.
        Assert.Contains("CLEAR_SCENE", File.ReadAllText(DataFolder.PathOf("analytics", "product.jsonl")));
    }

    [Fact]
    public void Something_fixed_is_attached_to_the_body_that_it_is_placed_on()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        SpawnableObject carrier = game.Spawn("EnemySpawner", ahead: 6f);
        // The spawner sends out its first fighter at once. Stopping its routines here keeps it at
        // that one, which the call to Single further down needs, as it throws on none or several.
        carrier.Require<BotSpawner>().StopAllRoutines();
        game.Choose(TabsName.Spawners, "StopZone");
        game.ClickAt(carrier);

        SpawnableObject attached = Assert.Single(carrier.Require<ChildObjects>().childrenObjects);
        Assert.Same(carrier.Object, attached.Object.Parent);
        Assert.All(attached.Object.Tree(), part => Assert.Equal(Tags.AttachedLayerNumber, part.Layer));
        // An attached thing belongs to its carrier's child list and parent, and must not be
        // counted a second time among the factory's own spawnables.
        Assert.DoesNotContain(attached, game.Factory.spawnables);

        game.Factory.EnemyFightObject.Single().Object.Destroy();
        game.ChooseTool(ToolType.Remover);
        game.ClickAt(attached);
        // Remover takes only the attached part that was clicked; the pair reads as attached gone,
        // carrier still there.
        Assert.Equal((false, true), (attached.Exists(), carrier.Exists()));
    }

    /// <summary>
    /// Opens the enemy tab and leaves it open, so the card returned can be clicked straight away.
    /// Throws if no card has the given lock.
    /// </summary>
    private static RawImageSpawnPanelButton FirstLocked(TestGame game, LockReasonType reason)
    {
        game.OpenSpawnMenu(TabsName.Enemy);
        return game.Get<SpawnObjects>().Items.First(item => item.lockReasonType == reason);
    }
}
