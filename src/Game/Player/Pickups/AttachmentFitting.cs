namespace skarvel;

/// <summary>What pickups and drops need to do with a weapon's attachments.</summary>
internal static class AttachmentFitting
{
    /// <summary>The first compatible attachment with that identifier and its index in its kind's list, or none and -1.</summary>
    public static (Attachment? Attachment, int Index) FindCompatible(this WeaponIdentification weapon, AttachmentIdentifier_SO? identifier)
    {
        foreach (var kind in Attachment.Kinds)
        {
            var candidates = weapon.compatibleAttachments[kind];
            for (int i = 0; i < candidates.Length; i++)
            {
                if (identifier is not null && candidates[i].attachmentIdentifier == identifier)
                    return (candidates[i], i);
            }
        }
        return (null, -1);
    }

    /// <summary>Shows one attachment, or none, in place of the one of its kind, without dropping anything.</summary>
    public static void Wear(this WeaponIdentification weapon, AttachmentKind kind, Attachment? attachment)
    {
        weapon.Equip(kind, attachment);
        weapon.GetMagazineSize();
    }
}
