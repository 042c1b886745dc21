/*
 * Checks the device mode every frame but rewrites the label only when the mode has changed. The
 * labels share one action set, which the first of them to wake creates and from which the captions
 * are read.
 */
namespace skarvel;

/// <summary>A label that shows what to press to interact, on the device in use.</summary>
public sealed class DisplayKey : Component
{
    public static PlayerActions? inputActions;

    /// <summary>
    /// Null before the first paint, so that even the fallback to the keyboard counts as a change.
    /// </summary>
    private DeviceDetection.InputMode? _shown;

    public void Repaint()
    {
        var mode = DeviceDetection.Instance?.mode ?? DeviceDetection.InputMode.Keyboard;
        if (mode == _shown)
            return;
        _shown = mode;
        string group = mode == DeviceDetection.InputMode.Keyboard ? "Keyboard" : "Controller";
        Object.Require<UiText>().Text = inputActions!.GameControls.Interacting.Caption(group);
    }

    protected override void OnWake()
    {
        inputActions ??= new PlayerActions();
        inputActions.Enable();
    }

    protected override void OnFrame() => Repaint();

    [RunReset]
    private static void Reset() => inputActions = null;
}
