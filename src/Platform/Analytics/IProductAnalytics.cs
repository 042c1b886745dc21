namespace Wendlow.Platform;

/// <summary>The product-analytics service. User properties are texts, booleans or 32-bit floats.</summary>
public interface IProductAnalytics
{
    void Start(string apiKey, bool offline, bool trackSessions);
    void SetUserId(string id);
    void SetUserProperty(string key, object value);
    void SetOnceUserProperty(string key, object value);
    void LogEvent(string name, EventParameters? parameters = null);
}
