namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>A button that stays under the finger, so that one thumb can fire and aim.</summary>
public sealed class FollowAimButton : UiElement, IPointerDown, IPointerDrag, IPointerUp
{
    private Vector2 _startPosition;

    public void OnPointerDown(PointerEvent e) => Rect.ScreenPosition = e.Position;

    public void OnPointerDrag(PointerEvent e) => Rect.ScreenPosition = e.Position;

    public void OnPointerUp(PointerEvent e) => Rect.Position = _startPosition;

    protected override void OnWake() => _startPosition = Rect.Position;

    protected override void OnDisabled() => Rect.Position = _startPosition;
}
