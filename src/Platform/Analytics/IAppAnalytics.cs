namespace Wendlow.Platform;

/// <summary>The analytics of the app services. Parameter values are texts, 64-bit integers or 64-bit floats.</summary>
public interface IAppAnalytics
{
    Task<string> GetInstanceId();
    void SetUserProperty(string key, string value);
    void LogEvent(string name, EventParameters? parameters = null);
}
