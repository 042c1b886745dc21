namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

public partial class FightObject
{
    private const float LeastLyingSeconds = 1;

    /// <summary>Sends the fighter flying, as a ragdoll if it has one. It gets up again if it lives and is active.</summary>
    public void Throw(Vector3 velocity)
    {
        if (Ragdoll is null)
        {
            rb.AddForce(velocity, Push.VelocityChange);
            return;
        }

        Ragdoll.Switch(RagdollState.Ragdoll);
        Ragdoll.AddForce(velocity, Push.VelocityChange);
        Ragdoll.SwitchToAnimator(Damageable, LeastLyingSeconds);
        AcceptFall();
    }

    /// <summary>A body that went limp without a flinch, as a frozen one does, would never get up: this tells its brain that it lies.</summary>
    public void AcceptFall()
    {
        if (IsActive && Damageable.IsAlive && Ragdoll is RagdollSwitcher { Enabled: true, State: RagdollState.Ragdoll }
            && Get<FighterStateMachine>() is { CurrentState: not BotRagdollState } brain)
        {
            brain.EnterState<BotRagdollState>();
        }
    }
}
