/*
 * Covers the way from launch to menu, the values taken from the services file, and the quality
 * level that follows the drawing speed. The start-up tests write a services text into an
 * Installation, start a game on it and read back the settings, the log and the reported events.
 * The quality tests need no files: they feed picture times to Clock and run frames by hand, so the
 * thresholds can be met to the exact picture.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void A_fresh_start_shows_the_splash_then_the_menu_and_each_start_is_counted()
    {
        using var installation = new Installation();
        // Both runs use one installation, so the second must continue the stored count at 2.
        foreach (int run in new[] { 1, 2 })
        {
            using (var game = installation.Start())
            {
                Assert.True(game.Sees("Splash"));
                Assert.False(Display.VSync, "the run starts with vertical sync on");
                Assert.Equal(60, Display.TargetFrameRate);
                game.WaitForMenu();

                Assert.False(game.Sees("Splash"));
                Assert.True(game.Sees("PLAY"));
                // The latest game_start event is read for each of the two services, and its count
                // must equal the number of the run.
                foreach (string service in new[] { "product", "app" })
                    Assert.Equal(run, game.Reported("game_start", service)[^1].GetProperty("count").GetInt32());
                Assert.Single(game.Reported("First Launch"));
                Assert.Single(game.Reported("first_launch", "app"));
                Assert.Single(game.Reported("ab_test_ready", "app"));
            }
            // Read after the game is disposed, when the count must be in the file.
            Assert.Contains($"\"StartedSessionsCount\": {run}", File.ReadAllText(installation.PathOf("preferences.json")));
        }
    }

    [Fact]
    public void Start_up_reaches_the_menu_on_built_in_defaults_when_the_app_services_are_missing()
    {
        using var installation = new Installation("""{ "local": { "appServicesAvailable": false }, "remote": { "interstitial_gap": 7 } }""");
        using var game = installation.Start();

        game.ExpectError("could be resolved: Unavailable", () => game.WaitForMenu());

        // The file offers 7, yet 90 applies: without the app services the remote section is not
        // used at all.
        Assert.Equal(90, game.Get<RemoteConfig>().InterstitialAdInterval);
        Assert.Empty(game.Reported("game_start", "app"));
    }

    [Fact]
    public void Remote_values_override_key_by_key_and_fall_back_when_they_do_not_parse()
    {
        using var installation = new Installation("""
            { "remote": { "ads_disabled": "1", "ads_verbose_logs": " TRUE ", "interstitial_gap": -5, "idle_interstitial_gap": "abc",
                          "inter_ad_disabled": false } }
            """);
        using var game = installation.InMenu();
        var config = game.Get<RemoteConfig>();

        // "1" is no boolean, so ads_disabled stays false, while " TRUE " is accepted despite its
        // spaces and capitals. The key inter_ad_disabled is unknown, so its false changes nothing.
        Assert.Equal((false, true, true), (config.AdsDisabled, config.AdsVerboseLogs, config.InterstitialAdsDisabled));
        // -5 is taken as it stands, since any whole number parses; "abc" falls back to 45.
        Assert.Equal((-5, 45, "(none)"), (config.InterstitialAdInterval, config.IdleInterstitialAdInterval, config.TestVariantId));
        string[] warned = [.. installation.LogText.Split('\n').Where(line => line.Contains("services.json: "))];
        Assert.Equal(3, warned.Length);
        Assert.Contains("\"ads_disabled\" is neither true nor false", warned[0]);
        Assert.Contains("\"idle_interstitial_gap\" is no whole number", warned[1]);
        Assert.Contains("no remote value \"inter_ad_disabled\"", warned[2]);
    }

    /// <summary>
    /// In order: an empty file, an array instead of an object, JSON that breaks off, a value of the
    /// wrong type, a misspelt key and a section that is null.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{ "local": { "consentApplies": true""")]
    [InlineData("""{ "local": { "consentApplies": true, "adsFill": "often" } }""")]
    [InlineData("""{ "local": { "consentApplies": true, "adsFil": false } }""")]
    [InlineData("""{ "addresses": null }""")]
    public void A_damaged_services_file_is_reported_and_ignored(string text)
    {
        using var installation = new Installation(text);
        using var game = installation.InMenu();

        Assert.Contains("services.json in the data folder is damaged", installation.LogText);
        // The damaged file must be left as it was, so that its owner can still repair it.
        Assert.Equal(text, File.ReadAllText(installation.PathOf("services.json")));
    }

    [Fact]
    public void Quality_falls_with_slow_pictures_and_never_climbs_back_to_a_level_it_left()
    {
        using var game = TestGame.InMenu();
        Quality.Level = 2;
        // 130 frames are more than the 121 quick pictures that a climb takes.
        game.Step(130);
        Assert.Equal(3, Quality.Level);

        // Two game frames to a picture: 100 slow pictures are not enough, though they are 200 frames.
        DrawSlowly(100);
        Assert.Equal(3, Quality.Level);
        // With the 100 before, this makes 140 slow pictures, which passes the limit of 121.
        DrawSlowly(40);
        Assert.Equal(2, Quality.Level);
        // Far more than 121 quick frames, but level 3 was left for being too slow and must not be
        // tried again.
        game.Step(300);
        Assert.Equal(2, Quality.Level);

        static void DrawSlowly(int pictures)
        {
            for (int i = 0; i < pictures; i++)
            {
                Run.Frame();
                Run.Frame();
                Clock.CountPicture(1 / 30.0);
            }
        }
    }

    [Fact]
    public void Quality_counts_its_121_pictures_afresh_after_a_single_slow_one()
    {
        using var game = TestGame.InMenu();
        Quality.Level = 2;

        Draw(1, 50);
        // 120 quick pictures are one short of a climb, and the slow one that follows starts the
        // count again. Only the single picture after the second 120 makes 121 in a row.
        Draw(120, 60);
        Assert.Equal(2, Quality.Level);
        Draw(1, 50);
        Draw(120, 60);
        Assert.Equal(2, Quality.Level);
        Draw(1, 60);
        Assert.Equal(3, Quality.Level);

        // The way down has the same limit: 120 slow pictures change nothing and the 121st lowers
        // the level.
        Draw(120, 30);
        Assert.Equal(3, Quality.Level);
        Draw(1, 30);
        Assert.Equal(2, Quality.Level);

        static void Draw(int pictures, int rate)
        {
            for (int i = 0; i < pictures; i++)
            {
                // The picture is counted before the frame runs, and each picture has just one
                // frame, unlike in DrawSlowly above.
                Clock.CountPicture(1.0 / rate);
                Run.Frame();
            }
        }
    }
}
