namespace WendlowKit.Scripts.Analytics;

/// <summary>Assembles the analytics package with the game's services and the log.</summary>
public sealed class PackageAnalyticsGameFactory(AmplitudeAnalyticsPlugin product, FirebaseAnalyticsPlugin app, FacebookAnalyticsPlugin social)
{
    public PackageAnalytics Create() => AnalyticsFactory.Create(product, app, social, new BasicLoggingPlugin());
}
