/*
 * Counts pointer events and derives one state from them, shown by tint, sprite and size. The
 * pointer methods only change the counters; OnLateFrame reads State, calls ShowState when it
 * differs from the last one shown, and eases the size. Overrides of these methods must call the
 * base to keep this working.
 */
namespace Wendlow.Engine.UI;

/// <summary>Something that the player operates with a pointer, and that shows when it is hovered, pressed or disabled.</summary>
public abstract class UiControl : UiElement, IPointerDown, IPointerUp, IPointerEnter, IPointerExit
{
    private const float SwellRate = 0.4f;

    /// <summary>
    /// Counts rather than flags: with two pointers over the control, it stays hovered when one
    /// leaves.
    /// </summary>
    private int _hovers;
    private int _presses;
    /// <summary>
    /// Null until a state is shown after enabling; that first one appears without a fade.
    /// </summary>
    private ControlState? _shown;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the one on its own object when not set.</summary>
    public UiGraphic? Target { get; set; }

    public ControlLook Look { get; set; } = ControlLook.Plain;

    public ControlState State => !Interactable ? ControlState.Disabled
        : _presses > 0 ? ControlState.Pressed
        : HasFocus ? ControlState.Selected
        : _hovers > 0 ? ControlState.Highlighted
        : ControlState.Normal;

    protected virtual bool HasFocus => false;

    public virtual void OnPointerDown(PointerEvent e) => _presses++;

    public virtual void OnPointerUp(PointerEvent e) => _presses = Math.Max(0, _presses - 1);

    public virtual void OnPointerEnter(PointerEvent e) => _hovers++;

    public virtual void OnPointerExit(PointerEvent e) => _hovers = Math.Max(0, _hovers - 1);

    /// <summary>Called at each change of state.</summary>
    protected virtual void ShowState(ControlState state, bool instant)
    {
        UiGraphic? target = Target ?? Object.Get<UiGraphic>();
        target?.FadeTint(Look.TintOf(state), instant ? 0f : Look.FadeSeconds);
        if (target is UiImage image)
            image.StateSprite = Look.SpriteOf(state);
    }

    protected override void OnLateFrame()
    {
        ControlState state = State;
        if (state != _shown)
            ShowState(state, instant: _shown is null);
        _shown = state;

        float growth = state == ControlState.Highlighted ? Look.Swell : state == ControlState.Pressed ? -Look.Swell : 0f;
        // With a Swell of 10 and a longer side of 200, this gives 1.05 when highlighted and 0.95
        // when pressed. The minimum of 1 avoids division by zero.
        float swell = growth == 0f ? 1f : 1f + growth / MathF.Max(1f, MathF.Max(Rect.Extent.X, Rect.Extent.Y));
        // Covers 40% of the remaining way each frame, and snaps once within 0.001.
        Rect.Swell = MathF.Abs(Rect.Swell - swell) < 0.001f ? swell : Maths.Lerp(Rect.Swell, swell, SwellRate);
    }

    protected override void OnDisabled()
    {
        _hovers = _presses = 0;
        _shown = null;
    }
}
