using System.Text.Json;

namespace Wendlow.Engine.Storage;

/// <summary>Numbers and texts by key, kept in preferences.json. Changes reach the disk by themselves within a second.</summary>
public static class Preferences
{
    private const string FileName = "preferences.json";
    private const float FlushDelay = 0.5f;
    private const float RetryDelay = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private static Dictionary<string, object>? values;
    private static float? secondsToFlush;
    private static bool fileIsInTheWay;
    private static bool failureReported;

    private static Dictionary<string, object> Values => values ??= Load();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && number == (int)number ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        Values.GetValueOrDefault(key) is double number && float.IsFinite((float)number) ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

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
            var stored = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path));
            return stored?.ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value)) ?? throw new JsonException("It holds no object.");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || SafeFile.IsDiskError(error))
        {
            fileIsInTheWay = !SafeFile.SetAside(path, error.Message);
            return [];
        }
    }

    // A value of any other kind reads as absent, and is written back as it came.
    private static object ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetDouble(out var number) && double.IsFinite(number) => number,
        JsonValueKind.String => element.GetString()!,
        _ => element,
    };

    internal static void Forget()
    {
        values = null;
        secondsToFlush = null;
        fileIsInTheWay = false;
        failureReported = false;
    }
}
