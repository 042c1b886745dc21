/*
 * Turns one pointer's state into calls on listeners of the object under it or of that object's
 * parents. UiPointers runs Update for each listed pointer, and Leave once it drops off the list.
 * Update settles the hovered object first, because presses, clicks and the wheel start from it. An
 * open press is kept between updates in two fields, and each event passes through Tell.
 */
namespace Wendlow.Engine.UI;

/// <summary>Follows one pointer, and tells the objects that it hovers over, presses and drags.</summary>
internal sealed class PointerRoute(Pointer pointer)
{
    /// <summary>How far a press may wander and still be a click, as a fraction of the screen's height.</summary>
    private const float ClickSlack = 0.012f;

    private readonly List<SceneObject> _entered = [];
    private SceneObject? _pressed;
    private SceneObject? _dragged;
    private Vector2 _pressPosition;

    public Pointer Pointer => pointer;
    public SceneObject? Hovered { get; private set; }

    private PointerEvent Event => new(pointer.Id, pointer.IsFinger, pointer.Position, pointer.Delta, _pressPosition);

    public void Update()
    {
        Hover(UiScreen.ObjectAt(pointer.Position));
        if (pointer.WentDown)
            Press();
        else if (pointer.Delta != Vector2.Zero)
            Drag();

        // A pointer that goes down and up within one update was pressed just above, so it still
        // clicks here.
        if (!pointer.IsHeld)
            Release(clicks: pointer.WentUp);
        if (pointer.Wheel != Vector2.Zero)
            Scroll(pointer.Wheel);
    }

    public void Leave()
    {
        Release(clicks: false);
        Hover(null);
    }

    private void Hover(SceneObject? hit)
    {
        Hovered = hit;
        for (int i = _entered.Count - 1; i >= 0; i--)
        {
            SceneObject left = _entered[i];
            if (hit is not null && hit.IsWithin(left))
                continue;
            _entered.RemoveAt(i);
            Tell<IPointerExit>(left, static (listener, e) => listener.OnPointerExit(e));
        }

        // Stops at the first object already entered, since its parents were entered with it.
        for (SceneObject? o = hit; o is not null && !_entered.Contains(o); o = o.Parent)
        {
            _entered.Add(o);
            Tell<IPointerEnter>(o, static (listener, e) => listener.OnPointerEnter(e));
        }
    }

    private void Scroll(Vector2 notches) =>
        Tell<IPointerWheel>(Nearest<IPointerWheel>(Hovered), (listener, _) => listener.OnPointerWheel(notches));

    private void Press()
    {
        Release(clicks: false);
        _pressPosition = pointer.Position;
        _pressed = PressTarget(Hovered);
        _dragged = Nearest<IPointerDrag>(Hovered);
        Tell<IPointerDown>(_pressed, static (listener, e) => listener.OnPointerDown(e));
    }

    private void Drag()
    {
        if (_dragged is null)
            return;

        // A drag listener above the pressed object waits for the slack: 12 pixels of travel on a
        // screen 1000 pixels high. The pressed object then hears its up early, and later drags and
        // the final up go to the drag listener with no more waiting.
        if (_dragged != _pressed)
        {
            if (Vector2.Distance(pointer.Position, _pressPosition) < Display.Height * ClickSlack)
                return;
            Tell<IPointerUp>(_pressed, static (listener, e) => listener.OnPointerUp(e));
            _pressed = _dragged;
        }

        Tell<IPointerDrag>(_dragged, static (listener, e) => listener.OnPointerDrag(e));
    }

    private void Release(bool clicks)
    {
        // Cleared before the listeners run, so none of them runs while the press still counts as
        // open.
        SceneObject? pressed = _pressed;
        _pressed = _dragged = null;
        Tell<IPointerUp>(pressed, static (listener, e) => listener.OnPointerUp(e));
        // The target is looked up again, so a press on one child of a button and a release on
        // another still click the button.
        if (clicks && pressed == PressTarget(Hovered))
            Tell<IPointerClick>(pressed, static (listener, e) => listener.OnPointerClick(e));
    }

    private void Tell<T>(SceneObject? o, Action<T, PointerEvent> tell) where T : class
    {
        if (!o.Exists())
            return;

        foreach (T listener in o.GetAll<T>())
        {
            try
            {
                // Checked for each listener in turn, because an earlier one may have stopped it. A
                // failure is logged, and the rest still hear the event.
                if (listener is Component { IsRunning: true })
                    tell(listener, Event);
            }
            catch (Exception failure)
            {
                Log.Error($"A pointer event on '{o.Name}'", failure);
            }
        }
    }

    private static SceneObject? PressTarget(SceneObject? o)
    {
        while (o is not null && !Listens<IPointerDown>(o) && !Listens<IPointerClick>(o) && !Listens<IPointerUp>(o))
            o = o.Parent;
        return o;
    }

    private static SceneObject? Nearest<T>(SceneObject? o) where T : class
    {
        while (o is not null && !Listens<T>(o))
            o = o.Parent;
        return o;
    }

    private static bool Listens<T>(SceneObject o) where T : class => o.Get<T>() is Component { IsRunning: true };
}
