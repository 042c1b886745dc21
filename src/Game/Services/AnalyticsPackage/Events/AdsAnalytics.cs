/*
 * Declares the ad events, which PackageAnalyticsImpl sends to its plugins.
 */
namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Events about ads being offered, shown and clicked.</summary>
public interface AdsAnalytics
{
    void RewardedLevelSkipClicked(int level);
    void RewardedLevelSkipped(int level);
    void RewardedRestartClicked(int level);
    void RewardedLevelRestarted(int level);
    void IncreaseRewardClicked(int level, int score);
    void RewardIncreased(int level, int score);
    /// <summary>
    /// This call, RewardedShown and the two "ToBeDisplayed" calls also raise a stored count that
    /// decides on milestone events, so call them once per ad.
    /// </summary>
    void InterstitialShown();
    void RewardedShown();
    void BannerClicked();
    void InterstitialClicked();
    void RewardedClicked();
    void InterstitialAdToBeDisplayed();
    void InterstitialAdDisplayed();
    void InterstitialAdDisplayFailed(EventParameters parameters);
    void RewardedAdToBeDisplayed();
    void RewardedAdDisplayed();
    void RewardedAdDisplayFailed(EventParameters parameters);
}
