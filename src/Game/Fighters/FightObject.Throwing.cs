namespace Wendlow.Games.Zentrova.Runtime.Fight;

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
    }
}
