namespace Wendlow.Engine.Input;

/// <summary>The input phase of a frame: devices, then actions and their notifications, then whoever reads them, then pointers.</summary>
public static class InputFrame
{
    /// <summary>A worn stick that rests a little off its centre does not count as picking the gamepad up.</summary>
    private const float DeliberateTilt = 0.3f;

    private static InputDevice? lastUsed;

    /// <summary>Raised after the actions are up to date and before the UI sees the pointers.</summary>
    public static event Action? Read;

    /// <summary>A key, button, stick, wheel, finger or the mouse did something in this frame.</summary>
    public static bool AnyActivity =>
        Keyboard.Keys.AnyHeld || Mouse.Buttons.AnyHeld || Mouse.Delta != Vector2.Zero || Mouse.Wheel != Vector2.Zero
        || Gamepad.IsActuated || Touchscreen.IsTouched;

    /// <summary>The device that was used last.</summary>
    public static InputDevice Device => lastUsed ?? (Mouse.ActsAsFinger ? InputDevice.Touch : InputDevice.Keys);

    private static bool MouseWasUsed => Mouse.Delta != Vector2.Zero || Mouse.Buttons.AnyWentDown;

    private static bool GamepadWasUsed =>
        Gamepad.Buttons.AnyWentDown || Gamepad.LeftStick.Length() > DeliberateTilt || Gamepad.RightStick.Length() > DeliberateTilt;

    public static void Update()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        Touchscreen.BeginFrame();
        InputFeed.Apply();

        if (Touchscreen.AnyWentDown)
            lastUsed = InputDevice.Touch;
        else if ((Keyboard.AnyWentDown && !Keyboard.IsTyping) || (Device == InputDevice.Gamepad && MouseWasUsed))
            lastUsed = InputDevice.Keys;
        else if (GamepadWasUsed)
            lastUsed = InputDevice.Gamepad;

        PointerCapture.Update();
        MappedAction.UpdateAll();
        Guard.Raise(Read);
        Pointers.Gather();
    }

    [RunReset]
    private static void Reset()
    {
        Read = null;
        lastUsed = null;
        InputFeed.Reset();
        Keyboard.Reset();
        Mouse.Reset();
        Gamepad.Reset();
        Touchscreen.Reset();
        PointerCapture.Reset();
        Pointers.Reset();
        PadPointer.Reset();
        Controls.Reset();
        MappedAction.Reset();
    }
}
