namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>
/// The button that keeps the gravity gun's grip while it is pressed. The right mouse button and the pad's aim trigger press it too.
/// </summary>
public sealed class GravitionButton : Component, IPointerDown, IPointerUp
{
    public GravitonWeapon gravitonWeapon = null!;

    private bool _wasAsked;

    public void OnPointerDown(PointerEvent e) => gravitonWeapon.Graviton();

    public void OnPointerUp(PointerEvent e) => gravitonWeapon.StopGraviton();

    protected override void OnDisabled() => Follow(asked: false);

    protected override void OnFrame() => Follow(InputManager.aiming);

    private void Follow(bool asked)
    {
        if (asked == _wasAsked)
            return;

        _wasAsked = asked;
        if (asked)
            gravitonWeapon.Graviton();
        else
            gravitonWeapon.StopGraviton();
    }
}
