namespace Quorvela.Packages.Analytics.Core;

/// <summary>Adapts events and user properties to one analytics service.</summary>
public interface PackageAnalyticsPlugin
{
    /// <summary>While this is false, the package holds the plugin's calls back.</summary>
    bool Initialized { get; }

    void Initialize();
    void SetUserProperty(string key, string value);
    void SetOnceUserProperty(string key, string value);
    void LogEvent(string eventName, EventParameters parameters);
}
