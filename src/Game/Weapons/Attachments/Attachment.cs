namespace skarvel;

/// <summary>The places on a weapon that take an attachment.</summary>
public enum AttachmentKind
{
    Barrel,
    Scope,
    Stock,
    Grip,
    Magazine,
    Flashlight,
    Laser,
}

/// <summary>A part fitted to a weapon. Each increase is a fraction of the weapon's own value.</summary>
public abstract class Attachment : Component
{
    public static readonly AttachmentKind[] Kinds = Enum.GetValues<AttachmentKind>();

    public AttachmentIdentifier_SO? attachmentIdentifier;
    public float weightAdded;
    public float reloadSpeedIncrease;
    public float aimSpeedIncrease;
    public float fireRateIncrease;
    public float damageIncrease;
    public float cameraShakeMultiplier;
    public float penetrationIncrease;

    public abstract AttachmentKind Kind { get; }
}
