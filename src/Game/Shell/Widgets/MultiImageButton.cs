namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>A button that tints all the graphics listed beside it, and no others.</summary>
public sealed class MultiImageButton : UiButton
{
    protected override void ShowState(ControlState state, bool instant)
    {
        if (Get<MultiImageTargetGraphics>() is not { } targets)
            return;
        foreach (UiGraphic graphic in targets.targetGraphics)
            graphic.FadeTint(Look.TintOf(state), instant ? 0f : Look.FadeSeconds);
    }
}

/// <summary>The graphics that a <see cref="MultiImageButton"/> tints.</summary>
public sealed class MultiImageTargetGraphics : Component
{
    public List<UiGraphic> targetGraphics = [];
}
