/*
 * Sends the ad events of the package. Most are a single Send, but four of them go through
 * SendCounted, which also raises a stored counter and adds a numbered event at chosen counts. The
 * failure events already have a finished parameter map and go directly to DistributeAnalytics.
 */
using static Quorvela.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvela.Packages.Analytics.Core.Internal;

public sealed partial class PackageAnalyticsImpl
{
    /// <summary>
    /// Used for shown interstitials only; the other three counted events use AdMilestones. After
    /// the last number in a list, only the plain event is sent.
    /// </summary>
    private static readonly int[] InterstitialMilestones = [1, 5, 7, 10, 15, 20, 25, 30, 50, 75];
    private static readonly int[] AdMilestones = [1, 2, 3, 4, 5, 10, 15, 20, 25, 30];

    public void RewardedLevelSkipClicked(int level) => Send("Rewarded Level Skip Clicked", Of("level", level));
    public void RewardedLevelSkipped(int level) => Send("Rewarded Level Skipped", Of("level", level));
    public void RewardedRestartClicked(int level) => Send("Rewarded Restart Clicked", Of("level", level));
    public void RewardedLevelRestarted(int level) => Send("Rewarded Level Restarted", Of("level", level));
    public void IncreaseRewardClicked(int level, int score) => Send("Increase Reward Clicked", Of("level", level), Of("score", score));
    public void RewardIncreased(int level, int score) => Send("Reward Increased", Of("level", level), Of("score", score));
    public void InterstitialShown() => SendCounted("Interstitial Shown", database.OnInterstitialShown, InterstitialMilestones);
    public void RewardedShown() => SendCounted("Rewarded Shown", database.OnRewardedShown, AdMilestones);
    public void BannerClicked() => Send("Banner Clicked");
    public void InterstitialClicked() => Send("Interstitial Clicked");
    public void RewardedClicked() => Send("Rewarded Clicked");
    public void InterstitialAdToBeDisplayed() => SendCounted("Inter Ad To Be Displayed", database.OnInterToBeDisplayed, AdMilestones);
    public void InterstitialAdDisplayed() => Send("Inter Ad Displayed");
    public void InterstitialAdDisplayFailed(EventParameters parameters) => DistributeAnalytics("Inter Ad Display Failed", parameters);
    public void RewardedAdToBeDisplayed() => SendCounted("Rewarded Ad To Be Displayed", database.OnRewardedToBeDisplayed, AdMilestones);
    public void RewardedAdDisplayed() => Send("Rewarded Ad Displayed");
    public void RewardedAdDisplayFailed(EventParameters parameters) => DistributeAnalytics("Rewarded Ad Display Failed", parameters);

    /// <summary>
    /// Sends the plain event, raises the counter once, and adds the numbered event if the new count
    /// is listed. The seventh interstitial gives "Interstitial Shown" and "Interstitial Shown 7";
    /// the eighth gives only the first.
    /// </summary>
    private void SendCounted(string eventName, Func<int> countOneMore, int[] milestones)
    {
        Send(eventName);
        var count = countOneMore();
        if (milestones.Contains(count))
            Send($"{eventName} {count}");
    }
}
