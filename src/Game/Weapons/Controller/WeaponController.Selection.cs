/*
 * Changes which inventory slot is in hand and sets up the weapon found there. SelectWeapon decides
 * whether the change is allowed, ShowSlot hides all instances and marks the slot, and UnHolster
 * activates the chosen one and binds its shot, attachments and reload. The fields weapon, id and
 * currentWeapon describe the result and are read throughout the class. InHolster and the UnHolster
 * without parameters put a two-handed weapon away and bring it back. Releasing a slot destroys its
 * instance before listeners are told.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float SelectionTime = 0.5f;
    private const float SelectedSlotScale = 1.2f;
    private const float IdleSlotOpacity = 0.2f;
    private const float HandlingSoundDelay = 0.1f;
    private const float HandlingPitchVariation = 0.05f;

    [Transient] public bool selectingWeapon;

    /// <summary>
    /// Remembered by InHolster, or by a selection made while the left hand is taken, and used when
    /// that hand is free again.
    /// </summary>
    private Weapon_SO? _inHolsterWeapon;
    private int _inHolsterWeaponIndex;

    public event Action<int, int>? ChangedWeapon;
    public event Action<int>? OnTrySelectWeapon;
    public event Action<WeaponIdentification, int>? OnWeaponIdChanged;
    public event Action<WeaponIdentification?>? UnPickWeapon;

    /// <summary>The left hand holds a shield or a harpoon.</summary>
    [Transient] public bool LeftHandLocked { get; set; }

    /// <summary>Takes a slot's weapon in hand. With <paramref name="skipSame"/>, choosing the slot already in hand asks for a reload.</summary>
    public virtual void SelectWeapon(int weaponNumber, bool skipSame, bool skipAnimation)
    {
        // Raised for every attempt, including one that is refused below.
        OnTrySelectWeapon?.Invoke(weaponNumber);
        if (LeftHandLocked)
        {
            var wanted = inventory[weaponNumber]?.weapon;
            // An empty slot gives null here, so it isn't refused.
            if (wanted?.holdingStyle == HoldingStyle.twoHands)
                return;

            (_inHolsterWeapon, _inHolsterWeaponIndex) = (wanted, weaponNumber);
        }

        // Sets the reload input instead of starting the routine, so the request takes the same way
        // as the player's own.
        if (skipSame && weaponNumber == currentWeapon)
            InputManager.reloading = true;
        else
            ShowSlot(weaponNumber, skipAnimation);
    }

    /// <summary>Selects the slot that a new weapon is about to take.</summary>
    public virtual void ChangeGunWeapon(Weapon_SO weaponSo)
    {
        SelectWeapon(MainSlot, skipSame: true, skipAnimation: true);

        // A busy left hand refuses a two-handed gun, and the new weapon would then replace whatever else is in hand.
        if (currentWeapon != MainSlot)
            ShowSlot(MainSlot, skipAnimation: true);
    }

    public void HandleInventory()
    {
        if (InputManager.reloading || !Initialized)
            return;

        // Slots don't wrap around: scrolling down at slot 0 gives -1, which is ignored.
        int next = currentWeapon + (InputManager.scrolling > 0 ? 1 : InputManager.scrolling < 0 ? -1 : 0);
        if (next == currentWeapon || next < 0 || next >= inventorySize)
            return;

        currentWeapon = next;
        // The slot number is already updated, so skipSame must be false; otherwise this would
        // count as the same slot and ask for a reload.
        SelectWeapon(next, skipSame: false, skipAnimation: false);
    }

    /// <summary>Makes an instance the shown weapon and binds its shot and reload.</summary>
    public void UnHolster(SceneObject weaponObj, bool playAnim)
    {
        canShoot = true;
        weaponObj.Active = true;
        id = weaponObj.Require<WeaponIdentification>();
        // Keeps the data that ShowSlot or Give has just set, and falls back to the instance's own
        // when weapon is null.
        var data = weapon ??= id.weapon;
        BindShot(data);
        id.Animator?.Enabled = true;
        if (playAnim)
        {
            id.Animator?.Fire("unholster");
            PlaySound(data.audioSFX.unholster, HandlingSoundDelay, HandlingPitchVariation);
        }

        // Selection counts as finished after 0.5 s, whether or not an animation plays.
        After(SelectionTime, FinishedSelection);
        ChooseCustomShots(data);
        ApplyAttachments(id, data);
        Object.Get<WeaponAnimator>()?.StopWalkAndRunMotion();
        BindReload(data);
        firePoint = id.FirePoint;
        PublishReloadMethod(data);
        UIEvents.setWeaponDisplay?.Invoke(data);
    }

    /// <summary>Frees the left hand: a two-handed weapon is put away.</summary>
    public void InHolster()
    {
        (_inHolsterWeapon, _inHolsterWeaponIndex) = (weapon, currentWeapon);
        // A one-handed weapon stays in hand, though it has been remembered all the same.
        if (weapon?.holdingStyle != HoldingStyle.twoHands)
            return;

        Shown?.Object.Active = false;
        weapon = null;
    }

    /// <summary>Brings back what <see cref="InHolster"/> put away, unless it has been dropped since.</summary>
    public void UnHolster()
    {
        currentWeapon = _inHolsterWeaponIndex;
        var instance = inventory[currentWeapon];
        instance?.Object.Active = true;
        // An emptied slot gives empty hands. Otherwise the remembered weapon comes first, then the
        // instance's own data.
        weapon = instance == null ? null : _inHolsterWeapon ?? instance.weapon;
        _inHolsterWeapon = null;
    }

    public void ReleaseCurrentWeapon()
    {
        if (inventory[currentWeapon] != null)
            UnPickWeaponInvoke(currentWeapon);
    }

    public void UnPickWeaponInvoke(int i)
    {
        // Kept aside because the slot is cleared before the event; listeners receive an instance
        // whose object has already been told to destroy itself.
        var released = inventory[i];
        released?.Object.Destroy();
        inventory[i] = null;
        weapon = null;
        // Otherwise freeing the left hand could bring back the data of a weapon that is gone.
        if (i == _inHolsterWeaponIndex)
            _inHolsterWeapon = null;

        ShowInSlot(i, null);
        UnPickWeapon?.Invoke(released);
    }

    public void WeaponIdChanged(WeaponIdentification instance) => OnWeaponIdChanged?.Invoke(instance, currentWeapon);

    private void FinishedSelection() => selectingWeapon = false;

    private void ShowSlot(int slot, bool skipAnimation)
    {
        currentWeapon = slot;
        // UnHolster sets this back to true; with an empty slot it stays false.
        canShoot = false;
        selectingWeapon = true;
        UIController.instance.crosshair?.SpotEnemy(false);
        events.OnInventorySlotChanged.Raise();
        // Everything is switched off first, so that just the chosen instance is active after
        // UnHolster.
        foreach (var instance in inventory)
        {
            instance?.Object.Active = false;
            instance?.Animator?.Enabled = false;
        }

        // Must come before UnHolster, which keeps a weapon that is already set and would bind the
        // previous slot's data to the new instance.
        weapon = inventory[slot]?.weapon;
        if (inventory[slot] is { } chosen)
            UnHolster(chosen.Object, !skipAnimation);

        for (int i = 0; i < slots.Length; i++)
        {
            // Scaled from the initial size, so repeated selection doesn't make a slot grow
            // further.
            slots[i].Object.LocalScale = slots[i].initScale * (i == slot ? SelectedSlotScale : 1);
            slots[i].Object.Require<UiGroup>().Alpha = i == slot ? 1 : IdleSlotOpacity;
        }

        // An empty slot has now been shown and marked, but the events for an equipped weapon
        // aren't raised.
        if (weapon is not { } shown)
            return;

        // A timer left by the previous weapon's shot could otherwise release the trigger in the
        // middle of this weapon's pause.
        CancelTimers(CanShoot);
        ChangedWeapon?.Invoke(1, slot);
        events.OnEquipWeapon.Raise();
        _gameAnalytics.WeaponSelected((WeaponType)slot, shown._name);
    }
}
