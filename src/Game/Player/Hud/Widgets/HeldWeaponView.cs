/*
 * Polls the weapon controller late in every frame instead of listening for events. The two buttons
 * are worked out each time, while title, counters and plate are redrawn only when the weapon
 * differs from the one last shown. The plate's height must be measured on waking, because the
 * redraw overwrites it.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Names the weapon in hand, and shows the ammunition counter and the buttons that belong to it.</summary>
public sealed class HeldWeaponView : Component
{
    private const float NameOnlyHeight = 58;

    public UiImage plate = null!;
    public UiText title = null!;
    public SceneObject mainCounter = null!, specialCounter = null!;
    public SceneObject refillButton = null!, flashlightButton = null!;

    private WeaponController _hands = null!;
    /// <summary>
    /// Starts null, so empty hands at the start count as already shown and the plate stays hidden.
    /// </summary>
    private Weapon_SO? _shown;
    private float _fullHeight;

    [Injected]
    public void Construct(WeaponController hands) => _hands = hands;

    protected override void OnWake()
    {
        _fullHeight = plate.Rect.Size.Y;
        plate.Enabled = false;
    }

    protected override void OnLateFrame()
    {
        // Stays ahead of the early return, so the buttons can change while the weapon remains the
        // same.
        refillButton.Active = _hands.weapon is { infiniteBullets: false };
        flashlightButton.Active = _hands.Shown?.flashlight is Flashlight;
        if (_hands.weapon == _shown)
            return;
        _shown = _hands.weapon;
        title.Text = _shown?.SpokenName().ToUpperInvariant() ?? "";
        mainCounter.Active = _shown is { isTools: false, isSpecialTools: false, infiniteBullets: false };
        specialCounter.Active = _shown is { isSpecialTools: true, infiniteBullets: false };
        plate.Enabled = _shown is not null;
        plate.Rect.Size = plate.Rect.Size with { Y = mainCounter.Active || specialCounter.Active ? _fullHeight : NameOnlyHeight };
    }
}
