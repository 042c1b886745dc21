/*
 * Merges the revenue events of interstitials, rewarded ads and banners into one event with one
 * record type. A handler for each format adds the AdType and hands over to Report, which builds
 * the record.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Reports each ad that earned money.</summary>
public interface AdImpressions
{
    event Action<AdImpressionData>? OnImpressionDataReadyEvent;
}

/// <summary>Turns the mediation service's revenue reports into impression records.</summary>
public sealed class AdImpressionsImpl(IAdMediation mediation) : AdImpressions, IInitialiseHook, IDisposable
{
    public event Action<AdImpressionData>? OnImpressionDataReadyEvent;

    public void Initialize()
    {
        mediation.Interstitial.RevenuePaid += OnInterstitialPaid;
        mediation.Rewarded.RevenuePaid += OnRewardedPaid;
        mediation.Banner.RevenuePaid += OnBannerPaid;
    }

    public void Dispose()
    {
        mediation.Interstitial.RevenuePaid -= OnInterstitialPaid;
        mediation.Rewarded.RevenuePaid -= OnRewardedPaid;
        mediation.Banner.RevenuePaid -= OnBannerPaid;
    }

    /// <summary>
    /// Named handlers let Dispose remove exactly the delegates that Initialize added.
    /// </summary>
    private void OnInterstitialPaid(AdInfo ad) => Report(ad, AdType.Interstitial);

    private void OnRewardedPaid(AdInfo ad) => Report(ad, AdType.Rewarded);

    private void OnBannerPaid(AdInfo ad) => Report(ad, AdType.Banner);

    /// <summary>
    /// The currency is fixed here and the country is read at the moment of reporting. Without a
    /// subscriber, no record is built at all.
    /// </summary>
    private void Report(AdInfo ad, AdType type) => OnImpressionDataReadyEvent?.Invoke(new AdImpressionData(
        ad.Revenue, "USD", mediation.CountryCode, ad.Network, ad.Unit, ad.Format, ad.Placement, ad.NetworkPlacement, ad.Creative,
        ad.RevenuePrecision, type));
}
