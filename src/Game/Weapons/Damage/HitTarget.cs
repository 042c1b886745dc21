namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>A place, in what a hit strikes, where the damageable that takes it may be.</summary>
public enum HitPlace
{
    /// <summary>A collider tagged "Critical" or "BodyShot": the damageable up its parents. A zone ends the search, found or not.</summary>
    Zone,

    /// <summary>Like <see cref="Zone"/>, for "BodyShot" alone.</summary>
    BodyZone,

    /// <summary>The collider's own object.</summary>
    Own,

    /// <summary>The object of the collider's rigid body.</summary>
    Body,

    /// <summary>The collider's parent object, and no further up.</summary>
    Parent,
}

/// <summary>
/// What a hit strikes: the damageable that takes it and where it was found. Every weapon, attack and blast asks here, each
/// with the order of places that it looks in.
/// </summary>
public readonly record struct HitTarget(IDamageable? Target, HitPlace Place, bool Critical)
{
    /// <summary>A bullet's order: a hit zone, else the struck body.</summary>
    public static readonly HitPlace[] Shot = [HitPlace.Zone, HitPlace.Body];

    /// <summary>
    /// The first of <paramref name="order"/> that holds a damageable; a zone answers even without one (its target is then null).
    /// Null when no place does.
    /// </summary>
    public static HitTarget? Find(Collider collider, params ReadOnlySpan<HitPlace> order) => Find(collider, collider.Body, order);

    /// <summary>As <see cref="Find(Collider, ReadOnlySpan{HitPlace})"/>, with the body that was struck when the hit landed.</summary>
    public static HitTarget? Find(Collider collider, RigidBody? body, params ReadOnlySpan<HitPlace> order)
    {
        string tag = collider.Object.Tag;
        foreach (HitPlace place in order)
        {
            bool isZone = place switch
            {
                HitPlace.Zone => tag is HitZones.Critical or HitZones.BodyShot,
                HitPlace.BodyZone => tag is HitZones.BodyShot,
                _ => false,
            };
            IDamageable? found = isZone ? SkarvelUtilities.GatherDamageableParent(collider.Object) : place switch
            {
                HitPlace.Own => collider.Object.Get<IDamageable>(),
                HitPlace.Body => body?.Get<IDamageable>(),
                HitPlace.Parent => collider.Object.Parent?.Get<IDamageable>(),
                _ => null,
            };
            if (found != null || isZone)
                return new(found, place, tag == HitZones.Critical);
        }

        return null;
    }

    /// <summary>The damage for this spot: a weak spot found as a zone multiplies it.</summary>
    public float Scaled(float damage, float criticalMultiplier) =>
        Critical && Place is HitPlace.Zone ? damage * criticalMultiplier : damage;
}
