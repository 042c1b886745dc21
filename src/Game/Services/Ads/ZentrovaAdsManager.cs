/*
 * Sets out what the game may ask of advertising: a banner, interstitials and rewarded ads, with a
 * rewarded method for each occasion. Outcomes come back in two ways, through the action given with
 * a request and through the shared callback properties.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The game's one way to ask for ads. A rewarded request runs its action only when the reward was earned.</summary>
public interface ZentrovaAdsManager
{
    /// <summary>
    /// These callbacks are plain delegate properties and not events, so assigning with = drops
    /// every other listener; add and remove with += and -=.
    /// </summary>
    Action? OnSdkInitializationCompletedEvent { get; set; }
    Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
    Action<bool>? OnBannerAdLoadedEvent { get; set; }

    /// <summary>The outcome of every rewarded request; a refusal comes inside the request.</summary>
    Action<bool>? OnRewardedShownEvent { get; set; }

    /// <summary>
    /// Carries whether the ad was shown. ZentrovaAdsManagerImpl does not raise it when
    /// interstitials are switched off, though the request's own action still gets false.
    /// </summary>
    Action<bool>? OnInterstitialShownEvent { get; set; }
    bool IsInterstitialAdShowing { get; }
    float BannerHeight { get; }

    /// <summary>
    /// In ZentrovaAdsManagerImpl this creates the banner, while DisplayBanner shows it.
    /// </summary>
    void ShowBanner();
    void DisplayBanner();
    void HideBanner();
    bool IsBannerAdShown();
    void LoadInterstitial();
    bool InterstitialIsLoaded();
    void ShowInterstitial(string adPlacement, Action<bool>? action = null);
    bool RewardedIsLoaded();
    /// <summary>
    /// With ads switched off remotely, ZentrovaAdsManagerImpl runs the action at once without an
    /// ad, so callers need no separate path for that case.
    /// </summary>
    void ShowRewardedName(string? name, Action action);
    void ShowRewardedForClearingScene(Action action);
    void ShowRewardedForSpawningObject(string name, Action action);
    void ShowRewardedForEnterCar(string name, Action action);
    void ShowRewardedForEnterBot(string name, Action action);
    void ShowRewardedForTool(string name, Action action);
    void ShowRewardedForMap(string name, Action action);
    void ShowRewardedForSkipDailyMission(string name, Action action);
    void ShowRewardedForRefreshDailyMissions(Action action);
    void ShowRewardedForAddTimeRound(Action action);
    void ShowRewardedForPlayerShield(Action action);
    void ShowRewardedForGetX2CoinsOnFinalScreen(Action action);
    void ShowRewardedForBuyBot(string name, Action action);

    void ShowRewardedForBuySkin(string name, Action action);
    void ShowRewardedForBuyWeaponSkin(string name, Action action);
    void ShowRewardedForKills(Action action);
    void ShowRewardedForCoins(Action action);
    void ShowRewardedForNoClipMode(Action action);
}
