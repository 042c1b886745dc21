namespace Quorvela.Packages.Advertising.Core;

/// <summary>Banner, interstitial and rewarded ads, whichever service provides them.</summary>
public interface PackageAds
{
    event Action? OnSdkInitializationCompletedEvent;
    event Action<bool>? OnBannerAdLoadedEvent;
    event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    bool IsInitialized { get; }
    bool IsBannerAdLoaded { get; }
    bool IsBannerAdShown { get; }
    bool IsInterstitialAdShowing { get; }
    bool IsRewardedAdShowing { get; }

    void SetGdprConsent(bool consent);
    void InstantiateBannerAd();
    void ShowBannerAd();
    void HideBannerAd();
    void DestroyBannerAd();
    bool IsInterstitialAdLoaded(string adPlacement);
    void LoadInterstitialAd();

    /// <summary>Answers exactly once: at once with false when refused, else when the ad is gone.</summary>
    void ShowInterstitialAd(string adPlacement, Action<bool>? action);

    bool IsRewardedAdLoaded(string adPlacement);
    void LoadRewardedAd();

    /// <summary>Answers exactly once, with whether the reward was earned.</summary>
    void ShowRewardedAd(string adPlacement, Action<bool>? action);
}

/// <summary>An adapter from one ad service to the package.</summary>
public interface PackageAdsPlugin : PackageAds
{
    void Initialize();
}
