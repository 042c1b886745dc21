namespace skarvel;

/// <summary>Health behind a shield, with bars, damage numbers and a line in the kill feed.</summary>
public class EnemyHealth : SilentDamageable
{
    private const float HealthBarSpeed = 6;
    private const float ShieldBarSpeed = 4;

    // The height of a damage number's line, in metres.
    private const float NumberLine = 0.4f;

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

    private readonly List<SceneObject> _numbers = [];
    private long _numberFrame;
    private float _numberTotal;

    public bool isDead => !IsAlive;

    public override void Damage(float damage, DeathFrom deathFrom)
    {
        damage = MathF.Abs(damage);
        float rest = ShieldFirst.Absorb(ref shield, damage);
        health -= rest;
        shieldSlider?.Object.Get<Animator>()?.Play("UIDamageShieldEnemy");
        if (rest > 0)
            healthSlider?.Object.Get<Animator>()?.Play("UIDamageEnemy");

        events.OnDamaged.Raise();
        UIEvents.onEnemyHit?.Invoke();
        if (showUI && damagePopUp != null)
            ShowNumber(damage);
    }

    /// <summary>
    /// Hits of one frame, such as a shotgun's pellets, add up in one number. A number that would begin on top of one still
    /// rising from this target begins a line above it, so that none runs into another.
    /// </summary>
    private void ShowNumber(float damage)
    {
        _numbers.RemoveAll(number => !number.Exists());
        if (_numbers.Count == 0 || _numberFrame != Clock.FrameCount)
        {
            var number = damagePopUp!.Instantiate(Object.Position + Vector3.Right * Dice.Range(-xVariation, xVariation), Quaternion.Identity);
            number.Position += Vector3.Up * FreeLine(number.Children[0].Position.Y);
            _numbers.Add(number);
            (_numberFrame, _numberTotal) = (Clock.FrameCount, 0);
        }

        _numberTotal += damage;
        _numbers[^1].Children[0].Require<UiText>().Text = _numberTotal.ToString(_numberTotal >= 1 && float.IsInteger(_numberTotal) ? "F0" : "F1");
    }

    /// <summary>How far above <paramref name="height"/> the lowest line is that no rising number takes.</summary>
    private float FreeLine(float height)
    {
        float line = height;
        foreach (float taken in _numbers.Select(number => number.Children[0].Position.Y).Order())
        {
            if (MathF.Abs(taken - line) < NumberLine)
                line = taken + NumberLine;
        }

        return line - height;
    }

    public override void Die(DeathFrom deathFrom)
    {
        Fall(pitchAdded: 1);
        if (showKillFeed)
            UIEvents.onEnemyKilled?.Invoke(_name);

        deathEffect?.Instantiate(Object.Position, Quaternion.Identity);
        if (destroyOnDie)
            Object.Destroy();
    }

    protected override void OnWake() => Restore();

    protected override void OnFirstFrame()
    {
        events.OnSpawn.Raise();
        healthSlider?.Max = maxHealth;
        shieldSlider?.Max = maxShield;
        if (showUI)
            return;

        healthSlider?.Object.Destroy();
        shieldSlider?.Object.Destroy();
        healthSlider = shieldSlider = null;
    }

    protected override void OnFrame()
    {
        healthSlider?.Value = Maths.Lerp(healthSlider.Value, health, Clock.Delta * HealthBarSpeed);
        shieldSlider?.Value = Maths.Lerp(shieldSlider.Value, shield, Clock.Delta * ShieldBarSpeed);
        base.OnFrame();
    }

    protected void Fall(float pitchAdded = 0)
    {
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
