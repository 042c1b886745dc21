namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>The cycle of every attack: a cool-down, a clip, a strike at the clip's hit event, and an end at the clip's end.</summary>
public abstract class BotAttack : Component, IBotAttack
{
    // A target that was in reach stays so a little further out, or it would flicker at the edge.
    private const float ReachWidening = 1.1f;
    private const float LongestExtraDelay = 0.5f;

    public float attackDelay;
    public float attackDamage;

    [Authored] private float _rangeFactor = 1f;
    private float _lastAttackTime;
    private bool _isAttacking;
    private bool _lastRangeCheck;

    public event Action? OnAttack;
    public event Action? OnAttackEnded;

    [Transient] public bool PlayerControl { get; set; }

    /// <summary>Bigger fighters are slower.</summary>
    public float ScaleFactor => MathF.Sqrt(Object.LocalScale.X);

    public float Delay => attackDelay * ScaleFactor;
    public bool CanStartAttack => _lastAttackTime + Delay < Clock.Time;

    public float Damage
    {
        get => attackDamage;
        set => attackDamage = value;
    }

    public float RangeFactor
    {
        get => _rangeFactor;
        set => _rangeFactor = MathF.Max(value, LeastRangeFactor);
    }

    protected Collider OwnCollider { get; private set; } = null!;
    protected Collider? Target { get; private set; }
    protected FightAnimation FightAnimation { get; private set; } = null!;
    protected BotState State { get; private set; }
    protected virtual float LeastRangeFactor => float.NegativeInfinity;

    public virtual void Construct(Collider collider, FightAnimation fightAnimation)
    {
        (OwnCollider, FightAnimation) = (collider, fightAnimation);
        fightAnimation.OnAttack += Attack;
        fightAnimation.OnAttackEnd += EndAttack;
    }

    public void SetTarget(Collider? target) => Target = target;

    public void SetState(BotState state) => State = state;

    /// <summary>Whether the target is in reach. A check that has nothing to measure answers false and leaves the last answer standing.</summary>
    public bool CheckAttackRange() =>
        CanMeasureReach() && (_lastRangeCheck = Reaches(OwnCollider.Bounds, Target!.Bounds, _lastRangeCheck ? ReachWidening : 1f));

    public void ResetAttack()
    {
        _lastAttackTime = Clock.Time + Dice.Range(0f, Delay * LongestExtraDelay);
        _isAttacking = false;
    }

    public void StartAttack()
    {
        WindUp();
        _isAttacking = true;
    }

    public virtual void Clear() { }

    /// <summary>Hears the hit event of every attack clip, and acts only on its own.</summary>
    public void Attack()
    {
        if (_isAttacking && State == BotState.Attack)
            Strike();
    }

    public void EndAttack() => OnAttackEnded?.Invoke();

    protected virtual bool CanMeasureReach() => Target.Exists();

    protected abstract bool Reaches(Bounds own, Bounds target, float widening);

    protected abstract void WindUp();

    protected abstract void Strike();

    protected void ReportHit() => OnAttack?.Invoke();

    protected override void OnDestroyed()
    {
        Clear();
        FightAnimation?.OnAttack -= Attack;
        FightAnimation?.OnAttackEnd -= EndAttack;
    }
}
