namespace Wendlow.Games.Zentrova.Content;

/// <summary>Lets a key cap below it show the gamepad's button while a gamepad is in use, and hides it when there is nothing to press.</summary>
public sealed class KeyCapView : Component
{
    private static readonly Dictionary<string, string> PadCaptions = new()
    {
        ["Esc"] = "Start",
        ["Space"] = "A",
        ["R"] = "X",
        ["E"] = "Y",
        ["G"] = "Select",
        ["LMB"] = "RT",
        ["RMB"] = "LT",
        ["Shift"] = "LS",
        ["F"] = "RS",
        ["Tab"] = "←",
        ["C"] = "→",
        ["Q"] = "↑",
        ["I"] = "↓",
    };

    public UiRect Cap = null!;
    public UiText Label = null!;
    public string Key = "";

    /// <summary>The gamepad's button, where the table's is not the one that presses this.</summary>
    public string? Pad;

    private InputDevice? _shown;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (_shown == InputFrame.Device)
            return;

        _shown = InputFrame.Device;
        string caption = Label.Text = new Wording(Key, "", Pad ?? PadCaptions.GetValueOrDefault(Key, "")).Current;
        Cap.Object.Active = caption != "";
        Cap.Size = Cap.Size with { X = WidthFor(caption, Cap.Size.Y) };
    }

    /// <summary>As wide as a caption needs, and never narrower than tall.</summary>
    public static float WidthFor(string caption, float height) => height * MathF.Max(1f, 0.5f + caption.Length * 0.33f);
}
