/*
 * Raises a guard on entry, counts steps until the block has lasted long enough, then goes on to an
 * attack or to idle. The guard is both a damage lock and hurt resistance, and ExitState lowers it
 * however the block ends.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Blocks for a while. The first hit costs nothing and ends the block in a flinch.</summary>
public sealed class BotDefenseState(FighterStateMachine context, FightObject fighter, BotDamageable? damageable) : BotBaseState(context, fighter)
{
    private const float Seconds = 3f;

    /// <summary>
    /// Seconds blocked so far, not a moment in time. The test precedes the addition, so steps of
    /// 0.5 read 3 on the seventh step, which goes on, and 3.5 on the eighth, which ends the block.
    /// </summary>
    private float _startTime;

    public override void EnterState()
    {
        Body.Locks = BodyLocks.Rotation;
        Fighter.fightAnimation.DefenseState();
        SetGuard(true);
        base.EnterState();
        _startTime = 0f;
    }

    public override void FixedUpdateState()
    {
        if (LeavesToDance())
            return;
        if (Fighter.isFighting && Fighter.CanMove)
            Scanner.Scan();
        if (_startTime > Seconds)
            CheckSwitchState();
        _startTime += Clock.StepLength;
    }

    public override void ExitState()
    {
        Body.Locks = Upright;
        SetGuard(false);
        // A blocked hit plants the body.
        if (Fighter.Ragdoll is null or { State: RagdollState.Animator })
            Body.Kinematic = false;
        base.ExitState();
    }

    public override void CheckSwitchState() => StrikeOrIdle();

    /// <summary>
    /// The base version ignores hits under IsHurtResistance, which the guard sets. That test is
    /// left out here, or no blocked hit could lead to the flinch.
    /// </summary>
    protected override void OnDamage()
    {
        if (Fighter.CanMove && Fighter.Damageable.IsAlive)
            SwitchState<BotHurtState>();
    }

    private void SetGuard(bool up)
    {
        damageable?.LockDamage = up;
        Fighter.IsHurtResistance = up;
    }
}
