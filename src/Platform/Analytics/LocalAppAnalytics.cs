namespace Wendlow.Platform;

/// <summary>App analytics that only keeps a journal.</summary>
public sealed class LocalAppAnalytics : IAppAnalytics
{
    private const string InstanceIdKey = "LocalAnalyticsInstanceId";

    public static IEnumerable<KeyValuePair<string, PreferenceKind>> Kinds { get; } = [new(InstanceIdKey, PreferenceKind.Text)];

    private readonly Journal journal = new("app");

    public async Task<string> GetInstanceId()
    {
        await Tasks.NextFrame();
        if (Preferences.GetText(InstanceIdKey) == "")
        {
            // An installation's id must differ from every other's, which a seeded draw would not.
#pragma warning disable RS0030
            Preferences.SetText(InstanceIdKey, Guid.NewGuid().ToString("N"));
#pragma warning restore RS0030
        }
        return Preferences.GetText(InstanceIdKey);
    }

    public void SetUserProperty(string key, string value) => journal.Write("property", key, value);

    public void LogEvent(string name, EventParameters? parameters = null) => journal.Event(name, parameters);
}
