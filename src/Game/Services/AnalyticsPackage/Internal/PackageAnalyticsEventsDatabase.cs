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
    public int OnInterstitialShown() => Increment("qrvla_ap_interstitial_ad_shown_pref_key");
    public int OnRewardedShown() => Increment("qrvla_ap_rewarded_ad_shown_pref_key");
    public int OnInterToBeDisplayed() => Increment("qrvla_ap_inter_ad_to_be_displayed_pref_key");
    public int OnRewardedToBeDisplayed() => Increment("qrvla_ap_rewarded_ad_to_be_displayed_pref_key");

    private static int Increment(string key)
    {
        var count = Preferences.GetInt(key) + 1;
        Preferences.SetInt(key, count);
        return count;
    }
}
