/*
 * Shows interstitials and turns the service's events into pauses, reports and the caller's result.
 * ShowInterstitialAd places the action in the slot shared with rewarded ads; Hidden answers it
 * with true, DisplayFailed with false. Both then ask for the next ad.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

public sealed partial class MaxSdkPackageAdsPlugin
{
    public event Action<bool>? OnInterstitialAdAvailabilityChangedEvent;

    public bool IsInterstitialAdShowing { get; private set; }

    /// <summary>
    /// Readiness depends on the unit, not the placement. It reads IsInitialized directly, so
    /// frequent asking logs no warning.
    /// </summary>
    public bool IsInterstitialAdLoaded(string adPlacement) => IsInitialized && mediation.Interstitial.IsReady(InterstitialAdId);

    public void LoadInterstitialAd()
    {
        if (CheckInitialized())
            mediation.Interstitial.Load(InterstitialAdId);
    }

    public void ShowInterstitialAd(string adPlacement, Action<bool>? action)
    {
        if (!TryAccept(mediation.Interstitial, InterstitialAdId, action))
            return;
        Verbose?.InterstitialAdToBeDisplayed();
        mediation.Interstitial.Show(InterstitialAdId, adPlacement);
    }

    private void ListenToInterstitials()
    {
        var ads = mediation.Interstitial;
        ads.LoadFailed += error =>
        {
            Warn(error);
            OnInterstitialAdAvailabilityChangedEvent?.Invoke(false);
        };
        ads.Loaded += () => OnInterstitialAdAvailabilityChangedEvent?.Invoke(true);
        ads.Displayed += _ =>
        {
            IsInterstitialAdShowing = true;
            Verbose?.InterstitialAdDisplayed();
            gameAnalytics.IntStarted();
            PauseGame();
        };
        ads.DisplayFailed += error =>
        {
            IsInterstitialAdShowing = false;
            ResumeGame();
            SendCallback(false);
            Warn(error);
            Verbose?.InterstitialAdDisplayFailed(FailureMap(error));
            LoadInterstitialAd();
        };
        ads.Hidden += _ =>
        {
            gameAnalytics.IntCompleted();
            ResumeGame();
            // The game already runs again when the action is called, but the slot is still taken
            // and IsInterstitialAdShowing still true, so a request for another ad from inside the
            // action is answered with false.
            SendCallback(true);
            LoadInterstitialAd();
            IsInterstitialAdShowing = false;
        };
    }
}
