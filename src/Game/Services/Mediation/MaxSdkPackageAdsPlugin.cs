namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Adapts the ad-mediation service to the ads package. The service calls back on the main thread.</summary>
public sealed partial class MaxSdkPackageAdsPlugin(
    PackageAnalytics packageAnalytics, RemoteConfig remoteConfig, GameAnalytics gameAnalytics, IAdMediation mediation, ServiceSettings settings)
    : PackageAdsPlugin
{
    // The one request in progress, of either full-screen kind.
    private Action<bool>? adCallback;

    public event Action? OnSdkInitializationCompletedEvent;

    public bool IsInitialized { get; private set; }

    private string InterstitialAdId => settings.AdUnits.Interstitial;
    private string RewardedAdId => settings.AdUnits.Rewarded;
    private string BannerAdId => settings.AdUnits.Banner;
    private AdsAnalytics? Verbose => remoteConfig.AdsVerboseLogs ? packageAnalytics : null;

    public void Initialize()
    {
        if (IsInitialized)
            return;
        ListenToBanner();
        ListenToInterstitials();
        ListenToRewardedAds();
        IsInitialized = true;
        OnSdkInitializationCompletedEvent?.Invoke();
    }

    public void SetGdprConsent(bool consent)
    {
        if (CheckInitialized())
            mediation.SetUserConsent(consent);
    }

    private static void PauseGame()
    {
        Clock.Scale = 0;
        Mixer.Paused = true;
    }

    private static void ResumeGame()
    {
        Clock.Scale = 1;
        Mixer.Paused = false;
    }

    private static void Warn(AdError error) => Log.Warning($"{error.Code}: {error.Message}");

    private static EventParameters FailureMap(AdError error) => new()
    {
        ["Code"] = error.Code.ToString(),
        ["Message"] = error.Message,
        ["Ad Load Failure Info"] = error.LoadFailure,
        ["Mediated Network Error Code"] = FormattableString.Invariant($"{error.NetworkCode}"),
        ["Mediated Network Error Message"] = error.NetworkMessage,
    };

    private bool CheckInitialized()
    {
        if (!IsInitialized)
            Log.Warning("Max SDK has not yet been initialized.");
        return IsInitialized;
    }

    /// <summary>Takes the request on, or answers it with false at once.</summary>
    private bool TryAccept(IFullScreenAds ads, string unit, Action<bool>? action)
    {
        if (CheckInitialized() && ads.IsReady(unit) && adCallback is null)
        {
            adCallback = action ?? delegate { };
            return true;
        }
        action?.Invoke(false);
        return false;
    }

    // The slot stays taken during the call, and is freed even if the reward's action fails: else no ad would ever show again.
    private void SendCallback(bool result)
    {
        try
        {
            adCallback?.Invoke(result);
        }
        catch (Exception error)
        {
            Log.Error("An ad's result could not be handled", error);
        }
        adCallback = null;
    }
}
