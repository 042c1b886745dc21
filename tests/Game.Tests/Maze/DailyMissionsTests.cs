/*
 * Runs the game several times over one installation folder, so that each run reads what the last
 * one wrote, and works the missions screen by clicks and watched ads. The tests of rewards and
 * buttons start from OpenMissionsWithTheSecondDone, which leaves mission 1 ready to be collected
 * for 100 coins. A run has to be disposed before its file is read or edited or the next run
 * starts, because its writes may not be finished until then.
 */
using System.Text.Json.Nodes;

namespace Wendlow.Games.Zentrova.Tests;

/// <summary>The missions screen and file as a player meets them: rewards collected, tripled and kept, and ads that count.</summary>
public sealed class DailyMissionsTests : IDisposable
{
    private const string Missions = "daily-missions/daily-missions-data";

    private readonly Installation installation = new("""{ "remote": { "inter_ads_disabled": false }, "local": { "rewardedSeconds": 1 } }""");

    public void Dispose() => installation.Dispose();

    private static DailyMission[] Set(TestGame game) => game.Get<DailyMissionsDatabase>().Data!.missions;

    /// <summary>The maze menu with its missions screen open, the balance at 0 and the second mission done.</summary>
    private static void OpenMissionsWithTheSecondDone(TestGame game)
    {
        MazeMenuTests.OpenMazeMenu(game);
        // With the balance at 0, later checks read the reward alone. The mission is finished
        // before the screen opens, so the screen is built with its buttons ready.
        game.Get<GameProperties>().MazeCoinsAmount = 0;
        game.Get<DailyMissionsDatabase>().SetTargetValue(DailyMissionType.TakePartInRound, 1);
        game.Click("Missions");
        game.RunFor(0.4f);
    }

    /// <summary>
    /// Each change is a path and a JSON value, and a number in the path is an array index:
    /// missions/1/rewardCount=101 edits the second mission. That mission has already been collected
    /// when the edits are made, so a case that sets rewardCollected back to false would pay a
    /// second time if the file were accepted.
    /// </summary>
    [Theory]
    [InlineData("coinsCollected=2000000000")]
    [InlineData("missions/1/rewardCount=2000000000", "missions/1/rewardCollected=false")]
    [InlineData("missions/1/rewardCount=101", "missions/1/rewardCollected=false")]
    [InlineData("missions/0/rewardCount=1000000000", "missions/0/currentTargetValue=1", "missions/0/finished=true")]
    [InlineData("missions/2/currentTargetValue=25")]
    [InlineData("missions/2/currentTargetValue=-1")]
    [InlineData("lastMissionId=2147483646")]
    [InlineData("lastMissionId=-7")]
    [InlineData("missions/0/targetType=99")]
    [InlineData("missions/0/targetType=4")]
    [InlineData("missions/0/id=40")]
    [InlineData("missions/1/level=5")]
    [InlineData("missions/0/tripleReward=true", "missions/0/rewardCount=750")]
    [InlineData("missions/0/rewardCollected=true")]
    [InlineData("missions/2=null")]
    public void A_value_out_of_its_range_damages_the_file_and_neither_makes_nor_loses_coins(params string[] changes)
    {
        using (TestGame game = installation.InMenu())
        {
            OpenMissionsWithTheSecondDone(game);
            game.Click("Mission1/Collect");
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
        }
        JsonNode record = JsonNode.Parse(File.ReadAllText(installation.PathOf(Missions)))!;
        // The date lies far in the past, so the countdown checked below can only come from the
        // record that replaces this one.
        record["timeToRefresh"] = "2000-01-01_00-00-00";
        foreach (string change in changes)
        {
            string[] path = change.Split('=')[0].Split('/');
            // Stops one step short, because the last step is the one assigned to:
            // missions/1/rewardCount walks to missions and then to element 1. In missions/2=null
            // the last step is itself a number, so the whole entry is replaced.
            JsonNode parent = path[..^1].Aggregate(record, (node, step) => int.TryParse(step, out int index) ? node[index]! : node[step]!);
            JsonNode? value = JsonNode.Parse(change.Split('=')[1]);
            if (int.TryParse(path[^1], out int place))
                parent[place] = value;
            else
                parent[path[^1]] = value;
        }
        File.WriteAllText(installation.PathOf(Missions), record.ToJsonString());
        // Kept to show later that the file was set aside byte for byte and not written anew.
        byte[] spoilt = File.ReadAllBytes(installation.PathOf(Missions));

        using (TestGame game = installation.InMenu())
        {
            game.RunUntil(() => game.Sees("daily-missions-data is damaged and was set aside as daily-missions-data.damaged."), 10);
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.Equal([0, 1, 2], Set(game).Select(mission => mission.id));
            MazeMenuTests.OpenMazeMenu(game);
            game.Click("Missions");
            game.RunFor(1.2f);
            // The fresh missions are not done, so none of these clicks may pay or start a
            // tripling.
            for (int place = 0; place < 3; place++)
            {
                game.Click($"Mission{place}/Triple");
                game.Click($"Mission{place}/Collect");
            }
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
            // Eleven hours are accepted as well as twelve, because the countdown has already run a
            // little: 11:59:58 fits as 12:00:00 does.
            Assert.Matches("^1[12]:[0-5][0-9]:[0-5][0-9]$", game.Get<DailyMissionsScreenHolderMono>().Timer.Text);
        }
        Assert.Equal(spoilt, File.ReadAllBytes(installation.PathOf(Missions + ".damaged")));

        // The fresh set pays what it says, once.
        using (TestGame game = installation.InMenu())
        {
            OpenMissionsWithTheSecondDone(game);
            game.Click("Mission1/Collect");
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
        }
        // A plain restart must leave the 100 as it is, neither paying the collected reward again
        // nor taking it back.
        using (TestGame game = installation.InMenu())
            Assert.Equal(100, game.Get<GameProperties>().MazeCoinsAmount);
    }

    /// <summary>
    /// The ad raises the recorded reward from 100 to 300 before it is collected, and collecting
    /// pays the raised number. The next run must accept that record, although the cases above
    /// reject 101 for the same mission and a tripled 750 for one that is not done.
    /// </summary>
    [Fact]
    public void A_tripled_reward_is_paid_three_times_over_and_the_file_that_holds_it_is_kept()
    {
        using (TestGame game = installation.InMenu())
        {
            OpenMissionsWithTheSecondDone(game);
            game.Click("Mission1/Triple");
            game.WatchAd();
            Assert.Equal("300", game.TextOf("Mission1/Reward"));
            game.Click("Mission1/Collect");
            Assert.Equal(300, game.Get<GameProperties>().MazeCoinsAmount);
        }

        using (TestGame game = installation.InMenu())
        {
            Assert.Equal((1, 300, true, true), (Set(game)[1].id, Set(game)[1].rewardCount, Set(game)[1].tripleReward, Set(game)[1].rewardCollected));
            Assert.Equal(300, game.Get<GameProperties>().MazeCoinsAmount);
            Assert.False(File.Exists(installation.PathOf(Missions + ".damaged")));
        }
    }

    [Fact]
    public void The_buttons_of_a_mission_not_yet_done_are_gray_until_it_is()
    {
        using TestGame game = installation.InMenu();
        OpenMissionsWithTheSecondDone(game);
        Colour Face(string button) => game.Ui(button).Require<UiImage>().Colour;

        Assert.Equal((Theme.Muted, Theme.Muted), (Face("Mission0/Collect"), Face("Mission0/Triple")));
        Assert.Equal((Theme.Green, Theme.Purple), (Face("Mission1/Collect"), Face("Mission1/Triple")));

        game.Get<DailyMissionsDatabase>().SetTargetValue(DailyMissionType.StayAlive, 1);
        // The screen is closed and opened again before its colours are read, so the test does not
        // ask an open screen to follow the progress.
        game.Press(Key.Escape);
        game.RunFor(0.4f);
        game.Click("Missions");
        Assert.Equal((Theme.Green, Theme.Purple), (Face("Mission0/Collect"), Face("Mission0/Triple")));
        game.Click("Mission0/Triple");
        game.WatchAd();
        // A reward can be tripled once, so Triple turns gray after the ad while Collect stays
        // ready.
        Assert.Equal((Theme.Green, Theme.Muted), (Face("Mission0/Collect"), Face("Mission0/Triple")));
    }

    [Fact]
    public void Every_ad_watched_in_the_menu_or_in_a_round_counts_towards_watching_ads()
    {
        // Single also demands that the set holds exactly one mission for watching ads.
        static int Watched(TestGame game) => Assert.Single(Set(game), mission => mission.targetType == DailyMissionType.WatchAds).currentTargetValue;
        static void WatchBoth(TestGame game)
        {
            ZentrovaAdsManager ads = game.Get<ZentrovaAdsManager>();
            ads.ShowInterstitial("AFTER_WAVE");
            game.WatchAd();
            ads.ShowRewardedName("REVIVE", () => { });
            game.WatchAd();
        }

        using (TestGame game = installation.InMenu())
        {
            MazeMenuTests.OpenMazeMenu(game);
            // Two refreshes lead from ids 0 to 2 over 3 to 5 to the set 6 to 8, which holds the
            // mission for watching ads.
            game.Get<DailyMissionsControllerImpl>().Refresh();
            game.Get<DailyMissionsControllerImpl>().Refresh();
            Assert.Equal([6, 7, 8], Set(game).Select(mission => mission.id));
            WatchBoth(game);
            Assert.Equal(2, Watched(game));
            game.Get<DailyMissionsDatabase>().SaveNow();
        }

        using (TestGame game = TestGame.InMazeRound(Rooms.SmallMaze, installation.Folder))
        {
            // The saved count of 2 has to be loaded before the round's ads are added to it.
            game.RunUntil(() => game.Get<DailyMissionsDatabase>().IsLoaded, 1);
            WatchBoth(game);
            // Two ads in the menu and two in the round make 4, but the count stops at 3, where the
            // mission is finished.
            Assert.Equal((3, true), (Watched(game), Set(game)[1].finished));
        }
    }
}
