/*
 * Initializes the plugins that are not yet ready, then builds the package over them; calls for any
 * still unready are kept there.
 */
namespace Quorvela.Packages.Analytics.Core;

/// <summary>Assembles the analytics package over its plugins.</summary>
public static class AnalyticsFactory
{
    public static PackageAnalytics Create(params PackageAnalyticsPlugin[] plugins)
    {
        foreach (var plugin in plugins.Where(plugin => !plugin.Initialized))
            plugin.Initialize();
        return new PackageAnalyticsImpl(plugins, new PackageAnalyticsEventsDatabaseImpl());
    }
}
