namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Reports being pressed and let go, for things that act while a button is held.</summary>
public sealed class CallbackButton : Component, IPointerDown, IPointerUp
{
    public event Action<bool>? OnPointerPressed;

    public void OnPointerDown(PointerEvent e) => OnPointerPressed?.Invoke(true);

    public void OnPointerUp(PointerEvent e) => OnPointerPressed?.Invoke(false);
}
