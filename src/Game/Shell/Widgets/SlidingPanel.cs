namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Slides a panel between its authored place and one off screen. Both are fixed, so no run of clicks can strand it.</summary>
public sealed class SlidingPanel
{
    public const float Left = -3000f;
    public const float Right = 3000f;
    public const float Seconds = 0.3f;

    private readonly UiRect rect;
    private readonly float shownX;
    private readonly float hiddenX;
    private Tween? slide;

    public SlidingPanel(UiRect rect, float parkingOffset, bool shown)
    {
        this.rect = rect;
        shownX = rect.Position.X;
        hiddenX = shownX + parkingOffset;
        IsShown = shown;
        if (!shown)
            rect.Position = rect.Position with { X = hiddenX };
    }

    public bool IsShown { get; private set; }

    /// <summary>Calls back on arrival, unless the panel is sent away before that.</summary>
    public void Show(Action? arrived = null)
    {
        Slide(shown: true);
        if (arrived is not null)
            slide!.Then(arrived);
    }

    public void Hide() => Slide(shown: false);

    private void Slide(bool shown)
    {
        IsShown = shown;
        slide?.Kill();
        slide = rect.TweenX(shown ? shownX : hiddenX, Seconds).Unscaled();
    }
}
