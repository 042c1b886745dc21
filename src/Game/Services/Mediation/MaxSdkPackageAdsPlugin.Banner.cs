/*
 * Tracks the banner in two states, whether it is loaded and whether it is shown, which the public
 * methods and the service's events change together. ListenToBanner attaches the handlers when the
 * plugin is initialized. A banner is created first and can be shown only once its load has been
 * reported, which OnBannerAdLoadedEvent passes on.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

public sealed partial class MaxSdkPackageAdsPlugin
{
    private BannerLoadedState bannerLoadedState = BannerLoadedState.Destroyed;
    private BannerShownState bannerShownState = BannerShownState.Hidden;

    public event Action<bool>? OnBannerAdLoadedEvent;

    public bool IsBannerAdLoaded => bannerLoadedState == BannerLoadedState.Loaded;
    public bool IsBannerAdShown => bannerShownState == BannerShownState.Shown;

    public void InstantiateBannerAd()
    {
        if (!CheckInitialized() || IsBannerAdLoaded)
            return;
        mediation.Banner.Create(BannerAdId);
        bannerLoadedState = BannerLoadedState.Loading;
    }

    public void ShowBannerAd()
    {
        // Before the load this call only asks for the banner. The wish to show it is not
        // remembered, so the caller must call again, for instance on OnBannerAdLoadedEvent with
        // true.
        if (!IsBannerAdLoaded)
        {
            InstantiateBannerAd();
            return;
        }
        mediation.Banner.Show(BannerAdId);
        bannerShownState = BannerShownState.Shown;
    }

    public void HideBannerAd()
    {
        if (!CheckInitialized())
            return;
        // The loaded state stays as it is, so a loaded banner can be shown again without being
        // created anew.
        mediation.Banner.Hide(BannerAdId);
        bannerShownState = BannerShownState.Hidden;
    }

    public void DestroyBannerAd()
    {
        if (!CheckInitialized())
            return;
        mediation.Banner.Destroy(BannerAdId);
        bannerShownState = BannerShownState.Hidden;
        bannerLoadedState = BannerLoadedState.Destroyed;
    }

    private void ListenToBanner()
    {
        mediation.Banner.Loaded += OnFirstBannerLoaded;
        mediation.Banner.LoadFailed += error =>
        {
            bannerLoadedState = BannerLoadedState.Failed;
            bannerShownState = BannerShownState.Hidden;
            OnBannerAdLoadedEvent?.Invoke(false);
            Warn(error);
        };
    }

    private void OnFirstBannerLoaded()
    {
        mediation.Banner.Loaded -= OnFirstBannerLoaded;
        // Set before the event, so that a listener may call ShowBannerAd at once and pass its
        // check.
        bannerLoadedState = BannerLoadedState.Loaded;
        OnBannerAdLoadedEvent?.Invoke(true);
    }

    private enum BannerLoadedState
    {
        Destroyed,
        Failed,
        Loading,
        Loaded,
    }

    private enum BannerShownState
    {
        Shown,
        Hidden,
    }
}
