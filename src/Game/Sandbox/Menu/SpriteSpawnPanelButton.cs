/*
 * Passes a click on to its subscribers with the tool's index and type, and leaves its own sprite
 * alone, so the selection is marked from outside.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>A tool in the spawn menu.</summary>
public sealed class SpriteSpawnPanelButton : SpawnPanelButton
{
    public SceneObject rewardIcon = null!;
    public UiText titleText = null!;
    public UiImage spriteImage = null!;
    public ToolType toolType;
    public bool isReward;

    public event Action<int, ToolType>? OnButtonClick;

    public void SetRewardIcon() => rewardIcon.Active = isReward;

    public override void Click() => OnButtonClick?.Invoke(index, toolType);
}
