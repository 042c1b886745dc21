/*
 * Keeps the changing state of one weapon, while its fixed figures stay in Weapon_SO. OnFirstFrame
 * takes the magazine figures from there. Equip and Equipped both reach the attachment fields
 * through Slot, so a kind maps to its field in one place.
 */
namespace skarvel;

/// <summary>One weapon in the player's hands: its muzzles, ammunition, heat, attachments and paint.</summary>
public sealed class WeaponIdentification : Component
{
    public Weapon_SO weapon = null!;
    public SceneObject[] FirePoint = [];
    public Material? Material;
    public MeshRenderer? Renderer;
    public SoundSource? AudioSource;

    /// <summary>The model, which carries the animator.</summary>
    public SceneObject? weaponObject;

    /// <summary>The weapon's own code drives <see cref="AudioSource"/>.</summary>
    public bool customAudio;

    public int totalMagazines;
    public int magazineSize;
    public int bulletsLeftInMagazine;
    public int totalBullets;
    public float heatRatio;

    public DefaultAttachment defaultAttachments = new();
    public CompatibleAttachments compatibleAttachments = new();
    public Attachment? barrel, scope, stock, grip, magazine, flashlight, laser;

    private Animator? animator;

    /// <summary>
    /// Found on first use and then kept; inactive children count too, so a hidden model still
    /// yields its animator.
    /// </summary>
    public Animator? Animator => animator ??= Object.InChildren<Animator>(includeInactive: true);

    public Attachment? Equipped(AttachmentKind kind) => Slot(kind);

    /// <summary>Hides what is in that place and shows <paramref name="attachment"/> instead.</summary>
    public void Equip(AttachmentKind kind, Attachment? attachment)
    {
        // Hiding comes before showing, so equipping the attachment already in place leaves it
        // visible. Null just empties the slot.
        Slot(kind)?.Object.Active = false;
        Slot(kind) = attachment;
        attachment?.Object.Active = true;
    }

    public void GetMagazineSize()
    {
        // With 30 in the weapon and 10 added by the magazine, the size is 40; without that
        // magazine it is 30, and 35 loaded bullets are cut to 30. A larger size adds no bullets.
        magazineSize = weapon.magazineSize + ((magazine as Magazine)?.magazineCapacityAdded ?? 0);
        bulletsLeftInMagazine = Math.Min(bulletsLeftInMagazine, magazineSize);
    }

    public void SetPaint(Picture? texture) => WeaponPaint.Apply(Renderer, Material, texture);

    protected override void OnFirstFrame()
    {
        totalMagazines = weapon.totalMagazines;
        GetMagazineSize();
    }

    /// <summary>
    /// Returns the field itself by reference, which lets Equip assign through it.
    /// </summary>
    private ref Attachment? Slot(AttachmentKind kind) =>
        ref AttachmentSlots.Pick(kind, ref barrel, ref scope, ref stock, ref grip, ref magazine, ref flashlight, ref laser);
}
