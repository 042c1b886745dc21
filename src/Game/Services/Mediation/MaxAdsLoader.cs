/*
 * Runs one endless routine for each kind of ad, started by Initialize and cancelled by Dispose. A
 * routine waits for mediation to start, then looks every CheckPeriod seconds, or sooner when a
 * load is pending, whether its ad is ready, and asks for loads until it is. The two flags in
 * Supply link events to routines: the ads and network handlers write them, and the waits read
 * them.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Keeps an interstitial and a rewarded ad loaded while the player is in a room, retrying ever more slowly.</summary>
public sealed class MaxAdsLoader(
    SingletonCoroutine runner, ZentrovaAdsManager ads, NetworkStatus network, RemoteConfig remoteConfig, MaxSdkInitializer initializer,
    IAdMediation mediation, ServiceSettings settings) : IInitialiseHook, IDisposable
{
    private const float CheckPeriod = 25;

    private readonly Supply interstitials = new(mediation.Interstitial, settings.AdUnits.Interstitial);
    private readonly Supply rewarded = new(mediation.Rewarded, settings.AdUnits.Rewarded);
    private IEnumerator? interstitialRoutine;
    private IEnumerator? rewardedRoutine;

    public void Initialize()
    {
        network.OnAvailabilityChanged += OnNetworkAvailabilityChanged;
        ads.OnInterstitialAdAvailabilityChangedEvent += interstitials.OnAvailabilityChanged;
        ads.OnRewardedAdAvailabilityChangedEvent += rewarded.OnAvailabilityChanged;
        // Read once, here: a later change of this setting neither starts nor stops the routine.
        if (!remoteConfig.InterstitialAdsDisabled)
            interstitialRoutine = runner.SendCoroutine(KeepLoaded(interstitials));
        rewardedRoutine = runner.SendCoroutine(KeepLoaded(rewarded));
        // Spares the first rewarded ad the wait of CheckPeriod; the flag stays set until an ad is
        // reported available.
        rewarded.LoadPending = true;
    }

    public void Dispose()
    {
        runner.CancelCoroutine(interstitialRoutine);
        runner.CancelCoroutine(rewardedRoutine);
        network.OnAvailabilityChanged -= OnNetworkAvailabilityChanged;
        ads.OnInterstitialAdAvailabilityChangedEvent -= interstitials.OnAvailabilityChanged;
        ads.OnRewardedAdAvailabilityChangedEvent -= rewarded.OnAvailabilityChanged;
    }

    private void OnNetworkAvailabilityChanged(bool available) => interstitials.NetworkCameBack = rewarded.NetworkCameBack = available;

    private IEnumerator KeepLoaded(Supply supply)
    {
        // Either wait may be begun in every frame, so both are made once.
        var untilNeeded = new WaitUntilForSeconds(CheckPeriod, () => supply.LoadPending);
        var untilOutcome = new WaitUntilForSeconds(0, () => !supply.LoadPending, () => supply.NetworkCameBack);
        yield return Wait.Until(() => initializer.Initialized);
        while (true)
        {
            yield return untilNeeded.Restart(CheckPeriod);
            var attempt = -1;
            while (!supply.Ads.IsReady(supply.Unit))
            {
                // Cleared before the load, so that only a network change from now on can cut the
                // next wait short.
                supply.NetworkCameBack = false;
                supply.Ads.Load(supply.Unit);
                // Successive time-outs wait for Backoff.Seconds(0), then (1), then (2). A wait
                // that ends for another reason sets the count to 0, so the next one, if the ad is
                // still not ready, is Backoff.Seconds(1).
                yield return untilOutcome.Restart(Backoff.Seconds(++attempt));
                if (untilOutcome.ExhaustionReason != ExhaustionReason.Time)
                    attempt = 0;
            }
        }
    }

    private sealed class Supply(IFullScreenAds ads, string unit)
    {
        public IFullScreenAds Ads => ads;
        public string Unit => unit;
        public bool LoadPending { get; set; }
        public bool NetworkCameBack { get; set; }

        /// <summary>
        /// A failed load is reported as unavailable, which wakes the routine out of its long wait.
        /// </summary>
        public void OnAvailabilityChanged(bool available) => LoadPending = !available;
    }
}
