/*
 * Keeps health and shield for a target and shows them through sliders, pop-ups and events. Damage
 * drains the shield first and health with the rest, while OnFrame lets the sliders trail behind
 * the real values. Fall and Restore are the two halves of dying and coming back, which subclasses
 * combine in their own Die and Revive.
 */
namespace skarvel;

/// <summary>Health behind a shield, with bars, damage numbers and a line in the kill feed.</summary>
public class EnemyHealth : SilentDamageable
{
    private const float HealthBarSpeed = 6;
    private const float ShieldBarSpeed = 4;

    public string _name = "";
    public float shield;
    public float maxShield;
    public bool destroyOnDie;
    public SceneObject? deathEffect;
    public UiSlider? healthSlider;
    public UiSlider? shieldSlider;
    public bool showUI;
    public bool showKillFeed;

    /// <summary>Its first child carries the text.</summary>
    public SceneObject? damagePopUp;
    public float xVariation;
    public Sound? dieSFX;
    public Events events = new();

    public bool isDead => !IsAlive;

    public override void Damage(float damage, DeathFrom deathFrom)
    {
        // A negative amount hurts as much as a positive one, so this method cannot heal.
        damage = MathF.Abs(damage);
        float rest = ShieldFirst.Absorb(ref shield, damage);
        // If 20 of 50 get past the shield, health drops by 20, yet the pop-up below shows the full
        // 50.
        health -= rest;
        shieldSlider?.Object.Get<Animator>()?.Play("UIDamageShieldEnemy");
        if (rest > 0)
            healthSlider?.Object.Get<Animator>()?.Play("UIDamageEnemy");

        events.OnDamaged.Raise();
        UIEvents.onEnemyHit?.Invoke();
        if (!showUI || damagePopUp == null)
            return;

        var popUp = damagePopUp.Instantiate(Object.Position + Vector3.Right * Dice.Range(-xVariation, xVariation), Quaternion.Identity);
        // Whole numbers from 1 up lose their decimals: 12 gives 12, 12.5 gives 12.5, and 0 gives
        // 0.0.
        popUp.Children[0].Require<UiText>().Text = damage.ToString(damage >= 1 && float.IsInteger(damage) ? "F0" : "F1");
    }

    public override void Die(DeathFrom deathFrom)
    {
        Fall(pitchAdded: 1);
        if (showKillFeed)
            UIEvents.onEnemyKilled?.Invoke(_name);

        deathEffect?.Instantiate(Object.Position, Quaternion.Identity);
        // Comes last, after the position has been used for the effect.
        if (destroyOnDie)
            Object.Destroy();
    }

    /// <summary>
    /// Overwrites whatever shield was set in the scene with maxShield, and health with maxHealth.
    /// </summary>
    protected override void OnWake() => Restore();

    protected override void OnFirstFrame()
    {
        events.OnSpawn.Raise();
        healthSlider?.Max = maxHealth;
        shieldSlider?.Max = maxShield;
        if (showUI)
            return;

        // Clearing the references as well makes the null checks in Damage and OnFrame skip the
        // bars.
        healthSlider?.Object.Destroy();
        shieldSlider?.Object.Destroy();
        healthSlider = shieldSlider = null;
    }

    protected override void OnFrame()
    {
        // Closes a share of the gap each frame. At 60 frames a second the share is 0.1, so a bar
        // at 100 with health at 50 goes to 95, then 90.5.
        healthSlider?.Value = Maths.Lerp(healthSlider.Value, health, Clock.Delta * HealthBarSpeed);
        shieldSlider?.Value = Maths.Lerp(shieldSlider.Value, shield, Clock.Delta * ShieldBarSpeed);
        base.OnFrame();
    }

    protected void Fall(float pitchAdded = 0)
    {
        // Set before the event, so that listeners to OnDeath already find isDead true.
        IsAlive = false;
        events.OnDeath.Raise();
        SoundManager.Instance.PlaySound(dieSFX, 0, pitchAdded, false, 0, 1);
    }

    protected void Restore() => (IsAlive, health, shield) = (true, maxHealth, maxShield);

    /// <summary>Events that a scene may bind.</summary>
    public sealed class Events
    {
        public Signal OnSpawn = new();
        public Signal OnShoot = new();
        public Signal OnDamaged = new();
        public Signal OnDeath = new();
    }
}
