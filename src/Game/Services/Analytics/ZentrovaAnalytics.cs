namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The analytics package and the events of the consent screens.</summary>
public interface ZentrovaAnalytics : PackageAnalytics
{
    void GdprShown();
    void GdprAccepted();
    void GdprPrivacyPolicyClicked();
}

/// <summary>The package as the game sees it; it also reports the first launch.</summary>
public sealed class ZentrovaScreenAnalyticsImpl(PackageAnalytics package, FirstSessionController firstSession)
    : PackageAnalyticsWrapper(package), ZentrovaAnalytics, IInitialiseHook
{
    public void Initialize()
    {
        if (firstSession.IsFirstSession)
            FirstLaunch();
    }

    public void GdprShown() => LogEvent("GDPR Shown");
    public void GdprAccepted() => LogEvent("GDPR Accepted");
    public void GdprPrivacyPolicyClicked() => LogEvent("Privacy Policy Clicked");
}
