/*
 * Keeps a marker at its target's place on the screen and opens or closes the list held in its
 * children. Markers talk through a shared event: a click on one announces its object, and the
 * other enabled ones close.
 */
namespace skarvel;

/// <summary>A marker over one part of the inspected weapon. A click opens the list of what fits there.</summary>
public sealed class AttachmentGroupUI : UiElement, IPointerClick
{
    public SceneObject? target;

    private bool active;

    public void Enable() => ShowEntries(true);

    /// <summary>
    /// Skips the marker that was clicked; a null closes every listening marker.
    /// </summary>
    public void Disable(SceneObject? go)
    {
        if (go != Object)
            ShowEntries(false);
    }

    public void OnPointerClick(PointerEvent e)
    {
        UIEvents.onEnableAttachmentUI?.Invoke(Object);
        // Still toggles correctly after the event, since Disable left this marker's state alone.
        ShowEntries(!active);
    }

    protected override void OnEnabled() => UIEvents.onEnableAttachmentUI += Disable;

    protected override void OnDisabled() => UIEvents.onEnableAttachmentUI -= Disable;

    protected override void OnLateFrame()
    {
        if (target.Exists() && Camera.Main is { } camera)
            Rect.ScreenPosition = camera.CloseUpToScreen(target.Position);
    }

    private void ShowEntries(bool shown)
    {
        active = shown;
        if (shown)
            Object.MoveToLastSibling();
        // Starts at 1 because the first child stays visible when the list is closed.
        for (int i = 1; i < Object.Children.Count; i++)
            Object.Children[i].Active = shown;
    }
}
