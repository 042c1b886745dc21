/*
 * Copies the weapon's icon to the image every frame, so assigning another weapon is enough to
 * change the picture; an empty slot or a missing icon falls back to the substitute sprite.
 */
namespace skarvel;

/// <summary>One slot of the weapon bar.</summary>
public sealed class UISlot : Component
{
    public int id;
    public Weapon_SO? weapon;
    public UiImage image = null!;
    public Sprite? nullWeapon;

    public Vector3 initScale { get; private set; }

    public void GetImage() => image.Sprite = weapon?.icon ?? nullWeapon;

    protected override void OnWake() => initScale = Object.LocalScale;

    protected override void OnFrame() => GetImage();
}
