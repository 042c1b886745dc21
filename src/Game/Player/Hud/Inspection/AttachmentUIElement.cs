/*
 * Handles the clicks, colour and hover size of one attachment entry. A click reports the
 * attachment through UIEvents, by one event for fitting and another for taking off. Each enabled
 * entry also listens to the fitting event, so that choosing one clears the mark on the others.
 */
namespace skarvel;

/// <summary>One attachment in an open list: a click fits it, or takes it off again.</summary>
public sealed class AttachmentUIElement : Component, IPointerClick, IPointerEnter, IPointerExit
{
    private const float HoverScale = 1.2f;
    private const float ScaleSpeed = 5;

    public UiImage background = null!, iconDisplay = null!;
    public Attachment atc = null!;
    public int id;
    public Colour assignedColor, unAssignedColor;

    private bool highlighted;

    public bool assigned { get; private set; }

    /// <summary>
    /// A null icon keeps the picture already shown.
    /// </summary>
    public void SetIcon(Sprite? icon) => iconDisplay.Sprite = icon ?? iconDisplay.Sprite;

    /// <summary>
    /// Takes the event's arguments only to match its signature: the entry is cleared whichever
    /// attachment was chosen.
    /// </summary>
    public void DeselectAll(Attachment attachment, int index)
    {
        background.Colour = unAssignedColor;
        assigned = false;
    }

    public void SelectAsAssigned()
    {
        background.Colour = assignedColor;
        assigned = true;
    }

    public void OnPointerEnter(PointerEvent e) => highlighted = true;

    public void OnPointerExit(PointerEvent e) => highlighted = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (assigned)
        {
            UIEvents.onAttachmentUIElementClicked?.Invoke(atc, true);
            DeselectAll(atc, id);
        }
        else
        {
            UIEvents.onAttachmentUIElementClickedNewAttachment?.Invoke(atc, id);
            // Must follow the event, which reaches this entry too and would clear the mark again.
            SelectAsAssigned();
        }
    }

    protected override void OnEnabled() => UIEvents.onAttachmentUIElementClickedNewAttachment += DeselectAll;

    protected override void OnDisabled()
    {
        UIEvents.onAttachmentUIElementClickedNewAttachment -= DeselectAll;
        // Cleared here so that an entry hidden under the pointer does not come back enlarged.
        highlighted = false;
    }

    protected override void OnFrame() =>
        Object.LocalScale = Vector3.Mix(Object.LocalScale, new Vector3(highlighted ? HoverScale : 1), Clock.Delta * ScaleSpeed);
}
