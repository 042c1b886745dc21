/*
 * A click passes Refill to the ads manager as the reward callback, which reports the weapon and
 * then refills through the player's controller. OnWake finds that controller by its tag and hooks
 * up the button.
 */
namespace Wendlow.Games.Zentrova.Runtime.Weapons;

/// <summary>The HUD button that refills the weapon in hand after a rewarded ad.</summary>
public sealed class RefilButton : Component
{
    public SceneObject? rewardButton;

    private WeaponController? _player;
    private GameAnalytics _gameAnalytics = null!;
    private ZentrovaAdsManager _adsManager = null!;

    [Injected]
    public void Construct(GameAnalytics gameAnalytics, ZentrovaAdsManager adsManager)
    {
        _gameAnalytics = gameAnalytics;
        _adsManager = adsManager;
        rewardButton?.Active = true;
    }

    public void RefillButtonClick() => _adsManager.ShowRewardedName("REFILL", Refill);

    public void Refill()
    {
        // The weapon is read when the callback runs, not at the click, so one switched to
        // meanwhile gets the refill; without a player or weapon nothing happens.
        if (_player?.weapon is not { } weapon)
            return;

        _gameAnalytics.Refill(weapon._name, (WeaponType)_player.currentWeapon);
        _player.Refill();
    }

    protected override void OnWake()
    {
        _player = Scenes.FindTagged(Tags.Player)?.Get<WeaponController>();
        Object.Require<UiButton>().Clicked.Listen(RefillButtonClick);
    }
}
