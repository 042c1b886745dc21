/*
 * Turns a held weapon or one of its attachments into a pickup lying ahead of the player. Both ways
 * go through MakeDrop, which places and injects a copy of a template, and then fill the pickup
 * from the inventory slot of the current weapon, which must not be empty.
 */
namespace skarvel;

public sealed partial class InteractManager
{
    public bool canDrop;
    public SceneObject weaponGenericPickeable = null!;
    public SceneObject attachmentGenericPickeable = null!;
    public float droppingDistance;

    private Container _container = null!;

    public void DropAttachment(Attachment atc, bool enableDefault)
    {
        var pickup = MakeDrop<AttachmentPickeable>(attachmentGenericPickeable);
        pickup.attachmentIdentifier = atc.attachmentIdentifier;
        pickup.Drop(wcon, playerMovement.orientation);

        var held = wcon.inventory[wcon.currentWeapon]!;
        held.Wear(atc.Kind, enableDefault ? held.defaultAttachments[atc.Kind] : null);
        wcon.UnHolster(held.Object, false);
        if (displayCurrentAttachmentsOnly)
            GenerateInspectionUI();
    }

    [Injected]
    private void Construct(Container container) => _container = container;

    private void DropWeaponIfAsked()
    {
        // The pattern also fails for a null weapon, so empty hands stop here.
        if (!InputManager.dropping || !canDrop || wcon.weapon is not { CanBeDropped: true } || wcon.Reloading)
            return;
        var pickup = MakeDrop<WeaponPickeable>(weaponGenericPickeable);
        pickup.Drop(wcon, playerMovement.orientation);
        // The attachments are read from the slot before ReleaseCurrentWeapon gives the weapon up.
        pickup.SetPickeableAttachments(wcon.inventory[wcon.currentWeapon]!.Equipped);
        wcon.ReleaseCurrentWeapon();
    }

    private T MakeDrop<T>(SceneObject template) where T : Pickeable
    {
        // Short of any wall ahead, or the thing would be lost behind it.
        var from = playerMovement.orientation;
        // With a droppingDistance of 3, a wall 2 ahead puts the drop at 1, halfway to the wall;
        // with no wall it lands at 3.
        bool blocked = Casts.Ray(from.Position, from.Forward, out var wall, droppingDistance, playerMovement.whatIsGround);
        var drop = template.Instantiate(from.Position + from.Forward * (blocked ? wall.Distance / 2 : droppingDistance), from.Rotation);
        _container.Inject(drop);
        return drop.Require<T>();
    }
}
