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

/// <summary>The one place that turns an attachment kind into the member kept for it.</summary>
public static class AttachmentSlots
{
    public static ref T Pick<T>(
        AttachmentKind kind, ref T barrel, ref T scope, ref T stock, ref T grip, ref T magazine, ref T flashlight, ref T laser)
    {
        switch (kind)
        {
            case AttachmentKind.Barrel: return ref barrel;
            case AttachmentKind.Scope: return ref scope;
            case AttachmentKind.Stock: return ref stock;
            case AttachmentKind.Grip: return ref grip;
            case AttachmentKind.Magazine: return ref magazine;
            case AttachmentKind.Flashlight: return ref flashlight;
            default: return ref laser;
        }
    }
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
