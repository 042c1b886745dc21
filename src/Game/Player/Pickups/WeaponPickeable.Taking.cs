/*
 * Moves the weapon from the pickup into the player's inventory. Take looks for a free slot and
 * otherwise has Replace swap out the current weapon; both build the new instance through PutInto.
 * Afterwards the pickup is either destroyed for good or hidden and handed to _reset.
 */
namespace skarvel;

public sealed partial class WeaponPickeable
{
    private bool _isSpent;

    private void Take()
    {
        // Using the pickup and walking into it both lead here; _isSpent keeps a second call from
        // giving the weapon again before the object is gone.
        if (_isSpent || weapon is null)
            return;
        base.Interact();
        var hands = player.Require<WeaponController>();
        // Where slots are numbered by weapon type, a weapon always goes into its type's slot, in place of what is there.
        int free = hands is MazeWeaponController ? -1 : Array.FindIndex(hands.inventory, held => !held.Exists());
        if (free >= 0)
        {
            PutInto(hands, free, weapon);
            Spend();
        }
        else
        {
            Replace(hands, weapon);
        }
    }

    private void Replace(WeaponController hands, Weapon_SO taken)
    {
        hands.ChangeGunWeapon(taken);
        hands.ReleaseCurrentWeapon();
        // The current weapon has to be released before this, because PutInto overwrites its
        // inventory slot.
        var instance = PutInto(hands, hands.currentWeapon, taken);
        if (taken.holdingStyle == HoldingStyle.twoHands && hands.LeftHandLocked)
            hands.InHolster();

        if (isOneInteract)
        {
            Spend();
        }
        else
        {
            _reset.ResetWeaponPickeable(this);
            Hide();
        }
        hands.WeaponIdChanged(instance);
        _analytics.WeaponPickedUp(taken._name, isReward);
    }

    private WeaponIdentification PutInto(WeaponController hands, int slot, Weapon_SO taken)
    {
        var instance = hands.inventory[slot] = hands.CreateInstance(taken);
        if (print is not null)
            instance.SetPaint(print);
        // Empty entries and attachments that do not fit this weapon find no match and are left
        // out.
        foreach (var identifier in _attachments)
        {
            if (instance.FindCompatible(identifier).Attachment is { } attachment)
                instance.Wear(attachment.Kind, attachment);
        }
        // The counts come from the pickup, so a weapon dropped with 7 rounds in its magazine comes
        // back with 7.
        instance.bulletsLeftInMagazine = currentBullets;
        instance.totalBullets = totalBullets;

        instance.Object.Active = slot == hands.currentWeapon;
        // A weapon that goes into a slot other than the current one stays inactive, and the one in
        // hand is kept.
        if (slot == hands.currentWeapon)
        {
            hands.weapon = taken;
            hands.UnHolster(instance.Object, true);
        }
        hands.slots[slot].weapon = taken;
        hands.slots[slot].GetImage();
        return instance;
    }

    private void Spend()
    {
        _isSpent = true;
        Object.Destroy();
    }
}
