namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The settings that can be changed from afar. Each is read anew at every use.</summary>
public interface RemoteConfig
{
    /// <summary>Raised once per run when the fetch has settled, with whether it brought values.</summary>
    event Action<bool>? OnFirebaseRemoteConfigFetchedAndActivated;

    bool AdsDisabled { get; }
    bool AdsVerboseLogs { get; }
    bool InterstitialAdsDisabled { get; }
    bool AmplitudeOffline { get; }
    string TestVariantId { get; }
    int IdleInterstitialAdInterval { get; }
    int InterstitialAdInterval { get; }
    int FocusInterstitialAdInterval { get; }
}
