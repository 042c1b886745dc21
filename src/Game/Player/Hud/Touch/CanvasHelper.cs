/*
 * Fits each canvas's safe child when it wakes, and again when the safe area changes. The helpers
 * share one static list and the last seen screen values; the first in the list compares them each
 * frame and acts for all. When it is destroyed, the next moves up and takes over.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Fits its canvas's child "SafeArea" to the screen. The oldest one watches the screen for all.</summary>
public sealed class CanvasHelper : Component
{
    private static readonly List<CanvasHelper> helpers = [];
    private static Vector2? lastResolution;
    private static Rect lastSafeArea;

    private UiRect? safeAreaTransform;

    public static event Action? OnResolutionOrOrientationChanged;

    public void ApplySafeArea() => CanvasSafeArea.Fit(safeAreaTransform);

    protected override void OnWake()
    {
        helpers.Add(this);
        safeAreaTransform = Object.Child("SafeArea")?.Get<UiRect>();
        // Set only while null, so a canvas that wakes later can't swallow a change not yet
        // reported.
        lastResolution ??= Display.Size;
        ApplySafeArea();
    }

    protected override void OnFrame()
    {
        if (helpers[0] != this)
            return;
        if (UiScreen.SafeArea != lastSafeArea)
        {
            lastSafeArea = UiScreen.SafeArea;
            helpers.ForEach(static helper => helper.ApplySafeArea());
        }
        if (Display.Size != lastResolution)
        {
            lastResolution = Display.Size;
            OnResolutionOrOrientationChanged?.Invoke();
        }
    }

    protected override void OnDestroyed() => helpers.Remove(this);

    [RunReset]
    private static void Reset()
    {
        helpers.Clear();
        lastResolution = null;
        OnResolutionOrOrientationChanged = null;
    }
}
