/*
 * Connects the impression event to three reporting services. The base class subscribes Send in
 * Initialize and removes it in Dispose, and each subclass maps the record to the field names its
 * service takes. Senders filter for themselves, so one impression may reach some services and not
 * others.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Passes each impression on to one service for as long as it lives.</summary>
public abstract class ImpressionSender(AdImpressions impressions) : IInitialiseHook, IDisposable
{
    /// <summary>
    /// A second Initialize without a Dispose between would report each impression twice.
    /// </summary>
    public void Initialize() => impressions.OnImpressionDataReadyEvent += Send;

    public void Dispose() => impressions.OnImpressionDataReadyEvent -= Send;

    /// <summary>
    /// Runs inside the event call that AdImpressionsImpl makes, so an exception thrown here keeps
    /// the senders subscribed later from getting that impression.
    /// </summary>
    protected abstract void Send(AdImpressionData ad);
}

/// <summary>Reports full-screen impressions through the analytics package.</summary>
public sealed class AnalyticsImpressionDataSender(
    PackageAnalytics analytics, AdImpressions impressions, RemoteConfig remoteConfig, IAdMediation mediation) : ImpressionSender(impressions)
{
    protected override void Send(AdImpressionData ad)
    {
        // Only banners are left out; any other AdType, MRec included, passes.
        if (ad.AdType == AdType.Banner)
            return;
        analytics.LogEvent("Ad Impression", new()
        {
            ["ad_platform"] = mediation.PlatformName,
            ["ad_unit"] = ad.AdUnitId,
            ["ad_format"] = ad.Format,
            ["country"] = ad.Country,
            ["placement"] = ad.Placement,
            ["network_placement"] = ad.NetworkPlacement,
            ["revenue"] = ad.Revenue,
            ["precision"] = ad.RevenuePrecision,
            ["creative_id"] = ad.CreativeID,
            ["network_name"] = ad.NetworkName,
            ["ad_revenue_currency"] = ad.AdRevenueCurrency,
            ["ab_variant_id"] = remoteConfig.TestVariantId,
        });
    }
}

/// <summary>Reports every impression straight to app analytics.</summary>
public sealed class GoogleAdsImpressionSenderImpl(FirebaseStatus status, AdImpressions impressions, IAppAnalytics analytics, IAdMediation mediation)
    : ImpressionSender(impressions)
{
    protected override void Send(AdImpressionData ad)
    {
        // An impression that arrives too early is dropped after the warning, not queued for later.
        if (!status.FirebaseInitialized)
        {
            Log.Warning("An impression is being sent while the app services are not initialised yet.");
            return;
        }
        // Banners are included here, so totals differ from those of the sender above.
        analytics.LogEvent("ad_impression", new()
        {
            ["ad_platform"] = mediation.PlatformName,
            ["ad_source"] = ad.NetworkName,
            ["ad_unit_name"] = ad.AdUnitId,
            ["ad_format"] = ad.Format,
            ["value"] = ad.Revenue,
            ["currency"] = ad.AdRevenueCurrency,
            ["ad_placement"] = ad.Placement,
            ["ad_network_placement"] = ad.NetworkPlacement,
        });
    }
}

/// <summary>Reports every impression's revenue to attribution.</summary>
public sealed class AppsFlyerImpressionSender(AdImpressions impressions, IAttribution attribution, IAdMediation mediation)
    : ImpressionSender(impressions)
{
    /// <summary>
    /// The network name goes out twice, as an argument and as ad_source; country and placement are
    /// not passed on.
    /// </summary>
    protected override void Send(AdImpressionData ad) => attribution.LogAdRevenue(
        ad.NetworkName, mediation.PlatformName, ad.Revenue, ad.AdRevenueCurrency,
        new() { ["ad_source"] = ad.NetworkName, ["ad_unit_name"] = ad.AdUnitId, ["ad_format"] = ad.Format });
}
