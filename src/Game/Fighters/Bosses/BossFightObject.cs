namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>A boss: it wanders and calls out until damage starts its fight. The room's switch to fight does not.</summary>
public class BossFightObject : FightObject
{
    private const float DefaultCooldown = 60f;
    private const float FightCooldown = 7f;
    private const float SteadySeconds = 6f;

    public SoundSource? audioSource;

    private float _time;
    private float _currentCooldown = DefaultCooldown;
    private float _steadyUntil;

    public event Action? OnDestroyEvent;

    protected BotStateMachine StateMachine => Require<BotStateMachine>();
    protected virtual bool RepeatsAudio => true;

    public override void StartFight()
    {
        // See CustomStartFight.
    }

    public void CustomStartFight()
    {
        isFighting = true;
        _currentCooldown = FightCooldown;
    }

    public void PlayAudio() => audioSource?.Play();

    /// <summary>Throws the boss even while it keeps its footing: some blows always floor it, and it is steady again once it lies.</summary>
    public void Floor(Vector3 velocity)
    {
        SetSteady(false);
        Throw(velocity);
    }

    protected virtual void InstallStates() => StateMachine.Factory.CreateBoss();

    protected override void OnFirstFrame()
    {
        InstallStates();
        StateMachine.EnterState<BotRandomMoveState>();
        OnDied += _ => SetSteady(false);
        PlayAudio();
    }

    protected override void OnStep()
    {
        base.OnStep();
        KeepFooting();
        _time += Clock.Delta;
        if (!RepeatsAudio || _time <= _currentCooldown || !Damageable.IsAlive)
            return;
        PlayAudio();
        _time = 0f;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        OnDestroyEvent?.Invoke();
    }

    /// <summary>After a flinch or a fall, nothing staggers the boss for a while; else steady fire would keep it from ever striking back.</summary>
    private void KeepFooting()
    {
        if (StateMachine.CurrentState is BotHurtState or BotRagdollState)
            _steadyUntil = Clock.Time + SteadySeconds;
        SetSteady(Clock.Time < _steadyUntil && Damageable.IsAlive);
    }

    private void SetSteady(bool steady)
    {
        IsHurtResistance = steady;
        (Ragdoll as RagdollSwitcher)?.LockRagdoll(steady);
    }
}
