namespace skarvel;

/// <summary>Switches a piece of the HUD between its desktop and its touch form.</summary>
public sealed class InputModeView : Component
{
    public List<SceneObject> touchOnly = [], desktopOnly = [];

    /// <summary>How far the piece moves to make room for the thumbs.</summary>
    public Vector2 touchShift;

    /// <summary>What the piece sits on in the touch form, in place of a shift.</summary>
    public UiRect? touchPlace;

    private Vector2? _desktopPosition;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        bool isTouch = InputFrame.Device == InputDevice.Touch;
        foreach (var part in touchOnly)
            part.Active = isTouch;
        foreach (var part in desktopOnly)
            part.Active = !isTouch;

        if (touchShift == Vector2.Zero && touchPlace is null)
            return;
        _desktopPosition ??= Object.Rect.Position;
        if (isTouch && touchPlace is not null)
            Object.Rect.ScreenPosition = touchPlace.ScreenPosition;
        else
            Object.Rect.Position = _desktopPosition.Value + (isTouch ? touchShift : Vector2.Zero);
    }
}
