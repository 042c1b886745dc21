namespace Wendlow.Platform;

/// <summary>App analytics that only keeps a journal.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    private const string InstanceIdKey = "LocalAnalyticsInstanceId";

    private readonly Journal journal = new("app");

    public async Task<string> GetInstanceId()
    {
        await Tasks.NextFrame();
        if (Preferences.GetText(InstanceIdKey) == "")
            Preferences.SetText(InstanceIdKey, Guid.NewGuid().ToString("N"));
        return Preferences.GetText(InstanceIdKey);
    }

    public void SetUserProperty(string key, string value) => journal.Write("property", key, value);

    public void LogEvent(string name, EventParameters? parameters = null) => journal.Event(name, parameters);
}
