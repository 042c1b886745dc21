namespace skarvel;

/// <summary>The projectile of players, bots, turrets and vehicles. The launcher fills in its fields; it then flies and hits by itself.</summary>
public sealed class Bullet : Component, ICollisionEnter
{
    private static readonly List<RayHit> PathHits = [];

    public int explosionLayers;

    /// <summary>The projectile is only for show.</summary>
    public bool ignoreCollision;
    public float speed;
    public float damage;
    public Vector3 destination;
    public bool gravity;

    /// <summary>The shooter.</summary>
    public SceneObject? player;
    public bool hurtsPlayer;
    public bool explosionOnHit;
    public SceneObject? explosionVFX;
    public SceneObject? hitVFX;

    /// <summary>What a shot that meets the water leaves on it, where it ends; a shot without one goes on through the water.</summary>
    public SceneObject? splashVFX;
    public float explosionRadius;
    public float explosionForce;
    public float criticalMultiplier = 1;
    public float duration;

    /// <summary>Metres per second squared by which the flight bends down, as a thrown ball's does; 0 flies straight.</summary>
    public float fall;
    public RigidBody? IgnoredRigidbody;
    public DeathFrom deathFrom;

    /// <summary>An emitter on a child, whose smoke stays in the air when the projectile has hit.</summary>
    public ParticleEmitter? exhaust;

    private RayHit _raycastHit;
    private bool projectileHasAlreadyHit;
    private Vector3 _velocity;

    /// <summary>The projectile's path met a living target.</summary>
    public event Action<RayHit, Collider, IDamageable>? OnHit;

    /// <summary>Takes flight and explosion from a weapon's data; damage, aim and cause are the launcher's to set.</summary>
    public void TakeSettings(Weapon_SO weapon)
    {
        if (weapon.explosionOnHit)
            explosionVFX = weapon.explosionVFX;

        hurtsPlayer = weapon.hurtsPlayer;
        explosionOnHit = weapon.explosionOnHit;
        explosionRadius = weapon.explosionRadius;
        explosionForce = weapon.explosionForce;
        criticalMultiplier = weapon.criticalDamageMultiplier;
        speed = weapon.speed;
        duration = weapon.bulletDuration;
        Object.Get<RigidBody>()?.Kinematic = !weapon.projectileUsesGravity;
    }

    public void OnCollisionEnter(in Collision collision)
    {
        if (!Ignores(collision.Other) && Strike(collision.Other, isOnPath: false))
            End(Object.Position);
    }

    protected override void OnFirstFrame()
    {
        Object.LookAt(destination);
        _velocity = Object.Forward * speed;
        Object.Destroy(duration);
    }

    protected override void OnFrame()
    {
        if (speed == 0 || projectileHasAlreadyHit)
            return;

        if (fall > 0)
        {
            _velocity += Vector3.Down * (fall * Clock.Delta);
            Object.Rotation = Quaternion.Look(_velocity);
        }

        var (start, heading, step) = (Object.Position, Object.Forward, (fall > 0 ? _velocity.Length() : speed) * Clock.Delta);
        Object.Position = start + heading * step;
        if (ignoreCollision)
            return;

        // Every collider on the way is tried, so that a corpse neither holds the projectile nor hides the wall behind it.
        int water = splashVFX != null ? 1 << Tags.WaterLayerNumber : 0;
        Casts.RayAll(start, heading, PathHits, 2 * step, Tags.BulletLayerMask | water);
        for (int i = 0; i < PathHits.Count && !projectileHasAlreadyHit; i++)
        {
            _raycastHit = PathHits[i];
            if (_raycastHit.Object.Layer == Tags.WaterLayerNumber)
            {
                Object.Position = _raycastHit.Point;
                End(_raycastHit.Point, onWater: true);
                continue;
            }

            if (Ignores(_raycastHit.Collider) || !Strike(_raycastHit.Collider, isOnPath: true))
                continue;

            Object.Position = _raycastHit.Point;
            End(_raycastHit.Point + _raycastHit.Normal);
        }

        PathHits.Clear();
    }

    private bool Ignores(Collider collider) =>
        ignoreCollision || projectileHasAlreadyHit || (IgnoredRigidbody != null && collider.Body == IgnoredRigidbody);

    /// <summary>Deals the direct damage, and answers whether the collider stops the projectile.</summary>
    private bool Strike(Collider collider, bool isOnPath)
    {
        HitTarget? found = HitTarget.Find(collider, HitTarget.Shot);
        if (found is { Place: HitPlace.Zone } zone)
        {
            zone.Target?.Damage(zone.Scaled(damage, criticalMultiplier), deathFrom);
            return true;
        }

        if (found?.Target is not { } target || (!isOnPath && collider.Object.Tag == Tags.Player))
            return Checks.Contains(Tags.WallLayerMask, collider.Object.Layer);

        if (!target.IsAlive)
            return false;

        if (!explosionOnHit)
            target.Damage(damage, deathFrom);

        if (isOnPath)
            OnHit?.Invoke(_raycastHit, collider, target);

        return true;
    }

    /// <param name="onWater">The shot came down on the water and splashes there; a shell's blast still strikes round it, without its fire.</param>
    private void End(Vector3 effectPosition, bool onWater = false)
    {
        projectileHasAlreadyHit = true;
        if (onWater)
            splashVFX?.Instantiate(effectPosition, Quaternion.Identity);
        if (explosionOnHit)
        {
            var facing = player != null ? Quaternion.Look(player.Position) : Quaternion.Identity;
            if (!onWater)
                explosionVFX?.Instantiate(effectPosition, facing).LocalScale = Object.LocalScale;
            new Blast(Object.Position, explosionRadius, damage, explosionForce)
                .Strike(Object, explosionLayers, deathFrom, hurtsPlayer ? deathFrom : null);
        }

        if (exhaust != null)
        {
            exhaust.Stop();
            exhaust.WhenDone = WhenDone.Destroy;
            exhaust.Object.SetParent(null);
        }

        Object.Destroy();
    }
}
