namespace skarvel;

/// <summary>Switches a piece of the HUD between its desktop and its touch form.</summary>
public sealed class InputModeView : Component
{
    public List<SceneObject> touchOnly = [], desktopOnly = [];

    /// <summary>How far the piece moves to make room for the thumbs.</summary>
    public Vector2 touchShift;

    /// <summary>What the piece sits on in the touch form, in place of a shift.</summary>
    public UiRect? touchPlace;

    /// <summary>The piece's width in the touch form, where it has no key cap to make room for; 0 keeps it.</summary>
    public float touchWidth;

    private Vector2? _desktopPosition;
    private float? _desktopWidth;

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        bool isTouch = InputFrame.Device == InputDevice.Touch;
        foreach (var part in touchOnly)
            part.Active = isTouch;
        foreach (var part in desktopOnly)
            part.Active = !isTouch;

        if (touchWidth > 0)
        {
            _desktopWidth ??= Object.Rect.Size.X;
            Object.Rect.Size = Object.Rect.Size with { X = isTouch ? touchWidth : _desktopWidth.Value };
        }

        if (touchShift == Vector2.Zero && touchPlace is null)
            return;
        _desktopPosition ??= Object.Rect.Position;
        if (isTouch && touchPlace is not null)
            Object.Rect.ScreenPosition = touchPlace.ScreenPosition;
        else
            Object.Rect.Position = _desktopPosition.Value + (isTouch ? touchShift : Vector2.Zero);
    }
}
