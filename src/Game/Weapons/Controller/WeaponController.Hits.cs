/*
 * Deals the damage of melee attacks and bullets, and leaves the marks of what they struck. Swing
 * waits for the blow to land and calls MeleeAttack, which hurts a target found in a sphere and
 * uses a ray just to mark a surface. Hit marks the surface, then finds who owns the collider and
 * hurts them, passing whole bodies on to HitBody. OnHit tells listeners what kind of hit it was,
 * while the Signal in events is raised for every call of Hit.
 */
namespace skarvel;

public partial class WeaponController
{
    private const float KnockDownSeconds = 3;
    private const float KnockDownImpulse = 5;

    public Effects effects = new();
    /// <summary>Where the last bullet struck.</summary>
    [Transient] public RayHit hit;

    /// <summary>A hit landed: on a living target (the damageable), fatally on a ragdoll (the ragdoll), or on anything else (neither).</summary>
    public event Action<RayHit, IDamageable?, IRagdoll?>? OnHit;

    /// <summary>Hurts the first target in reach in front of the player.</summary>
    public void MeleeAttack(float attackRange, float damage)
    {
        events.OnShoot.Raise();
        var view = mainCamera.Object;
        // The sphere sits half the range ahead but has the full range as its radius: a range of 2
        // reaches from 1 behind the player to 3 in front.
        var centre = Object.Position + (view.Parent ?? view).Forward * (attackRange / 2);
        damage *= stats.damageMultiplier;
        foreach (var collider in Overlaps.Sphere(centre, attackRange, hitLayer))
        {
            if (HitTarget.Find(collider, HitTarget.Shot) is { } found)
            {
                found.Target?.Damage(damage, DeathFrom.Player);
                // One target per blow; which one depends on the order in which the colliders are
                // returned.
                break;
            }
        }

        // The sphere has already dealt the damage, so the ray must not hurt the target a second
        // time.
        if (Casts.Ray(view.Position, view.Forward, out var struck, attackRange, hitLayer))
            Hit(struck, 0, damageTarget: false);
    }

    private IEnumerator Swing()
    {
        if (Shown is not { weapon: var data } instance)
            yield break;

        canShoot = false;
        if (data.applyFOVEffectOnShooting)
            mainCamera.FieldOfView -= data.FOVValueToSubtract;

        instance.Animator?.Fire("shooting");
        PlayFireSound(data);
        yield return Wait.Seconds(data.hitDelay);

        MeleeAttack(data.attackRange, data.damagePerHit);
        CamShake.instance.ShootShake(data.camShakeAmount);
        // The pause counts from the blow, not from the start of the swing: a delay of 0.3 s and a
        // rate of 0.5 s lock the trigger for about 0.8 s.
        After(data.attackRate, CanShoot);
    }

    private void Hit(RayHit struck, float damage, bool damageTarget)
    {
        events.OnHit.Raise();
        MarkSurface(struck);
        if (!damageTarget)
            return;

        switch (HitTarget.Find(struck.Collider, HitPlace.Zone, HitPlace.Body, HitPlace.Parent))
        {
            // A zone scales the damage, using the weapon's critical multiplier, or 1 with empty
            // hands.
            case { Place: HitPlace.Zone } zone:
                zone.Target?.Damage(zone.Scaled(damage, weapon?.criticalDamageMultiplier ?? 1), DeathFrom.Player);
                break;
            case { Place: HitPlace.Body, Target: { } target }:
                HitBody(struck, struck.Body!, target, damage);
                break;
            case { Target: { } owner }:
                owner.Damage(damage, DeathFrom.Player);
                break;
            default:
                OnHit?.Invoke(struck, null, null);
                break;
        }
    }

    private void HitBody(RayHit struck, RigidBody body, IDamageable target, float damage)
    {
        // A body that is already dead takes no damage and raises no OnHit, so a death isn't
        // reported twice.
        if (!target.IsAlive)
            return;

        var ragdoll = body.Object.InChildren<IRagdoll>();
        target.Damage(damage, DeathFrom.Player);
        // Alive before the damage and dead after it means that this hit killed. A death without a
        // ragdoll goes on to the last line and is reported with its target.
        if (ragdoll != null && !target.IsAlive)
        {
            OnHit?.Invoke(struck, null, ragdoll);
            return;
        }

        if (ragdoll != null && weapon is { freeRagdoll: true })
        {
            ragdoll.SwitchToAnimator(target, KnockDownSeconds);
            ragdoll.Switch(RagdollState.Ragdoll);
            // The negative sign pushes the body backwards, against its own facing.
            ragdoll.AddForce(body.Object.Forward * -KnockDownImpulse, Push.Impulse);
        }

        OnHit?.Invoke(struck, target, null);
    }

    private void MarkSurface(RayHit struck)
    {
        var holes = weapon?.bulletHoleImpact;
        // Fighter layers are tested before the floor kind and leave no hole. A surface that
        // matches no case gets neither effect nor hole.
        var (effect, hole) = struck.Object.Layer == Tags.FighterLayerNumber || struck.Object.Layer == Tags.FighterEnemyLayerNumber
            ? (effects.enemyImpact, null)
            : ((FloorKind)FloorSurface.LayerOf(struck.Object)) switch
            {
                FloorKind.Grass => (effects.grassImpact, holes?.grassImpact),
                FloorKind.Mud => (effects.mudImpact, holes?.mudImpact),
                FloorKind.Metal => (effects.metalImpact, holes?.metalImpact),
                _ when struck.Object.Layer == Tags.RoomObjectsLayerNumber => (effects.woodImpact, holes?.metalImpact),
                _ => ((SceneObject?)null, (SceneObject?)null),
            };

        var outwards = Quaternion.Look(struck.Normal);
        effect?.Instantiate(struck.Point, outwards);
        // As a child of the struck object, the hole moves and disappears with it; keeping the
        // world pose leaves it at the point of impact.
        hole?.Instantiate(struck.Point, outwards).SetParent(struck.Object, keepWorldPose: true);
    }
}
