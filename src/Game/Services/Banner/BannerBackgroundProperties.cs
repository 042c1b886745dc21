namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Turns a banner's height in density-independent units into the pixels to keep clear for it.</summary>
public interface BannerBackgroundProperties
{
    float Height(float bannerHeight);
}

/// <summary>The rule for a window, whose density is the one that the banner is drawn with.</summary>
public sealed class DesktopBannerBackgroundProperties(IBannerAds banner) : BannerBackgroundProperties
{
    public float Height(float bannerHeight)
    {
        Rect safe = UiScreen.SafeArea;
        int inset = (int)safe.Max.Y == Display.Height ? 0 : (int)safe.Y;
        return inset + banner.Density * bannerHeight + 1f;
    }
}

/// <summary>Picks the rule for this platform.</summary>
public static class BannerBackgroundPropertiesFactory
{
    public static BannerBackgroundProperties Create() => new DesktopBannerBackgroundProperties(Run.Host.Get<IAdMediation>().Banner);
}
