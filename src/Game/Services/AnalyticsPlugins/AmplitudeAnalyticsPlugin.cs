using System.Globalization;

namespace WendlowKit.Scripts.Analytics;

/// <summary>Passes calls to product analytics, with user properties as numbers or booleans where they read as such.</summary>
public sealed class AmplitudeAnalyticsPlugin(IProductAnalytics service, AmplitudeStatus status) : PackageAnalyticsPlugin
{
    public bool Initialized => status.Initialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => service.SetUserProperty(key, Typed(value));

    public void SetOnceUserProperty(string key, string value) => service.SetOnceUserProperty(key, Typed(value));

    public void LogEvent(string eventName, EventParameters parameters)
    {
        // The service's own start reports the first launch.
        if (eventName is not ("Level Achieved" or "First Launch"))
            service.LogEvent(eventName, parameters);
    }

    private static object Typed(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number
        : bool.TryParse(text, out var flag) ? flag
        : text;
}
