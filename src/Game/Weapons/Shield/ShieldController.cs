/*
 * Keeps the shield's points in _playerStats.shield while it is up and in _playerShield while it is
 * down. Click switches between Active, which raises it at once, and HideWait, which stores the
 * points, waits for the animation and has PutAway free the hand. A health event that reports no
 * shield left, or the choice of a special or spawn weapon, also leads to HideWait. IsActive turns
 * false when a lowering starts, but the shield's object stays active until it ends.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The left hand's shield. While it is up its points stand in for the player's own; they are never refilled.</summary>
public sealed class ShieldController : Component
{
    public const string Hide = "Hide";
    public const string Move = "Move";
    private const float ClickGap = 1;
    private const float LoweringSeconds = 0.9f;
    private const float FullStore = 200;

    /// <summary>Its object is the shield in the hand.</summary>
    public Animator animator = null!;

    public SoundSource source = null!;
    public Sound? sound;

    private WeaponController _weaponController = null!;
    private PlayerStats _playerStats = null!;
    private HarpoonController _harpoon = null!;
    private PlayerMovement _playerMovement = null!;
    /// <summary>
    /// Negative infinity lets the first key press pass the ClickGap test.
    /// </summary>
    private double _lastTimeClick = double.NegativeInfinity;
    private float _playerShield = FullStore;
    private bool _isMove;

    public bool IsActive { get; private set; }

    /// <summary>Raises or lowers the shield.</summary>
    public void Click()
    {
        if (_harpoon.IsActive)
            return;
        _lastTimeClick = Clock.RealTime;
        if (IsActive)
            StartRoutine(HideWait(invoke: true));
        else
            Active();
        source.PlayOnce(sound);
    }

    public void Active()
    {
        // A lowering that ran on would put the raised shield away. The hand is still busy from it.
        StopAllRoutines();
        if (!animator.Object.Active)
            _weaponController.InHolster();
        IsActive = animator.Object.Active = _weaponController.LeftHandLocked = true;
        // A Hide trigger still pending from an interrupted lowering could send the raised shield
        // down again.
        animator.ResetTrigger(Hide);
        animator.Play(animator.Graph.States[0].Name);
        _playerStats.shield = _playerShield;
        // OnHealthChanged hears this too, so a shield with an empty store starts to lower as soon
        // as it is raised.
        PublishPoints();
    }

    protected override void OnFirstFrame()
    {
        (_weaponController, _playerStats) = (Require<WeaponController>(), Require<PlayerStats>());
        (_harpoon, _playerMovement) = (Require<HarpoonController>(), Require<PlayerMovement>());
        _weaponController.OnTrySelectWeapon += SelectedWeapon;
        _weaponController.OnWeaponIdChanged += WeaponIdSelected;
        UIEvents.onHealthChanged += OnHealthChanged;
    }

    // Dying or boarding ends a lowering wherever it is.
    protected override void OnEnabled()
    {
        if (!IsActive && animator.Object.Active)
            PutAway();
    }

    protected override void OnFrame()
    {
        if (InputManager.shieldLift && Clock.RealTime - _lastTimeClick > ClickGap)
            Click();
        if (!IsActive)
            return;
        // Starting the move takes a positive x or y, but any input other than zero keeps it going:
        // x at -1 alone does not begin it, yet does not end it either.
        bool hasInput = _isMove ? InputManager.x != 0 || InputManager.y != 0 : InputManager.x > 0 || InputManager.y > 0;
        animator.SetBool(Move, _isMove = hasInput && _playerMovement.grounded);
    }

    protected override void OnDestroyed() => UIEvents.onHealthChanged -= OnHealthChanged;

    /// <summary>
    /// The right side of the assignment is read first, so 150 points left are stored before the
    /// live value becomes 0. IsActive is cleared before publishing, or OnHealthChanged would take
    /// that 0 for a broken shield and start a second lowering. When the points have run out invoke
    /// is false, since the event that brought the 0 has already told the listeners.
    /// </summary>
    private IEnumerator HideWait(bool invoke)
    {
        animator.Fire(Hide);
        (_playerShield, _playerStats.shield, IsActive) = (_playerStats.shield, 0, false);
        if (invoke)
            PublishPoints();
        yield return Wait.Seconds(LoweringSeconds);
        PutAway();
    }

    private void PutAway()
    {
        animator.Object.Active = _weaponController.LeftHandLocked = false;
        _weaponController.UnHolster();
    }

    private void PublishPoints() => UIEvents.onHealthChanged?.Invoke(_playerStats.health, _playerStats.shield, false, true);

    private void OnHealthChanged(float health, float shield, bool damaged, bool shieldOnly)
    {
        if (shield <= 0 && IsActive)
            StartRoutine(HideWait(invoke: false));
    }

    private void SelectedWeapon(int slot)
    {
        if (IsActive && _weaponController.Initialized && (WeaponType)slot is WeaponType.Special or WeaponType.Spawn)
            StartRoutine(LowerAndSelect(slot));
    }

    private IEnumerator LowerAndSelect(int slot)
    {
        // The weapon is selected only after PutAway has unlocked the left hand and undone the
        // holstering.
        yield return HideWait(invoke: true);
        _weaponController.SelectWeapon(slot, skipSame: false, skipAnimation: false);
    }

    private void WeaponIdSelected(WeaponIdentification instance, int slot)
    {
        if (slot == WeaponController.MainSlot && IsActive && _weaponController.Initialized)
            UIEvents.onMainWeaponBulletsChanged?.Invoke(instance.bulletsLeftInMagazine, instance.totalBullets, false, false);
    }
}
