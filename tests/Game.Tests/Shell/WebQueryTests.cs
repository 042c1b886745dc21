/*
 * Runs the consent and test device queries against a local server that gives scripted answers, and
 * checks retries, stored results and the start-up that goes on meanwhile. Start puts a
 * PatientQueries in place of the game's query service; it passes the calls to the real one but
 * holds the game until the answer is in. Waits can thus be measured in game time, whatever the
 * speed of the machine. In the scripts, each null stands for one failed request, and answers are
 * used in order.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class WebQueryTests
{
    [Fact]
    public void The_consent_query_backs_off_after_failures_and_stores_the_answer()
    {
        using var server = new LoopbackServer(null, null, null, """{"status": true}""");
        // This address ends in a slash and the one in the next test does not; the request line
        // checked below must hold a single slash before getGDPRStatus.
        using var installation = new Installation($$"""{ "addresses": { "consentStatusHost": "{{server.Address}}/" } }""");
        using var game = Start(installation, out PatientQueries queries);

        game.RunUntil(() => GamePropertiesImpl.IsGdprApplicableStatic == GDPRStatus.Applies, 20f);

        // Three failures give three waits, each twice the one before. Together they take 14
        // seconds, within the 20 allowed above.
        Assert.Equal([2, 4, 8], queries.Waits);
        Assert.All(server.RequestLines, line => Assert.StartsWith("GET /getGDPRStatus ", line));
        Assert.Equal(RoomsExtensions.MenuScene, Scenes.ActiveName);
    }

    [Fact]
    public void A_late_answer_never_undoes_consent()
    {
        using var server = new LoopbackServer(null, """{"status": true}""");
        using var installation = new Installation($$"""{ "addresses": { "consentStatusHost": "{{server.Address}}" } }""");
        using var game = Start(installation, out _);
        game.RunFor(1f);

        // Set after one second, between the first failure and the retry two seconds later, so the
        // second answer arrives when consent is already given.
        GamePropertiesImpl.IsGdprApplicableStatic = GDPRStatus.Obtained;
        game.RunUntil(() => Scenes.Find<GdprMonoBehaviour>() is null, 3f);

        Assert.Equal(GDPRStatus.Obtained, GamePropertiesImpl.IsGdprApplicableStatic);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("[true]")]
    [InlineData("""{"status": "true"}""")]
    public void Junk_answers_store_nothing_are_not_asked_for_again_and_do_not_stop_start_up(string junk)
    {
        // Only two requests are expected, one per address. The third answer is spare, so that a
        // repeated request would be served and show up in the count.
        using var server = new LoopbackServer(junk, junk, junk);
        using var installation = new Installation($$"""
            { "addresses": { "consentStatusHost": "{{server.Address}}", "testDevices": "{{server.Address}}/devices" } }
            """);
        using var game = Start(installation, out _);

        game.WaitForMenu(12f);

        Assert.Equal(GDPRStatus.Unknown, game.Get<GameProperties>().GdprStatus);
        Assert.Empty(game.Get<TestDeviceList>().TestDeviceList);
        Assert.Equal(2, server.RequestLines.Count);
    }

    [Fact]
    public void The_test_devices_are_downloaded_after_a_failure()
    {
        using var server = new LoopbackServer(null, """["one", "two"]""");
        using var installation = new Installation($$"""{ "addresses": { "testDevices": "{{server.Address}}/devices" } }""");
        using var game = Start(installation, out _);

        game.WaitForMenu(4f);

        Assert.Equal(["one", "two"], game.Get<TestDeviceList>().TestDeviceList);
    }

    private static TestGame Start(Installation installation, out PatientQueries queries)
    {
        // One object serves as both the out value and the game's service, so the test sees the
        // times recorded during play.
        var patient = queries = new PatientQueries();
        return installation.StartWith<IWebQueries>(patient);
    }

    /// <summary>The real queries, but the game's clock stands still until the server has answered.</summary>
    private sealed class PatientQueries : IWebQueries
    {
        private readonly List<float> consentAsked = [];

        /// <summary>
        /// Subtracts each request time from the next: requests at 1, 3, 7 and 15 seconds give 2, 4
        /// and 8. Rounding removes the fraction of a frame by which a retry may be late.
        /// </summary>
        public int[] Waits => [.. consentAsked.Zip(consentAsked.Skip(1), (before, after) => (int)MathF.Round(after - before))];

        /// <summary>
        /// Built anew on each use from the running host's settings, because this object is created
        /// before the game and its host are started.
        /// </summary>
        private static WebQueries Real => new(Run.Host.Get<ServiceSettings>());

        public Task<WebAnswer> GetConsentStatus()
        {
            consentAsked.Add(Clock.Time);
            return Ask(Real.GetConsentStatus, Run.Host.Get<ServiceSettings>().Addresses.ConsentStatusHost);
        }

        public Task<WebAnswer> GetTestDevices() => Ask(Real.GetTestDevices, Run.Host.Get<ServiceSettings>().Addresses.TestDevices);

        /// <summary>
        /// Blocks the game's thread until the query is done and returns a finished task, so no
        /// frame passes meanwhile. Task.Run moves the query to a pool thread, where its
        /// continuations do not need the blocked one. With an empty address there is no server to
        /// wait for, and the query is called directly.
        /// </summary>
        private static Task<WebAnswer> Ask(Func<Task<WebAnswer>> query, string address) =>
            address == "" ? query() : Task.FromResult(Task.Run(query).GetAwaiter().GetResult());
    }
}
