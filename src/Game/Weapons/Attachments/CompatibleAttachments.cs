namespace skarvel;

/// <summary>Everything that fits a weapon; an attachment is chosen by its kind and its index here.</summary>
public sealed class CompatibleAttachments
{
    public Attachment[] barrels = [];
    public Attachment[] scopes = [];
    public Attachment[] stocks = [];
    public Attachment[] grips = [];
    public Attachment[] magazines = [];
    public Attachment[] flashlights = [];
    public Attachment[] lasers = [];

    public ref Attachment[] this[AttachmentKind kind]
    {
        get
        {
            switch (kind)
            {
                case AttachmentKind.Barrel: return ref barrels;
                case AttachmentKind.Scope: return ref scopes;
                case AttachmentKind.Stock: return ref stocks;
                case AttachmentKind.Grip: return ref grips;
                case AttachmentKind.Magazine: return ref magazines;
                case AttachmentKind.Flashlight: return ref flashlights;
                default: return ref lasers;
            }
        }
    }
}
