/*
 * Spends a loaded ad on each Show and answers with either a failure or an AdCard on the screen.
 * The card's own events are passed on as RewardEarned and Hidden, so closing a rewarded card early
 * leads to Hidden without a reward.
 */
namespace Wendlow.Platform;

/// <summary>Shows the game's own card as an interstitial or a rewarded ad.</summary>
internal sealed class LocalFullScreenAds(LocalAdMediation mediation, LocalScreens screens, bool rewards)
    : LocalAdFormat(mediation, rewards ? "rewarded" : "interstitial"), IFullScreenAds
{
    public event Action<AdInfo>? Displayed;
    public event Action<AdError>? DisplayFailed;
    public event Action? RewardEarned;
    public event Action<AdInfo>? Hidden;

    public bool IsReady(string unit) => HasAd;

    public void Show(string unit, string placement)
    {
        bool hadAd = HasAd;
        // Taken at once, not when the answer comes, so a second Show cannot use the same ad. It is
        // spent even if the display then fails, and a new Load is needed; hadAd carries the old
        // value into the answer.
        HasAd = false;
        Answer.Soon(() =>
        {
            if (!hadAd)
                DisplayFailed?.Invoke(new AdError(AdErrorCode.NotReady, "No ad has been loaded."));
            else if (!Behaviour.AdsDisplay)
                DisplayFailed?.Invoke(new AdError(AdErrorCode.DisplayFailed, "The ad could not be displayed."));
            else
                Display(Describe(unit, placement));
        });
    }

    private void Display(AdInfo ad)
    {
        AdCard card = screens.AdCard().AddForTheRun();
        card.Play(rewards ? Behaviour.RewardedSeconds : Behaviour.InterstitialSeconds, rewards);
        // Interstitials never raise RewardEarned, though their card still raises Watched when its
        // time is up.
        if (rewards)
            card.Watched += () => RewardEarned?.Invoke();
        card.Closed += () => Hidden?.Invoke(ad);
        Displayed?.Invoke(ad);
        // Revenue is reported as soon as the card is up, whether or not it is watched to the end.
        Pay(ad);
    }
}
