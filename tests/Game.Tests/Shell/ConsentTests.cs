/*
 * Checks that start-up waits in the loader scene until consent is given, through either the game's
 * own pop-up or a form supplied by the consent service. Two tests set consentApplies in
 * services.json to bring up the pop-up; the third puts ServiceWithForm behind IConsentService and
 * decides itself when the form is dismissed.
 */
namespace Wendlow.Games.Zentrova.Tests;

public sealed class ConsentTests
{
    [Fact]
    public void The_pop_up_blocks_start_up_until_ticked_and_confirmed_and_never_returns()
    {
        using var installation = new Installation(
            """{ "local": { "consentApplies": true }, "addresses": { "privacyPolicy": "https://example.org/p" } }""");
        using (var game = installation.Start())
        {
            game.RunFor(30f);
            // None of these may let the player through: OK without a tick, a tick taken back by
            // the second Accept, OK again, and Escape.
            game.Click("OK");
            game.Click("Accept");
            game.Click("Accept");
            game.Click("OK");
            game.Press(Key.Escape);
            game.Click("PrivacyPolicy");
            game.RunFor(2f);
            Assert.Equal(RoomsExtensions.LoaderScene, Scenes.ActiveName);
            Assert.Equal("https://example.org/p", Assert.Single(((PretendBrowser)game.Get<IBrowser>()).Pages).AbsoluteUri);

            game.Click("Accept");
            game.Click("OK");
            game.WaitForMenu();
        }

        using var next = installation.InMenu();
        Assert.Equal(GDPRStatus.Obtained, next.Get<GameProperties>().GdprStatus);
        // Exactly one of each over both runs: Reported still holds the first run's events, and the
        // second run adds none.
        Assert.All(["GDPR Shown", "GDPR Accepted", "Privacy Policy Clicked"], name => Assert.Single(next.Reported(name)));
    }

    [Fact]
    public void The_pop_ups_link_opens_the_privacy_page_that_ships_with_the_game()
    {
        // With no privacyPolicy address configured, the link falls back to the shipped page.
        using var installation = new Installation("""{ "local": { "consentApplies": true } }""");
        using var game = installation.Start();
        game.RunUntil(() => game.Sees("PrivacyPolicy"), 30f);

        game.Click("PrivacyPolicy");

        game.RunFor(0.5f);
        SettingsPanelTests.AssertOpenedShippedPage(game, "privacy.html");
    }

    [Fact]
    public void A_service_with_a_form_of_its_own_is_preferred_and_waited_for()
    {
        var service = new ServiceWithForm();
        using var installation = new Installation();
        using var game = installation.StartWith<IConsentService>(service);
        game.RunFor(30f);
        Assert.Equal(RoomsExtensions.LoaderScene, Scenes.ActiveName);
        Assert.False(game.Sees("Consent"));

        // Dismiss is set only once Show has been called, so this line also fails if the form was
        // never shown. Null reports no error.
        service.Dismiss!(null);
        game.WaitForMenu();

        Assert.Equal(GDPRStatus.Obtained, game.Get<GameProperties>().GdprStatus);
        Assert.Single(game.Reported("GDPR Accepted"));
    }

    /// <summary>
    /// Plays both the service and its form. Update and LoadForm answer at once, while Show only
    /// keeps the callback, which holds start-up until the test calls it.
    /// </summary>
    private sealed class ServiceWithForm : IConsentService, IConsentForm
    {
        public bool IsConsentRequired => true;
        public bool IsFormAvailable => true;
        public Action<string?>? Dismiss { get; private set; }

        public void Update(bool underAge, Action<string?> updated) => updated(null);

        public void LoadForm(Action<IConsentForm?, string?> loaded) => loaded(this, null);

        public void Show(Action<string?> dismissed) => Dismiss = dismissed;
    }
}
