namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Decides when a room may be interrupted by an interstitial.</summary>
public interface GameInterstitialPacing
{
    /// <summary>Asks for an interstitial if the regular gap has passed; otherwise answers false and never calls back.</summary>
    bool TryShowInterstitial(string placement, Action<bool>? callback = null);

    /// <summary>Restarts the gap after which a return from the background shows an interstitial.</summary>
    void ResetForcedInterstitialGap();
}
