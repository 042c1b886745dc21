namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Starts the social network and tells it of every launch and every return from the background.</summary>
public sealed class FacebookMonoBehaviour : Component
{
    private static ISocialNetwork Social => Run.Host.Get<ISocialNetwork>();

    public void SetAdvertiserTrackingEnabled() => Social.AllowAdvertiserTracking(true);

    protected override void OnWake() => StartOrActivate();

    protected override void OnPaused(bool paused)
    {
        if (!paused)
            StartOrActivate();
    }

    private void StartOrActivate()
    {
        if (Social.IsStarted)
            Activate();
        else
            Social.Start(Activate);
    }

    private void Activate()
    {
        Social.ReportActivation();
        SetAdvertiserTrackingEnabled();
    }
}
