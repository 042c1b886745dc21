/*
 * Checks the devices every frame and keeps the last mode while nothing is pressed; the first
 * component to wake becomes the shared instance until the reset clears it.
 */
namespace skarvel;

/// <summary>Knows which kind of device the player used last.</summary>
public sealed class DeviceDetection : Component
{
    public enum InputMode { Keyboard, Controller }

    public static DeviceDetection? Instance { get; private set; }

    public InputMode mode { get; set; }

    protected override void OnWake()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnFrame()
    {
        // Asked first, so the gamepad wins a frame in which both are used.
        if (Gamepad.IsActuated)
            mode = InputMode.Controller;
        else if (Keyboard.AnyWentDown)
            mode = InputMode.Keyboard;
    }

    [RunReset(EachScene = true)]
    private static void Reset() => Instance = null;
}
