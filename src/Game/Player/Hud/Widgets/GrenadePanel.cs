/*
 * Two remembered facts decide the view: whether the main slot is selected and whether grenades are
 * left. The weapon controller's slot event and the static grenade event each refresh one fact and
 * then run the same redraw. With the main slot in hand exactly one of the two views shows,
 * otherwise neither. A click on the refill asks for a rewarded ad and passes a callback that
 * reports and grants the grenades.
 */
namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>While the main gun is in hand: the grenade button, or its rewarded refill when none are left.</summary>
public sealed class GrenadePanel : Component
{
    private const int MainSlot = (int)WeaponType.Main;

    public UiText ammoText = null!;
    public UiButton refillButton = null!;
    public SceneObject rewardIcon = null!, buttonView = null!;
    public UiImage buttonImage = null!;

    private WeaponController? _weaponController;
    private GameAnalyticsImpl _analytics = null!;
    private ZentrovaAdsManager _ads = null!;
    /// <summary>
    /// Both start false, so neither view shows until a slot event has reported the main slot.
    /// </summary>
    private bool haveAmmo, mainWeaponSelected;

    [Injected]
    public void Construct(WeaponController weaponController, GameAnalyticsImpl analytics, ZentrovaAdsManager ads)
    {
        _weaponController = weaponController;
        _analytics = analytics;
        _ads = ads;
        weaponController.ChangedWeapon += OnSlotChanged;
        UIEvents.onGrenadesChanged += OnGrenadesChanged;
        refillButton.Clicked.Listen(OnRefillClick);
        rewardIcon.Active = true;
    }

    protected override void OnWake() => UpdateVisual();

    protected override void OnDestroyed()
    {
        _weaponController?.ChangedWeapon -= OnSlotChanged;
        // The event is static and would otherwise go on calling a panel that is gone.
        UIEvents.onGrenadesChanged -= OnGrenadesChanged;
    }

    private void OnSlotChanged(int _, int slot)
    {
        mainWeaponSelected = slot == MainSlot;
        UpdateVisual();
    }

    private void OnGrenadesChanged(int left, int total, bool activeReloadUI, bool activeLowAmmoUI)
    {
        ammoText.Text = left.ToString();
        haveAmmo = left > 0;
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        buttonImage.Enabled = buttonView.Active = mainWeaponSelected && haveAmmo;
        refillButton.Object.Active = mainWeaponSelected && !haveAmmo;
    }

    /// <summary>
    /// Changes nothing on the panel itself; the views swap when the grenade event next reports a
    /// count above zero.
    /// </summary>
    private void OnRefillClick() => _ads.ShowRewardedName("GRENADES_REFILL", () =>
    {
        _analytics.GrenadesRefill();
        _weaponController!.GrenadesRefill();
    });
}
