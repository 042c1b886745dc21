/*
 * Shows rewarded ads and tells the caller whether the reward was earned. ShowRewardedAd takes the
 * shared slot, RewardEarned notes the success, and Hidden resumes the game and passes that note to
 * the action. A failed display answers false instead, and either end asks for the next ad.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

public sealed partial class MaxSdkPackageAdsPlugin
{
    private bool isSuccessfulRewardedAdPending;

    public event Action<bool>? OnRewardedAdAvailabilityChangedEvent;

    public bool IsRewardedAdShowing { get; private set; }

    public bool IsRewardedAdLoaded(string adPlacement) => IsInitialized && mediation.Rewarded.IsReady(RewardedAdId);

    public void LoadRewardedAd()
    {
        if (CheckInitialized())
            mediation.Rewarded.Load(RewardedAdId);
    }

    public void ShowRewardedAd(string adPlacement, Action<bool>? action)
    {
        // A refused request must leave alone the reward that a running ad has earned.
        if (!TryAccept(mediation.Rewarded, RewardedAdId, action))
            return;
        // Cleared for each accepted request, so a reward from an earlier ad cannot count for this
        // one.
        isSuccessfulRewardedAdPending = false;
        Verbose?.RewardedAdToBeDisplayed();
        mediation.Rewarded.Show(RewardedAdId, adPlacement);
    }

    private void ListenToRewardedAds()
    {
        var ads = mediation.Rewarded;
        ads.LoadFailed += error =>
        {
            Warn(error);
            OnRewardedAdAvailabilityChangedEvent?.Invoke(false);
        };
        ads.Loaded += () => OnRewardedAdAvailabilityChangedEvent?.Invoke(true);
        ads.Displayed += ad =>
        {
            IsRewardedAdShowing = true;
            gameAnalytics.RvStarted(PemblowEventNames.FilterRvPlacement(ad.Placement));
            Verbose?.RewardedAdDisplayed();
            PauseGame();
        };
        ads.DisplayFailed += error =>
        {
            IsRewardedAdShowing = false;
            ResumeGame();
            SendCallback(false);
            Warn(error);
            Verbose?.RewardedAdDisplayFailed(FailureMap(error));
            LoadRewardedAd();
        };
        // Only noted here, since the ad still covers the paused game; the action hears of it at
        // Hidden. An ad closed before this event gives false.
        ads.RewardEarned += () => isSuccessfulRewardedAdPending = true;
        ads.Hidden += ad =>
        {
            gameAnalytics.RvCompleted(PemblowEventNames.FilterRvPlacement(ad.Placement));
            // Cleared before the action runs, so the action sees no rewarded ad showing, unlike
            // its interstitial counterpart.
            IsRewardedAdShowing = false;
            ResumeGame();
            SendCallback(isSuccessfulRewardedAdPending);
            LoadRewardedAd();
        };
    }
}
