namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Whether the player has subscribed to the maker's channel.</summary>
public interface YoutubeSubscribeStatus
{
    bool IsSubscribed { get; }

    void SetSubscribed();
}

/// <summary>Keeps the subscription in the game's properties.</summary>
public sealed class YoutubeSubscribeStatusImpl(GameProperties gameProperties) : YoutubeSubscribeStatus, IInitialiseHook
{
    public bool IsSubscribed { get; private set; }

    public void Initialize() => IsSubscribed = gameProperties.IsYoutubeSubscribe;

    public void SetSubscribed() => IsSubscribed = gameProperties.IsYoutubeSubscribe = true;
}
