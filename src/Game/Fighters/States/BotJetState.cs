/*
 * Turns gravity off and the jets on at entry, and reverses both at exit. Frames advance Elapsed in
 * UpdateState; steps scan, let the subclass steer through Fly, and call CheckSwitchState once
 * IsOver holds. The clock also runs while the fighter cannot move, so such a spell shortens the
 * flight.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>What dodging and hopping have in common: two seconds on jets, free of gravity.</summary>
public abstract class BotJetState(FighterStateMachine context, FightObject fighter) : BotBaseState(context, fighter)
{
    protected const float Seconds = 2f;

    private const float SpeedFactor = 3f;
    /// <summary>
    /// The sine makes ClimbSpeed 20 at 0.5 s, 0 at 1 s and -20 at 1.5 s, so climb and descent
    /// cancel out over the two seconds.
    /// </summary>
    private const float TopClimbSpeed = 20f;

    private readonly JatPackVFX? _jatPack = fighter.fightAnimation.Get<JatPackVFX>();

    protected float Elapsed { get; private set; }

    /// <summary>Up for the first second and down for the second.</summary>
    protected float ClimbSpeed => TopClimbSpeed * MathF.Sin(MathF.PI * Elapsed);

    protected virtual bool IsOver => Elapsed >= Seconds;

    public override void EnterState()
    {
        SetJets(true);
        Fighter.fightAnimation.Idle();
        Elapsed = 0f;
        base.EnterState();
    }

    public override void UpdateState() => Elapsed += Clock.Delta;

    public override void FixedUpdateState()
    {
        if (LeavesToDance() || !Fighter.CanMove)
            return;
        Scanner.Scan();
        Scanner.CheckPosition();
        // Flying comes before the switch, or its velocity would be written over a body that the
        // next state may already have halted.
        Fly();
        if (IsOver)
            CheckSwitchState();
    }

    public override void ExitState()
    {
        SetJets(false);
        base.ExitState();
    }

    protected abstract void Fly();

    protected void Thrust(Vector3 direction, float climbSpeed) =>
        Body.Velocity = (direction * (Fighter.moveSpeed * SpeedFactor * Fighter.MoveValue)).WithY(climbSpeed);

    private void SetJets(bool on)
    {
        Body.UsesGravity = !on;
        Body.Locks = on ? BodyLocks.Rotation : Upright;
        _jatPack?.Show(on);
    }
}
