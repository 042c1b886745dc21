namespace Wendlow.Engine.Input;

/// <summary>A button of the mouse.</summary>
public enum MouseButton { Left, Right, Middle }

/// <summary>The mouse in this frame, in pixels from the bottom left corner of the screen.</summary>
public static class Mouse
{
    internal static readonly ButtonBank Buttons = new(Enum.GetValues<MouseButton>().Length);

    /// <summary>A mouse has been used in this run.</summary>
    public static bool IsPresent { get; internal set; }

    public static Vector2 Position { get; internal set; }

    /// <summary>How far it moved in this frame, also while it is captured.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    /// <summary>Turns the left button into a finger, to try the touch controls without a touch screen.</summary>
    public static bool ActsAsFinger { get; set; }

    public static bool IsHeld(MouseButton button) => Buttons.IsHeld((int)button);

    public static bool WentDown(MouseButton button) => Buttons.WentDown((int)button);

    public static bool WentUp(MouseButton button) => Buttons.WentUp((int)button);

    internal static void BeginFrame()
    {
        Buttons.BeginFrame();
        Delta = Vector2.Zero;
        Wheel = Vector2.Zero;
    }

    internal static void Reset()
    {
        Buttons.Reset();
        IsPresent = false;
        Position = Vector2.Zero;
        BeginFrame();
    }
}
