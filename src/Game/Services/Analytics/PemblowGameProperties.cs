/*
 * Stores the install time as text and the run count as a number, and reads both back from the
 * preference store on each access. Initialize must run once per start, because each call adds one
 * to the count.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>When the game was installed and how often it has been started.</summary>
public interface PemblowGameProperties
{
    DateTime InstallTime { get; }
    int StartedSessionsCount { get; }
}

/// <summary>Keeps the install time and the count of runs in the preference store.</summary>
public sealed class PemblowGamePropertiesImpl(FirstSessionController firstSession) : PemblowGameProperties, IInitialiseHook
{
    private const string InstallTimeKey = "InstallTimeField";
    private const string SessionsKey = "StartedSessionsCount";
    /// <summary>
    /// DateTime.ToBinary keeps the ticks in the low 62 bits and the kind in the top two; the mask
    /// leaves the ticks. The result can't be negative, so only the upper limit needs checking.
    /// </summary>
    private const long TicksMask = (1L << 62) - 1;

    public static IEnumerable<KeyValuePair<string, PreferenceKind>> Kinds { get; } =
        [new(InstallTimeKey, PreferenceKind.Text), new(SessionsKey, PreferenceKind.WholeNumber)];

    /// <summary>
    /// Missing, unreadable or out-of-range text is replaced by the current time, which is stored,
    /// so later reads agree.
    /// </summary>
    public DateTime InstallTime =>
        long.TryParse(Preferences.GetText(InstallTimeKey), CultureInfo.InvariantCulture, out var stored)
        && (stored & TicksMask) <= DateTime.MaxValue.Ticks
            ? new DateTime(stored & TicksMask, DateTimeKind.Utc)
            : StoreInstallTime();

    public int StartedSessionsCount => Preferences.GetInt(SessionsKey);

    public void Initialize()
    {
        // An install time that already exists is kept, even in a first session.
        if (firstSession.IsFirstSession && !Preferences.Has(InstallTimeKey))
            StoreInstallTime();
        Preferences.SetInt(SessionsKey, StartedSessionsCount + 1);
    }

    private static DateTime StoreInstallTime()
    {
        var now = DateTime.SpecifyKind(Clock.UtcNow, DateTimeKind.Utc);
        Preferences.SetText(InstallTimeKey, now.ToBinary().ToString(CultureInfo.InvariantCulture));
        return now;
    }
}
