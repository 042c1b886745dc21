namespace Wendlow.Platform;

/// <summary>The ad-mediation service. It calls back on the main thread.</summary>
public interface IAdMediation
{
    event Action? Started;

    /// <summary>The name under which revenue is reported.</summary>
    string PlatformName { get; }

    string CountryCode { get; }
    IBannerAds Banner { get; }
    IFullScreenAds Interstitial { get; }
    IFullScreenAds Rewarded { get; }

    void Start(AdOptions options);
    void SetUserConsent(bool given);
    void SetDoNotSell(bool doNotSell);
}

/// <summary>What the service is started with.</summary>
public sealed record AdOptions(string Key, IReadOnlyList<string> Units, IReadOnlyList<string> TestDevices, bool VerboseLogs);
