namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>
/// What a bat or a boot does to a body: a loose body flies forwards and upwards; a fighter goes limp and its bones share
/// one shove between them.
/// </summary>
internal static class Knock
{
    private const float Speed = 15;
    private const float Lift = 0.5f;
    private const float RagdollLift = 2;
    private const float StandUpDelay = 1;

    public static Vector3 Along(Vector3 view) => (view + Vector3.Up * Lift) * Speed;

    public static void Strike(Collider struck, RigidBody body, IRagdoll? ragdoll, Vector3 push, float damage)
    {
        if (ragdoll == null)
            body.AddForce(push, Push.VelocityChange);

        HitTarget? found = ragdoll != null ? HitTarget.Find(struck, body, HitPlace.Own, HitPlace.Body) : HitTarget.Find(struck, HitPlace.Own);
        if (found is { Place: HitPlace.Own, Target: { } own })
        {
            own.Damage(damage, DeathFrom.Player);
        }
        else if (ragdoll != null && found is { Target: { } fighter })
        {
            fighter.Damage(damage, DeathFrom.Player);
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddForce(push + Vector3.Up * RagdollLift, Push.Impulse);
            ragdoll.SwitchToAnimator(fighter, StandUpDelay);
        }
    }
}
