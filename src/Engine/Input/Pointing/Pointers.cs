namespace Wendlow.Engine.Input;

/// <summary>What can point at the UI in this frame: every finger, and the mouse unless it is captured.</summary>
public static class Pointers
{
    public const long MouseId = -1;

    private static readonly List<Pointer> all = [];
    private static readonly Pointer mouse = new(MouseId, isFinger: false);

    /// <summary>A pointer that drops out of this list has left the screen: end its hover and its press, without a click.</summary>
    public static IReadOnlyList<Pointer> All => all;

    internal static void Gather()
    {
        all.Clear();
        for (int i = 0; i < Touchscreen.Fingers.Count; i++)
            all.Add(Touchscreen.Fingers[i]);

        if (!Mouse.IsPresent || Mouse.ActsAsFinger || PointerCapture.IsCaptured)
            return;
        mouse.Position = Mouse.Position;
        mouse.Delta = Mouse.Delta;
        mouse.IsHeld = Mouse.IsHeld(MouseButton.Left);
        mouse.WentDown = Mouse.WentDown(MouseButton.Left);
        mouse.WentUp = Mouse.WentUp(MouseButton.Left);
        all.Add(mouse);
    }

    internal static void Reset() => all.Clear();
}
