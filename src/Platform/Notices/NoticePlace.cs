namespace Wendlow.Platform;

/// <summary>Where a screen wants its notices, clear of its own parts: centred on the foot of this rectangle, and no wider.</summary>
public sealed class NoticePlace : Component
{
    /// <summary>
    /// The place is the screen's own only while no panel stands over it: a panel's notices keep to their usual place, clear of
    /// its buttons.
    /// </summary>
    public bool YieldsToPanels;

    public bool IsInUse => !(YieldsToPanels && PointerCapture.HasPanel) && IsOnScreen;

    // A place that has slid away with its screen leaves the notices to their usual place.
    private bool IsOnScreen => Object.Rect.ScreenArea.Centre.X is var x && x >= 0f && x <= Display.Width;
}
