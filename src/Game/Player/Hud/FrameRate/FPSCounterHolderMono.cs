namespace Wendlow.Games.Zentrova.Runtime.Player;

/// <summary>The frame-rate readout and the button that switches it.</summary>
public interface FPSCounterHolder
{
    GetGameInformation FPS { get; }

    UiButton Button { get; }
}

/// <inheritdoc/>
public sealed class FPSCounterHolderMono : Component, FPSCounterHolder
{
    public GetGameInformation FPS { get; set; } = null!;

    public UiButton Button { get; set; } = null!;
}
