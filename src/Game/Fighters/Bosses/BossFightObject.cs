/*
 * On its first frame the boss installs its states, enters wandering and calls out, then repeats
 * the call after each cooldown while alive. CustomStartFight sets isFighting, which
 * BossRandomMoveState waits for, and shortens the cooldown.
 */
namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>A boss: it wanders and calls out until damage starts its fight. The room's switch to fight does not.</summary>
public class BossFightObject : FightObject
{
    private const float DefaultCooldown = 60f;
    private const float FightCooldown = 7f;

    public SoundSource? audioSource;

    private float _time;
    private float _currentCooldown = DefaultCooldown;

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

    protected virtual void InstallStates() => StateMachine.Factory.CreateBoss();

    protected override void OnFirstFrame()
    {
        // Subclasses can install other states here, but BotRandomMoveState must be among them, as
        // it is entered next.
        InstallStates();
        StateMachine.EnterState<BotRandomMoveState>();
        PlayAudio();
    }

    protected override void OnStep()
    {
        base.OnStep();
        _time += Clock.Delta;
        // The time already counted is kept when the fight starts: a boss 20 seconds into its 60
        // calls on the next step, as 20 exceeds 7.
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
}
