/*
 * Checks what the analytics layer sends, in which order and in which form. The queueing test feeds
 * two Recorder plugins directly, while the others run the game and read the events back through
 * Reported. Tests about several runs share one Installation, so what the first run stored is there
 * for the second.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Calls_wait_for_their_plugin_and_are_replayed_properties_first_behind_any_plugin_that_is_still_not_ready()
    {
        using var game = TestGame.Start();
        var (first, second) = (new Recorder(), new Recorder());
        PackageAnalytics package = AnalyticsFactory.Create(first, second);
        package.LogEvent("early");
        package.SetUserProperty("plain", "1");
        package.SetOnceUserProperty("once", "1");

        // With only the second plugin ready, a new event reaches it at once, but the three earlier
        // calls stay queued because the first plugin is still not ready.
        second.Initialized = true;
        package.LogEvent("middle");
        Assert.Equal(["middle"], second.Calls);

        // Readiness of the first plugin releases the queue to both. Properties go ahead of events
        // and "once" ahead of "plain", whatever the order of the calls; the second plugin
        // therefore gets "early" after "middle".
        first.Initialized = true;
        package.LogEvent("late");
        Assert.Equal(["once", "plain", "early", "middle", "late"], first.Calls);
        Assert.Equal(["middle", "once", "plain", "early", "late"], second.Calls);
    }

    [Fact]
    public void Milestones_are_counted_across_runs()
    {
        using var installation = new Installation();
        // The count goes from 3 to 6 over the two runs, so milestone 5 is passed in the second run
        // only, and milestone 1 is not reported again.
        for (int run = 0; run < 2; run++)
        {
            using var game = installation.InMenu();
            for (int i = 0; i < 3; i++)
                game.Get<AdsAnalytics>().InterstitialShown();
            Assert.Equal(run, game.Reported("Interstitial Shown 5").Count);
            Assert.Single(game.Reported("Interstitial Shown 1"));
            Assert.Empty(game.Reported("Interstitial Shown 2"));
        }
    }

    [Fact]
    public void Each_service_gets_an_event_in_its_own_form()
    {
        using var game = TestGame.InMenu();
        // 71 hours are two full days and 23 hours, which must be reported as 2 and not rounded to
        // 3.
        Clock.PassRealTime(TimeSpan.FromHours(71).TotalSeconds);

        game.Get<GameAnalytics>().ObjectSpawned("BarrelPrefab", "42", LockReasonType.Reward);
        game.Get<GameAnalytics>().SceneClearClicked(rewarded: true);
        // One character over the limit: the name is expected cut to 40 and in lower case.
        game.Get<CustomEvents>().LogEvent(new string('X', 41));

        // The product service keeps spaces in keys and "42" as text; the app service gets
        // lower-case keys and the number 42.
        Assert.Equal("""{"days since reg":2,"name":"Barrel","tabsName":"42","lockReasonType":"Reward"}""", Only("object_spawned", "product"));
        Assert.Equal("""{"days_since_reg":2,"name":"Barrel","tabsname":42,"lockreasontype":"Reward"}""", Only("object_spawned", "app"));
        Assert.Equal("""{"rewarded":"true","days_since_reg":2}""", Only("scene_clear_clicked", "app"));
        Assert.Equal("{}", Only(new string('x', 40), "app"));
        Assert.Empty(game.Reported("object_spawned", "social"));

        string Only(string name, string service) => Assert.Single(game.Reported(name, service)).GetRawText();
    }

    [Fact]
    public void The_source_of_an_installation_is_recorded_once()
    {
        using var installation = new Installation();
        foreach (string source in new[] { "poster", "radio" })
        {
            File.WriteAllText(
                installation.PathOf("services.json"), $$"""{ "local": { "conversionData": { "media_source": "{{source}}", "campaign": 5 } } }""");
            using var game = installation.InMenu();
            Assert.Equal(("poster", ""), (game.Get<GameProperties>().UtmAdNetwork, game.Get<GameProperties>().UtmCampaignName));
        }
    }

    /// <summary>
    /// A name can carry two suffixes: "BARREL PREFAB (1)" loses the bracketed number, PREFAB and
    /// the spaces before them.
    /// </summary>
    [Theory]
    [InlineData("BARREL PREFAB (1)", "BARREL")]
    [InlineData("SWORDPICKABLE", "SWORD")]
    [InlineData("CAR (12)", "CAR")]
    [InlineData("A)", "")]
    public void Placements_lose_their_suffixes(string name, string placement) => Assert.Equal(placement, PemblowEventNames.FilterPlacement(name));

    /// <summary>
    /// Keeps keys and event names in one list, so that the order between properties and events can
    /// be compared.
    /// </summary>
    private sealed class Recorder : PackageAnalyticsPlugin
    {
        public List<string> Calls { get; } = [];
        public bool Initialized { get; set; }

        /// <summary>
        /// Does nothing, which leaves the moment of readiness to the test.
        /// </summary>
        public void Initialize() { }

        public void SetUserProperty(string key, string value) => Calls.Add(key);

        public void SetOnceUserProperty(string key, string value) => Calls.Add(key);

        public void LogEvent(string eventName, EventParameters parameters) => Calls.Add(eventName);
    }
}
