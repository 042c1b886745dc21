namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>Tagged colliders on the children of a body: weak spots and plain body parts. <see cref="HitTarget"/> finds their owner.</summary>
public static class HitZones
{
    public const string Critical = "Critical";
    public const string BodyShot = "BodyShot";
}
