/*
 * Drives the UI through a stepped engine run, with no person at the controls. Each test hangs
 * boxes under one shared canvas, feeds touches or mouse moves through InputFeed, steps the run,
 * and then reads the widgets' state or the vertices painted into a DrawList. Box builds what is
 * looked at and Swipe plays a whole press, move and release. Expected lengths mix canvas units and
 * display pixels, so many numbers hold only at the usual display size, which Dispose puts back.
 */
namespace Wendlow.Engine.Tests;

public sealed class UiTests : IDisposable
{
    private readonly EngineRun _run = new();
    /// <summary>
    /// Field initializers run from top to bottom, so the engine run already exists when the canvas
    /// is created in it.
    /// </summary>
    private readonly SceneObject _canvas = Scenes.Create("Canvas").Add(new UiCanvas()).Object;

    public void Dispose()
    {
        // The display size is static and would otherwise leak from the sized cases into whichever
        // test runs next.
        Display.Size = new Vector2(1280f, 720f);
        _run.Dispose();
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    [InlineData(5120, 1440)]
    [InlineData(7680, 1080)]
    [InlineData(1080, 1920)]
    public void A_full_screen_panel_holds_a_whole_1920_by_1080_layout_and_parks_out_of_sight(int width, int height)
    {
        Display.Size = new Vector2(width, height);
        // A size of zero adds nothing to the stretched anchors set next, so the panel spans the
        // whole canvas.
        UiRect panel = Box(_canvas, 0f, 0f).Rect;
        (panel.AnchorMin, panel.AnchorMax) = (Vector2.Zero, Vector2.One);
        Assert.True(Vector2.Distance(Display.Size, panel.ScreenArea.Max) < 0.1f);
        // Whatever the shape of the display, neither side may be shorter than the reference. A
        // 1024 by 768 display under one uniform scale can show 1920 units across only at 1024 /
        // 1920 = 0.533, which leaves 768 / 0.533 = 1440 units of height, more than the 1080
        // needed.
        Assert.True(panel.Extent.X >= UiCanvas.Reference.X - 0.1f && panel.Extent.Y >= UiCanvas.Reference.Y - 0.1f, $"{panel.Extent}");

        panel.Position = new Vector2(-panel.OutOfSight, 0f);
        Assert.False(panel.ScreenArea.Overlaps(UiScreen.SafeArea));
        // The distance is read again while the panel is parked on the left, so it has to be enough
        // from there too.
        panel.Position = new Vector2(panel.OutOfSight, 0f);
        Assert.False(panel.ScreenArea.Overlaps(UiScreen.SafeArea));
    }

    [Fact]
    public void A_click_needs_press_and_release_on_an_enabled_uncovered_button()
    {
        int clicks = 0;
        UiButton button = Box(_canvas, 200f, 100f).Add(new UiButton());
        button.Clicked.Listen(() => clicks++);
        Vector2 middle = Display.Size / 2f;

        // The only swipe that may count. The next two have just one end on the button, because the
        // point (1, 1) lies in a corner of the display.
        Swipe(middle, middle);
        Swipe(middle, Vector2.One);
        Swipe(Vector2.One, middle);
        button.Interactable = false;
        Swipe(middle, middle);
        // Enabled again, so that only the cover added next can stop the last swipe.
        button.Interactable = true;
        // The box is smaller than the button but lies over its middle on a canvas with a higher
        // sort order, and its image catches the pointer there.
        Box(Scenes.Create("Front").Add(new UiCanvas { SortOrder = 1 }).Object, 50f, 50f);
        Swipe(middle, middle);

        Assert.Equal(1, clicks);
        Assert.Equal(ControlState.Normal, button.State);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_without_clicking_and_its_mask_hides_rows_from_the_pointer()
    {
        SceneObject view = Box(_canvas, 300f, 300f);
        UiRect content = view.Add(new UiMask()).Object.AddChild("Content").Add(new UiStack { Vertical = true, FitsContent = true }).Rect;
        // Hung from the top, the content grows downwards as rows are added, and offset 0 shows the
        // first row.
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.Top;
        UiScroll scroll = view.Add(new UiScroll { Content = content });
        // Ten rows of 100 units make 1000 units of content in a view of 300. A click on any row
        // fails the test, though the drag below starts on one.
        for (int i = 0; i < 10; i++)
            Box(content.Object, 300f, 100f).Add(new UiButton()).Clicked.Listen(() => Assert.Fail());

        _run.Step();
        // Row 5 has its centre 550 units below the top, outside the 300 that the mask shows, so
        // the pointer must find nothing there.
        Assert.Null(UiScreen.ObjectAt(content.Object.Children[5].Rect.ScreenArea.Centre));
        Swipe(Display.Size / 2f, Display.Size / 2f + new Vector2(0f, 20f));
        // On a display 1280 pixels wide a pixel is 1.5 canvas units, so the drag of 20 pixels
        // moves the list by at least 30.
        Assert.True(scroll.Offset >= 30f);
        InputFeed.MouseMove(Display.Size / 2f, Vector2.Zero);
        InputFeed.Wheel(new Vector2(0f, -50f));
        _run.RunFor(1f);
        // The wheel asks for far more than there is, and the list stops at its end: 1000 of
        // content less 300 of view.
        Assert.Equal(700f, scroll.Offset);
    }

    [Fact]
    public void A_slider_reports_only_changes_and_two_fingers_work_two_sliders()
    {
        List<float> heard = [];
        UiSlider upper = Box(_canvas, 600f, 60f).Add(new UiSlider { Max = 10f, WholeNumbers = true });
        UiSlider lower = Box(_canvas, 600f, 60f).Add(new UiSlider());
        // Both sliders start in the middle, and without this shift the two fingers would land on
        // the same spot.
        upper.Rect.Position = new Vector2(0f, 200f);
        upper.Changed.Listen(heard.Add);
        // Only two of these are heard: 0 is the value already held, 3 is a change, 3.2 rounds to 3
        // again, and NaN is taken as 0.
        foreach (float value in new[] { 0f, 3f, 3.2f, float.NaN })
            upper.Value = value;

        _run.Step();
        InputFeed.FingerDown(1, upper.Rect.ScreenPosition);
        InputFeed.FingerDown(2, lower.Rect.ScreenPosition);
        // Fed before any step has seen the finger go down, yet the press must still be heard as 5,
        // half of 10, before the move past the right end gives 10.
        InputFeed.FingerMove(1, Display.Size);
        _run.Step(3);

        Assert.Equal([3f, 0f, 5f, 10f], heard);
        Assert.Equal(0.5f, lower.Value, 0.01f);
    }

    [Fact]
    public void Text_hides_its_tags_wraps_and_shrinks_to_fit()
    {
        UiText text = Box(_canvas, 200f, 90f).Add(new UiText { Text = "several words of plain text here", Size = 40f });
        Vector2 oneLine = text.TextSize;
        text.Text = "several <color=#FF0000>words</color> of plain text here";
        // Tags take no room, so the coloured text measures the same as the plain one.
        Assert.Equal(oneLine, text.TextSize);

        text.Wraps = true;
        Assert.True(text.TextSize is { X: <= 200f, Y: > 90f });
        text.MinSize = 10f;
        // Allowed to go below 40, the text shrinks until its lines fit into 90. The lower bound of
        // 50 catches a text that shrinks much further than it must.
        Assert.True(text.TextSize is { X: <= 200f, Y: > 50f and <= 90f });

        // A line that cannot shrink far enough ends where its rectangle does, and all of it comes back when there is room.
        UiText line = Box(_canvas, 200f, 60f).Add(new UiText { Text = "a name far too long for its place on a tile", Size = 40f, MinSize = 30f, Ellipsis = true });
        // Even at its least size of 30 the line is too long, so it is cut. The lower bound shows
        // that it still fills most of its place.
        Assert.True(line.TextSize.X is > 150f and <= 200f, $"{line.TextSize.X}");
        line.Rect.Resize(new Vector2(2000f, 60f));
        Assert.Equal(40f, line.ShownSize);
        Assert.True(line.TextSize.X > 600f);
    }

    [Fact]
    public void Text_that_wraps_within_a_width_is_as_wide_as_its_longest_line_and_as_high_as_its_lines()
    {
        // With FitsRect the rectangle follows the text, so the 10 by 10 given to Box does not last
        // beyond the first step.
        UiText text = Box(_canvas, 10f, 10f).Add(new UiText { Text = "short", Size = 40f, Wraps = true, FitsRect = true, MaxWidth = 300f });
        _run.Step();
        Vector2 oneLine = text.Rect.Extent;
        Assert.True(oneLine.X < 200f && oneLine == text.TextSize, $"{oneLine}");

        text.Text = "several words of plain text that take more than one line";
        _run.Step();
        Assert.True(text.Rect.Extent is { X: > 200f and <= 300f } && text.Rect.Extent.Y > oneLine.Y * 2f, $"{text.Rect.Extent}");
        Assert.Equal(40f, text.ShownSize);
    }

    [Fact]
    public void An_unchanged_screen_is_one_batch_and_allocates_nothing()
    {
        SceneObject row = Box(_canvas, 900f, 100f).Add(new UiStack()).Object;
        Box(row, 300f, 80f).Add(new UiButton()).Object.Add(new UiText { Text = "Play", Outline = 0.1f });
        Box(row, 80f, 80f).Add(new UiImage { Sprite = Sprite.Drawn(8f, 8f, canvas => canvas.Clear(0xFF0000FF)), FillStyle = FillStyle.Radial, Fill = 0.3f });
        Box(row, 200f, 40f).Add(new UiImage { FadedEnds = 0.2f });
        InputFeed.MouseMove(Display.Size / 2f, Vector2.One);
        var list = new DrawList();
        long allocated = 0;
        // Each round overwrites the count, so only the last frame is judged and the earlier ones
        // may allocate while things are built for the first time.
        for (int frame = 0; frame < 20; frame++)
        {
            // Holds the thread's running total here and becomes the difference after painting.
            allocated = GC.GetAllocatedBytesForCurrentThread();
            _run.Step();
            list.Clear();
            UiScreen.Paint(list);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        // One stretch means that letters, sprite and plain images were all drawn from the same
        // picture, without a break.
        Assert.Equal((0L, 1), (allocated, list.Stretches.Length));
    }

    [Fact]
    public void An_image_with_faded_ends_is_clear_at_its_sides_and_whole_between_them()
    {
        Box(_canvas, 400f, 40f).Add(new UiImage { FadedEnds = 0.25f, Colour = Colour.Red });
        _run.Step();
        var list = new DrawList();
        UiScreen.Paint(list);

        BatchVertex[] red = [.. list.Vertices.ToArray().Where(vertex => vertex.Colour.G == 0f)];
        float left = red.Min(vertex => vertex.Position.X), right = red.Max(vertex => vertex.Position.X);
        // Exact comparison works because left and right were taken from these same vertices.
        Assert.All(red, vertex => Assert.Equal(vertex.Position.X == left || vertex.Position.X == right ? 0f : 1f, vertex.Colour.A));
        // The fade must end a quarter of the way in, so there has to be a vertex there and not
        // just at the ends.
        Assert.Contains(red, vertex => Math.Abs(vertex.Position.X - Maths.Lerp(left, right, 0.25f)) < 0.5f);
    }

    [Fact]
    public void The_mark_of_an_empty_place_hides_while_the_image_over_it_shows_art()
    {
        var mark = Box(_canvas, 60f, 60f).Add(new UiImage { Colour = Colour.Red });
        var filling = Box(_canvas, 60f, 60f).Add(new UiImage { NeedsArt = true });
        mark.HiddenBy = filling;
        var list = new DrawList();
        int Reds()
        {
            _run.Step();
            list.Clear();
            UiScreen.Paint(list);
            // Counts by the vertices' tint and leaves out transparent ones, so a mark may hide by
            // fading or by not being painted at all.
            return list.Vertices.ToArray().Count(vertex => vertex.Colour is { R: 1f, G: 0f, A: > 0f });
        }

        Assert.True(Reds() > 0);
        filling.Sprite = Sprite.Drawn(8f, 8f, canvas => canvas.Clear(0xFF00FF00));
        Assert.Equal(0, Reds());
        filling.Sprite = null;
        Assert.True(Reds() > 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hidden_panel_painted_ahead_shows_without_painting_a_letter_or_sprite(bool paintedAhead)
    {
        // Something has to be visible in the first painting, or there would be no stretch to take
        // the shared page from.
        Box(_canvas, 200f, 60f).Add(new UiText { Text = "HUD" });
        SceneObject panel = Box(_canvas, 900f, 400f);
        panel.Require<UiImage>().Sprite = Sprite.Drawn(12f, 12f, canvas => canvas.Clear(0xFF3366CC), border: 4f);
        Box(panel, 600f, 80f).Add(new UiText { Text = "Pick a fighter, then aim", Size = 26f, Outline = 0.1f, Drop = 0.06f });
        panel.Active = false;
        _run.Step();
        var list = new DrawList();
        UiScreen.Paint(list);
        Picture page = list.Stretches[0].Picture;

        if (paintedAhead)
            UiScreen.PaintAhead(panel);
        // Read after the painting ahead, so that only what showing the panel itself paints can
        // change the version.
        int painted = page.Version;
        panel.Active = true;
        _run.Step();
        list.Clear();
        UiScreen.Paint(list);

        Assert.All(list.Stretches.ToArray(), stretch => Assert.Same(page, stretch.Picture));
        // The case without painting ahead must change the page, which proves that the panel really
        // brings new letters or art.
        Assert.Equal(!paintedAhead, page.Version != painted);
    }

    [Theory]
    [InlineData(1f, true, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(1f, false, false)]
    public void Only_an_opaque_panel_shown_whole_tells_the_scene_behind_its_middle_unseen(float alpha, bool isOpaque, bool covers)
    {
        SceneObject panel = Box(_canvas, 960f, 540f);
        panel.Add(new UiGroup { Alpha = alpha });
        UiImage image = panel.Require<UiImage>();
        (image.Sprite, image.IsOpaque) = (Sprite.Drawn(12f, 12f, canvas => canvas.Clear(0xFF3366CC), border: 4f), isOpaque);
        image.Border = 30f;
        _run.Step();
        var list = new DrawList();
        UiScreen.Paint(list);

        Assert.Equal(covers, list.Covered is not null);
        // The pattern matches only when there is a value, so the cases that cover nothing skip the
        // check of the area.
        if (list.Covered is var (min, max))
        {
            Rect whole = panel.Rect.ScreenArea;
            // Turns 30 canvas units into pixels by the panel's own scale. On a 1280 by 720 display
            // the panel is 640 pixels wide, which makes the border 20.
            var border = new Vector2(30f * whole.Width / 960f);
            Assert.True(Vector2.Distance(whole.Min + border, min) < 1.5f && Vector2.Distance(whole.Max - border, max) < 1.5f, $"{whole} {min} {max}");
        }
    }

    private static SceneObject Box(SceneObject parent, float width, float height)
    {
        // Every box catches the pointer, so boxes can cover one another as well as take clicks and
        // drags.
        SceneObject box = parent.AddChild("Box").Add(new UiImage { CatchesPointer = true }).Object;
        box.Rect.Size = new Vector2(width, height);
        return box;
    }

    private void Swipe(Vector2 from, Vector2 to)
    {
        // Lays out whatever the test has just added or moved before the finger comes down. The
        // steps that follow give press, move and release a frame each.
        _run.Step();
        InputFeed.FingerDown(0, from);
        _run.Step();
        InputFeed.FingerMove(0, to);
        _run.Step();
        InputFeed.FingerUp(0);
        _run.Step(2);
    }
}
