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

    public event Action<bool>? OnFirebaseRemoteConfigFetchedAndActivated;

    public static IReadOnlyDictionary<string, object> Defaults { get; } = new OrderedDictionary<string, object>
    {
        [AdsDisabledField] = false,
        [AdsVerboseLogsField] = false,
        [AmplitudeOfflineField] = true,
        [TestVariantIDField] = "(none)",
        [IdleInterstitialAdIntervalField] = 45,
        [InterstitialAdIntervalField] = 90,
        [FocusInterstitialAdIntervalField] = 5,
        [InterAdsDisabledField] = false,
    };

    public bool AdsDisabled => Flag(AdsDisabledField);
    public bool AdsVerboseLogs => Flag(AdsVerboseLogsField);
    public bool InterstitialAdsDisabled => Flag(InterAdsDisabledField);
    public bool AmplitudeOffline => Flag(AmplitudeOfflineField);
    public string TestVariantId => RemoteText(TestVariantIDField) ?? (string)Defaults[TestVariantIDField];
    public int IdleInterstitialAdInterval => Number(IdleInterstitialAdIntervalField);
    public int InterstitialAdInterval => Number(InterstitialAdIntervalField);
    public int FocusInterstitialAdInterval => Number(FocusInterstitialAdIntervalField);

    public void Initialize() => ReportFetch().Forget();

    private async Task ReportFetch()
    {
        await Tasks.Until(() => status.RemoteConfigState != RemoteConfigState.Loading);
        OnFirebaseRemoteConfigFetchedAndActivated?.Invoke(status.RemoteConfigState == RemoteConfigState.Loaded);
    }

    private string? RemoteText(string key) => status.FirebaseInitialized ? remote.Text(key) : null;

    private bool Flag(string key) => bool.TryParse(RemoteText(key), out bool flag) ? flag : (bool)Defaults[key];

    private int Number(string key) => int.TryParse(RemoteText(key), CultureInfo.InvariantCulture, out int number) ? number : (int)Defaults[key];
}
