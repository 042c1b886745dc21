/*
 * Carries the facts of one paid ad to the impression senders, which can use its AdType to leave
 * out kinds they do not report.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The kinds of ad.</summary>
public enum AdType
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
    AppOpen,
}

/// <summary>One ad that earned money.</summary>
public sealed record AdImpressionData(
    double Revenue,
    string AdRevenueCurrency,
    string Country,
    string NetworkName,
    string AdUnitId,
    string Format,
    string Placement,
    string NetworkPlacement,
    string CreativeID,
    string RevenuePrecision,
    AdType AdType);
