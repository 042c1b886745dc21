namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Tagged colliders on the children of a body: weak spots and plain body parts.</summary>
public static class HitZones
{
    public const string Critical = "Critical";
    public const string BodyShot = "BodyShot";

    /// <summary>If the collider is a hit zone, damages its owner (where it has one) and answers true.</summary>
    public static bool TryDamage(Collider collider, float damage, float criticalMultiplier, DeathFrom deathFrom)
    {
        string tag = collider.Object.Tag;
        if (tag is not (Critical or BodyShot))
            return false;

        SkarvelUtilities.GatherDamageableParent(collider.Object)?.Damage(tag == Critical ? damage * criticalMultiplier : damage, deathFrom);
        return true;
    }
}
