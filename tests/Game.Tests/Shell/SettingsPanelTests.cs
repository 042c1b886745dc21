/*
 * Operates the settings panel and compares its labels with the mixer, the stored preferences and
 * the pages its links open. A test that needs stored preferences or special addresses puts them
 * into an Installation before starting the game on it. The privacy page is checked against the
 * panel's own row labels, so renaming a row also means editing that page. AssertOpenedShippedPage
 * is internal rather than private, which lets other test classes in the assembly use it.
 */
using System.Text.RegularExpressions;

namespace Wendlow.Games.Zentrova.Tests;

public sealed class SettingsPanelTests
{
    [Fact]
    public void Changes_take_effect_and_survive_a_kill_two_seconds_later()
    {
        using var installation = new Installation();
        // Receives only the preferences file as it stood while the first game was still running,
        // which is all that a killed game would leave behind.
        using var afterKill = new Installation();
        using (var game = installation.InMenu())
        {
            Assert.Equal(7f, Mixer.Volume);
            game.Click("OpenSettings");
            game.Click("Vibration/ToggleButton");
            game.Slide("Sensitivity", 0.379f);
            game.Slide("Volume", 0.25f);
            // The label cuts off rather than rounds: 0.379 shows as 37, not 38.
            Assert.Equal("37", game.TextOf("SensitivityValue"));
            Assert.False(game.Sees("AutoShootRow"));

            game.RunFor(2f);
            // The copy is made inside the using block; after it, Dispose would have had a chance
            // to save what the two seconds had not.
            File.Copy(installation.PathOf("preferences.json"), afterKill.PathOf("preferences.json"));
        }

        using var next = afterKill.InMenu();
        next.Click("OpenSettings");
        next.RunFor(0.5f);
        Assert.Equal("37", next.TextOf("SensitivityValue"));
        // A quarter on the slider comes out at about -40 decibels after the restart.
        Assert.Equal(-40f, Mixer.Volume, 0.1f);
        Assert.False(next.Get<GameProperties>().VibrationOn);
    }

    [Theory]
    [InlineData(0, "0", -80)]
    [InlineData(1e9, "100", 7)]
    public void A_stored_volume_is_shown_and_applied_within_the_sliders_range(double stored, string shown, float decibels)
    {
        using var installation = new Installation();
        File.WriteAllText(installation.PathOf("preferences.json"), $$"""{ "MasterVolumeField": {{stored}} }""");
        using var game = installation.InMenu();

        // The panel is never opened here, so both its label and the mixer must be set from the
        // stored value by the time the menu is up. A stored 1e9 is held to 100 and 7 decibels.
        Assert.Equal((shown, decibels), (game.Get<SettingsPanelReferenceHolder>().MasterVolumeText.Text, Mixer.Volume));
    }

    /// <summary>
    /// The cases are an empty address, a file address, an absolute path, a path that climbs out of
    /// its folder, and a plain page name with no such page. They lead to three different notices,
    /// and the browser must stay unused in each case.
    /// </summary>
    [Theory]
    [InlineData("", "This link has no address yet.")]
    [InlineData("file:///bin/sh", "Only http and https links can be opened.")]
    [InlineData("/bin/sh", "Only http and https links can be opened.")]
    [InlineData("../pages/terms.html", "Only http and https links can be opened.")]
    [InlineData("nowhere.html", "The page nowhere.html is missing from the game's folder.")]
    public void A_link_that_is_no_web_page_shows_a_notice_and_opens_nothing(string address, string notice)
    {
        using var installation = new Installation($$"""{ "addresses": { "termsOfService": "{{address}}" } }""");
        using var game = installation.InMenu();
        game.Click("OpenSettings");

        game.Click("Terms");

        game.RunUntil(() => game.Sees(notice), 1f);
        // The notice must also go away by itself, without a click.
        game.RunUntil(() => !game.Sees(notice), 5f);
        Assert.Empty(((PretendBrowser)game.Get<IBrowser>()).Pages);
    }

    [Theory]
    [InlineData("PrivacyPolicy", "privacy.html")]
    [InlineData("Terms", "terms.html")]
    public void The_privacy_and_terms_buttons_open_the_pages_that_ship_with_the_game(string button, string page)
    {
        using var installation = new Installation();
        using var game = installation.InMenu();
        game.Click("OpenSettings");

        game.Click(button);

        game.RunFor(0.5f);
        AssertOpenedShippedPage(game, page);
    }

    [Fact]
    public void The_privacy_page_names_each_setting_as_the_panel_shows_it()
    {
        // Wave mode is used because the expected rows include auto shoot, which the panel does not
        // show in the main menu.
        using var game = TestGame.InRoom(Rooms.WaveMode);
        game.Get<SettingsPanelController>().Show();
        game.RunFor(0.5f);

        string[] rows =
        [
            .. game.Get<SettingsPanelReferenceHolder>().Rt.Object.AllInChildren<UiImage>()
                .Where(row => row.Object.Name.EndsWith("Row", StringComparison.Ordinal))
                .Select(row => row.Object.InChildren<UiText>()!.Text.ToLowerInvariant()),
        ];
        string page = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "pages", "privacy.html"));
        // Captures the list in brackets after "Your settings". Without a match the group is empty,
        // the split gives one empty string, and the comparison below fails.
        Match named = Regex.Match(page, @"Your settings \(([^)]*)\)");

        Assert.Equal(["look sensitivity", "volume", "vibration", "auto shoot"], rows);
        Assert.Equal(rows, named.Groups[1].Value.Split(',', StringSplitOptions.TrimEntries));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(3840, 1080)]
    public void The_panel_waits_3000_units_to_the_left_and_comes_back_to_its_place_however_quickly_it_is_reopened(int width, int height)
    {
        // Declared before the game, so it is disposed after it and the size holds for the game's
        // whole life.
        using var size = new ScreenSize(width, height);
        using var game = TestGame.InMenu();
        UiRect panel = game.Get<SettingsPanelReferenceHolder>().Rt;
        var settings = game.Get<SettingsPanelController>();
        float hidden = panel.Position.X;

        settings.Show();
        game.RunFor(0.5f);
        float shown = panel.Position.X;
        game.Click("Settings/Close");
        // Reopens the panel 0.1 seconds into its closing slide. Were the slide to take the current
        // position as its resting place, the panel would end up somewhere else.
        game.RunFor(0.1f);
        settings.Show();
        game.RunFor(0.5f);
        float reopened = panel.Position.X;
        game.Click("Settings/Close");
        game.RunFor(0.5f);

        Assert.Equal(3000f, shown - hidden, 0.01f);
        Assert.Equal(shown, reopened, 0.01f);
        Assert.Equal(hidden, panel.Position.X, 0.01f);
    }

    internal static void AssertOpenedShippedPage(TestGame game, string page)
    {
        Uri opened = Assert.Single(((PretendBrowser)game.Get<IBrowser>()).Pages);
        Assert.True(opened.IsFile, opened.AbsoluteUri);
        Assert.Equal(page, Path.GetFileName(opened.LocalPath));
        Assert.Contains("<title>Zentrova", File.ReadAllText(opened.LocalPath), StringComparison.Ordinal);
        // The notices for links that fail contain "link" or "page" in lower case, so no text on
        // screen may hold either word.
        Assert.DoesNotContain(game.Texts(), text => text.Contains("link", StringComparison.Ordinal) || text.Contains("page", StringComparison.Ordinal));
    }
}
