/*
 * Starts the mediation service and gives the first ads a shared budget of seconds to load.
 * CustomInitialize asks for the start, and the service's Started event sets Initialized, on which
 * MaxAdsLoader also waits. WaitFiveSecondsForAdsLoading waits for that flag, requests the first
 * ads and spends the rest of the budget on them.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Starts ad mediation and loads the first ads.</summary>
public interface MaxSdkInitializer
{
    bool Initialized { get; }

    void CustomInitialize();
    IEnumerator WaitFiveSecondsForAdsLoading();
}

/// <summary>Starts the mediation service with the units that the remote configuration allows.</summary>
public sealed class MaxSdkInitializerImpl(
    MaxSdkPackageAdsPlugin plugin, RemoteConfig remoteConfig, TestDeviceList testDevices, IAdMediation mediation, ServiceSettings settings)
    : MaxSdkInitializer
{
    private const float BudgetSeconds = 5;

    /// <summary>
    /// Raised by each first request and lowered when its format reports a load. A failure does not
    /// lower it, so then the wait runs until the budget is spent.
    /// </summary>
    private int firstAdsAwaited;

    public bool Initialized { get; private set; }

    public void CustomInitialize()
    {
        if (remoteConfig.AdsDisabled)
            return;
        var (interstitial, rewarded, banner) = settings.AdUnits;
        string[] units = remoteConfig.InterstitialAdsDisabled ? [rewarded, banner] : [interstitial, rewarded, banner];
        // Subscribed before the start, so that a service that starts at once is still heard.
        mediation.Started += OnMediationStarted;
        mediation.Start(new AdOptions(settings.Keys.AdMediation, units, testDevices.TestDeviceList, VerboseLogs: false));
    }

    public IEnumerator WaitFiveSecondsForAdsLoading()
    {
        var start = new WaitUntilForSeconds(BudgetSeconds, () => Initialized);
        yield return start;
        LoadFirst(mediation.Banner, settings.AdUnits.Banner);
        if (!remoteConfig.InterstitialAdsDisabled)
            LoadFirst(mediation.Interstitial, settings.AdUnits.Interstitial);
        LoadFirst(mediation.Rewarded, settings.AdUnits.Rewarded);
        // If the start took 2 of the 5 seconds, 3 are left here.
        yield return new WaitUntilForSeconds(start.TimeoutSecondsLeft, () => firstAdsAwaited == 0);
    }

    private void OnMediationStarted()
    {
        mediation.Started -= OnMediationStarted;
        // Set before the plugin is initialized, so listeners to the plugin's completion event
        // already see it as true.
        Initialized = true;
        plugin.Initialize();
    }

    private void LoadFirst(IAdFormat format, string unit)
    {
        firstAdsAwaited++;
        format.Loaded += OnLoaded;
        format.Load(unit);

        void OnLoaded()
        {
            format.Loaded -= OnLoaded;
            firstAdsAwaited--;
        }
    }
}
