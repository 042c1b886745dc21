namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Anchors its rectangle to the part of the screen that nothing hides; the top and bottom edges only if asked to.</summary>
public class ScreenSafeArea : Component
{
    public bool safeTop = true;
    public bool safeBottom = true;

    protected override void OnWake()
    {
        if (Get<UiRect>() is not { } rect)
            return;
        Vector2 min = UiScreen.SafeArea.Min / Display.Size;
        Vector2 max = UiScreen.SafeArea.Max / Display.Size;
        rect.AnchorMin = safeBottom ? min : min with { Y = rect.AnchorMin.Y };
        rect.AnchorMax = safeTop ? max : max with { Y = rect.AnchorMax.Y };
    }
}

/// <summary>Anchors all four edges of its rectangle to the safe area.</summary>
public sealed class SafeAreaFitter : ScreenSafeArea;
