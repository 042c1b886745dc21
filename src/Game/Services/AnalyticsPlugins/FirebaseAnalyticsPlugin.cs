/*
 * Rewrites names and values to fit the limits below before they reach the service. Names are
 * trimmed, lower-cased, given underscores for spaces and then cut; one left empty is logged, and
 * its property, parameter or event is left out. Parameter values go through ConvertValue, which
 * leaves only text, long and double.
 */
using System.Globalization;

namespace WendlowKit.Scripts.Analytics;

/// <summary>Passes calls to app analytics, which takes only short lower-case names and three types of value.</summary>
public sealed class FirebaseAnalyticsPlugin(IAppAnalytics service, FirebaseStatus status) : PackageAnalyticsPlugin
{
    private const int PropertyKeyLimit = 24;
    private const int PropertyValueLimit = 36;
    private const int NameLimit = 40;
    private const int TextValueLimit = 100;

    public bool Initialized => status.FirebaseInitialized;

    public void Initialize() { }

    public void SetUserProperty(string key, string value)
    {
        // Trimming comes before cutting, so outer spaces do not use up the limit: " Player Level "
        // becomes "player_level". The value is only cut, and keeps its case and spaces.
        var shortKey = key.NormalizeForFirebase().NormalizeString(PropertyKeyLimit, "user property key");
        var shortValue = value.NormalizeString(PropertyValueLimit, "user property value");
        if (shortKey is not null && shortValue is not null)
            service.SetUserProperty(shortKey, shortValue);
    }

    public void SetOnceUserProperty(string key, string value) => SetUserProperty(key, value);

    public void LogEvent(string eventName, EventParameters parameters)
    {
        var converted = new EventParameters();
        foreach (var (key, value) in parameters)
        {
            if (key.NormalizeForFirebase().NormalizeString(NameLimit, "event param key") is { } shortKey)
                converted[shortKey] = ConvertValue(value);
            else
                Log.Error($"Event name \"{eventName}\" has empty or null key.");
        }

        // Impressions reach this service directly, and must not count twice.
        if (eventName.NormalizeForFirebase().NormalizeString(NameLimit, "event name") is { } name and not "ad_impression")
            service.LogEvent(name, converted);
    }

    /// <summary>
    /// A ulong goes to double because its upper half does not fit a long, where Convert.ToInt64
    /// would throw.
    /// </summary>
    private static object ConvertValue(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "true" : "false",
        sbyte or byte or short or ushort or int or uint or long => Convert.ToInt64(value),
        ulong or float or double => Convert.ToDouble(value),
        decimal number => number.ToString(CultureInfo.InvariantCulture),
        _ => ConvertText(Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    // An empty value is a value, such as the name of a nameless preset; only names and keys must not be empty.
    private static object ConvertText(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return "";
        if (bool.TryParse(text, out var flag))
            return ConvertValue(flag);
        // Whole numbers are tried before fractions, so "12" becomes the long 12 and "12.5" the
        // double 12.5. Digits beyond the range of long, such as "9223372036854775808", go on to
        // the double below.
        if (long.TryParse(text, CultureInfo.InvariantCulture, out var whole))
            return whole;
        // "NaN" parses as a double, so the finite check is what keeps it as text.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number))
            return number;
        return text.NormalizeString(TextValueLimit, "event param value") ?? "";
    }
}
