namespace Wendlow.Engine.Input;

/// <summary>The keyboard in this frame.</summary>
public static class Keyboard
{
    internal static readonly ButtonBank Keys = new(Enum.GetValues<Key>().Length);
    internal static Key Repeating;

    /// <summary>The characters typed in this frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set by the text field that has the focus. Action maps and shortcuts see no keys meanwhile.</summary>
    public static bool IsTyping { get; set; }

    public static bool AnyWentDown => Keys.AnyWentDown;

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => Keys.WentDown((int)key);

    public static bool WentUp(Key key) => Keys.WentUp((int)key);

    /// <summary>The key went down or is repeating, as when editing text.</summary>
    public static bool Struck(Key key) => WentDown(key) || (key != Key.None && Repeating == key);

    internal static void BeginFrame()
    {
        Keys.BeginFrame();
        Typed = "";
        Repeating = Key.None;
    }

    internal static void Reset()
    {
        Keys.Reset();
        IsTyping = false;
        BeginFrame();
    }
}
