namespace Wendlow.Games.Zentrova.Runtime.Spawnable;

/// <summary>A blast around the fighter that hurts and throws friend and foe alike. Only colliders on the fighter's own root are spared.</summary>
public sealed class ExplosionBotAttack : CloseBotAttack
{
    private const float ExplosionLift = 5f;
    private const float LyingSeconds = 1f;

    public SceneObject? explosionVFX;
    public float explosionForce = 3000f;
    public float explosionRadius = 10f;

    protected override void Hit(IDamageable victim)
    {
        Vector3 centre = Object.Position;
        explosionVFX?.Instantiate(centre, Quaternion.Identity);
        foreach (Collider collider in Overlaps.Sphere(centre, explosionRadius, Tags.BulletLayerMask))
        {
            if (collider.Object != Object && collider.Body is { } body)
                Blast(collider, body, centre);
        }
    }

    private void Blast(Collider collider, RigidBody body, Vector3 centre)
    {
        if (body.Get<IDamageable>() is { } damageable)
        {
            bool isPlayer = collider.Object.Tag == Tags.Player;
            if (!isPlayer && !damageable.IsAlive)
                return;
            float fallOff = Maths.Clamp01(1f - Vector3.Distance(collider.Object.Position, centre) / explosionRadius);
            damageable.Damage(attackDamage * fallOff, DeathFrom.Bot);
            if (isPlayer)
                return;
            if (body.Object.InChildren<IRagdoll>() is { } ragdoll)
            {
                ragdoll.Switch(RagdollState.Ragdoll);
                ragdoll.AddExplosionForce(explosionForce, centre, explosionRadius);
                ragdoll.SwitchToAnimator(damageable, LyingSeconds);
                return;
            }
        }
        body.AddExplosion(explosionForce, centre, explosionRadius, ExplosionLift, Push.Force);
    }
}
