namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>An explosion whose damage falls off evenly to its edge. It throws ragdolls and loose bodies, but never the player.</summary>
public readonly record struct Blast(Vector3 Centre, float Radius, float Damage, float Force)
{
    public const float Lift = 5;
    public const float StandUpDelay = 1;

    /// <summary>Pushes a plain body away, with the force as an impulse: the lighter the body, the faster it flies.</summary>
    public static void Shove(RigidBody body, float force, Vector3 centre, float radius) =>
        body.AddExplosion(force, centre, radius, Lift, Push.Impulse);

    /// <param name="source">The exploding object, which is left alone.</param>
    /// <param name="playerDeathFrom">The cause when the player is hurt; null spares the player.</param>
    public void Strike(SceneObject source, int layers, DeathFrom deathFrom, DeathFrom? playerDeathFrom)
    {
        foreach (var collider in Overlaps.Sphere(Centre, Radius, layers))
        {
            if (collider.Object == source || collider.Body is not { } body)
                continue;

            float damage = Damage * Maths.Clamp01(1 - Vector3.Distance(collider.Object.Position, Centre) / Radius);
            var target = HitTarget.Find(collider, HitPlace.Body)?.Target;
            if (target != null && collider.Object.Tag == Tags.Player)
            {
                if (playerDeathFrom is { } cause)
                    target.Damage(damage, cause);
            }
            else if (target == null || target.IsAlive)
            {
                target?.Damage(damage, deathFrom);
                Throw(body, target);
            }
        }
    }

    private void Throw(RigidBody body, IDamageable? target)
    {
        if (target == null || body.Object.InChildren<IRagdoll>() is not { } ragdoll)
        {
            Shove(body, Force, Centre, Radius);
            return;
        }

        ragdoll.Switch(RagdollState.Ragdoll);
        ragdoll.AddExplosionForce(Force, Centre, Radius, Lift);
        if (target.IsAlive)
            ragdoll.SwitchToAnimator(target, StandUpDelay);
    }
}
