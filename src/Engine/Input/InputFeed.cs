/*
 * Queues what the devices report and replays it, in order of arrival, onto the keyboard, mouse,
 * gamepad and touchscreen state. The public methods only enqueue; nothing changes until
 * InputFrame.Update has begun the frame on those devices and calls Apply. Apply stops at the first
 * report that TryApply refuses, which keeps that one and all behind it for the next frame. The
 * queue takes no lock, so reporting and applying belong on one thread.
 */
namespace Wendlow.Engine.Input;

/// <summary>
/// Where a window or a test reports what the devices did. Reports are applied in order at the next frame; one that would undo
/// a change of the same frame waits for the frame after, so that even the quickest click is seen as held once.
/// </summary>
public static class InputFeed
{
    /// <summary>
    /// The id under which the mouse presses, moves and lifts as a finger. It must differ from every
    /// real finger's id, and from the ids of the mouse and gamepad pointers (-1 and -3).
    /// </summary>
    private const long MouseFinger = -2;

    private static readonly Queue<Report> reports = new();

    private enum Kind { Key, Repeat, Text, MouseMove, MouseButton, Wheel, PadButton, PadAxis, PadLink, Press, Drag, Lift, Focus }

    /// <summary>
    /// Changes when the focus report is applied, not when Focus is called, so reports queued
    /// earlier still run under the old value.
    /// </summary>
    public static bool HasFocus { get; private set; } = true;

    public static void Key(Key key, bool held) => reports.Enqueue(new(Kind.Key, (int)key, held));

    public static void KeyRepeat(Key key) => reports.Enqueue(new(Kind.Repeat, (int)key));

    public static void Text(string text) => reports.Enqueue(new(Kind.Text, Text: text));

    /// <summary>Both in pixels, with y up and the origin in the bottom left corner.</summary>
    public static void MouseMove(Vector2 position, Vector2 delta) => reports.Enqueue(new(Kind.MouseMove, Point: position, Delta: delta));

    public static void MouseButton(MouseButton button, bool held) => reports.Enqueue(new(Kind.MouseButton, (int)button, held));

    public static void Wheel(Vector2 notches) => reports.Enqueue(new(Kind.Wheel, Delta: notches));

    public static void PadConnected(bool anyConnected) => reports.Enqueue(new(Kind.PadLink, On: anyConnected));

    public static void PadButton(PadButton button, bool held) => reports.Enqueue(new(Kind.PadButton, (int)button, held));

    /// <summary>
    /// The value travels in Point, whose X is read back when the report is applied.
    /// </summary>
    public static void PadAxis(PadAxis axis, float value) => reports.Enqueue(new(Kind.PadAxis, (int)axis, Point: new(value)));

    public static void FingerDown(long id, Vector2 position) => reports.Enqueue(new(Kind.Press, id, Point: position));

    public static void FingerMove(long id, Vector2 position) => reports.Enqueue(new(Kind.Drag, id, Point: position));

    public static void FingerUp(long id) => reports.Enqueue(new(Kind.Lift, id));

    /// <summary>Losing the focus releases everything.</summary>
    public static void Focus(bool focused) => reports.Enqueue(new(Kind.Focus, On: focused));

    internal static void Apply()
    {
        // A report is removed only once it has been applied. With a press and a release of the
        // same key in one frame, the press goes through, the release is refused and stays at the
        // head, and later reports wait behind it, so order is kept.
        while (reports.TryPeek(out var report) && TryApply(report))
            reports.Dequeue();
    }

    internal static void Reset()
    {
        reports.Clear();
        HasFocus = true;
    }

    /// <summary>
    /// False means "try this whole report again next frame", so a case may change only what can be
    /// repeated without harm before it refuses, such as setting IsPresent.
    /// </summary>
    private static bool TryApply(in Report report)
    {
        switch (report.Kind)
        {
            case Kind.Key:
                return Keyboard.Keys.TrySet((int)report.Code, report.On);
            case Kind.Repeat:
                Keyboard.Repeating = (Key)report.Code;
                break;
            case Kind.Text:
                Keyboard.Typed += report.Text;
                break;
            case Kind.MouseMove:
                return TryMoveMouse(report.Point, report.Delta);
            // Has to stand before the plain MouseButton case, which still takes the other buttons.
            // The press lands at the position set by the moves applied before it.
            case Kind.MouseButton when Mouse.ActsAsFinger && report.Code == (int)Input.MouseButton.Left:
                return report.On ? Touchscreen.TryPress(MouseFinger, Mouse.Position) : Touchscreen.TryLift(MouseFinger);
            case Kind.MouseButton:
                Mouse.IsPresent = true;
                return Mouse.Buttons.TrySet((int)report.Code, report.On);
            case Kind.Wheel:
                Mouse.IsPresent = true;
                Mouse.Wheel += report.Delta;
                break;
            case Kind.PadButton:
                Gamepad.IsPresent = true;
                return Gamepad.Buttons.TrySet((int)report.Code, report.On);
            case Kind.PadAxis:
                Gamepad.IsPresent = true;
                Gamepad.Axes[report.Code] = report.Point.X;
                break;
            case Kind.PadLink:
                Gamepad.IsPresent = report.On;
                // Runs on connecting as well as on disconnecting, so no button stays held across
                // the change.
                Gamepad.ReleaseAll();
                break;
            case Kind.Press:
                return Touchscreen.TryPress(report.Code, report.Point);
            case Kind.Drag:
                return Touchscreen.TryMove(report.Code, report.Point);
            case Kind.Lift:
                return Touchscreen.TryLift(report.Code);
            case Kind.Focus:
                SetFocus(report.On);
                break;
        }
        return true;
    }

    private static bool TryMoveMouse(Vector2 position, Vector2 delta)
    {
        // A click on the UI is reported where it happened, not where the pointer went next.
        bool clicked = Mouse.WentDown(Input.MouseButton.Left) || Mouse.WentUp(Input.MouseButton.Left);
        // Both refusals come before any change to the mouse, otherwise the retry would add the
        // same delta twice. A captured pointer does not point at the UI, so its moves need not
        // wait for a click.
        if ((clicked && !PointerCapture.IsCaptured) || !Touchscreen.TryMove(MouseFinger, position))
            return false;
        Mouse.IsPresent = true;
        Mouse.Position = position;
        Mouse.Delta += delta;
        return true;
    }

    /// <summary>
    /// Gaining the focus only sets the flag. Losing it releases at once instead of queueing,
    /// because a key let go while another window has the focus may never be reported here.
    /// </summary>
    private static void SetFocus(bool focused)
    {
        HasFocus = focused;
        if (focused)
            return;
        Keyboard.Keys.ReleaseAll();
        Mouse.Buttons.ReleaseAll();
        Gamepad.ReleaseAll();
        Touchscreen.ReleaseAll();
    }

    /// <summary>
    /// One shape for all kinds; Code is a long because it holds either an enum value or a finger's
    /// id.
    /// </summary>
    private readonly record struct Report(
        Kind Kind, long Code = 0, bool On = false, Vector2 Point = default, Vector2 Delta = default, string? Text = null);
}
