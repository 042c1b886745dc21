/*
 * Checks that what the game shows fits the screen, can be read and can be reached, at many display
 * sizes. One test walks through the screens and gathers faults from Faults; two others damage a
 * file before the start and check that the notice about it covers nothing in the menu. The helpers
 * compare rectangles in screen pixels, so UiScreen.Arrange has to run before any are read. The
 * display size is shared by the whole process, and each test puts it back.
 */
namespace Wendlow.Games.Zentrova.Tests;

public class ScreenSizeTests
{
    /// <summary>The smallest type that still reads, in pixels from the top of a capital to the foot of a descender, less rounding.</summary>
    private const float SmallestPixels = 9.95f;

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(3840, 1080)]
    [InlineData(5120, 1440)]
    [InlineData(1080, 1920)]
    public void Every_screen_lies_whole_on_the_screen_with_its_controls_in_reach_and_its_type_big_enough_to_read(int width, int height)
    {
        // Display.Size outlives the game, so it is restored in the finally block even when a step
        // throws; otherwise later tests would run at this size.
        var before = Display.Size;
        Display.Size = new(width, height);
        // Faults are collected over all screens and asserted only at the end, so that one run
        // names every one of them.
        List<string> faults = [];
        try
        {
            using var game = TestGame.InMenu();
            Look("menu", "MenuCanvas");
            game.Click("OpenSettings");
            game.RunFor(0.6f);
            Look("settings", "Settings");
            game.Click("Settings/Close");
            game.RunFor(0.6f);
            game.Click("Play");
            game.RunFor(0.6f);
            Look("room choice", "RoomChoice");

            // The banner's height is set before it is displayed, so the HUD is judged with 60 of
            // its height taken up.
            game.Ads.Behaviour = game.Ads.Behaviour with { BannerHeight = 60f };
            game.Get<ZentrovaAdsManager>().DisplayBanner();
            game.EnterRoom(Rooms.FlatgrassScene);
            game.Wield(Armoury.BurstRifle);
            Look("hud", "PlayerCanvas");
            game.Tap(Display.Size * 0.4f);
            game.Step(2);
            Look("touch hud", "PlayerCanvas");
            game.Press(Key.W);

            var menu = game.Get<SpawnObjects>();
            // Inactive tabs are passed over, as a player could not open them.
            foreach (SpawnPanelTab tab in menu.tabs.Where(tab => tab.Object.Active))
            {
                game.OpenSpawnMenu((TabsName)tab.index);
                game.Step(10);
                Look($"{(TabsName)tab.index} tab", "SpawnMenu");
            }
            game.CloseSpawnMenu();

            game.Wield(Armoury.BurstRifle);
            game.Press(Key.I);
            game.RunFor(1.2f);
            game.Click("Scope/Marker");
            game.RunFor(0.3f);
            Look("inspection", "Inspection");
            game.Press(Key.I);
            game.RunFor(1f);

            game.Press(Key.Escape);
            game.RunFor(0.6f);
            Look("pause", "Settings");

            // AddRange runs the lazy sequence at once, so a screen is judged while it is showing
            // and not after the next one has opened.
            void Look(string screen, string front) => faults.AddRange(Faults(game.Ui(front)).Select(fault => $"{screen}: {fault}"));
        }
        finally
        {
            Display.Size = before;
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Sizes), MemberType = typeof(ScreenShapes))]
    public void The_notice_of_a_damaged_file_covers_nothing_of_the_main_menu(int width, int height)
    {
        // Declared first and so disposed last: the game ends, then the installation goes, and only
        // then does the display get its size back.
        using var size = new ScreenSize(width, height);
        using var installation = new Installation();
        // Has to be written before the game starts, for the notice to come up in the menu.
        File.WriteAllText(installation.PathOf("preferences.json"), "{ broken");
        using var game = installation.InMenu();
        game.RunUntil(() => game.Texts().Any(text => text.Contains("set aside", StringComparison.Ordinal)), 5);
        game.RunFor(0.5f);

        AssertTheNoticeCoversNothingOf(game, "MenuCanvas");
    }

    [Theory]
    [MemberData(nameof(ScreenShapes.Sizes), MemberType = typeof(ScreenShapes))]
    public void The_notice_of_a_damaged_file_covers_nothing_of_the_maze_menu(int width, int height)
    {
        using var size = new ScreenSize(width, height);
        using var installation = new Installation();
        // WriteAllText does not create missing folders, so the folder must be there first.
        Directory.CreateDirectory(installation.PathOf("maze-shop"));
        File.WriteAllText(installation.PathOf("maze-shop/maze-shop-data"), "{ broken");
        using var game = installation.InMenu();
        MazeMenuTests.OpenMazeMenu(game);
        game.RunUntil(() => game.Texts().Any(text => text.Contains("set aside", StringComparison.Ordinal)), 5);
        game.RunFor(0.5f);

        AssertTheNoticeCoversNothingOf(game, "MazeMenuCanvas");

        game.Click("Start");
        game.RunFor(0.6f);
        // Looked up again after the maze has started: the notice has to outlive the menu it first
        // appeared over and still lie on the screen.
        Rect notice = game.Ui("Notice").Rect.ScreenArea;
        Assert.True(Within(notice, new Rect(0f, 0f, Display.Width, Display.Height)), $"the notice, at {notice}, left with the menu");
    }

    private static void AssertTheNoticeCoversNothingOf(TestGame game, string canvas)
    {
        UiScreen.Arrange();
        var screen = new Rect(0f, 0f, Display.Width, Display.Height);
        Rect notice = game.Ui("Notice").Rect.ScreenArea;
        Assert.True(Within(notice, screen), $"the notice, at {notice}, leaves the screen");
        foreach (UiGraphic part in game.Ui(canvas).AllInChildren<UiGraphic>().Where(part => IsSeen(part) && part is not UiText { Text: "" }))
        {
            // Text counts by its letters, so the notice may lie over the blank part of a wide text
            // box without failing.
            Rect area = part is UiText text ? Glyphs(text) : part.Rect.ScreenArea;
            Assert.False(area.Overlaps(notice), $"the notice, at {notice}, covers {part.Object.Path} at {area}");
        }

        // Whether it is drawn where it can be seen, though it lie in a group of no size of its own.
        bool IsSeen(UiGraphic part) => part.IsRunning && part.Colour.A * part.Tint.A > 0f
            && part.Object.InParents<UiGroup>() is not { Alpha: <= 0f } && part.Rect.ScreenArea.Overlaps(screen);
    }

    /// <summary>What leaves the screen or its place, or is too small to read, anywhere; and what of the screen in front is out of reach.</summary>
    private static IEnumerable<string> Faults(SceneObject front)
    {
        UiScreen.Arrange();
        var screen = new Rect(0f, 0f, Display.Width, Display.Height);
        // A canvas nested in another is reached twice, once by itself and once through its parent;
        // Distinct keeps its faults from being reported double.
        foreach (UiGraphic graphic in UiScreen.Canvases.SelectMany(canvas => canvas.Object.AllInChildren<UiGraphic>()).Distinct())
        {
            if (!IsShown(graphic) || graphic is UiText { Text: "" })
                continue;

            Rect area = graphic is UiText text ? Glyphs(text) : graphic.Rect.ScreenArea;
            // Whatever fills the whole screen, such as a backdrop, is meant to run past the edges
            // and to lie under other things, so none of the checks below apply.
            if (area.Min.X <= 0f && area.Min.Y <= 0f && area.Max.X >= screen.Max.X && area.Max.Y >= screen.Max.Y)
                continue;
            if (!Within(area, screen))
                yield return $"{graphic.Object.Path} reaches past the screen's edge, to {area}";

            // Letters may stand out of their box by a fifth of their size. Type of size 20 at 1.5
            // pixels per unit gets 6 pixels, plus the one that Within allows.
            if (graphic is UiText fitted && !Within(area, fitted.Rect.ScreenArea.Grown(fitted.ShownSize * 0.2f * PixelsPerUnit(fitted.Rect))))
                yield return $"{graphic.Object.Path} \"{fitted.Text}\" overflows its place";
            if (graphic is UiText shown && shown.ShownSize * PixelsPerUnit(shown.Rect) < SmallestPixels)
                yield return $"{graphic.Object.Path} \"{shown.Text}\" is {shown.ShownSize * PixelsPerUnit(shown.Rect):0.0} pixels high";

            // The pattern with var matches everything, null too, and only names the result. A
            // control is reported when a pointer at its centre meets neither it nor something
            // inside it, unless what it meets reaches the screen's lower corner, as a full cover
            // does, or the centre is scrolled out of its list.
            if (graphic.CatchesPointer && graphic.Object.IsWithin(front) && UiScreen.ObjectAt(area.Centre) is var hit && hit?.IsWithin(graphic.Object) != true
                && hit?.Get<UiGraphic>()?.Rect.ScreenArea is not { Min: { X: <= 0f, Y: <= 0f } } && !IsScrolledAway(graphic, area.Centre))
                yield return $"{graphic.Object.Path} lies under {hit?.Path ?? "nothing"}";
        }
    }

    /// <summary>On an active object, not faded out, not parked off the screen, and not in a list or strip that it scrolls through.</summary>
    private static bool IsShown(UiGraphic graphic)
    {
        if (!graphic.IsRunning || graphic.Colour.A * graphic.Tint.A <= 0f)
            return false;
        var screen = new Rect(0f, 0f, Display.Width, Display.Height);
        // Walks up to the root, because one faded group or one parent parked off the screen hides
        // everything beneath it. A mask counts only on a parent: an object with a mask of its own
        // is still shown.
        for (SceneObject? above = graphic.Object; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Alpha: <= 0f } || (above != graphic.Object && above.Get<UiMask>() is not null))
                return false;
            if (above.Get<UiRect>() is { } rect && !rect.ScreenArea.Overlaps(screen))
                return false;
        }

        return true;
    }

    /// <summary>
    /// Without a scrolling parent the answer is false. Otherwise the point must lie outside the
    /// list's own area on the screen.
    /// </summary>
    private static bool IsScrolledAway(UiGraphic graphic, Vector2 point) =>
        graphic.Object.InParents<UiScroll>() is { } list && !list.Rect.ScreenArea.Contains(point);

    /// <summary>Where the letters are, rather than the whole rectangle that they sit in.</summary>
    private static Rect Glyphs(UiText text)
    {
        Rect area = text.Rect.Area;
        // Align is the share of the spare room that goes before the text. In a box 100 wide, text
        // 40 wide with an alignment of 0.5 starts 30 in.
        Vector2 corner = area.Min + (area.Size - text.TextSize) * text.Align;
        Vector2 from = text.Rect.LocalToScreen(corner), to = text.Rect.LocalToScreen(corner + text.TextSize);
        // Sorted by minimum and maximum, since a corner that is lower in local space need not be
        // lower on the screen.
        return Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
    }

    /// <summary>
    /// Measures how far apart two local points one unit from each other in height land on the
    /// screen, which takes in every scale above the rectangle.
    /// </summary>
    private static float PixelsPerUnit(UiRect rect) => Vector2.Distance(rect.LocalToScreen(Vector2.UnitY), rect.LocalToScreen(Vector2.Zero));

    /// <summary>
    /// Allows one pixel on each side for rounding: an edge at -1 still passes, one at -1.5 does
    /// not.
    /// </summary>
    private static bool Within(Rect area, Rect screen) =>
        area.Min.X >= screen.Min.X - 1f && area.Min.Y >= screen.Min.Y - 1f && area.Max.X <= screen.Max.X + 1f && area.Max.Y <= screen.Max.Y + 1f;
}
