namespace Wendlow.Engine.Input;

/// <summary>A button of a gamepad; the face buttons are named by their place.</summary>
public enum PadButton
{
    South, East, West, North, Select, Start, LeftStick, RightStick, LeftShoulder, RightShoulder, Up, Down, Left, Right,
}

/// <summary>An axis of a gamepad. Sticks run from -1 to 1 with y up, triggers from 0 to 1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>The connected gamepads in this frame, seen as one.</summary>
public static class Gamepad
{
    private const float StickDeadZone = 0.15f;
    private const float TriggerDeadZone = 0.1f;

    internal static readonly ButtonBank Buttons = new(Enum.GetValues<PadButton>().Length);
    internal static readonly float[] Axes = new float[Enum.GetValues<PadAxis>().Length];

    public static bool IsPresent { get; internal set; }

    public static Vector2 LeftStick => Stick(PadAxis.LeftX, PadAxis.LeftY);

    public static Vector2 RightStick => Stick(PadAxis.RightX, PadAxis.RightY);

    public static float LeftTrigger => Trigger(PadAxis.LeftTrigger);

    public static float RightTrigger => Trigger(PadAxis.RightTrigger);

    /// <summary>Some control is away from rest.</summary>
    public static bool IsActuated =>
        Buttons.AnyHeld || LeftStick != Vector2.Zero || RightStick != Vector2.Zero || LeftTrigger > 0 || RightTrigger > 0;

    public static bool IsHeld(PadButton button) => Buttons.IsHeld((int)button);

    public static bool WentDown(PadButton button) => Buttons.WentDown((int)button);

    internal static void ReleaseAll()
    {
        Buttons.ReleaseAll();
        Array.Clear(Axes);
    }

    internal static void Reset()
    {
        ReleaseAll();
        Buttons.Reset();
        IsPresent = false;
    }

    private static float Trigger(PadAxis axis) => Axes[(int)axis] > TriggerDeadZone ? Axes[(int)axis] : 0;

    private static Vector2 Stick(PadAxis x, PadAxis y)
    {
        var raw = new Vector2(Axes[(int)x], Axes[(int)y]);
        float length = raw.Length();
        if (length <= StickDeadZone)
            return Vector2.Zero;
        return raw / length * MathF.Min((length - StickDeadZone) / (1 - StickDeadZone), 1);
    }
}
