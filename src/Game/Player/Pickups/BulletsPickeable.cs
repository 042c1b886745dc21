/*
 * Adds amountOfBullets to the reserve of the weapon in hand, then destroys the pickup.
 */
namespace skarvel;

/// <summary>Spare ammunition for the weapon in hand.</summary>
public sealed class BulletsPickeable : Pickeable
{
    public int amountOfBullets;
    public Sprite? bulletsIcon;
    public SceneObject bulletsGraphics = null!;

    /// <summary>
    /// The negated pattern also holds for null, so empty hands are refused along with weapons that
    /// have no limited magazines.
    /// </summary>
    public override bool IsForbiddenTo(WeaponController hands) => hands.weapon is not { limitedMagazines: true };

    public override void Interact()
    {
        var hands = player.Require<WeaponController>();
        if (hands.weapon is null)
            return;
        base.Interact();
        hands.inventory[hands.currentWeapon]!.totalBullets += amountOfBullets;
        Object.Destroy();
    }

    protected override void OnFirstFrame()
    {
        image.Sprite = bulletsIcon;
        ShowModel(bulletsGraphics);
    }
}
