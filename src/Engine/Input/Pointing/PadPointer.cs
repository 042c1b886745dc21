namespace Wendlow.Engine.Input;

/// <summary>Stands in for the mouse on panels and menus: the left stick points, the south button clicks, the right stick scrolls.</summary>
public static class PadPointer
{
    private const long Id = -3;
    private const float ScreenHeightsPerSecond = 1.2f;
    private const float NotchesPerSecond = 10;

    private static readonly Pointer pointer = new(Id, isFinger: false);

    /// <summary>As a fraction of the screen, so that it survives a change of size.</summary>
    private static Vector2 place = new(0.5f);

    public static bool IsShown => InputFrame.Device == InputDevice.Gamepad && !PointerCapture.SteersView;

    /// <summary>Pixels from the bottom left corner of the screen.</summary>
    public static Vector2 Position => place * Display.Size;

    internal static Pointer Advance()
    {
        // Squared, so that a slight tilt can pick out a small button.
        var travel = Gamepad.LeftStick * Gamepad.LeftStick.Length() * (ScreenHeightsPerSecond * Display.Height * Clock.UnscaledDelta);
        var before = Position;
        place = Vector2.Clamp(place + travel / Display.Size, Vector2.Zero, Vector2.One);

        pointer.Position = Position;
        pointer.Delta = Position - before;
        pointer.Wheel = Gamepad.RightStick * (NotchesPerSecond * Clock.UnscaledDelta);
        pointer.IsHeld = Gamepad.IsHeld(PadButton.South);
        pointer.WentDown = Gamepad.WentDown(PadButton.South);
        pointer.WentUp = Gamepad.Buttons.WentUp((int)PadButton.South);
        return pointer;
    }

    internal static void Reset() => place = new(0.5f);
}
