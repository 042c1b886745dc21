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
        List<(TabsName, bool)> shown = [];
        foreach (TabsName tab in (TabsName[])[TabsName.Enemy, TabsName.Tools, TabsName.Interactable, TabsName.Alias])
        {
            game.OpenSpawnMenu(tab);
            game.Step(2);
            shown.Add((tab, game.Texts().Any(text => text.StartsWith("Pick a fighter"))));
        }

        Assert.Equal([(TabsName.Enemy, true), (TabsName.Tools, false), (TabsName.Interactable, false), (TabsName.Alias, true)], shown);
    }
}
