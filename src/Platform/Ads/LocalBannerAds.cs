/*
 * Draws at most one banner strip at a time, sized from Behaviour. Create loads, Show needs that
 * load to have succeeded, Hide removes the strip but keeps the ad, and Destroy gives up both.
 */
namespace Wendlow.Platform;

/// <summary>Shows the game's own strip as the banner; with a height of 0 nothing is drawn.</summary>
internal sealed class LocalBannerAds(LocalAdMediation mediation, LocalScreens screens) : LocalAdFormat(mediation, "banner"), IBannerAds
{
    private const float ScreenHeightInUnits = 720f;
    private const float TallestBanner = 200f;

    private BannerStrip? strip;

    public float Height => Math.Clamp(Behaviour.BannerHeight, 0f, TallestBanner);
    /// <summary>
    /// A screen 1080 pixels high gives 1080 / 720 = 1.5.
    /// </summary>
    public float Density => Display.Height / ScreenHeightInUnits;

    public void Create(string unit) => Load(unit);

    public void Show(string unit)
    {
        // A second Show while the strip is up changes nothing and pays nothing.
        if (!HasAd || Height <= 0f || strip is not null)
            return;
        strip = screens.Banner().AddForTheRun();
        // Fixed when shown: a height of 72 takes 0.1 of the screen, and a later change needs Hide
        // and Show.
        strip.ShareOfScreen = Height / ScreenHeightInUnits;
        Answer.Soon(() => Pay(Describe(unit, placement: "")));
    }

    public void Hide(string unit)
    {
        strip?.Object.Root.Destroy();
        strip = null;
    }

    public void Destroy(string unit)
    {
        Hide(unit);
        HasAd = false;
    }
}
