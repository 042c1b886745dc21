/*
 * Fills the weapon inspection screen for the weapon in hand, when UIEvents asks for it.
 * GenerateInspectionUI takes each kind of attachment in turn, clears its group of old entries and
 * builds new ones from the weapon's compatible attachments. The group's marker outlives each
 * rebuild.
 */
namespace skarvel;

public sealed partial class UIController
{
    public UiGroup inspectionUI = null!;
    public UiText weaponDisplayText_AttachmentsUI = null!;
    public SceneObject attachmentDisplay_UIElement = null!;

    /// <summary>One group for each kind of attachment, in the kinds' order. A group's first child is its marker.</summary>
    public SceneObject[] attachmentGroups = [];
    public Colour usingAttachmentColor, notUsingAttachmentColor;

    public void GenerateInspectionUI(WeaponController wcon)
    {
        bool currentOnly = wcon.Require<InteractManager>().displayCurrentAttachmentsOnly;
        // The current slot must hold a weapon.
        var held = wcon.inventory[wcon.currentWeapon]!;
        weaponDisplayText_AttachmentsUI.Text = held.weapon.SpokenName();
        foreach (var kind in Attachment.Kinds)
        {
            var group = attachmentGroups[(int)kind];
            CleanAttachmentGroup(group);
            GenerateAttachmentGroup(currentOnly, held.compatibleAttachments[kind], group, held.Equipped(kind), held.defaultAttachments[kind]);
        }
    }

    private static void CleanAttachmentGroup(SceneObject attachmentsGroup)
    {
        // Backwards, so that a removal can't shift a child still to be visited; stops before 0,
        // the marker.
        for (int i = attachmentsGroup.Children.Count - 1; i > 0; i--)
            attachmentsGroup.Children[i].Destroy();
    }

    private void GenerateAttachmentGroup(
        bool displayCurrentAttachments, Attachment[] attachments, SceneObject attachmentsGroup, Attachment? atc, Attachment? defaultAttachment)
    {
        // Hidden when nothing fits, or when only equipped attachments are wanted and this kind has
        // none. Past this check attachments[0] exists.
        attachmentsGroup.Active = attachments.Length > 0 && !(displayCurrentAttachments && atc is null);
        if (!attachmentsGroup.Active)
            return;
        attachmentsGroup.Require<AttachmentGroupUI>().target = (atc ?? attachments[0]).Object;

        foreach (var (index, attachment) in attachments.Index())
        {
            // The default gets no entry even when it is equipped. The index still counts it: with
            // the default first of three, the entries get ids 1 and 2.
            if (attachment == defaultAttachment || (displayCurrentAttachments && attachment != atc))
                continue;
            var entry = attachmentDisplay_UIElement.Instantiate(attachmentsGroup).Require<AttachmentUIElement>();
            entry.SetIcon(attachment.attachmentIdentifier?.attachmentIcon);
            entry.assignedColor = usingAttachmentColor;
            entry.unAssignedColor = notUsingAttachmentColor;
            entry.atc = attachment;
            entry.id = index;
            entry.DeselectAll(attachment, index);
            // Comes after DeselectAll so that the equipped entry ends up marked.
            if (attachment == atc)
                entry.SelectAsAssigned();
            entry.Object.Active = false;
        }
    }
}
