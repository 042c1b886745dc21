namespace Wendlow.Engine.UI;

/// <summary>A control that a click turns on and off.</summary>
public sealed class UiToggle : UiControl, IPointerClick
{
    public Signal<bool> Changed = new();

    [Authored] private bool _isOn;

    /// <summary>Shown only while it is on.</summary>
    public UiGraphic? Mark { get; set; }

    /// <summary>Setting it raises <see cref="Changed"/> when the value differs.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;
            _isOn = value;
            Changed.Raise(value);
        }
    }

    public void OnPointerClick(PointerEvent e) => IsOn ^= Interactable;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Mark?.Enabled = _isOn;
    }
}
