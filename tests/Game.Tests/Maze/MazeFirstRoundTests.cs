/*
 * Plays maze rounds through simulated clicks, walking and shots, then checks kills, coins, pickups
 * and the countdown against what the running game holds. Each test builds its own TestGame and
 * disposes of it when the method ends, so no state passes between them. One test goes through the
 * menus and hands the round to MazeNewcomer, while the others start inside a round with
 * TestGame.InMazeRound. Waiting is done with RunUntil, which takes a condition, a limit and a text
 * that says what was awaited.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>A first round on a fresh profile, played with the keys and the mouse by someone who only takes a weapon and fires.</summary>
public sealed class MazeFirstRoundTests
{
    [Theory]
    [InlineData(Rooms.SmallMaze)]
    [InlineData(Rooms.FlatgrassScene)]
    public void A_new_player_who_takes_the_nearest_free_weapon_and_fires_at_the_bots_kills_and_is_paid(Rooms map)
    {
        using var game = TestGame.InMenu();
        game.WaitForMenu();
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
        // Just the kills that open the map; nothing is bought and the loadout is empty.
        game.Get<GameProperties>().MazeKillsAmount = game.Get<MazeMapsInfoSO>().Maps.First(info => info.RoomNumber == map).minKills;
        // The kills were set while the menu was already open, so its scene is loaded again to open
        // with them.
        Scenes.Load(MazeMenuScene.Name);
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens again");
        // The wait above could be met by the menu already open, which has the same scene name and
        // button, so another second is run before clicking.
        game.RunFor(1);
        game.Click("Start");
        game.RunFor(0.4f);
        game.Click(map.SceneName());
        game.Click("StartRound");
        game.RunUntil(() => Scenes.ActiveName == map.SceneName(), 10, "the round loads");
        game.RunToMazeFight();

        var player = new MazeNewcomer(game);
        // Play gets ten seconds more than the round lasts, so that the final screen is up when it
        // returns.
        player.Play(MazeRoundControllerImpl.RoundTime + 10);

        FinalScreenHolder screen = game.Get<FinalScreenHolder>();
        Assert.True(game.Get<FinalScreenControllerImpl>().IsShown);
        int kills = int.Parse(screen.Result.Text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(kills >= 5, $"{kills} kills and {player.KnockOuts} knock-outs\n{string.Join('\n', player.Log)}");
        // Read before leaving the final screen, because the pay is checked as the difference made
        // by going back to the menu.
        int before = game.Get<GameProperties>().MazeCoinsAmount;
        game.Click(screen.Menu);
        game.WaitForMenu();
        // A kill pays three coins, so 5 kills on a balance of 0 must give 15.
        Assert.Equal(before + 3 * kills, game.Get<GameProperties>().MazeCoinsAmount);
    }

    /// <summary>
    /// Taken from the mode's own list, so a map added there is tested without a change here.
    /// </summary>
    public static TheoryData<Rooms> Maps => [.. MazeRoundMode.Maps];

    [Theory]
    [MemberData(nameof(Maps))]
    public void Every_map_lays_two_free_guns_in_sight_of_the_start_and_lets_no_bot_or_pickup_come_up_near_it(Rooms map)
    {
        using var game = TestGame.InMazeRound(map);
        Vector3 start = game.Player.Object.Position, eye = game.Eye;
        game.RunFor(1);
        // A pickup counts when it is no reward, holds a main weapon, lies closer than 8 by
        // flattened positions, and no wall stands on the line from the player's eye to it.
        WeaponPickeable[] near =
        [
            .. Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>()
                .Where(pickup => !pickup.isReward && pickup.weapon!.weaponType == WeaponType.Main && Vector3.Distance(pickup.Object.Position.Flat(), start.Flat()) < 8)
                .Where(pickup => !Casts.Line(eye, pickup.Object.Position, out _, Tags.WallLayerMask)),
        ];
        Assert.True(near.Length >= 2, $"{near.Length} free guns in sight of the start");
        Assert.All(game.MazeSpawner.points, point =>
            Assert.True(Vector3.Distance(point.Position.Flat(), start.Flat()) >= RoomDesign.RoundStartClearance, $"{point.Position} is near the start"));
        // Assert.All passes on an empty collection, so a map with no loot out after the first
        // second also passes.
        Assert.All(game.MazeSpawner.Loot, loot => Assert.True(Vector3.Distance(loot.Object.Position.Flat(), start.Flat()) >= RoomDesign.RoundStartClearance));
    }

    [Fact]
    public void A_gun_taken_and_fired_in_the_countdown_starts_the_fight_and_the_countdown_panel_still_goes()
    {
        using var game = TestGame.InMazeRound(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        MazeGameCanvasHolder hud = game.Get<MazeGameCanvasHolder>();
        game.RunUntil(() => hud.StartRoundTimer.Active, 12, "the countdown panel shows");
        WeaponPickeable shotgun = Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>().First(pickup => pickup.weapon == Armoury.Shotgun.Data);
        game.WalkTo(shotgun.Object.Position, 1, 3);
        game.RunUntil(() => game.Weapons.weapon == Armoury.Shotgun.Data, 2, "the shotgun is taken");
        game.RunFor(0.6f);
        game.Press(MouseButton.Left);
        game.RunUntil(() => FightStarter.Instance.GameState == GameState.Fight, 1, "the room fights");
        // The shot moved the room to Fight, but the round keeps its own start, which has not come
        // yet.
        Assert.False(game.MazeRound.HasStarted);

        // Runs on to the round's own start; the panel must go then, even though the room was
        // fighting already.
        game.RunToMazeFight();
        game.Step();
        Assert.False(hud.StartRoundTimer.Active);
    }

    [Fact]
    public void A_bot_cut_apart_with_the_free_katana_is_a_kill_and_frees_its_place_among_the_living()
    {
        using var game = TestGame.InMazeRound(Rooms.SmallMaze);
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        WeaponPickeable katana = Scenes.Find("RoundWeapons")!.AllInChildren<WeaponPickeable>().First(pickup => pickup.weapon == Armoury.Katana.Data);
        game.WalkTo(katana.Object.Position, 1, 5);
        game.RunUntil(() => game.Weapons.weapon == Armoury.Katana.Data, 2, "the katana is taken");
        game.RunFor(0.6f);

        // Counted before the spawn, to give the later checks their base: with 4 alive, the new bot
        // makes 5, and once it is cut apart the count may be 4 at most.
        int alive = game.MazeSpawner.CurrentBotCount;
        FightObject bot = game.SpawnFighter("SamuraiPrefab", ahead: 2.4f);
        Assert.Equal(alive + 1, game.MazeSpawner.CurrentBotCount);
        game.TurnTo(bot.Collider.Bounds.Centre);
        game.Press(MouseButton.Left);
        game.RunUntil(() => !bot.Exists(), 2, "the bot is cut apart");
        Assert.Equal(1, game.MazeSpawner.Kills);
        Assert.Equal("1", game.Get<MazeGameCanvasHolder>().KillsCounter.Text);
        Assert.True(game.MazeSpawner.CurrentBotCount <= alive, $"{game.MazeSpawner.CurrentBotCount} counted alive of {alive} before");
    }
}
