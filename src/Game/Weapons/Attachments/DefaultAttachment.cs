/*
 * Keeps one optional fallback attachment per kind and hands out the field itself by reference, so
 * the indexer both reads and replaces it.
 */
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

    /// <summary>
    /// A kind with no case of its own in Pick lands on the laser field.
    /// </summary>
    public ref Attachment? this[AttachmentKind kind] =>
        ref AttachmentSlots.Pick(kind, ref defaultBarrel, ref defaultScope, ref defaultStock, ref defaultGrip, ref defaultMagazine, ref defaultFlashlight, ref defaultLaser);
}
