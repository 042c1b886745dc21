namespace Wendlow.Games.Zentrova.Harness;

// UI is named by its object's name, by the end of its path ("Settings/Close"), or by the text that it shows.
public sealed partial class TestGame
{
    private const float SettleSeconds = 2f;

    /// <summary>Waits for it to come into view, scrolls to it and clicks it with the mouse. Throws when it is missing or covered.</summary>
    public void Click(string name)
    {
        RunUntil(() => Sees(name), SettleSeconds, $"'{name}' is on the screen");
        Click(Ui(name));
    }

    public void Click(Component part) => Click(part.Object);

    public void Click(SceneObject part)
    {
        Hover(part);
        Press(MouseButton.Left);
    }

    public void Hover(SceneObject part)
    {
        Rect before = default;
        long patience = Clock.FrameCount + 30;
        RunUntil(() => before == (before = part.Rect.ScreenArea) || Clock.FrameCount >= patience, SettleSeconds);
        part.Parent?.InParents<UiScroll>()?.Reveal(part.Rect);
        MoveMouseTo(part.Rect.ScreenArea.Centre);
        if (PointerCapture.IsCaptured)
            throw new InvalidOperationException($"The mouse steers the view, so it cannot reach '{part.Path}'.");

        SceneObject control = part.InParents<UiControl>()?.Object ?? part;
        if (UiScreen.ObjectAt(Mouse.Position) is var hit && hit?.IsWithin(control) != true)
            throw new InvalidOperationException($"A click on '{part.Path}' would land on '{hit?.Path ?? "nothing"}'.");
    }

    /// <summary>Steers the gamepad's pointer onto it with the left stick, and presses the south button.</summary>
    public void ClickWithPad(string name)
    {
        RunUntil(() => Sees(name), SettleSeconds, $"'{name}' is on the screen");
        SceneObject part = Ui(name);
        RunUntil(() => SteerPad(part.Rect.ScreenArea.Centre), 2f * SettleSeconds, $"the gamepad points at '{name}'");
        Press(PadButton.South);
    }

    /// <summary>Clicks a slider at a fraction of its travel.</summary>
    public void Slide(string name, float fraction)
    {
        UiSlider slider = Ui(name).Require<UiSlider>();
        Hover(slider.Object);
        Rect track = (slider.Handle?.Object.Parent ?? slider.Object).Rect.ScreenArea;
        MoveMouseTo(new Vector2(track.X + track.Width * fraction, track.Centre.Y));
        Press(MouseButton.Left);
    }

    public bool Sees(string name) => FindUi(name) is not null;

    /// <summary>The frontmost such thing that is on the screen, or can be scrolled onto it.</summary>
    public SceneObject Ui(string name) =>
        FindUi(name) ?? throw new InvalidOperationException($"No '{name}' is on the screen, which reads: {string.Join(" | ", Texts())}");

    public string TextOf(string name) => Ui(name).InChildren<UiText>()?.Text ?? throw new InvalidOperationException($"'{name}' has no text.");

    /// <summary>Every text on the screen.</summary>
    public List<string> Texts() =>
        [.. ShownUi().Select(part => part.Get<UiText>()).Where(text => text is { Enabled: true, Text: not "" }).Select(text => text!.Text)];

    private static bool SteerPad(Vector2 target)
    {
        bool isThere = Vector2.Distance(target, PadPointer.Position) < Display.Height / 80f;
        Vector2 tilt = isThere ? Vector2.Zero : Vector2.Normalize(target - PadPointer.Position);
        InputFeed.PadAxis(PadAxis.LeftX, tilt.X);
        InputFeed.PadAxis(PadAxis.LeftY, tilt.Y);
        return isThere;
    }

    private static SceneObject? FindUi(string name)
    {
        List<SceneObject> shown = ShownUi();
        return shown.FindLast(part => part.Name == name || part.Path.EndsWith('/' + name))
            ?? shown.FindLast(part => part.Get<UiText>() is { Enabled: true } text && text.Text == name);
    }

    private static List<SceneObject> ShownUi()
    {
        UiScreen.Arrange();
        return [.. UiScreen.Canvases.SelectMany(canvas => canvas.Object.AllInChildren<UiRect>()).Distinct().Where(IsShown).Select(rect => rect.Object)];
    }

    private static bool IsShown(UiRect rect)
    {
        for (SceneObject? above = rect.Object; above is not null; above = above.Parent)
        {
            if (above.Get<UiGroup>() is { Alpha: <= 0f })
                return false;
        }

        return (rect.Object.InParents<UiScroll>()?.Rect ?? rect).ScreenArea.Overlaps(UiScreen.SafeArea);
    }
}
