/*
 * Turns one finger's drag into a stick value. Touching down claims the pointer and places the
 * stick, dragging tilts it, and lifting or disabling lets go. These paths end in Tilt, which shows
 * the parts by whether _pointer is set, so that field must change first.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>A stick that appears where the thumb lands, and feeds a stick of the action map.</summary>
public sealed class FloatingOnScreenStick : UiElement, IPointerDown, IPointerDrag, IPointerUp
{
    public bool axisX = true, axisY = true;
    public UiRect m_JoystickTransform = null!, m_BackgroundTransform = null!;

    private Vector2 m_PointerDownPos;
    private long? _pointer;

    public float movementRange { get; set; } = 50;

    public string controlPathInternal { get; set; } = "<Gamepad>/leftStick";

    public void OnPointerDown(PointerEvent e)
    {
        if (_pointer is not null)
            return;
        _pointer = e.Id;
        m_BackgroundTransform.Position = m_PointerDownPos = Rect.ScreenToLocal(e.Position);
        Tilt(Vector2.Zero);
    }

    public void OnPointerDrag(PointerEvent e)
    {
        // Also true while no pointer is held, as null equals no id.
        if (e.Id != _pointer)
            return;
        var drag = Rect.ScreenToLocal(e.Position) - m_PointerDownPos;
        // With both axes off, X still moves.
        Tilt(new Vector2(axisX || !axisY ? drag.X : 0, axisY ? drag.Y : 0).ClampLength(movementRange));
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (e.Id == _pointer)
            LetGo();
    }

    protected override void OnDisabled() => LetGo();

    private void LetGo()
    {
        _pointer = null;
        m_PointerDownPos = Vector2.Zero;
        Tilt(Vector2.Zero);
    }

    private void Tilt(Vector2 offset)
    {
        m_JoystickTransform.Object.Active = m_BackgroundTransform.Object.Active = _pointer is not null;
        m_JoystickTransform.Position = m_PointerDownPos + offset;
        // At range 50 a drag of (60, 80) is clamped to (30, 40) and gives (0.6, 0.8), so the
        // length stays within 1.
        Controls.At(controlPathInternal).StandIn = offset / movementRange;
    }
}
