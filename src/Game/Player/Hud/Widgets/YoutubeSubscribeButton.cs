namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>Where a subscribe button sits, as analytics reports it.</summary>
public enum SubscribeButtonPlaceName { MainMenu, Settings, SubscribeScreen }

/// <summary>Makes the button on its object open the maker's channel. The click alone counts as subscribing.</summary>
public sealed class YoutubeSubscribeButton : Component
{
    /// <summary>Stays hidden in the first run after installation.</summary>
    public bool isNeedHideFirst;
    public SubscribeButtonPlaceName subscribeButtonPlaceName;

    private FirstSessionController _firstSession = null!;
    private GameAnalytics _analytics = null!;
    private YoutubeSubscribeStatus _status = null!;
    private Links _links = null!;
    private ServiceSettings _settings = null!;

    [Injected]
    public void Construct(
        FirstSessionController firstSession, GameAnalytics analytics, YoutubeSubscribeStatus status, Links links, ServiceSettings settings) =>
        (_firstSession, _analytics, _status, _links, _settings) = (firstSession, analytics, status, links, settings);

    public void OpenYoutube()
    {
        _analytics.YoutubeSubscribeClicked(subscribeButtonPlaceName.ToString());
        _status.SetSubscribed();
        _links.Open(_settings.Addresses.VideoChannel);
    }

    protected override void OnFirstFrame()
    {
        Require<UiButton>().Clicked.Listen(OpenYoutube);
        if (isNeedHideFirst && _firstSession.IsFirstSession)
            Object.Active = false;
    }
}
