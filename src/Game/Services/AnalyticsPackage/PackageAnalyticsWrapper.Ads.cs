/*
 * Passes the wrapper's ad reports to the package given to its constructor, one call for one call,
 * with the arguments unchanged and nothing recorded here. Each method is virtual, so a derived
 * class can replace a single report and still send the ordinary one through the base method. An
 * override is reached only by callers that hold the wrapper, not by code that calls the inner
 * package directly.
 */
namespace Quorvela.Packages.Analytics.Core;

public partial class PackageAnalyticsWrapper
{
    public virtual void RewardedLevelSkipClicked(int level) => package.RewardedLevelSkipClicked(level);
    public virtual void RewardedLevelSkipped(int level) => package.RewardedLevelSkipped(level);
    public virtual void RewardedRestartClicked(int level) => package.RewardedRestartClicked(level);
    public virtual void RewardedLevelRestarted(int level) => package.RewardedLevelRestarted(level);
    public virtual void IncreaseRewardClicked(int level, int score) => package.IncreaseRewardClicked(level, score);
    public virtual void RewardIncreased(int level, int score) => package.RewardIncreased(level, score);
    public virtual void InterstitialShown() => package.InterstitialShown();
    public virtual void RewardedShown() => package.RewardedShown();
    public virtual void BannerClicked() => package.BannerClicked();
    public virtual void InterstitialClicked() => package.InterstitialClicked();
    public virtual void RewardedClicked() => package.RewardedClicked();
    public virtual void InterstitialAdToBeDisplayed() => package.InterstitialAdToBeDisplayed();
    public virtual void InterstitialAdDisplayed() => package.InterstitialAdDisplayed();
    /// <summary>
    /// MaxSdkPackageAdsPlugin fills such a map from the ad error, under keys such as "Code" and
    /// "Message".
    /// </summary>
    public virtual void InterstitialAdDisplayFailed(EventParameters parameters) => package.InterstitialAdDisplayFailed(parameters);
    public virtual void RewardedAdToBeDisplayed() => package.RewardedAdToBeDisplayed();
    public virtual void RewardedAdDisplayed() => package.RewardedAdDisplayed();
    public virtual void RewardedAdDisplayFailed(EventParameters parameters) => package.RewardedAdDisplayFailed(parameters);
}
