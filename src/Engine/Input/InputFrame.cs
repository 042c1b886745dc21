namespace Wendlow.Engine.Input;

/// <summary>The input phase of a frame: devices, then actions and their notifications, then whoever reads them, then pointers.</summary>
public static class InputFrame
{
    /// <summary>Raised after the actions are up to date and before the UI sees the pointers.</summary>
    public static event Action? Read;

    /// <summary>A key, button, stick, wheel, finger or the mouse did something in this frame.</summary>
    public static bool AnyActivity =>
        Keyboard.Keys.AnyHeld || Mouse.Buttons.AnyHeld || Mouse.Delta != Vector2.Zero || Mouse.Wheel != Vector2.Zero
        || Gamepad.IsActuated || Touchscreen.IsTouched;

    /// <summary>A finger was used more recently than a key or a gamepad.</summary>
    public static bool IsTouchMode { get; private set; }

    public static void Update()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Gamepad.Buttons.BeginFrame();
        Touchscreen.BeginFrame();
        InputFeed.Apply();

        if (Touchscreen.AnyWentDown)
            IsTouchMode = true;
        else if ((Keyboard.AnyWentDown && !Keyboard.IsTyping) || Gamepad.Buttons.AnyWentDown)
            IsTouchMode = false;

        PointerCapture.Update();
        MappedAction.UpdateAll();
        Guard.Raise(Read);
        Pointers.Gather();
    }

    [RunReset]
    private static void Reset()
    {
        Read = null;
        IsTouchMode = false;
        InputFeed.Reset();
        Keyboard.Reset();
        Mouse.Reset();
        Gamepad.Reset();
        Touchscreen.Reset();
        PointerCapture.Reset();
        Pointers.Reset();
        Controls.Reset();
        MappedAction.Reset();
    }
}
