/*
 * Holds the load state that the banner and full-screen formats share. Load starts one request, and
 * FinishLoading decides its outcome from the mediation's state and raises Loaded or LoadFailed.
 * Subclasses read and clear HasAd as they use the ad up, and report revenue through Describe and
 * Pay.
 */
namespace Wendlow.Platform;

/// <summary>The loading of local ads. A request made while another is under way shares its answer.</summary>
internal abstract class LocalAdFormat(LocalAdMediation mediation, string format) : IAdFormat
{
    private bool isLoading;

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action<AdInfo>? RevenuePaid;

    protected LocalBehaviour Behaviour => mediation.Behaviour;
    /// <summary>
    /// One flag for the whole format: the unit passed to Load does not matter here.
    /// </summary>
    protected bool HasAd { get; set; }

    public void Load(string unit)
    {
        if (isLoading)
            return;
        isLoading = true;
        Answer.Soon(FinishLoading);
    }

    protected AdInfo Describe(string unit, string placement) =>
        new(unit, format, placement, Revenue: 0, RevenuePrecision: "exact", Network: "house", NetworkPlacement: "house", Creative: "logo");

    protected void Pay(AdInfo ad) => RevenuePaid?.Invoke(ad);

    private void FinishLoading()
    {
        // Cleared before the events, so that a handler may call Load again at once.
        isLoading = false;
        // An ad already held survives a later load that finds no fill, and that load still ends in
        // Loaded.
        HasAd |= mediation.IsStarted && Behaviour.AdsFill;
        if (HasAd)
            Loaded?.Invoke();
        else if (mediation.IsStarted)
            LoadFailed?.Invoke(new AdError(AdErrorCode.NoFill, "No ad is on offer."));
        else
            LoadFailed?.Invoke(new AdError(AdErrorCode.NotStarted, "Ad mediation has not been started."));
    }
}
