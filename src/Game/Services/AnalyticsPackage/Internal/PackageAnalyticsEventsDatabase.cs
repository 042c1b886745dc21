/*
 * Keeps four separate ad counters in the preference store, so they continue across runs.
 * PackageAnalyticsImpl raises one each time it reports the matching ad event, and compares the
 * returned count with its milestones.
 */
namespace Quorvela.Packages.Analytics.Core.Internal;

/// <summary>Counts ads over the life of the installation; each call adds one and returns the new count.</summary>
public interface PackageAnalyticsEventsDatabase
{
    int OnInterstitialShown();
    int OnRewardedShown();
    int OnInterToBeDisplayed();
    int OnRewardedToBeDisplayed();
}

/// <summary>Keeps the counts in the preference store.</summary>
public sealed class PackageAnalyticsEventsDatabaseImpl : PackageAnalyticsEventsDatabase
{
    /// <summary>
    /// Each key names one counter; a changed key starts that counter again, and its milestones
    /// would be sent a second time.
    /// </summary>
    private const string InterstitialShownKey = "qrvla_ap_interstitial_ad_shown_pref_key";
    private const string RewardedShownKey = "qrvla_ap_rewarded_ad_shown_pref_key";
    private const string InterToBeDisplayedKey = "qrvla_ap_inter_ad_to_be_displayed_pref_key";
    private const string RewardedToBeDisplayedKey = "qrvla_ap_rewarded_ad_to_be_displayed_pref_key";

    public static IEnumerable<KeyValuePair<string, PreferenceKind>> Kinds { get; } =
        [.. new[] { InterstitialShownKey, RewardedShownKey, InterToBeDisplayedKey, RewardedToBeDisplayedKey }.Select(key => KeyValuePair.Create(key, PreferenceKind.WholeNumber))];

    public int OnInterstitialShown() => Increment(InterstitialShownKey);
    public int OnRewardedShown() => Increment(RewardedShownKey);
    public int OnInterToBeDisplayed() => Increment(InterToBeDisplayedKey);
    public int OnRewardedToBeDisplayed() => Increment(RewardedToBeDisplayedKey);

    /// <summary>
    /// Writes the new count before returning it: a stored 4 becomes 5, and the caller gets 5.
    /// </summary>
    private static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
