namespace Wendlow.Games.Zentrova.Runtime.BossFight;

/// <summary>The boss's health bar on the HUD.</summary>
public interface BossFightCanvasHolder
{
    SceneObject Panel { get; }
    UiSlider HpSlider { get; }
}

/// <inheritdoc cref="BossFightCanvasHolder"/>
public sealed class BossFightCanvasMono : Component, BossFightCanvasHolder
{
    public required SceneObject Panel { get; set; }
    public required UiSlider HpSlider { get; set; }
}
