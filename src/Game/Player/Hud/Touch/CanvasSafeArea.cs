/*
 * Refits a rectangle's anchors every frame, with a Fit that CanvasHelper shares.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Keeps one rectangle inside the screen's safe area.</summary>
public sealed class CanvasSafeArea : Component
{
    public UiRect? SafeAreaRect;

    public void ApplySafeArea() => Fit(SafeAreaRect);

    internal static void Fit(UiRect? rect)
    {
        // Pixels become fractions: on a 2000-wide display, 100 to 1900 gives 0.05 to 0.95.
        rect?.AnchorMin = UiScreen.SafeArea.Min / Display.Size;
        rect?.AnchorMax = UiScreen.SafeArea.Max / Display.Size;
    }

    protected override void OnFrame() => ApplySafeArea();
}
