namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Keeps the top edge of a rectangle below the banner, and the crosshair inside it where it was.</summary>
public sealed class BottomPanelSizer : Component
{
    private const float SetPeriod = 1f;

    public UiRect safeRect = null!;
    public UiRect? crosshairRect;
    public UiCanvas canvas = null!;

    private IBannerAds banner = null!;
    private float lastSetTime = float.NegativeInfinity;

    protected override void OnWake() => banner = Run.Host.Get<IAdMediation>().Banner;

    protected override void OnFrame()
    {
        if (Clock.UnscaledTime <= lastSetTime + SetPeriod)
            return;
        lastSetTime = Clock.UnscaledTime;
        float clearance = banner.Height * banner.Density / canvas.Scale;
        safeRect.OffsetMax = new Vector2(0f, -clearance);
        crosshairRect?.Position = new Vector2(0f, clearance * 0.5f);
    }
}
