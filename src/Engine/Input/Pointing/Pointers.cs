namespace Wendlow.Engine.Input;

/// <summary>What can point at the UI in this frame: every finger, and the gamepad's pointer or the mouse unless they steer the view.</summary>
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

        if (PadPointer.IsShown)
            all.Add(PadPointer.Advance());
        else if (Mouse.IsPresent && !Mouse.ActsAsFinger && !PointerCapture.IsCaptured)
            all.Add(FollowMouse());
    }

    internal static void Reset() => all.Clear();

    private static Pointer FollowMouse()
    {
        mouse.Position = Mouse.Position;
        mouse.Delta = Mouse.Delta;
        mouse.Wheel = Mouse.Wheel;
        mouse.IsHeld = Mouse.IsHeld(MouseButton.Left);
        mouse.WentDown = Mouse.WentDown(MouseButton.Left);
        mouse.WentUp = Mouse.WentUp(MouseButton.Left);
        return mouse;
    }
}
