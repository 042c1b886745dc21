/*
 * Plays the first visit to a room with the tutorial switched on, and checks which hint is shown
 * and that it hides nothing the player needs. Each test opens the spawn menu with Tab and lets 0.3
 * seconds pass before it looks. AssertClear compares the areas actually drawn on screen, so it
 * must be called while the parts in question are showing.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class TutorialTests
{
    [Fact]
    public void With_empty_hands_the_room_tutorial_asks_for_the_spawn_gun()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        game.Weapons.ReleaseCurrentWeapon();
        game.Press(Key.Tab);
        game.RunFor(0.3f);
        // Picks the first free item after the very first one; a locked item would not serve here.
        game.Click(game.Get<SpawnObjects>().Items.Skip(1).First(item => item.lockReasonType == LockReasonType.Free));
        game.CloseSpawnMenu();
        game.RunFor(0.3f);

        Assert.Null(game.Weapons.weapon);
        Assert.Contains("spawn gun", game.TextOf("Hint"));
        Assert.False(game.Get<GameProperties>().TutorialCompleted);
    }

    [Fact]
    public void The_hint_to_pick_a_fighter_shows_only_on_the_tabs_that_list_fighters()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true);
        game.Press(Key.Tab);
        game.RunFor(0.3f);
        // Results are gathered for all four tabs and compared once, so a failure shows the whole
        // pattern.
        List<(TabsName, bool)> shown = [];
        foreach (TabsName tab in (TabsName[])[TabsName.Enemy, TabsName.Tools, TabsName.Interactable, TabsName.Alias])
        {
            game.OpenSpawnMenu(tab);
            game.Step(2);
            shown.Add((tab, game.Texts().Any(text => text.StartsWith("Pick a fighter"))));
        }

        Assert.Equal([(TabsName.Enemy, true), (TabsName.Tools, false), (TabsName.Interactable, false), (TabsName.Alias, true)], shown);
    }

    /// <summary>
    /// The sizes cover wide, nearly square and very wide screens as well as a small and a large
    /// one, because the layout shifts with both shape and scale.
    /// </summary>
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(3840, 2160)]
    public void The_hints_leave_the_frame_counter_the_toolbar_and_every_card_clear(int width, int height)
    {
        using var size = new ScreenSize(width, height);
        using var game = TestGame.InRoom(Rooms.FlatgrassScene, withTutorial: true, development: true);
        game.Press(HudKeys.FrameRate);
        game.RunFor(0.3f);
        Assert.True(game.Sees("FrameRate"));
        // The spawn button is left out of the list, so the hint may cover that one.
        AssertClear(game, [game.Ui("FrameRate"), .. game.Ui("Toolbar").Children.Where(button => button.Name != "SpawnButton" && button.Active)]);

        game.Press(Key.Tab);
        game.RunFor(0.3f);
        Assert.Contains("Pick a fighter", game.TextOf("Hint"));
        // The view is passed because the cards scroll: those outside it are not drawn and cannot
        // be covered.
        AssertClear(game, [.. game.Get<SpawnObjects>().Items.Select(item => item.Object).Where(card => card.Active)], game.Ui("Items/View"));
        AssertClear(game, [game.Ui("Tabs")]);
        Assert.False(game.Sees("HowTo"));

        game.CloseSpawnMenu();
        game.Press(Key.Tab);
        game.RunFor(0.3f);
        // HowTo is absent the first time the menu is open and must be there the second time.
        Assert.True(game.Sees("HowTo"));
    }

    /// <summary>The hand and its bubble cover none of the parts where they are drawn, in the view that shows them if they scroll.</summary>
    private static void AssertClear(TestGame game, SceneObject[] parts, SceneObject? view = null)
    {
        // Brings the layout up to date first, as the areas read below depend on it.
        UiScreen.Arrange();
        Rect[] cursor = [.. new[] { "Hint", "Glove" }.Select(game.Ui).Where(part => part.Active).Select(part => part.Rect.ScreenArea)];
        // Without a visible hint or glove there would be nothing to overlap, and the check would
        // pass for no reason.
        Assert.NotEmpty(cursor);
        foreach (SceneObject part in parts)
        {
            Rect area = part.Rect.ScreenArea;
            if (view?.Rect.ScreenArea is { } shown)
            {
                if (!shown.Overlaps(area))
                    continue;
                // Cuts a partly scrolled card to its visible part: one spanning 80 to 120 in a
                // view that ends at 100 is tested from 80 to 100 only.
                area = Rect.Between(Vector2.Max(area.Min, shown.Min), Vector2.Min(area.Max, shown.Max));
            }
            Assert.False(cursor.Any(drawn => drawn.Overlaps(area)), $"{part.Path} at {area} lies under the tutorial's hint at {string.Join(", ", cursor)}");
        }
    }
}
