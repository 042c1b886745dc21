/*
 * Freezes the body on entry and hands it back to physics on exit, but leaves returning control to
 * other code.
 */
namespace skarvel;

/// <summary>Dead, until a revive.</summary>
public sealed class PlayerDeadState(PlayerStates context, PlayerStateFactory factory) : PlayerBaseState(context, factory)
{
    public override void EnterState()
    {
        GameAnalyticsImpl.Instance.PlayerKilled();
        stats.LoseControl();
        player.rb.Velocity = Vector3.Zero;
        player.rb.Kinematic = true;
    }

    public override void UpdateState() => CheckSwitchState();

    public override void ExitState() => player.rb.Kinematic = false;

    public override void CheckSwitchState()
    {
        // The stats run after the states and set this flag in the frame of entry, before the first
        // check here.
        if (!stats.isDead)
            SwitchState(_factory.Default());
    }
}
