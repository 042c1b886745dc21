/*
 * Draws a random level direction and redraws it about every half second, while the body keeps
 * turning towards the target's last position. The jet base supplies the clock and calls Fly; this
 * class settles the course, the banking and the moment the dodge is over.
 */
namespace Wendlow.Games.Zentrova.Runtime.Fight.BotStates;

/// <summary>Skates about on jets, banking left and right; half of the dodges also jump.</summary>
public sealed class BotDodgeState(FighterStateMachine context, FightObject fighter) : BotJetState(context, fighter)
{
    private const float SwervePeriod = 0.5f;
    private const float SwerveStrength = 3f;
    private const float Bank = 30f;
    private const float BankReversesAt = 1f;
    private const float BankEndsAt = 1.8f;
    private const float JumpRoll = 0.5f;

    private Vector3 _direction;
    private float _lastSwerve;
    private bool _jumpActive;

    public override void EnterState()
    {
        base.EnterState();
        // Must follow the base call, which sets Elapsed to 0. Swerve stores Elapsed, and a value
        // of 2 left from the last dodge would put off the next swerve until 2.5.
        Swerve();
        _jumpActive = Dice.Value > JumpRoll;
    }

    protected override bool IsOver => Elapsed > Seconds;

    public override void CheckSwitchState() => StrikeOrIdle();

    protected override void Fly()
    {
        float roll = Elapsed <= BankReversesAt || Elapsed == BankEndsAt ? Bank : Elapsed < BankEndsAt ? -Bank : 0f;
        TurnTowards(Scanner.LastTargetPosition, TurnShare, roll);
        // Without the jump the vertical speed is handed back unchanged.
        Thrust(_direction, _jumpActive ? ClimbSpeed : Body.Velocity.Y);
        if (Elapsed - _lastSwerve >= SwervePeriod)
            Swerve();
    }

    private void Swerve()
    {
        _direction = Dice.OnSphere.Flat() * SwerveStrength;
        _lastSwerve = Elapsed;
    }
}
