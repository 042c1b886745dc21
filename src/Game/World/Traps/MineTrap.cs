namespace Wendlow.Games.Zentrova.Runtime.World;

/// <summary>
/// An explosive trap that can itself be shot or blown up, so that mines set each other off. Its blast pushes every body around it,
/// hurts by one over the distance, lays a fire on the ground below and throws fighters off their feet.
/// </summary>
public abstract class MineTrap : Component, IDamageable, IConstructable
{
    private const float GroundReach = 1;
    private const float FireInheritSpeed = 1;
    private const float FireDuration = 10;
    private const float FireForce = 1;
    private const float PushSoftening = 0.1f;
    private const float NearestDistance = 0.05f;
    private const float FastestThrow = 24;
    private const float InsideMine = 0.05f;

    public SceneObject? explosionVFX;
    public float explosionRadius = 5;
    public float explosionForce = 900;

    /// <summary>The damage at one metre.</summary>
    public float damage = 60;
    public float health = 10;

    private FlameHandlerFactory _flameHandlerFactory = null!;

    public event Action? OnDamage;

    public event Action? OnDied;

    // The mine's death has no cause of its own to tell.
    public event Action<DeathFrom>? OnDiedFrom
    {
        add { }
        remove { }
    }

    public bool IsAlive { get; private set; } = true;

    public float CurrentHealth => health;

    public bool NeedCustomDeath { get; set; }

    /// <summary>How far below the mine the blast seems to come from, which decides how much it lifts.</summary>
    protected abstract float Upwards { get; }

    [Injected]
    public void Construct(FlameHandlerFactory flameHandlerFactory) => _flameHandlerFactory = flameHandlerFactory;

    public void Construct(Container container) => container.Inject(this);

    public void Damage(float damage, DeathFrom from)
    {
        if (!IsAlive)
            return;
        health -= damage;
        OnDamage?.Invoke();
        if (health <= 0)
            Explode();
    }

    public void Die(DeathFrom from) => Explode();

    /// <summary>Runs once: a mine touched twice in one step, or killed while it blows up, is already dead.</summary>
    protected void Explode()
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        OnDied?.Invoke();

        Vector3 centre = Object.Position;
        SceneObject? effect = explosionVFX?.Instantiate(centre, Quaternion.Identity);
        if (effect != null && Get<SizeController>() is { } size)
            effect.LocalScale = new Vector3(size.CurrentScale);

        // From just inside the mine, which a cast ignores, so that the fire is laid on the ground and not on the mine.
        if (Casts.Ray(centre + Object.Up * InsideMine, -Object.Up, out RayHit ground, GroundReach, Tags.BulletLayerMask))
            _flameHandlerFactory?.CreateFlameHandler(ground, FireInheritSpeed, FireDuration, FireForce, DeathFrom.Player);

        foreach (Collider caught in Overlaps.Sphere(centre, explosionRadius))
        {
            if (caught.Object.IsWithin(Object))
                continue;
            Strike(caught, centre);
        }

        Object.Destroy();
    }

    private void Strike(Collider caught, Vector3 centre)
    {
        float distance = MathF.Max(Vector3.Distance(caught.Object.Position, centre), NearestDistance);
        RigidBody? body = caught.Body;
        IRagdoll? ragdoll = body?.Object.InChildren<IRagdoll>();
        float push = explosionForce / (distance + PushSoftening);
        if (body != null && ragdoll == null)
            body.AddExplosion(MathF.Min(push, body.Mass * FastestThrow), centre, explosionRadius, Upwards, Push.Impulse);

        float dealt = damage / distance;
        if (HitTarget.Find(caught, HitPlace.Own, HitPlace.Body) is { Target: { } target } found
            && (found.Place == HitPlace.Own || target.IsAlive))
        {
            target.Damage(dealt, DeathFrom.Player);
            Throw(ragdoll, target, centre, push);
        }
        else if (caught.Object.Get<PlayerMovement>() != null && CamShake.instance is { } shake)
        {
            shake.ExplosionShake(Vector3.Distance(shake.Object.Position, centre));
        }
    }

    private void Throw(IRagdoll? ragdoll, IDamageable victim, Vector3 centre, float push)
    {
        if (ragdoll == null)
            return;
        ragdoll.Switch(RagdollState.Ragdoll);
        ragdoll.AddExplosionForce(push, centre, explosionRadius, Upwards);
        if (victim.IsAlive)
            ragdoll.SwitchToAnimator(victim, Blast.StandUpDelay);
    }
}
