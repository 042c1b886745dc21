namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Presses the HUD button on its object with a key, so that keys and pointers take one road.</summary>
[HookOrder(PlayerStates.Order - 1)]
public sealed class KeyShortcut : Component
{
    private static (Key Key, long Frame) lastUsed;

    public Key key;

    /// <summary>For a button of a panel, the owner of the panel's pointer claim: the key then works only while that is on top.</summary>
    public Component? panel;

    private List<Component> _listeners = [];
    private bool _isDown;

    public bool IsListening => !Keyboard.IsTyping && (panel is null ? !PointerCapture.HasPanel : PointerCapture.IsOnTop(panel));

    private bool WentDown => key == Key.Escape ? PointerCapture.BackWithNothingOpen : HudKeys.WentDown(key);

    private PointerEvent AtCentre => new(Pointers.MouseId, false, Object.Rect.ScreenPosition, Vector2.Zero, Object.Rect.ScreenPosition);

    protected override void OnWake() => _listeners = Object.GetAll<Component>();

    protected override void OnDisabled() => Release();

    protected override void OnFrame()
    {
        // One stroke presses one button, even if that press reveals another with the same key.
        if (WentDown && IsListening && lastUsed != (key, Clock.FrameCount))
            Press();
        else if (!HudKeys.IsHeld(key))
            Release();
    }

    [RunReset]
    private static void Reset() => lastUsed = default;

    private void Press()
    {
        lastUsed = (key, Clock.FrameCount);
        _isDown = true;
        foreach (var listener in _listeners)
            (listener as IPointerDown)?.OnPointerDown(AtCentre);
        Get<UiButton>()?.Click();
    }

    private void Release()
    {
        if (!_isDown)
            return;
        _isDown = false;
        foreach (var listener in _listeners)
            (listener as IPointerUp)?.OnPointerUp(AtCentre);
    }
}
