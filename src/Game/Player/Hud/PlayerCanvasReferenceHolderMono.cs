namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The parts of the room's HUD that the scene's services need. The menu has one too, which holds only its presets button.</summary>
public interface PlayerCanvasReferenceHolder
{
    /// <summary>The part of the canvas that is kept clear of the banner.</summary>
    UiRect BannerSafeArea { get; }

    /// <summary>The button that opens the presets screen.</summary>
    UiButton PresetsMenuButton { get; }

    SpawnObjects SpawnObjects { get; }

    SpawnableObjectsFactory SpawnableObjectsFactory { get; }

    DeathRestart DeathRestart { get; }

    YoutubeSubscribeScreenSettingsMono SubscribeScreenSettingMono { get; }

    ModEditorReferenceHolderMono ModEditorReferenceHolderMono { get; }

    /// <summary>The jump of a ridden skateboard, which the board itself shows and listens to.</summary>
    UiButton SkateJumpButton { get; }

    FPSCounterHolderMono FPSCounterHolderMono { get; }
}

/// <inheritdoc/>
public sealed class PlayerCanvasReferenceHolderMono : Component, PlayerCanvasReferenceHolder
{
    public UiRect BannerSafeArea { get; set; } = null!;

    public UiButton PresetsMenuButton { get; set; } = null!;

    public SpawnObjects SpawnObjects { get; set; } = null!;

    public SpawnableObjectsFactory SpawnableObjectsFactory { get; set; } = null!;

    public DeathRestart DeathRestart { get; set; } = null!;

    public YoutubeSubscribeScreenSettingsMono SubscribeScreenSettingMono { get; set; } = null!;

    public ModEditorReferenceHolderMono ModEditorReferenceHolderMono { get; set; } = null!;

    public FPSCounterHolderMono FPSCounterHolderMono { get; set; } = null!;

    public UiButton SkateJumpButton { get; set; } = null!;
}
