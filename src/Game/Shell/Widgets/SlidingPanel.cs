namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>
/// Slides a panel between its authored place and one off the screen, to one side: a given distance away, or else just off the
/// screen, whatever its width. Both places follow from the authored place, so no run of clicks can strand it.
/// </summary>
public sealed class SlidingPanel
{
    public const float Left = -1f;
    public const float Right = 1f;
    public const float Seconds = 0.3f;

    private readonly UiRect rect;
    private readonly float shownX;
    private readonly float side;
    private readonly float? distance;
    private Tween? slide;

    public SlidingPanel(UiRect rect, float side, bool shown, float? distance = null)
    {
        this.rect = rect;
        this.side = side;
        this.distance = distance;
        shownX = rect.Position.X;
        IsShown = shown;
        if (!shown)
            rect.Position = rect.Position with { X = HiddenX };
    }

    private float HiddenX => shownX + side * (distance ?? rect.OutOfSight);

    public bool IsShown { get; private set; }

    /// <summary>Calls back on arrival, unless the panel is sent away before that.</summary>
    public void Show(Action? arrived = null)
    {
        Slide(shown: true);
        if (arrived is not null)
            slide!.Then(arrived);
    }

    /// <summary>Calls back once out of sight, unless the panel is called back before that.</summary>
    public void Hide(Action? gone = null)
    {
        Slide(shown: false);
        if (gone is not null)
            slide!.Then(gone);
    }

    private void Slide(bool shown)
    {
        IsShown = shown;
        slide?.Kill();
        slide = rect.TweenX(shown ? shownX : HiddenX, Seconds).Unscaled();
    }
}
