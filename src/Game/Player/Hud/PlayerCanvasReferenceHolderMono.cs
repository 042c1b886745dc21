namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The parts of the room's HUD that the scene's services need.</summary>
public interface PlayerCanvasReferenceHolder
{
    /// <summary>The part of the canvas that is kept clear of the banner.</summary>
    UiRect BannerSafeArea { get; }

    SpawnObjects SpawnObjects { get; }

    SpawnableObjectsFactory SpawnableObjectsFactory { get; }

    DeathRestart DeathRestart { get; }

    YoutubeSubscribeScreenSettingsMono SubscribeScreenSettingMono { get; }

    FPSCounterHolderMono FPSCounterHolderMono { get; }
}

/// <inheritdoc/>
public sealed class PlayerCanvasReferenceHolderMono : Component, PlayerCanvasReferenceHolder
{
    public UiRect BannerSafeArea { get; set; } = null!;

    public SpawnObjects SpawnObjects { get; set; } = null!;

    public SpawnableObjectsFactory SpawnableObjectsFactory { get; set; } = null!;

    public DeathRestart DeathRestart { get; set; } = null!;

    public YoutubeSubscribeScreenSettingsMono SubscribeScreenSettingMono { get; set; } = null!;

    public FPSCounterHolderMono FPSCounterHolderMono { get; set; } = null!;
}
