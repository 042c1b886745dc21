/*
 * Keeps the remote values as texts in memory and answers requests for them from there. SetDefaults
 * fills in the built-in values and notes their types; FetchAndActivate then lays the configured
 * ones over them, checking each against the noted type. Defaults must therefore come first, or
 * each fetched key is reported as unread. The asynchronous methods wait a frame before they touch
 * this state.
 */
namespace Wendlow.Platform;

/// <summary>App services that need no network: remote values come from services.json, crash reports go to a journal.</summary>
public sealed class LocalAppServices(ServiceSettings settings) : IAppServices, IRemoteValues, ICrashReports
{
    private readonly OrderedDictionary<string, string> values = [];
    private readonly Dictionary<string, Type> kinds = [];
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
        {
            // The first value of a key stands, so defaults never overwrite fetched ones.
            // Formatting gives "True" for a bool, hence the lower case by hand; the invariant
            // culture keeps 0.5 from becoming "0,5".
            values.TryAdd(key, value is bool flag ? (flag ? "true" : "false") : FormattableString.Invariant($"{value}"));
            kinds.TryAdd(key, value.GetType());
        }
    }

    public async Task<bool> FetchAndActivate()
    {
        await Tasks.NextFrame();
        if (!settings.Local.FetchSucceeds)
            return false;
        foreach (var (key, value) in settings.Remote)
        {
            // GetRawText would leave the quotes on a string, whereas this way "5" and 5 both
            // become the text 5.
            string text = value.ValueKind == System.Text.Json.JsonValueKind.String ? value.GetString()! : value.GetRawText();
            // Only a warning: the text is stored even when it does not fit the default's type.
            WarnOfMistakes(key, text);
            values[key] = text;
        }
        return true;
    }

    // The remote values of services.json are written by hand: say so when one cannot work, as a server's answer would not.
    private void WarnOfMistakes(string key, string text)
    {
        if (!kinds.TryGetValue(key, out Type? kind))
            Log.Warning($"services.json: the game reads no remote value \"{key}\", so it does nothing.");
        else if (kind == typeof(bool) && !bool.TryParse(text, out _))
            Log.Warning($"services.json: the remote value \"{key}\" is neither true nor false, so the built-in one applies.");
        else if (kind == typeof(int) && !int.TryParse(text, System.Globalization.CultureInfo.InvariantCulture, out _))
            Log.Warning($"services.json: the remote value \"{key}\" is no whole number, so the built-in one applies.");
    }

    public string Text(string key) => values.GetValueOrDefault(key, "");

    public void SetUserId(string id) => userId = id;

    public void Report(Exception error) => crashes.Write("error", error.Message, new { userId, details = error.ToString() });
}
