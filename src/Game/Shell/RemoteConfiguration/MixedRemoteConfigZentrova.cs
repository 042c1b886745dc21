/*
 * Answers each setting by fetching its remote text, parsing it to the setting's type and using a
 * constant when there is no text or it does not parse. The properties can be read at any time,
 * even before Initialize. Separately, Initialize starts a wait for the fetch to settle, which ends
 * by raising the event. A new setting needs a key, a default, a row in Defaults and a property.
 */
using System.Globalization;

namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Serves remote values where the app services run and the value parses, and built-in defaults otherwise.</summary>
public sealed class MixedRemoteConfigZentrova(FirebaseStatus status, IRemoteValues remote) : RemoteConfig, IInitialiseHook
{
    public const string AdsDisabledField = "ads_disabled";
    public const string AdsVerboseLogsField = "ads_verbose_logs";
    public const string AmplitudeOfflineField = "amplitude_offline";
    public const string TestVariantIDField = "test_variant_id";
    public const string IdleInterstitialAdIntervalField = "idle_interstitial_gap";
    public const string InterstitialAdIntervalField = "interstitial_gap";
    public const string FocusInterstitialAdIntervalField = "focus_interstitial_gap";
    public const string InterAdsDisabledField = "inter_ads_disabled";

    public const bool AdsDisabledFieldDefault = false;
    public const bool AdsVerboseLogsFieldDefault = false;
    public const bool AmplitudeOfflineFieldDefault = true;
    public const string TestVariantIDFieldDefault = "(none)";
    public const int IdleInterstitialAdIntervalFieldDefault = 45;
    public const int InterstitialAdIntervalFieldDefault = 90;
    public const int FocusInterstitialAdIntervalFieldDefault = 5;
    public const bool InterAdsDisabledFieldDefault = false;

    /// <summary>
    /// Raised once and not repeated for late listeners, so subscribe before the fetch settles.
    /// </summary>
    public event Action<bool>? OnFirebaseRemoteConfigFetchedAndActivated;

    /// <summary>
    /// Uses the same constants that the properties fall back to, so that the table and the
    /// properties cannot disagree.
    /// </summary>
    public static IReadOnlyDictionary<string, object> Defaults { get; } = new OrderedDictionary<string, object>
    {
        [AdsDisabledField] = AdsDisabledFieldDefault,
        [AdsVerboseLogsField] = AdsVerboseLogsFieldDefault,
        [AmplitudeOfflineField] = AmplitudeOfflineFieldDefault,
        [TestVariantIDField] = TestVariantIDFieldDefault,
        [IdleInterstitialAdIntervalField] = IdleInterstitialAdIntervalFieldDefault,
        [InterstitialAdIntervalField] = InterstitialAdIntervalFieldDefault,
        [FocusInterstitialAdIntervalField] = FocusInterstitialAdIntervalFieldDefault,
        [InterAdsDisabledField] = InterAdsDisabledFieldDefault,
    };

    public bool AdsDisabled => Flag(AdsDisabledField, AdsDisabledFieldDefault);
    public bool AdsVerboseLogs => Flag(AdsVerboseLogsField, AdsVerboseLogsFieldDefault);
    public bool InterstitialAdsDisabled => Flag(InterAdsDisabledField, InterAdsDisabledFieldDefault);
    public bool AmplitudeOffline => Flag(AmplitudeOfflineField, AmplitudeOfflineFieldDefault);
    /// <summary>
    /// Text needs no parsing, so only null leads to the default, and any other text is returned as
    /// it is.
    /// </summary>
    public string TestVariantId => RemoteText(TestVariantIDField) ?? TestVariantIDFieldDefault;
    public int IdleInterstitialAdInterval => Number(IdleInterstitialAdIntervalField, IdleInterstitialAdIntervalFieldDefault);
    public int InterstitialAdInterval => Number(InterstitialAdIntervalField, InterstitialAdIntervalFieldDefault);
    public int FocusInterstitialAdInterval => Number(FocusInterstitialAdIntervalField, FocusInterstitialAdIntervalFieldDefault);

    public void Initialize() => ReportFetch().Forget();

    private async Task ReportFetch()
    {
        await Tasks.Until(() => status.RemoteConfigState != RemoteConfigState.Loading);
        // Any state but Loading ends the wait, and only Loaded is reported as true.
        OnFirebaseRemoteConfigFetchedAndActivated?.Invoke(status.RemoteConfigState == RemoteConfigState.Loaded);
    }

    /// <summary>
    /// Until the services are initialised the remote store is not asked at all. Null then fails
    /// both TryParse calls below, which leads to the default without a check of its own.
    /// </summary>
    private string? RemoteText(string key) => status.FirebaseInitialized ? remote.Text(key) : null;

    /// <summary>
    /// Accepts "true" and "false" in any letter case, but not numbers: for amplitude_offline,
    /// "False" gives false, while "0" does not parse and gives the default, true.
    /// </summary>
    private bool Flag(string key, bool fallback) => bool.TryParse(RemoteText(key), out bool flag) ? flag : fallback;

    /// <summary>
    /// The invariant culture keeps the device's language from affecting the parse. For
    /// interstitial_gap, "60" gives 60, while "60.5" or a number too large for an int gives 90.
    /// Zero and negative numbers parse and are returned unchanged.
    /// </summary>
    private int Number(string key, int fallback) => int.TryParse(RemoteText(key), CultureInfo.InvariantCulture, out int number) ? number : fallback;
}
