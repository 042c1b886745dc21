/*
 * Checks when interstitials are let through and how failed ad loads are retried. Each test plays
 * in a room on an installation whose settings fix the gaps at 6, 2 and 12 seconds, lets game time
 * pass, and reads the shown ads back from the reported impressions.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class PacingTests : IDisposable
{
    private readonly Installation installation = new("""
        { "remote": { "inter_ads_disabled": false, "interstitial_gap": 6, "focus_interstitial_gap": 2, "idle_interstitial_gap": 12 } }
        """);

    public void Dispose() => installation.Dispose();

    [Fact]
    public void A_placement_gets_an_interstitial_only_after_the_gap_which_any_watched_ad_restarts()
    {
        using var game = EnterRoom();
        var pacing = game.Get<GameInterstitialPacing>();
        // 5.5 seconds fall short of the gap of 6; one more second passes it.
        game.RunFor(5.5f);
        Assert.False(pacing.TryShowInterstitial("SHOP_OPEN"));
        game.RunFor(1f);
        Assert.True(pacing.TryShowInterstitial("SHOP_OPEN"));
        game.WatchAd();
        Assert.False(pacing.TryShowInterstitial("SHOP_OPEN"));

        // 7 seconds would be enough for an interstitial, so the refusal below can only come from
        // the rewarded ad restarting the gap.
        game.RunFor(7f);
        game.Get<ZentrovaAdsManager>().ShowRewardedName("REFILL", () => { });
        game.WatchAd();
        Assert.False(pacing.TryShowInterstitial("SHOP_OPEN"));
        Assert.Equal(["SHOP_OPEN", "REFILL"], Placements(game));
    }

    [Fact]
    public void Coming_back_from_the_background_shows_one_after_its_own_gap()
    {
        using var game = EnterRoom();
        foreach (int expected in new[] { 0, 1 })
        {
            // The first return comes 1.2 seconds in, under the gap of 2, and the second at about
            // 2.4, over it.
            game.RunFor(1.2f);
            Run.SetPaused(true);
            Run.SetPaused(false);
            game.Step(3);
            Assert.Equal(expected, Placements(game).Count(placement => placement == "AFTER_SLEEP"));
        }
    }

    [Fact]
    public void Only_an_idle_player_is_shown_one_unasked()
    {
        using var game = EnterRoom();
        game.RunFor(9f);
        // The key press restarts the idle time: 10 seconds later it is still under 12, although 19
        // have passed in the room, and 3 more make it 13.
        game.Press(Key.W);
        game.RunFor(10f);
        Assert.Empty(Placements(game));

        game.RunFor(3f);
        Assert.Equal(["IDLE"], Placements(game));
    }

    [Fact]
    public void Failing_loads_are_retried_ever_more_slowly_until_the_network_comes_back()
    {
        using var game = EnterRoom();
        List<float> failures = [];
        game.Ads.Rewarded.LoadFailed += _ => failures.Add(Clock.Time);
        game.Ads.Behaviour = game.Ads.Behaviour with { AdsFill = false };
        game.Get<LocalNetwork>().Reachability = Reachability.NotReachable;
        game.Get<ZentrovaAdsManager>().ShowRewardedName("REFILL", () => { });
        // Watching uses up the ad that was already loaded, so the next one has to be fetched and
        // fails.
        game.WatchAd();
        game.Get<InterstitialPacingImpl>().OnApplicationPause(true);

        game.RunFor(20f);
        // Waits double from 1 to 8 seconds, which puts the fifth failure about 15 seconds after
        // the first; the next wait of 16 would end beyond the 20 run here. Failures at the same
        // moment give a wait of 0 and are dropped.
        Assert.Equal([1, 2, 4, 8], failures.Zip(failures.Skip(1), (before, after) => MathF.Round(after - before)).Where(wait => wait > 0f));

        game.Ads.Behaviour = game.Ads.Behaviour with { AdsFill = true };
        game.Get<LocalNetwork>().Reachability = Reachability.LocalNetwork;
        // Far less than what is left of the 16 second wait, so the load must have been started by
        // the network's return.
        game.RunUntil(game.Get<ZentrovaAdsManager>().RewardedIsLoaded, 1.5f);
    }

    private static string?[] Placements(TestGame game) => [.. game.Reported("Ad Impression").Select(ad => ad.GetProperty("placement").GetString())];

    /// <summary>
    /// The caller disposes the game, which has to happen before the installation's folder is
    /// deleted.
    /// </summary>
    private TestGame EnterRoom()
    {
        TestGame game = installation.InMenu();
        game.Get<SceneLoaderSingleton>().ChoseRoom(Rooms.FlatgrassScene);
        game.Step();
        return game;
    }
}
