/*
 * Follows the maze menu from the main menu through ranks, map locks, shop, missions and the
 * first-run hint into a round. OpenMazeMenu is the common way in and can be used again after going
 * back to the main menu; kills or dates that the menu must act on as it opens are set before it.
 * Tests about what is kept run two games in turn on one installation, the first disposed of before
 * the second starts. Layout tests fix the screen size and compare the screen areas of buttons and
 * cards.
 */
namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The maze menu, reached from the main menu: ranks and their prizes, map locks, and the start of a round.</summary>
public sealed class MazeMenuTests : IDisposable
{
    private readonly Installation installation = new();

    public void Dispose() => installation.Dispose();

    /// <summary>
    /// Leaves the tutorial flags alone, so on a fresh profile the first-run hint is showing when
    /// this returns.
    /// </summary>
    internal static void OpenMazeMenu(TestGame game)
    {
        game.WaitForMenu();
        game.Click("Maze");
        game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Start"), 5, "the maze menu opens");
    }

    [Fact]
    public void Crossing_several_ranks_at_once_grants_each_prize_once_and_opens_the_map()
    {
        RankLevel[] ranks = MazeRanks.List.List;
        // The range ends before 5, so it takes ranks 1 to 4.
        int coinsOfRanks1To4 = ranks[1..5].Where(rank => rank.prize.type == RankPrizeType.Coins).Sum(rank => rank.prize.intValue);
        using (TestGame game = installation.InMenu())
        {
            GameProperties properties = game.Get<GameProperties>();
            // Short of rank 4 by just the kills of one rewarded ad: the menu opens on rank 3,
            // having crossed three ranks at once, and the ad then reaches rank 4 exactly.
            properties.MazeKillsAmount = ranks[4].value - MazeMainMenuControllerImpl.RewardedKills;
            OpenMazeMenu(game);
            // Read after the menu has opened, so it already holds the coins of ranks 1 to 3.
            int coinsBefore = properties.MazeCoinsAmount;
            Assert.Equal(3, properties.MazeLastRank);
            Assert.False(game.Get<MazeMainMenuHolderMono>().Panels[2].ChoseRoom.Interactable);

            game.Click("Start");
            game.RunFor(0.4f);
            game.Click("AddKills");
            game.WatchAd();

            Assert.Equal(4, properties.MazeLastRank);
            Assert.Equal(2, properties.MazeLastMapOpened);
            Assert.True(game.Get<MazeMainMenuHolderMono>().Panels[2].ChoseRoom.Interactable);
            // Rank 4 opens a map and pays no coins, so the balance does not move, and the next
            // check shows that the earlier ranks paid once each.
            Assert.Equal(coinsBefore, properties.MazeCoinsAmount);
            Assert.Equal(coinsOfRanks1To4, properties.MazeCoinsAmount);
            Assert.True(game.Get<MatchWeaponsRecord>().Data.IsAvailable(Armoury.Katana.Data.Name));
            Assert.Equal("RANK 4: HUNTER", game.Get<MazeMainMenuHolderMono>().RankName.Text);
        }

        // The kills are still past those ranks in a new game, so prizes paid again on opening
        // would show as a larger balance.
        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            Assert.Equal(coinsOfRanks1To4, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.Equal(4, game.Get<GameProperties>().MazeLastRank);
        }
    }

    /// <summary>
    /// An offset of 0 puts the kills right on a rank's threshold and -1 one kill below it, where a
    /// wrong comparison would show.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(1, 0)]
    [InlineData(4, -1)]
    [InlineData(4, 0)]
    [InlineData(17, 0)]
    [InlineData(28, -1)]
    [InlineData(28, 0)]
    public void A_map_opens_exactly_when_the_level_on_its_lock_is_reached(int rank, int offset)
    {
        using TestGame game = installation.InMenu();
        game.Get<GameProperties>().MazeKillsAmount = MazeRanks.List.List[rank].value + offset;
        OpenMazeMenu(game);

        Assert.All(game.Get<MazeMainMenuHolderMono>().Panels, panel =>
        {
            // The lock reads as the level held over the level needed, so a text such as 3/5 LV
            // gives 3 and 5, and the map must be closed. The text is read on open maps too, where
            // it is hidden.
            int[] level = [.. panel.Progress.Text.Replace(" LV", "", StringComparison.Ordinal).Split('/').Select(int.Parse)];
            Assert.Equal(level[0] >= level[1], panel.ChoseRoom.Interactable);
            Assert.Equal(!panel.ChoseRoom.Interactable, panel.Progress.Object.Active);
        });
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void The_five_maps_stand_in_a_row_of_three_over_a_row_of_two_each_whole_in_the_map_choice(int width, int height)
    {
        // Declared before the game and so disposed of after it, which keeps the size in force for
        // the game's whole life.
        using var size = new ScreenSize(width, height);
        using TestGame game = installation.InMenu();
        OpenMazeMenu(game);
        game.Click("Start");
        game.RunFor(0.4f);
        MazeMainMenuHolderMono holder = game.Get<MazeMainMenuHolderMono>();
        // Areas are only worth reading after a layout pass, so one is run by hand here.
        UiScreen.Arrange();

        // Only children that hold a map item are counted, so anything else in a row does not
        // disturb the numbers.
        Assert.Equal([3, 2], holder.HorizontalLayoutGroups.Select(row => row.Object.Children.Count(child => child.Get<MazeMapItemHolderMono>() is not null)));
        Rect[] cards = [.. holder.Panels.Select(panel => panel.ChoseRoom.Rect.ScreenArea)];
        Rect view = game.Ui("RoomChoice/Maps").Rect.ScreenArea;
        Assert.All(cards, card => Assert.True(view.Contains(card.Min) && view.Contains(card.Max), $"{card} leaves {view}"));
        // A card always overlaps itself, so exactly one overlap means that it touches no other
        // card.
        Assert.All(cards, card => Assert.Single(cards, other => other.Overlaps(card)));
        // The screen's Y grows upwards: the lower edge of the first card must lie above the upper
        // edge of the fourth, which begins the second row.
        Assert.True(cards[0].Min.Y > cards[3].Max.Y, "the first row stands over the second");
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void In_development_the_wrench_stands_clear_of_every_button_of_the_menu_the_map_choice_and_the_shop(int width, int height)
    {
        using var size = new ScreenSize(width, height);
        using TestGame game = TestGame.InMenu(installation.Folder, development: true);
        OpenMazeMenu(game);
        UiButton wrench = game.Ui("DevPanelButton").Require<UiButton>();
        AssertClear(wrench);
        game.Click("Start");
        game.RunFor(0.4f);
        AssertClear(wrench);
        game.Click("MapsBack");
        game.RunFor(0.4f);
        game.Click("Shop");
        game.RunFor(0.4f);
        AssertClear(wrench);
        game.Click("ShopBack");
        game.RunFor(0.4f);
        game.Click("DevPanelButton");
        // Back in the menu after all the screens, the wrench must still take a click and open its
        // panel.
        Assert.True(game.Sees("DevKills"));
    }

    /// <summary>Where the button is on the screen, no other button is.</summary>
    private static void AssertClear(UiButton button)
    {
        UiScreen.Arrange();
        var screen = new Rect(0f, 0f, Display.Width, Display.Height);
        Rect area = button.Rect.ScreenArea;
        // A button that is not running or lies off the screen covers nothing, so the check ends
        // there without asserting.
        if (!button.IsRunning || !area.Overlaps(screen))
            return;
        // Searches every canvas, as buttons on different canvases can still cover each other.
        // Those not running or outside the screen are left out.
        IEnumerable<UiButton> others = UiScreen.Canvases.SelectMany(canvas => canvas.Object.AllInChildren<UiButton>())
            .Where(other => other != button && other.IsRunning && other.Rect.ScreenArea.Overlaps(screen));
        // The paths are listed in place of the buttons so that a failure names what overlaps.
        Assert.Empty(others.Where(other => other.Rect.ScreenArea.Overlaps(area)).Select(other => other.Object.Path));
    }

    /// <summary>
    /// Seven maps fill rows of 4 and 3, and eight fill two rows of 4; up to six keep three to a
    /// row, even if a single map leaves the row short.
    /// </summary>
    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 4)]
    public void Up_to_six_maps_fill_rows_of_three_and_more_fill_two_rows(int maps, int perRow) =>
        Assert.Equal(perRow, MazeMainMenuFactoryImpl.PerRow(maps));

    [Fact]
    public void A_chosen_open_map_starts_its_round_and_back_returns_to_the_main_menu()
    {
        using TestGame game = installation.InMenu();
        // Enough kills for the map chosen below to be open.
        game.Get<GameProperties>().MazeKillsAmount = MazeRanks.List.List[29].value;
        OpenMazeMenu(game);
        game.Click("Back");
        game.WaitForMenu();
        // Merely visiting the maze menu must not leave the round mode on once the player is back
        // in the main menu.
        Assert.False(MazeRoundMode.IsOn);

        OpenMazeMenu(game);
        game.Click("Start");
        game.RunFor(0.4f);
        game.Click(Rooms.BigCityWinter.SceneName());
        game.Click("StartRound");
        game.RunUntil(() => Scenes.ActiveName == Rooms.BigCityWinter.SceneName(), 10, "the round loads");
        Assert.Equal(MazeMapType.Boss, game.Get<MazeMatchBotsHandler>().Map);
        Assert.True(MazeRoundMode.IsOn);
    }

    [Fact]
    public void Opening_the_maze_menu_reports_it_once_and_starting_a_round_reports_the_map_chosen()
    {
        using TestGame game = installation.InMenu();
        // The main menu may have been reported already while the game started, so later counts are
        // compared with this one.
        int menus = game.Reported("main_menu").Count;
        OpenMazeMenu(game);
        Assert.Equal(menus + 1, game.Reported("main_menu").Count);

        game.Click("Start");
        game.RunFor(0.4f);
        // No map is clicked first, so the round starts on the menu's initial choice, the small
        // maze, and that is the name the report must carry.
        game.Click("StartRound");
        game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the round loads");
        game.RunFor(0.6f);
        System.Text.Json.JsonElement map = Assert.Single(game.Reported("map_selected"));
        Assert.Equal(Rooms.SmallMaze.SceneName(), map.GetProperty("mapName").GetString());
        Assert.Equal(0, map.GetProperty("days since reg").GetInt32());
        // Loading the round must not report a menu again.
        Assert.Equal(menus + 1, game.Reported("main_menu").Count);
        Assert.NotNull(Scenes.Find<MazeBotSpawner>());
    }

    [Fact]
    public void A_bot_bought_for_the_exact_balance_leaves_nothing_and_is_met_on_its_map_while_a_coin_short_opens_the_coins_tab()
    {
        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            MazeShopHolderMono shop = game.Get<MazeShopHolderMono>();
            MazeShopSimpleProductHolderMono card = shop.Cards.First(card => card.Category == MazeShopCategory.Nextbot);
            GameProperties properties = game.Get<GameProperties>();
            // One coin short, so the shop must turn to its coins without a confirmation and leave
            // the balance as it is.
            properties.MazeCoinsAmount = card.Info.price - 1;
            game.Click("Shop");
            game.RunFor(0.4f);
            game.Click("SkinsTab");
            game.Click(card.BuyButton);
            Assert.False(shop.ConfirmPurchasedHolderMono.Popup.Active);
            Assert.True(shop.GoldContent.Object.Active);
            Assert.Equal(card.Info.price - 1, properties.MazeCoinsAmount);

            properties.MazeCoinsAmount = card.Info.price;
            game.Click("SkinsTab");
            game.Click(card.BuyButton);
            Assert.True(shop.ConfirmPurchasedHolderMono.Popup.Active);
            game.Click("Yes");
            Assert.Equal(0, properties.MazeCoinsAmount);
            Assert.Equal("0", shop.CoinsCounter.Text);
            Assert.True(card.Owned.Active);
            // A click on a card already owned must not offer it again.
            game.Click(card.BuyButton);
            Assert.False(shop.ConfirmPurchasedHolderMono.Popup.Active);
        }

        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            // Single also proves that the shop's record holds just the one bot bought.
            string bought = game.Get<MazeShopDatabase>().Data!.nextbots.Single();
            Assert.Equal(0, game.Get<GameProperties>().MazeCoinsAmount);
            game.Click("Start");
            game.RunFor(0.4f);
            game.Click("StartRound");
            game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the round loads");
            // The record holds an id while the round holds objects, so the id is first looked up
            // in the list of bots and then compared by the name of its object.
            Assert.Contains(game.Get<MazeMatchBotsHandler>().GetBots(), bot => bot.Object.Name == MazeLists.Bots.Nextbots.Single(info => info.id == bought).spawnableObject.Object.Name);
        }
    }

    [Fact]
    public void A_mission_reward_is_paid_once_and_its_collection_is_in_the_file_at_once()
    {
        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            game.Click("Start");
            game.RunFor(0.4f);
            // Starting a round is enough to make the mission collected below ready; the round need
            // not be finished.
            game.Click("StartRound");
            game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the round loads");
            // Clears whatever the ranks or the round paid, so the 100 checked later can come only
            // from the mission.
            game.Get<GameProperties>().MazeCoinsAmount = 0;
            Scenes.Load(MazeMenuScene.Name);
            game.RunUntil(() => Scenes.ActiveName == MazeMenuScene.Name && game.Sees("Missions"), 10, "the maze menu opens again");
            game.Click("Missions");
            game.Click("Mission1/Collect");
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
            // Waits for the records to be written, so the file is read while the game still runs
            // and the collection does not depend on a clean exit.
            game.Get<DailyMissionsDataLoader>().Finish();
            Assert.Contains("\"rewardCollected\":true", File.ReadAllText(installation.PathOf("daily-missions/daily-missions-data")));
        }

        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            game.Click("Missions");
            // In the next game the button is gone and the balance is still 100, so the reward
            // cannot be collected twice.
            Assert.False(game.Get<DailyMissionsScreenHolderMono>().MissionsPanels[1].CollectButton.Object.Active);
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
        }
    }

    [Fact]
    public void A_set_whose_time_is_up_is_drawn_anew_and_the_timer_shows_the_new_span()
    {
        using (TestGame game = installation.InMenu())
        {
            // A time long past, set before the menu opens, makes the current set out of date on
            // opening.
            game.Get<DailyMissionsDatabase>().Data!.timeToRefresh = "2000-01-01_00-00-00";
            OpenMazeMenu(game);
            Assert.Equal([3, 4, 5], game.Get<DailyMissionsDatabase>().Data!.missions.Select(mission => mission.id));
            // The hours may read 12 or 11, since a span of twelve hours drops from 12:00:00 to
            // 11:59:59 after one second.
            Assert.Matches("^1[12]:[0-5][0-9]:[0-5][0-9]$", game.Get<DailyMissionsScreenHolderMono>().Timer.Text);
        }
        // Read after the game is disposed of, to show that the new time has replaced the old one
        // in the file too.
        Assert.DoesNotContain("2000-01-01", File.ReadAllText(installation.PathOf("daily-missions/daily-missions-data")));
    }

    [Fact]
    public void Two_taps_of_the_first_run_hint_start_the_small_maze_and_the_hint_never_returns()
    {
        // Looks the hint up in the game passed in, because the test runs two games and each has
        // its own.
        MazeTutorialSettings Hint(TestGame game) => game.Get<MazeTutorialSettings>();
        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            // This flag is separate from MazeTutorialCompleted, which turns true only when the
            // round is started below.
            Assert.True(game.Get<GameProperties>().TutorialCompleted);
            Assert.Equal([true, false], Hint(game).Steps.Select(step => step.Active));
            game.Click("Start");
            // The first tap moves the hint on to its second step, and the second tap, on
            // StartRound, ends it.
            Assert.Equal([false, true], Hint(game).Steps.Select(step => step.Active));
            game.RunFor(0.4f);
            game.Click("StartRound");
            Assert.True(game.Get<GameProperties>().MazeTutorialCompleted);
            game.RunUntil(() => Scenes.ActiveName == Rooms.SmallMaze.SceneName(), 10, "the small maze loads");
        }

        using (TestGame game = installation.InMenu())
        {
            OpenMazeMenu(game);
            Assert.All(Hint(game).Steps, step => Assert.False(step.Active));
        }
    }

    [Fact]
    public void A_round_counts_its_kills_and_a_survival_towards_the_missions()
    {
        using TestGame game = TestGame.InMazeRound(Rooms.SmallMaze, installation.Folder);
        // The round must also count as survived, so the player must not die while the bots are
        // awaited.
        game.Stats.isInvulnerability = true;
        game.RunToMazeFight();
        game.RunUntil(() => game.MazeSpawner.CurrentBotCount >= 3, 30, "enough bots stand");
        // The list is made before the first blow, so that the deaths cannot change the collection
        // while it is being walked through.
        foreach (FightObject bot in game.Factory.EnemyFightObject.Where(bot => bot.Exists() && bot.Damageable.IsAlive).Take(3).ToList())
            bot.Damageable.Damage(1e6f, DeathFrom.Player);
        // Ends the round by its clock instead of playing it out; the time run next lets the end be
        // handled and counted.
        game.MazeRound.Time = 0;
        game.RunFor(2.5f);

        DailyMission[] missions = game.Get<DailyMissionsDatabase>().Data!.missions;
        // One survival completes the first mission, while the third has counted the three kills.
        Assert.Equal((1, true), (missions[0].currentTargetValue, missions[0].finished));
        Assert.Equal(3, missions[2].currentTargetValue);
    }
}
