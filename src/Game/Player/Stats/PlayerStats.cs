/*
 * Holds the player's numbers and decides each frame whether the player has died. Waking fills
 * health and fuel, and the first frame fills them again, resets the multipliers and announces the
 * starting values to the UI. The update runs just after the player's state, so a state sees zero
 * health before isDead is set. Other components take and return control through the methods here.
 */
namespace skarvel;

/// <summary>The player's health, shield, jetpack fuel, and whether the player may act.</summary>
[HookOrder(PlayerStates.Order + 1)]
public sealed partial class PlayerStats : Component, IDamageable
{
    public float health;
    public float shield;
    public float maxHealth;
    public float maxShield;
    public float damageMultiplier = 1;
    public float healMultiplier = 1;
    public float jetpackFuel = 10;
    public float maxJetPackFuel;
    public bool takesFallDamage;
    public bool isInvulnerability;
    public float minimumHeightDifferenceToApplyDamage;
    public float fallDamageMultiplier;

    /// <summary>The highest point of the current fall.</summary>
    public float? height;
    public bool isDead;
    public Events events = new();

    private PlayerMovement player = null!;

    public event Action<float>? OnJetFuelChanged;

    /// <summary>A copy of the player's flag, for components that have no reference to the player.</summary>
    public static bool Controllable { get; private set; }

    public bool controllable { get; set; } = true;

    /// <summary>
    /// Write through this property to tell listeners, who get a fraction: 5 of 10 gives 0.5. A
    /// maximum of zero reports 0 instead of dividing by it.
    /// </summary>
    public float JetPackFuel
    {
        get => jetpackFuel;
        set
        {
            jetpackFuel = value;
            OnJetFuelChanged?.Invoke(maxJetPackFuel > 0 ? value / maxJetPackFuel : 0);
        }
    }

    public void GrantControl() => controllable = true;

    public void LoseControl() => controllable = false;

    public void ToggleControl() => controllable = !controllable;

    public void CheckIfCanGrantControl()
    {
        // Closing a menu must not let a dead player move, so both conditions have to clear.
        if (!PauseMenu.isPaused && !isDead)
            GrantControl();
    }

    protected override void OnWake()
    {
        player = Object.Require<PlayerMovement>();
        health = maxHealth;
        jetpackFuel = maxJetPackFuel;
    }

    // A revive or a ride ends somewhere else than it began, and that is no fall.
    protected override void OnEnabled() => height = null;

    protected override void OnFirstFrame()
    {
        if (PauseMenu.Instance.Exists())
            PauseMenu.Instance.stats = this;
        // Multipliers start at 1 here, whatever the scene has set; power-ups add to them
        // afterwards.
        damageMultiplier = 1;
        healMultiplier = 1;
        health = maxHealth;
        JetPackFuel = maxJetPackFuel;
        UIEvents.basicHealthUISetUp?.Invoke(maxHealth, shield, maxHealth, maxShield);
        controllable = true;
    }

    protected override void OnFrame()
    {
        // Copied before the death check, so that the static flag stays current while the player is
        // dead.
        Controllable = controllable;
        if (isDead)
            return;
        if (health <= 0)
            Die(DeathFrom.Default);
        // Fall damage taken here meets the death check in the next frame, once the state has had
        // its turn.
        if (takesFallDamage)
            FollowFall();
    }

    [RunReset]
    private static void Reset() => Controllable = false;

    public sealed class Events
    {
        public Signal OnDeath = new();
        public Signal OnDamage = new();
        public Signal OnHeal = new();
    }
}
