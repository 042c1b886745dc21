namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Switches a piece of the HUD between its desktop and its touch form.</summary>
public sealed class InputModeView : Component
{
    public List<SceneObject> touchOnly = [], desktopOnly = [];

    /// <summary>How far the piece moves to make room for the thumbs.</summary>
    public Vector2 touchShift;

    private bool _isShifted;

    private static bool IsTouch => InputFrame.IsTouchMode || (Mouse.ActsAsFinger && !Touchscreen.IsPresent);

    protected override void OnEnabled() => OnFrame();

    protected override void OnFrame()
    {
        foreach (var part in touchOnly)
            part.Active = IsTouch;
        foreach (var part in desktopOnly)
            part.Active = !IsTouch;
        if (_isShifted != IsTouch)
            Object.Rect.Position += IsTouch ? touchShift : -touchShift;
        _isShifted = IsTouch;
    }
}
