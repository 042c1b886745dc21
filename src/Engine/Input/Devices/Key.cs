namespace Wendlow.Engine.Input;

/// <summary>A key, named by its place on a US keyboard, so that W, A, S and D form a cross on every layout.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftCtrl, RightCtrl, LeftAlt, RightAlt,
}

/// <summary>What is printed on a key.</summary>
public static class KeyCaptions
{
    public static string Caption(this Key key) => key switch
    {
        Key.None => "",
        >= Key.Digit0 and <= Key.Digit9 => (key - Key.Digit0).ToString(),
        Key.Escape => "Esc",
        Key.Delete => "Del",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftCtrl or Key.RightCtrl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        _ => key.ToString(),
    };
}
