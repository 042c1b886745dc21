namespace WendlowKit.Scripts.Analytics;

/// <summary>Brings texts into the form and length that app analytics accepts.</summary>
public static class FirebaseExtensions
{
    public static string? NormalizeForFirebase(this string? text) => text?.Trim().Replace(' ', '_').ToLowerInvariant();

    /// <summary>The text, cut to the limit; null, after an error, when it is empty.</summary>
    public static string? NormalizeString(this string? text, int maxLength, string what)
    {
        if (string.IsNullOrEmpty(text))
        {
            Log.Error($"{what} is null or empty");
            return null;
        }
        if (text.Length <= maxLength)
            return text;
        Log.Warning($"Length of {what} key name exceeds {maxLength}. Error logged with \"{text}\".");
        return text[..maxLength];
    }
}
