namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>The parts of the subscribe-to-unlock screen.</summary>
public interface YoutubeSubscribeScreenSettings
{
    UiButton SubscribeButton { get; }
    UiButton CloseButton { get; }
    SceneObject SubscribeScreen { get; }
}

/// <summary>Holds the parts of the subscribe-to-unlock screen on the player's canvas.</summary>
public sealed class YoutubeSubscribeScreenSettingsMono : Component, YoutubeSubscribeScreenSettings
{
    public UiButton SubscribeButton { get; set; } = null!;
    public UiButton CloseButton { get; set; } = null!;
    public SceneObject SubscribeScreen { get; set; } = null!;
}
