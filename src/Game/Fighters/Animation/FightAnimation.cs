/*
 * Turns requests for a motion into animator parameters, triggers and states, and reports hits and
 * endings back as events. Each request that starts a motion records it in _fightAnimationState,
 * which keeps Idle and Move from restarting what already runs and lets OnFrame drift the idle
 * blend only while idle. The state behaviours call EndAttack, EndHurt and EndStandUp when the
 * animator leaves their states, and BotAttack listens to OnAttack and OnAttackEnd.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight;

/// <summary>Drives a fighter's animator, and turns the animator's events into those that the bot states wait for.</summary>
public class FightAnimation : Component
{
    private const float SlowestIdleDrift = 0.005f;
    private const float FastestIdleDrift = 0.02f;

    public int attackCount = 3;
    public int moveCount = 3;

    /// <summary>
    /// Starts as Idle, the enum's first value, so a call to Idle before any other motion returns at
    /// once; OnWake sets the first blend.
    /// </summary>
    private FightAnimationState _fightAnimationState;
    private float _idleBlend;
    private float _idleBlendAdd;

    public event Action? OnAttack;
    public event Action? OnAttackEnd;
    public event Action? OnHurtEnd;
    public event Action? OnStandUpEnd;

    // Found on first use: the fighter's root wakes, and may ask for a motion, before its model does.
    public Animator animator => field ??= Object.Require<Animator>();

    public FightAnimationState FightAnimationState => _fightAnimationState;

    public void Idle()
    {
        if (_fightAnimationState == FightAnimationState.Idle)
            return;
        _fightAnimationState = FightAnimationState.Idle;
        _idleBlend = Dice.Value;
        animator.SetBool(FightCues.Move, false);
        animator.SetFloat(FightCues.IdleBlend, _idleBlend);
        animator.Play(FightCues.Idle, Dice.Value);
    }

    public void Move()
    {
        if (_fightAnimationState == FightAnimationState.Move)
            return;
        _fightAnimationState = FightAnimationState.Move;
        animator.SetBool(FightCues.Move, true);
        // Spreads the draw over 0 to 1: with a moveCount of 3, draws of 0, 1 and 2 give 0, 0.5 and
        // 1.
        animator.SetFloat(FightCues.MoveBlend, Dice.Range(0, moveCount) / (moveCount - 1f));
        animator.Play(FightCues.Move, Dice.Value);
    }

    public void Attack()
    {
        // No check for a running attack, unlike in Idle and Move, so every call fires the trigger
        // again.
        _fightAnimationState = FightAnimationState.Attack;
        // Set before the trigger fires, so that the graph finds the new type when it reacts.
        animator.SetInt(FightCues.AttackType, Dice.Range(0, attackCount));
        animator.SetBool(FightCues.Move, false);
        animator.Fire(FightCues.Attack);
    }

    public void Shoot(int type)
    {
        // Recorded as Attack too, so the state does not tell a shot from a blow.
        _fightAnimationState = FightAnimationState.Attack;
        animator.SetInt(FightCues.ShootType, type);
        animator.SetBool(FightCues.Move, false);
        animator.Fire(FightCues.Shoot);
    }

    public void Hurt()
    {
        // Stays Hurt after the reaction, as EndHurt only raises its event; the next request for a
        // motion replaces it.
        _fightAnimationState = FightAnimationState.Hurt;
        animator.Fire(FightCues.Hurt);
    }

    public void DefenseState()
    {
        _fightAnimationState = FightAnimationState.Defense;
        animator.Fire(FightCues.Defense);
        animator.Play(FightCues.Defense, Dice.Value);
    }

    public void Dance(int type)
    {
        _fightAnimationState = FightAnimationState.Dance;
        animator.SetInt(FightCues.DanceType, type);
        animator.Fire(FightCues.DanceStart);
        // Drops a stop left over from before, which could end the new dance at once. StopDance
        // does the same with a leftover start.
        animator.ResetTrigger(FightCues.DanceStop);
    }

    public void StopDance()
    {
        animator.Fire(FightCues.DanceStop);
        animator.ResetTrigger(FightCues.DanceStart);
    }

    public void SetMoveValue(float value) => animator.SetFloat(FightCues.MoveValue, value);

    public void SetSpeed(float value) => animator.Speed = value;

    /// <summary>
    /// BotAttack.Attack hears this, and strikes only if it has an attack under way and its bot is
    /// in the attack state.
    /// </summary>
    public void AttackHit() => OnAttack?.Invoke();

    public void EndAttack() => OnAttackEnd?.Invoke();

    public void EndHurt() => OnHurtEnd?.Invoke();

    public void EndStandUp() => OnStandUpEnd?.Invoke();

    /// <summary>
    /// VezedaFightAnimation overrides this and OnFrame without calling them, so changes to the
    /// drift do not reach it.
    /// </summary>
    protected override void OnWake()
    {
        _idleBlend = Dice.Value;
        _idleBlendAdd = RollIdleDrift();
        animator.SetFloat(FightCues.IdleBlend, _idleBlend);
    }

    protected override void OnFrame()
    {
        if (_fightAnimationState != FightAnimationState.Idle)
            return;
        // At 0.005 to 0.02 a second, a full sweep from 0 to 1 takes 50 to 200 seconds. The blend
        // may pass a limit by one frame's step before it turns back with a new speed.
        _idleBlend += _idleBlendAdd * Clock.Delta;
        if (_idleBlend >= 1)
            _idleBlendAdd = -RollIdleDrift();
        else if (_idleBlend <= 0)
            _idleBlendAdd = RollIdleDrift();
        animator.SetFloat(FightCues.IdleBlend, _idleBlend);
    }

    private static float RollIdleDrift() => Dice.Range(SlowestIdleDrift, FastestIdleDrift);
}
