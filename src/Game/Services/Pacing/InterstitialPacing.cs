namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Notices that the player has been idle for long enough to be shown an interstitial.</summary>
public interface InterstitialPacing
{
    /// <summary>Raised every second while the player stays idle, with the number of ads wanted.</summary>
    event Action<int>? OnInterstitialsToBeShown;

    event Action? OnIdleInterstitialReset;
}
