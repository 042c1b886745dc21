namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>A state of a fighter. While it is current it hears of the fighter's damage and death.</summary>
public abstract class BotBaseState(FighterStateMachine context, FightObject fighter)
{
    protected const BodyLocks Upright = BodyLocks.RotationX | BodyLocks.RotationZ;

    private const float TurnRate = 10f;

    protected FighterStateMachine Context => context;
    protected FightObject Fighter => fighter;
    protected RigidBody Body => fighter.rb;
    protected BotScanner Scanner => fighter.BotScanner;
    protected bool MustDance => fighter.IsDance && context.CanDance;
    protected bool CanStrike => Scanner.CanAttack && Scanner.HasTarget;
    protected bool CanHop => fighter.HasJetpack && fighter.JetpackReady && !Scanner.PlayerControl;

    /// <summary>How far the fighter turns towards its goal in one step, from 0 to 1.</summary>
    protected float TurnShare => Clock.StepLength * TurnRate * fighter.MoveValue;

    private Action DamageListener => field ??= OnDamage;
    private Action DeathListener => field ??= SwitchState<BotDeadState>;

    public virtual void EnterState()
    {
        fighter.Damageable.OnDamage += DamageListener;
        fighter.Damageable.OnDied += DeathListener;
    }

    public virtual void UpdateState() { }

    public virtual void FixedUpdateState() { }

    public virtual void ExitState()
    {
        fighter.Damageable.OnDamage -= DamageListener;
        fighter.Damageable.OnDied -= DeathListener;
    }

    public virtual void CheckSwitchState() { }

    protected virtual void OnDamage()
    {
        if (fighter.CanMove && fighter.Damageable.IsAlive && !fighter.IsHurtResistance)
            SwitchState<BotHurtState>();
    }

    /// <summary>The new state is entered before it becomes current. A state that has already been left switches nothing.</summary>
    protected void SwitchState<T>() where T : BotBaseState
    {
        if (context.CurrentState != this)
            return;
        BotBaseState next = context.GetState<T>();
        ExitState();
        next.EnterState();
        context.CurrentState = next;
    }

    /// <summary>Sends a dancing fighter to idle, which leads into the dance.</summary>
    protected bool LeavesToDance()
    {
        if (MustDance)
            SwitchState<BotIdleState>();
        return MustDance;
    }

    protected void StrikeOrIdle()
    {
        if (CanStrike)
            SwitchState<BotAttackState>();
        else
            SwitchState<BotIdleState>();
    }

    protected void TurnTowards(Vector3 target, float share, float roll = 0f)
    {
        Vector3 direction = (target - Body.Position).Flat().Normalised();
        if (direction != Vector3.Zero)
            Body.Turn(Quaternion.Mix(Body.Rotation, Quaternion.Look(direction) * Quaternion.Around(Vector3.Forward, roll), share));
    }

    /// <summary>Walks towards the target, unless the body is held still.</summary>
    protected virtual void MoveToTarget(Vector3 target)
    {
        if (!Body.Kinematic)
            Walk(target);
    }

    /// <summary>Turns towards the target and sets off along the new heading. A body held still only turns.</summary>
    protected void Walk(Vector3 target)
    {
        TurnTowards(target, TurnShare);
        Body.Velocity = (Body.Rotation * Vector3.Forward * (fighter.moveSpeed * fighter.MoveValue)).WithY(Body.Velocity.Y);
    }

    protected void Halt()
    {
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = Vector3.Zero;
    }
}
