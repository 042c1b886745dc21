namespace Wendlow.Platform;

/// <summary>App services that need no network: remote values come from services.json, crash reports go to a journal.</summary>
public sealed class LocalAppServices(ServiceSettings settings) : IAppServices, IRemoteValues, ICrashReports
{
    private readonly OrderedDictionary<string, string> values = [];
    private readonly Journal crashes = new("crashes");
    private string userId = "";

    public IEnumerable<string> Keys => values.Keys;

    public async Task StartGameServices(string environment) => await Tasks.NextFrame();

    public async Task<DependencyStatus> CheckDependencies()
    {
        await Tasks.NextFrame();
        return settings.Local.AppServicesAvailable ? DependencyStatus.Available : DependencyStatus.Unavailable;
    }

    public async Task SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        await Tasks.NextFrame();
        foreach (var (key, value) in defaults)
            values.TryAdd(key, value is bool flag ? (flag ? "true" : "false") : FormattableString.Invariant($"{value}"));
    }

    public async Task<bool> FetchAndActivate()
    {
        await Tasks.NextFrame();
        if (!settings.Local.FetchSucceeds)
            return false;
        foreach (var (key, value) in settings.Remote)
            values[key] = value.ValueKind == System.Text.Json.JsonValueKind.String ? value.GetString()! : value.GetRawText();
        return true;
    }

    public string Text(string key) => values.GetValueOrDefault(key, "");

    public void SetUserId(string id) => userId = id;

    public void Report(Exception error) => crashes.Write("error", error.Message, new { userId, details = error.ToString() });
}
