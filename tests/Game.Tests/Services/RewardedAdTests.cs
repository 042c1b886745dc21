/*
 * Follows rewarded ads from the request to the reward, the reports and the return of the game to
 * its normal state. Most tests ask ZentrovaAdsManager for an ad with a callback, let time pass
 * while the card is up, then end it with WatchAd or SkipAd. The callback's effect, the clock
 * scale, the scene's objects and the reported events show the outcome.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class RewardedAdTests
{
    [Fact]
    public void An_ad_holds_the_game_outlives_a_scene_load_and_then_rewards_and_reports()
    {
        using var game = TestGame.InMenu();
        int rewards = 0;
        game.Get<ZentrovaAdsManager>().ShowRewardedForSpawningObject("Barrel Prefab (1)", () => rewards++);
        game.RunFor(0.5f);
        // The scene that asked for the ad goes away while the card is up; the card and the pending
        // reward must survive it.
        Scenes.Load(RoomsExtensions.MenuSceneIndex);
        game.RunFor(0.5f);
        Assert.Equal((0f, true, true, 0), (Clock.Scale, Mixer.Paused, PointerCapture.HasPanel, rewards));
        // The click is refused because the card lies over the menu's button, which proves that the
        // card takes the pointer.
        Assert.Contains("would land on 'LocalAd", Assert.Throws<InvalidOperationException>(() => game.Click("Play")).Message);

        game.WatchAd();

        Assert.Equal((1f, false, false, 1), (Clock.Scale, Mixer.Paused, PointerCapture.HasPanel, rewards));
        // Both placements come from "Barrel Prefab (1)" without its suffixes, but only the
        // impression carries the OBJECT_SPAWN prefix.
        Assert.Equal("BARREL", Assert.Single(game.Reported("rv_completed")).GetProperty("placement").GetString());
        Assert.Equal("OBJECT_SPAWN_BARREL", Assert.Single(game.Reported("Ad Impression")).GetProperty("placement").GetString());
        Assert.Equal(8, Assert.Single(game.Reported("ad_impression", "app")).GetPropertyCount());
        Assert.Single(game.Reported("ad revenue", "attribution"));
    }

    [Fact]
    public void The_cards_toys_tumble_while_paused_without_taking_the_screen_and_go_with_the_card()
    {
        using var game = TestGame.InRoom(Rooms.FlatgrassScene);
        Camera player = Camera.Main!;
        game.Get<ZentrovaAdsManager>().ShowRewardedName("TEST", () => { });
        game.RunFor(0.1f);
        Turntable toy = Scenes.Find<Turntable>()!;
        Quaternion before = toy.Object.Rotation;
        game.RunFor(0.5f);

        Camera shot = Scenes.Find<LiveShot>()!.camera;
        // The clock stands still and the player's camera stays the main one, yet the toy below has
        // turned, so it cannot depend on game time.
        Assert.Equal((0f, player), (Clock.Scale, Camera.Main));
        Assert.NotEqual(before, toy.Object.Rotation);
        // A view 13.7 wide has a half height of 13.7 / aspect / 2: at 4:3 that is 5.14 and wins,
        // while at 2:1 it is 3.43 and the minimum of 3.85 holds.
        Assert.Equal(MathF.Max(3.85f, 13.7f / Display.Aspect / 2f), shot.OrthographicSize, 3);
        // The toys are filmed beyond the player camera's far plane, so they cannot show up in the
        // room.
        Assert.True(Vector3.Distance(shot.Object.Position, player.Object.Position) > player.Far);

        game.SkipAd();
        game.Step(2);
        Assert.Equal((1f, player, null, null), (Clock.Scale, Camera.Main, Scenes.Find<LiveShot>(), Scenes.Find<Turntable>()));
    }

    [Fact]
    public void On_a_machine_that_draws_slowly_the_card_keeps_to_its_seconds_and_not_to_its_frames()
    {
        const double Picture = 0.25;
        const int FramesEach = 4;
        using var game = TestGame.InMenu();
        bool earned = false;
        game.Get<ZentrovaAdsManager>().ShowRewardedName("TEST", () => earned = true);
        game.RunUntil(() => Scenes.Find<AdCard>() is not null, 1);

        // A quarter of a second for each picture of four frames: the game runs at a quarter of its pace.
        int pictures = 0;
        // The cap of 100 pictures, 25 seconds, makes a card that never closes fail the test
        // instead of hanging it.
        for (; Scenes.Find<AdCard>() is not null && pictures < 100; pictures++)
        {
            // Tops up the four frames to a quarter of a second of real time, so the real clock
            // runs ahead of the frames.
            Clock.PassRealTime(Picture - FramesEach * Clock.FrameLength);
            game.StepPicture(FramesEach);
        }

        double seconds = game.Ads.Behaviour.RewardedSeconds + 0.6;
        Assert.True(earned);
        // The card can react only when a picture is made, hence the allowance of two pictures.
        // Counting frames instead of seconds would overshoot it by far.
        Assert.InRange(pictures * Picture, seconds, seconds + 2 * Picture);
    }

    [Fact]
    public void A_refused_second_request_leaves_the_earned_reward_alone_and_an_early_close_earns_none()
    {
        using var game = TestGame.InMenu();
        var ads = game.Get<ZentrovaAdsManager>();
        List<string> rewarded = [];
        List<bool> outcomes = [];
        ads.OnRewardedShownEvent += outcomes.Add;
        // Asks for another ad from inside the first one's reward, while that ad is still up.
        game.Ads.Rewarded.RewardEarned += () => ads.ShowRewardedName("second", () => rewarded.Add("second"));

        ads.ShowRewardedName("first", () => rewarded.Add("first"));
        game.WatchAd();
        game.RunUntil(ads.RewardedIsLoaded, 1f);
        ads.ShowRewardedName("third", () => rewarded.Add("third"));
        game.SkipAd();

        Assert.Equal(["first"], rewarded);
        // The refusal of "second" is told first, then the success of "first", and last the skipped
        // "third".
        Assert.Equal([false, true, false], outcomes);
        Assert.Equal(2, game.Reported("rv_completed").Count);
    }

    [Fact]
    public void A_reward_that_throws_does_not_block_later_ads()
    {
        using var game = TestGame.InMenu();
        var ads = game.Get<ZentrovaAdsManager>();
        ads.ShowRewardedName("broken", () => throw new InvalidOperationException("no such prize"));
        game.ExpectError("no such prize", game.WatchAd);

        // An ad that is loaded again within a second shows that the thrown exception did not leave
        // the manager stuck.
        game.RunUntil(ads.RewardedIsLoaded, 1f);
        ads.ShowRewardedName("next", () => { });
        game.WatchAd();
    }

    [Fact]
    public void With_ads_switched_off_rewards_are_free_and_interstitials_refused()
    {
        using var installation = new Installation("""{ "remote": { "ads_disabled": true, "inter_ads_disabled": false } }""");
        using var game = installation.Start();
        game.WaitForMenu(7f);
        (bool rewarded, bool? shown) = (false, null);

        game.Get<ZentrovaAdsManager>().ShowRewardedName("REVIVE", () => rewarded = true);
        // Starting from null tells a refusal from a callback that never came. No step follows, so
        // both answers must arrive within the calls themselves.
        game.Get<ZentrovaAdsManager>().ShowInterstitial("IDLE", result => shown = result);

        Assert.Equal((true, false), (rewarded, shown));
        Assert.Empty(game.Reported("rv_started"));
    }
}
