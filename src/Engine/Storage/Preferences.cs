using System.Globalization;
using System.Text.Json;

namespace Wendlow.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept in preferences.json. Changes reach the disk by themselves within a second. A stored value that its
/// reader cannot take is damage: it reads as absent and leaves the file, which is first kept beside it as it was read. The kind of
/// each key that the run declares is checked as the file is read, so that damage is found when the game starts.
/// </summary>
public static class Preferences
{
    private const string FileName = "preferences.json";
    private const float FlushDelay = 0.5f;
    private const float RetryDelay = 5;
    private const int LongestValueLogged = 80;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static Dictionary<string, object>? values;
    private static IReadOnlyDictionary<string, PreferenceKind> kinds = new Dictionary<string, PreferenceKind>();
    private static readonly HashSet<string> UndeclaredReads = [];
    private static float? secondsToFlush;
    private static bool fileIsInTheWay;
    private static bool failureReported;
    private static byte[]? asRead;
    private static bool? damageKept;

    private static Dictionary<string, object> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Read(key, PreferenceKind.WholeNumber) is double number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => Read(key, PreferenceKind.Number) is double number ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Read(key, PreferenceKind.Text) as string ?? fallback;

    /// <summary>For a reader of a stored text that it cannot make sense of: the text is damage, as a value of the wrong kind is.</summary>
    /// <param name="expected">What the key holds: "a maze statistics record".</param>
    public static void Refuse(string key, string expected)
    {
        if (Values.GetValueOrDefault(key) is { } value)
            Damaged(key, value, $"not {expected}");
    }

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value) =>
        Set(key, float.IsFinite(value) ? (double)value : throw new ArgumentOutOfRangeException(nameof(value), $"\"{key}\" must be finite."));

    public static void SetText(string key, string value) => Set(key, value);

    /// <summary>Writes pending changes now.</summary>
    public static void Flush()
    {
        if (secondsToFlush is null || fileIsInTheWay)
            return;
        try
        {
            SafeFile.WriteText(DataFolder.PathOf(FileName), JsonSerializer.Serialize(Values, Indented));
            secondsToFlush = null;
            failureReported = false;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            secondsToFlush = RetryDelay;
            if (!failureReported)
                FileTroubles.Report("Settings and progress cannot be saved", error.Message);
            failureReported = true;
        }
    }

    internal static void FlushWhenDue()
    {
        secondsToFlush -= Clock.UnscaledDelta;
        if (secondsToFlush <= 0)
            Flush();
    }

    // What a reader finds under a key: none when it is absent or of another kind than the reader takes.
    private static object? Read(string key, PreferenceKind kind)
    {
        if (kinds.Count > 0 && !kinds.ContainsKey(key) && UndeclaredReads.Add(key))
            Log.Error($"{FileName}: \"{key}\" is read, but its kind is not declared, so it is not checked when the file is read.");
        if (Values.GetValueOrDefault(key) is not { } value)
            return null;
        if (kind.Fault(value) is not { } fault)
            return value;
        Damaged(key, value, fault);
        return null;
    }

    private static void Set(string key, object value)
    {
        if (value.Equals(Values.GetValueOrDefault(key)))
            return;
        Values[key] = value;
        secondsToFlush ??= FlushDelay;
    }

    private static Dictionary<string, object> Load()
    {
        var path = DataFolder.PathOf(FileName);
        if (!File.Exists(path))
            return [];
        try
        {
            asRead = File.ReadAllBytes(path);
            using var reader = new StreamReader(new MemoryStream(asRead), detectEncodingFromByteOrderMarks: true);
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(reader.ReadToEnd());
            values = stored?.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)) ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SafeFile.IsDiskError(error))
        {
            asRead = null;
            fileIsInTheWay = !SafeFile.SetAside(path, error.Message);
            return [];
        }
        foreach ((string key, PreferenceKind kind) in kinds)
        {
            if (values.GetValueOrDefault(key) is { } value && kind.Fault(value) is { } fault)
                Damaged(key, value, fault);
        }
        return values;
    }

    // Numbers and texts are what the readers take; anything else is kept as it came until a reader finds it.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => element,
    };

    // The file is kept aside once a run, as it was read, so the copy holds every damaged value. Should the copy fail, the value
    // stays in the file, and is only read as absent.
    private static void Damaged(string key, object value, string fault)
    {
        var reason = $"\"{key}\" holds {Shown(value)}, which is {fault}.";
        damageKept ??= asRead is null || SafeFile.KeepAside(DataFolder.PathOf(FileName), asRead, reason);
        if (damageKept == false)
            return;
        Log.Warning($"{FileName}: {reason} It reads as absent.");
        values!.Remove(key);
        secondsToFlush ??= FlushDelay;
    }

    private static string Shown(object value)
    {
        var text = value switch
        {
            double number => number.ToString(CultureInfo.InvariantCulture),
            string words => JsonSerializer.Serialize(words),
            JsonElement element => element.GetRawText(),
            _ => value.ToString() ?? "",
        };
        return text.Length <= LongestValueLogged ? text : text[..LongestValueLogged] + "...";
    }

    /// <param name="declared">What each key that the run reads holds.</param>
    internal static void Forget(IReadOnlyDictionary<string, PreferenceKind> declared)
    {
        kinds = declared;
        UndeclaredReads.Clear();
        values = null;
        secondsToFlush = null;
        fileIsInTheWay = false;
        failureReported = false;
        asRead = null;
        damageKept = null;
    }
}
