/*
 * Carries out the barrel's explosion, after Destructible.Die has marked it dead. Break leaves the
 * wreck and the effect, starts flames where short rays hit something, and passes the colliders it
 * selects to Strike. Strike pushes, ignites and hurts what it gets. Damage here is divided by
 * distance, unlike the even falloff of Blast.Strike.
 */
namespace skarvel;

public sealed partial class ExplosiveBarrel
{
    private const float BodyFireDuration = EffectDuration * 10;
    private const float NearestDistance = 0.01f;
    private const float PushSoftening = 0.1f;

    private static readonly Vector3[] SplashDirections = [Vector3.Forward, Vector3.Down, Vector3.Up, Vector3.Back, Vector3.Left, Vector3.Right];

    protected override void Break(DeathFrom deathFrom)
    {
        var centre = Object.Position;
        PlayDestroyedSound();
        // Switched off before the rays and the sphere search, which both start at the barrel's own
        // centre.
        collider.Enabled = false;
        var wreck = destroyedObject?.Instantiate(centre, Quaternion.Identity);
        wreck?.LocalScale *= explosionSize;
        var effect = explosionVFX?.Instantiate(centre, Quaternion.Identity);
        effect?.LocalScale *= explosionSize;
        // A SizeController replaces the scale set above: a current scale of 2 and an explosionSize
        // of 1 give 3 on each axis.
        if (Object.Get<SizeController>() is { } size)
            effect?.LocalScale = new Vector3(size.CurrentScale + explosionSize);

        foreach (var direction in SplashDirections)
        {
            // The rays turn with the barrel and reach half the radius: with a radius of 6,
            // surfaces within 3 catch flames.
            if (Casts.Ray(centre, Object.Rotation * direction, out var hit, explosionRadius / 2, Tags.BulletLayerMask))
                _flameHandlerFactory.CreateFlameHandler(hit, InheritSpeed, EffectDuration, EffectForce, fireSize, DeathFrom.Player);
        }

        // The barrel's own wreck flies apart by itself: under the full push its light pieces would be gone at once.
        foreach (var caught in Overlaps.Sphere(centre, explosionRadius))
        {
            if (caught.Body is { } body && (hurtPlayer || caught.Object.Tag != Tags.Player) && (wreck == null || !caught.Object.IsWithin(wreck)))
                Strike(caught, body, centre, deathFrom);
        }
    }

    private void Strike(Collider caught, RigidBody body, Vector3 centre, DeathFrom deathFrom)
    {
        // The floor keeps the divisions below finite. A damage of 50 gives 25 at 2 metres, and at
        // most 5000 at the centre.
        float distance = MathF.Max(Vector3.Distance(caught.Object.Position, centre), NearestDistance);
        var ragdoll = body.Object.InChildren<IRagdoll>();
        if (ragdoll == null)
            Blast.Shove(body, explosionForce / (distance + PushSoftening), centre, explosionRadius);

        // A newly lit body gets a force limit of 0.05 × 1 = 0.05 and burns for 0.05 × 150 = 7.5
        // seconds. One that already has a status effect has that effect changed instead.
        _fireStatusFactory.CreateFireStatus(caught, InheritSpeed, BodyFireDuration, 1, DeathFrom.Player);
        // A fighter with a ragdoll is thrown before its own collider is asked.
        HitTarget? found = ragdoll != null
            ? HitTarget.Find(caught, body, HitPlace.BodyZone, HitPlace.Body, HitPlace.Own)
            : HitTarget.Find(caught, HitPlace.BodyZone, HitPlace.Own);
        // A body zone ends the search even without an owner, hence the null check on its target. A
        // fighter hit there is hurt but not thrown.
        if (found is { Place: HitPlace.BodyZone } zone)
        {
            zone.Target?.Damage(damage / distance, deathFrom);
        }
        else if (ragdoll != null && found is { Place: HitPlace.Body, Target: { } fighter })
        {
            ragdoll.Switch(RagdollState.Ragdoll);
            ragdoll.AddExplosionForce(explosionForce, centre, explosionRadius, Blast.Lift);
            fighter.Damage(damage / distance, deathFrom);
            // Asked after the damage, so that only a survivor gets up again.
            if (fighter.IsAlive)
                ragdoll.SwitchToAnimator(fighter, Blast.StandUpDelay);
        }
        else if (found?.Target is { } target)
        {
            target.Damage(damage / distance, deathFrom);
        }
        else if (caught.Object.Get<PlayerMovement>() != null)
        {
            CamShake.instance.ExplosionShake(Vector3.Distance(CamShake.instance.Object.Position, centre));
        }
    }
}
