namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Lifts the bottom edge of a rectangle on the splash by the height of the banner's strip.</summary>
public sealed class BannerFitterLoader : Component
{
    public float offsetFromBanner;

    protected override void OnWake()
    {
        var splash = Scenes.Find(SplashFactory.CanvasName).RequireComponent<UiCanvas>();
        float pixels = BannerBackgroundPropertiesFactory.Create().Height(Run.Host.Get<IAdMediation>().Banner.Height + offsetFromBanner);
        Object.Rect.OffsetMin = Object.Rect.OffsetMin with { Y = pixels / splash.Scale };
    }
}
