/*
 * Gives the weapon in hand an attachment if one with the same identifier is compatible with it.
 * CompatibleAttachment does the search and also stores the match and its index, which Interact
 * passes to AssignNewAttachment. The visuals are built by Drop for a dropped attachment and on the
 * first frame for a placed one.
 */
namespace skarvel;

/// <summary>An attachment for the weapon in hand, if it fits.</summary>
public sealed class AttachmentPickeable : Pickeable
{
    public AttachmentIdentifier_SO? attachmentIdentifier;

    private Attachment? atc;
    private int attachmentID;

    public bool CompatibleAttachment(WeaponController wCon)
    {
        (atc, attachmentID) = wCon.weapon is null ? (null, -1) : wCon.inventory[wCon.currentWeapon]!.FindCompatible(attachmentIdentifier);
        return atc is not null;
    }

    public override bool IsForbiddenTo(WeaponController hands) => !CompatibleAttachment(hands);

    public override void Interact()
    {
        var hands = player.Require<WeaponController>();
        // The search is repeated because the stored match belongs to whatever weapon was in hand
        // at the last check.
        if (!CompatibleAttachment(hands))
            return;
        hands.AssignNewAttachment(atc, attachmentID);
        hands.UnHolster(hands.inventory[hands.currentWeapon]!.Object, true);
        base.Interact();
        Object.Destroy();
    }

    public override void Drop(WeaponController wcon, SceneObject orientation)
    {
        // The base call sets dropped, which keeps OnFirstFrame from building the visuals a second
        // time. attachmentIdentifier has to be set before Drop, since BuildVisuals reads it.
        base.Drop(wcon, orientation);
        BuildVisuals();
    }

    protected override void OnFirstFrame()
    {
        if (!dropped)
            BuildVisuals();
    }

    private void BuildVisuals()
    {
        if (attachmentIdentifier is null)
        {
            Log.Error("Attachment Identifier not set-up! Please assign a proper attachment identifier to your existing attachments, "
                + "otherwise the system won't work properly.");
            return;
        }
        interactText = "Fit " + attachmentIdentifier.attachmentName;
        image.Sprite = attachmentIdentifier.attachmentIcon;
        if (attachmentIdentifier.pickUpGraphics is { } model)
            ShowModel(model);
    }
}
