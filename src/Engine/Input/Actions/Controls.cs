namespace Wendlow.Engine.Input;

/// <summary>Every control by its path, such as "&lt;Keyboard&gt;/space" or "&lt;Gamepad&gt;/leftStick/up".</summary>
public static class Controls
{
    private static readonly Dictionary<string, Control> byPath = new(StringComparer.OrdinalIgnoreCase);

    static Controls()
    {
        foreach (var key in Enum.GetValues<Key>())
            AddButton(PathOf(key), key.Caption(), () => Keyboard.IsHeld(key) && !Keyboard.IsTyping);

        AddButton("<Mouse>/press", "Click", () => Mouse.IsHeld(MouseButton.Left));
        AddButton("<Mouse>/leftButton", "LMB", () => Mouse.IsHeld(MouseButton.Left));
        AddButton("<Mouse>/rightButton", "RMB", () => Mouse.IsHeld(MouseButton.Right));
        AddButton("<Mouse>/middleButton", "MMB", () => Mouse.IsHeld(MouseButton.Middle));
        byPath["<Mouse>/scroll"] = new("Wheel", () => Mouse.Wheel);
        AddButton("<Touchscreen>/press", "Touch", () => Touchscreen.IsTouched);

        AddPad("buttonSouth", "A", PadButton.South);
        AddPad("buttonEast", "B", PadButton.East);
        AddPad("buttonWest", "X", PadButton.West);
        AddPad("buttonNorth", "Y", PadButton.North);
        AddPad("select", "Select", PadButton.Select);
        AddPad("start", "Start", PadButton.Start);
        AddPad("leftStickPress", "LS", PadButton.LeftStick);
        AddPad("rightStickPress", "RS", PadButton.RightStick);
        AddPad("leftShoulder", "LB", PadButton.LeftShoulder);
        AddPad("rightShoulder", "RB", PadButton.RightShoulder);
        AddPad("dpad/up", "Up", PadButton.Up);
        AddPad("dpad/down", "Down", PadButton.Down);
        AddPad("dpad/left", "Left", PadButton.Left);
        AddPad("dpad/right", "Right", PadButton.Right);
        byPath["<Gamepad>/leftTrigger"] = new("LT", () => new(Gamepad.LeftTrigger, 0));
        byPath["<Gamepad>/rightTrigger"] = new("RT", () => new(Gamepad.RightTrigger, 0));
        AddStick("<Gamepad>/leftStick", "Left stick", () => Gamepad.LeftStick);
        AddStick("<Gamepad>/rightStick", "Right stick", () => Gamepad.RightStick);
    }

    public static Control At(string path) =>
        byPath.GetValueOrDefault(path) ?? throw new ArgumentException($"No control has the path \"{path}\".");

    public static string PathOf(Key key) => "<Keyboard>/" + key.ToString().Replace("Digit", "");

    internal static void Reset()
    {
        foreach (var control in byPath.Values)
            (control.StandIn, control.Holds) = (Vector2.Zero, 0);
    }

    private static void AddButton(string path, string caption, Func<bool> isHeld) =>
        byPath[path] = new(caption, () => isHeld() ? Vector2.UnitX : Vector2.Zero);

    private static void AddPad(string name, string caption, PadButton button) =>
        AddButton("<Gamepad>/" + name, caption, () => Gamepad.IsHeld(button));

    private static void AddStick(string path, string caption, Func<Vector2> read)
    {
        var stick = byPath[path] = new(caption, read);
        AddDirection("up", Vector2.UnitY);
        AddDirection("down", -Vector2.UnitY);
        AddDirection("left", -Vector2.UnitX);
        AddDirection("right", Vector2.UnitX);

        void AddDirection(string name, Vector2 along) =>
            byPath[$"{path}/{name}"] = new($"{caption} {name}", () => new(MathF.Max(Vector2.Dot(stick.Value, along), 0), 0));
    }
}
