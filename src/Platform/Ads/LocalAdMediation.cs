/*
 * Stands in for an ad service by building three local formats and answering through events. The
 * formats keep a reference to this object and ask it for Behaviour and IsStarted at the time of
 * use, so a changed Behaviour reaches them without rebuilding. A load answered before Start has
 * been answered fails with NotStarted.
 */
namespace Wendlow.Platform;

/// <summary>Ad mediation whose only advertiser is the game itself.</summary>
public sealed class LocalAdMediation : IAdMediation
{
    private readonly Journal journal = new("ads");

    public LocalAdMediation(ServiceSettings settings, LocalScreens screens)
    {
        Behaviour = settings.Local;
        Banner = new LocalBannerAds(this, screens);
        Interstitial = new LocalFullScreenAds(this, screens, rewards: false);
        Rewarded = new LocalFullScreenAds(this, screens, rewards: true);
    }

    public event Action? Started;

    /// <summary>Starts as configured; may be changed while the game runs.</summary>
    public LocalBehaviour Behaviour { get; set; }

    public string PlatformName => "local";
    public string CountryCode => "ZZ";
    public IBannerAds Banner { get; }
    public IFullScreenAds Interstitial { get; }
    public IFullScreenAds Rewarded { get; }

    internal bool IsStarted { get; private set; }

    public void Start(AdOptions options)
    {
        // The journal gets the units and only the number of test devices; the key is left out.
        journal.Write("call", "start", new { units = options.Units, testDevices = options.TestDevices.Count });
        Answer.Soon(() =>
        {
            // Set before the event, so that a handler which starts loading finds the mediation
            // ready.
            IsStarted = true;
            Started?.Invoke();
        });
    }

    /// <summary>
    /// Consent is only written down; the local formats do not consult it.
    /// </summary>
    public void SetUserConsent(bool given) => journal.Write("property", "consent", given);

    public void SetDoNotSell(bool doNotSell) => journal.Write("property", "do not sell", doNotSell);
}
