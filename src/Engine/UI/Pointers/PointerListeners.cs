namespace Wendlow.Engine.UI;

/// <summary>What the mouse or a finger did. Places and distances are in pixels, with y up.</summary>
public readonly record struct PointerEvent(long Id, bool IsFinger, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>Hears a press on its object, or below it when nothing nearer listens.</summary>
public interface IPointerDown
{
    void OnPointerDown(PointerEvent e);
}

/// <summary>Hears the end of a press that began on its object, wherever and however it ends.</summary>
public interface IPointerUp
{
    void OnPointerUp(PointerEvent e);
}

/// <summary>Hears a press and release that both fell on its object.</summary>
public interface IPointerClick
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Hears a held pointer move. When it is not the pressed object itself, it takes the press over, and there is no click.</summary>
public interface IPointerDrag
{
    void OnPointerDrag(PointerEvent e);
}

/// <summary>Hears a pointer come over its object or anything below it.</summary>
public interface IPointerEnter
{
    void OnPointerEnter(PointerEvent e);
}

/// <summary>Hears a pointer leave its object and everything below it.</summary>
public interface IPointerExit
{
    void OnPointerExit(PointerEvent e);
}

/// <summary>Hears the mouse wheel; y is positive away from the player.</summary>
public interface IPointerWheel
{
    void OnPointerWheel(Vector2 notches);
}
