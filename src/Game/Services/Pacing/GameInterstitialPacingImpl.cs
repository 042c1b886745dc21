/*
 * Two counters, advanced once a second by one routine, pace a room's interstitials. A counter that
 * reaches its remote interval sets a flag, and a call to TryShowInterstitial or a return from the
 * background uses that flag up. Idle events start a second routine that shows ads without asking
 * either flag. A show from any of these paths, like an earned reward, restarts both gaps. Nothing
 * is counted until Initialize has run.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Shows a room's interstitials: on request after the regular gap, on return from the background, and to an idle player.</summary>
public sealed class GameInterstitialPacingImpl(InterstitialPacing idle, WaitingView waiting, ZentrovaAdsManager ads, RemoteConfig remoteConfig)
    : GameInterstitialPacing, IPausable, IInitialiseHook, IDisposable
{
    private const float IdleLoadSeconds = 3;

    private Routine? idleShow;
    private int interstitialCounter;
    private int afterSleepCounter;
    private bool canShowInterstitial;
    private bool canShowAfterSleep;

    /// <summary>
    /// Seconds count only while this holds, so a gap measures time with an ad ready, not time on
    /// the clock.
    /// </summary>
    private bool GateIsOpen => idleShow is null && ads.InterstitialIsLoaded() && !ads.IsInterstitialAdShowing;

    public void Initialize()
    {
        idle.OnInterstitialsToBeShown += OnIdle;
        idle.OnIdleInterstitialReset += OnActivity;
        ads.OnRewardedShownEvent += OnRewardedShown;
        waiting.StartCoroutine(CountSeconds());
    }

    public void Dispose()
    {
        idle.OnInterstitialsToBeShown -= OnIdle;
        idle.OnIdleInterstitialReset -= OnActivity;
        ads.OnRewardedShownEvent -= OnRewardedShown;
    }

    public bool TryShowInterstitial(string placement, Action<bool>? callback = null)
    {
        if (!canShowInterstitial)
            return false;
        ads.ShowInterstitial(placement, callback);
        // The gaps restart as soon as a show is requested, whatever the callback later reports.
        ResetGaps();
        return true;
    }

    public void ResetForcedInterstitialGap()
    {
        afterSleepCounter = 0;
        canShowAfterSleep = false;
    }

    public void OnApplicationPause(bool paused)
    {
        if (paused || !canShowAfterSleep)
            return;
        ads.ShowInterstitial("AFTER_SLEEP");
        ResetGaps();
    }

    private void ResetGaps()
    {
        interstitialCounter = 0;
        canShowInterstitial = false;
        ResetForcedInterstitialGap();
    }

    private void OnRewardedShown(bool earned)
    {
        if (earned)
            ResetGaps();
    }

    private void OnIdle(int count)
    {
        // The idle event repeats every second; a non-null idleShow closes the gate, so a second
        // routine cannot start beside the first.
        if (GateIsOpen && count > 0)
            idleShow = waiting.StartCoroutine(ShowToIdlePlayer(count));
    }

    private void OnActivity()
    {
        if (idleShow is not null)
            waiting.StopCoroutine(idleShow);
        idleShow = null;
    }

    private IEnumerator CountSeconds()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            if (GateIsOpen)
            {
                interstitialCounter++;
                afterSleepCounter++;
            }
            // The flag latches: once 30 counted seconds meet an interval of 30, it stays set until
            // ResetGaps, even if the remote interval then grows.
            canShowInterstitial |= interstitialCounter >= remoteConfig.InterstitialAdInterval;
            canShowAfterSleep |= afterSleepCounter >= remoteConfig.FocusInterstitialAdInterval;
        }
    }

    private IEnumerator ShowToIdlePlayer(int count)
    {
        for (; count > 0; count--)
        {
            var load = new WaitUntilForSeconds(IdleLoadSeconds, ads.InterstitialIsLoaded);
            yield return load;
            if (load.ExhaustionReason == ExhaustionReason.Time)
                break;
            ResetGaps();

            // After a failed show this waits until the player is active again, so a broken ad is not retried every second.
            var shown = false;
            ads.ShowInterstitial("IDLE", result => shown = result);
            yield return Wait.Until(() => shown);
        }
        // A leftover routine here would keep the gate closed, stopping both counters and later
        // idle shows.
        idleShow = null;
    }
}
