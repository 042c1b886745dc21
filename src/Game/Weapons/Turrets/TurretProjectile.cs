namespace skarvel;

/// <summary>
/// A straight-flying shot that meets only enemy fighters. No turret fires it: the minigun hits at once, and the rocket turret fires
/// a bullet.
/// </summary>
public sealed class TurretProjectile : Component
{
    /// <summary>In the projectile's own frame.</summary>
    public Vector3 dir = Vector3.Forward;
    public bool ignoreCollision;
    public float damage;
    public float speed;
    public RigidBody? IgnoredRigidbody;
    public bool explosionOnHit;

    private bool _projectileHasAlreadyHit;

    protected override void OnFrame() => Object.Position += Object.DirectionToWorld(dir) * (speed * Clock.Delta);

    protected override void OnStep()
    {
        var step = Object.Forward * (speed * Clock.Delta);
        if (ignoreCollision || _projectileHasAlreadyHit
            || !Casts.Line(Object.Position - step, Object.Position + step, out var hit, Tags.FighterEnemyLayerMask)
            || (IgnoredRigidbody != null && hit.Body == IgnoredRigidbody)
            || !Strike(hit.Collider))
        {
            return;
        }

        _projectileHasAlreadyHit = true;
        Object.Position = hit.Point;
        Object.Destroy();
    }

    private bool Strike(Collider collider)
    {
        HitTarget? found = HitTarget.Find(collider, HitTarget.Shot);
        if (found is { Place: HitPlace.Zone } zone)
        {
            zone.Target?.Damage(damage, zone.Critical ? DeathFrom.Bot : DeathFrom.Default);
            return true;
        }

        if (found?.Target is not { IsAlive: true } target)
            return false;

        if (!explosionOnHit)
            target.Damage(damage, DeathFrom.Default);

        return true;
    }
}
