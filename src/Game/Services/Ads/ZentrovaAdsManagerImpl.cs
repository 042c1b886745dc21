/*
 * Stands between the game and the ads package, and holds back requests and events according to the
 * remote switches. Initialize subscribes to the package and Dispose removes the same handlers. The
 * switches are read anew at each call and not stored here. Requests go down to the package, and
 * results come back through its events or the callback of the request, then on to this class's
 * callback properties.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Applies the remote ad switches and leaves the rest to the ad plugin.</summary>
public sealed partial class ZentrovaAdsManagerImpl(
    PackageAds packageAds, RemoteConfig remoteConfig, BannerBackgroundProperties bannerBackground, IAdMediation mediation, INotices notices)
    : ZentrovaAdsManager, IInitialiseHook, IDisposable
{
    public Action? OnSdkInitializationCompletedEvent { get; set; }
    public Action<bool>? OnInterstitialAdAvailabilityChangedEvent { get; set; }
    public Action<bool>? OnRewardedAdAvailabilityChangedEvent { get; set; }
    public Action<bool>? OnBannerAdLoadedEvent { get; set; }
    public Action<bool>? OnRewardedShownEvent { get; set; }
    public Action<bool>? OnInterstitialShownEvent { get; set; }

    public bool IsInterstitialAdShowing => packageAds.IsInterstitialAdShowing;
    public float BannerHeight => bannerBackground.Height(mediation.Banner.Height);

    private bool AdsOn => !remoteConfig.AdsDisabled;
    /// <summary>
    /// The general switch wins: interstitials need both it and their own to allow them.
    /// </summary>
    private bool InterstitialsOn => AdsOn && !remoteConfig.InterstitialAdsDisabled;

    public void Initialize()
    {
        packageAds.OnSdkInitializationCompletedEvent += ShowBanner;
        packageAds.OnInterstitialAdAvailabilityChangedEvent += OnInterstitialAvailability;
        packageAds.OnRewardedAdAvailabilityChangedEvent += OnRewardedAvailability;
        packageAds.OnBannerAdLoadedEvent += OnBannerLoaded;
        // The package may have finished starting before the subscription above, and its event
        // would then not reach this object, so the banner is asked for directly.
        if (packageAds.IsInitialized)
            ShowBanner();
    }

    public void Dispose()
    {
        packageAds.OnSdkInitializationCompletedEvent -= ShowBanner;
        packageAds.OnInterstitialAdAvailabilityChangedEvent -= OnInterstitialAvailability;
        packageAds.OnRewardedAdAvailabilityChangedEvent -= OnRewardedAvailability;
        packageAds.OnBannerAdLoadedEvent -= OnBannerLoaded;
    }

    public bool IsBannerAdShown() => packageAds.IsBannerAdShown;
    public bool InterstitialIsLoaded() => InterstitialsOn && packageAds.IsInterstitialAdLoaded("");
    public bool RewardedIsLoaded() => AdsOn && packageAds.IsRewardedAdLoaded("");

    public void ShowBanner()
    {
        if (AdsOn)
            packageAds.InstantiateBannerAd();
    }

    public void DisplayBanner()
    {
        if (AdsOn)
            packageAds.ShowBannerAd();
    }

    public void HideBanner()
    {
        if (AdsOn)
            packageAds.HideBannerAd();
    }

    public void LoadInterstitial()
    {
        if (InterstitialsOn)
            packageAds.LoadInterstitialAd();
    }

    public void ShowInterstitial(string adPlacement, Action<bool>? action = null)
    {
        // The caller still gets an answer, so code that waits for the ad to end can go on.
        if (!InterstitialsOn)
        {
            action?.Invoke(false);
            return;
        }
        // Listeners to the shared callback hear the result before the caller's own action runs.
        packageAds.ShowInterstitialAd(adPlacement, shown =>
        {
            OnInterstitialShownEvent?.Invoke(shown);
            action?.Invoke(shown);
        });
    }

    public void ShowRewardedName(string? name, Action action)
    {
        // Players are not shut out of rewards when ads are off: the action runs at once, and
        // OnRewardedShownEvent is not raised.
        if (!AdsOn)
        {
            action();
            return;
        }
        // This only tells the player; the request still goes on to the package, which answers
        // false if it refuses, and then the action does not run. While a rewarded ad is already
        // showing, the notice is left out.
        if (!RewardedIsLoaded() && !packageAds.IsRewardedAdShowing)
            notices.Show("No ad is available right now. Try again in a moment.");
        packageAds.ShowRewardedAd(name ?? "", earned =>
        {
            OnRewardedShownEvent?.Invoke(earned);
            if (earned)
                action();
        });
    }

    private void OnInterstitialAvailability(bool available)
    {
        if (AdsOn)
            OnInterstitialAdAvailabilityChangedEvent?.Invoke(available);
    }

    private void OnRewardedAvailability(bool available)
    {
        if (AdsOn)
            OnRewardedAdAvailabilityChangedEvent?.Invoke(available);
    }

    /// <summary>
    /// A loaded banner is put on screen from here, which is why ShowBanner only creates it. A
    /// failed load is passed on to listeners, but nothing is shown.
    /// </summary>
    private void OnBannerLoaded(bool loaded)
    {
        if (!AdsOn)
            return;
        OnBannerAdLoadedEvent?.Invoke(loaded);
        if (loaded)
            packageAds.ShowBannerAd();
    }
}
