/*
 * A routine on the singleton runner raises one count of idle seconds, while player input and shown
 * ads set it back to zero. From the remote interval onwards it raises the show event each second
 * until such a reset.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Counts the seconds without input, for the whole run.</summary>
public sealed class InterstitialPacingImpl(
    SingletonCoroutine runner, RemoteConfig remoteConfig, GdprUi gdprUi, ZentrovaAdsManager ads, PlayerActions playerActions)
    : InterstitialPacing, IInitialiseHook, ISingletonPausable, ITickHook, IDisposable
{
    private IEnumerator? counting;
    private bool paused;
    private int idleSeconds;

    public event Action<int>? OnInterstitialsToBeShown;
    public event Action? OnIdleInterstitialReset;

    public void Initialize()
    {
        counting = runner.SendCoroutine(CountIdleSeconds());
        ads.OnInterstitialShownEvent += OnAdShown;
        ads.OnRewardedShownEvent += OnAdShown;
    }

    public void Dispose()
    {
        runner.CancelCoroutine(counting);
        ads.OnInterstitialShownEvent -= OnAdShown;
        ads.OnRewardedShownEvent -= OnAdShown;
    }

    public void Tick()
    {
        // While input lasts, the reset event fires on every tick, so its handlers must tolerate
        // repeats.
        if (playerActions.GameControls.Active.Value <= 0)
            return;
        idleSeconds = 0;
        OnIdleInterstitialReset?.Invoke();
    }

    public void OnApplicationPause(bool paused) => this.paused = paused;

    /// <summary>
    /// The result is ignored, so an unearned reward restarts the count too.
    /// </summary>
    private void OnAdShown(bool result) => idleSeconds = 0;

    private IEnumerator CountIdleSeconds()
    {
        var second = Wait.Seconds(1);
        while (true)
        {
            yield return second;
            // These conditions freeze the count without clearing it, so it resumes from where it
            // stood.
            if (!paused && !gdprUi.IsPopUpShown && !remoteConfig.InterstitialAdsDisabled)
                idleSeconds++;
            if (idleSeconds >= remoteConfig.IdleInterstitialAdInterval)
                OnInterstitialsToBeShown?.Invoke(1);
        }
    }
}
