/*
 * Wraps an ad plugin so that the game sees only PackageAds, without the plugin's Initialize.
 * PackageAdsFactory starts the plugin if needed and returns a PackageAdsImpl, which forwards calls
 * and reads to it and raises the plugin's events again as its own.
 */
namespace Quorvela.Packages.Advertising.Core;

/// <summary>Makes the ads package over a plugin.</summary>
public static class PackageAdsFactory
{
    public static PackageAds Create(PackageAdsPlugin plugin)
    {
        // The check keeps a running plugin from being started twice. Starting comes before
        // wrapping, so a plugin that finishes inside Initialize has raised its event before the
        // wrapper listens; callers should therefore look at IsInitialized as well as subscribe.
        if (!plugin.IsInitialized)
            plugin.Initialize();
        return new PackageAdsImpl(plugin);
    }
}

/// <summary>Forwards to a plugin and hides its initialisation from callers.</summary>
public sealed class PackageAdsImpl : PackageAds
{
    private readonly PackageAdsPlugin plugin;

    public PackageAdsImpl(PackageAdsPlugin plugin)
    {
        this.plugin = plugin;
        // Each lambda looks up the wrapper's event when the plugin raises its own, so listeners
        // added after construction are reached too, and having none is no error.
        plugin.OnSdkInitializationCompletedEvent += () => OnSdkInitializationCompletedEvent?.Invoke();
        plugin.OnBannerAdLoadedEvent += loaded => OnBannerAdLoadedEvent?.Invoke(loaded);
        plugin.OnInterstitialAdAvailabilityChangedEvent += available => OnInterstitialAdAvailabilityChangedEvent?.Invoke(available);
        plugin.OnRewardedAdAvailabilityChangedEvent += available => OnRewardedAdAvailabilityChangedEvent?.Invoke(available);
    }

    public event Action? OnSdkInitializationCompletedEvent;
    public event Action<bool>? OnBannerAdLoadedEvent;
    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;
    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    /// <summary>
    /// State is read from the plugin each time and not kept here, so the two cannot disagree.
    /// </summary>
    public bool IsInitialized => plugin.IsInitialized;
    public bool IsBannerAdLoaded => plugin.IsBannerAdLoaded;
    public bool IsBannerAdShown => plugin.IsBannerAdShown;
    public bool IsInterstitialAdShowing => plugin.IsInterstitialAdShowing;
    public bool IsRewardedAdShowing => plugin.IsRewardedAdShowing;

    public void SetGdprConsent(bool consent) => plugin.SetGdprConsent(consent);
    public void InstantiateBannerAd() => plugin.InstantiateBannerAd();
    public void ShowBannerAd() => plugin.ShowBannerAd();
    public void HideBannerAd() => plugin.HideBannerAd();
    public void DestroyBannerAd() => plugin.DestroyBannerAd();
    public bool IsInterstitialAdLoaded(string adPlacement) => plugin.IsInterstitialAdLoaded(adPlacement);
    public void LoadInterstitialAd() => plugin.LoadInterstitialAd();
    /// <summary>
    /// The action is handed over untouched, so it is the plugin that must keep the promise of
    /// exactly one answer; the same holds for rewarded ads.
    /// </summary>
    public void ShowInterstitialAd(string adPlacement, Action<bool>? action) => plugin.ShowInterstitialAd(adPlacement, action);
    public bool IsRewardedAdLoaded(string adPlacement) => plugin.IsRewardedAdLoaded(adPlacement);
    public void LoadRewardedAd() => plugin.LoadRewardedAd();
    public void ShowRewardedAd(string adPlacement, Action<bool>? action) => plugin.ShowRewardedAd(adPlacement, action);
}
