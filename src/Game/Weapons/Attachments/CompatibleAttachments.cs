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

    public ref Attachment[] this[AttachmentKind kind] =>
        ref AttachmentSlots.Pick(kind, ref barrels, ref scopes, ref stocks, ref grips, ref magazines, ref flashlights, ref lasers);
}
