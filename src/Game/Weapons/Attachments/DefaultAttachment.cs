namespace skarvel;

/// <summary>What each place on a weapon falls back to.</summary>
public sealed class DefaultAttachment
{
    public Attachment? defaultBarrel;
    public Attachment? defaultScope;
    public Attachment? defaultStock;
    public Attachment? defaultGrip;
    public Attachment? defaultMagazine;
    public Attachment? defaultFlashlight;
    public Attachment? defaultLaser;

    public ref Attachment? this[AttachmentKind kind]
    {
        get
        {
            switch (kind)
            {
                case AttachmentKind.Barrel: return ref defaultBarrel;
                case AttachmentKind.Scope: return ref defaultScope;
                case AttachmentKind.Stock: return ref defaultStock;
                case AttachmentKind.Grip: return ref defaultGrip;
                case AttachmentKind.Magazine: return ref defaultMagazine;
                case AttachmentKind.Flashlight: return ref defaultFlashlight;
                default: return ref defaultLaser;
            }
        }
    }
}
