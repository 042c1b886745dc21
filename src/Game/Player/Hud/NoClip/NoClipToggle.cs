/*
 * Drives a two-state switch: a click flips the stored value, slides the circle, shows or hides the
 * background and tells the listeners.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The on/off switch that hides the HUD in free flight.</summary>
public sealed class NoClipToggle(UiButton button, UiRect circle) : IDisposable
{
    private const float SlideSeconds = 0.2f;

    private readonly UiImage _background = circle.Object.Parent!.Require<UiImage>();
    private bool _value;
    private float _toggleCircleAnchorPos;

    public event Action<bool>? OnToggleSwitched;

    public void Initialize()
    {
        // The circle must start in its on place, as off is that place mirrored: 30 on gives -30
        // off. Until this runs, both targets are 0.
        _toggleCircleAnchorPos = circle.Position.X;
        button.Clicked.Listen(ToggleSwitched);
    }

    /// <summary>
    /// Raises the event even when the value stays the same, so listeners get the starting state
    /// too.
    /// </summary>
    public void StartValue(bool value) => SetToggleValue(_value = value);

    public void ToggleSwitched() => StartValue(!_value);

    public void SetToggleValue(bool value)
    {
        circle.TweenX(value ? _toggleCircleAnchorPos : -_toggleCircleAnchorPos, SlideSeconds);
        _background.Enabled = value;
        OnToggleSwitched?.Invoke(value);
    }

    public void Dispose() => button.Clicked.Unlisten(ToggleSwitched);

    public sealed class Factory
    {
        public NoClipToggle Create(SceneObject toggle) =>
            new(toggle.Descendant("ToggleButton")!.Require<UiButton>(), toggle.Descendant("ToggleCircle")!.Rect);
    }
}
