namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The parts of a maze round's HUD that the round's services drive.</summary>
public interface MazeGameCanvasHolder
{
    UiButton DefenseButton { get; }
    UiButton AddTimeButton { get; }
    UiText KillsCounter { get; }
    UiText Timer { get; }
    UiSlider DefenseSlider { get; }
    SceneObject DefensePanel { get; }
    SceneObject StartRoundTimer { get; }
}

/// <summary>Sits on the HUD canvas of a maze round and holds its timer, kill counter, buttons and panels.</summary>
public sealed class MazeGameCanvasHolderMono : Component, MazeGameCanvasHolder
{
    public UiButton defenseButton = null!;
    public UiButton addTimeButton = null!;
    public UiText killsCounter = null!;
    public UiText timer = null!;
    public UiSlider defenseSlider = null!;
    public SceneObject defensePanel = null!;
    public SceneObject startRoundTimer = null!;

    public UiButton DefenseButton => defenseButton;
    public UiButton AddTimeButton => addTimeButton;
    public UiText KillsCounter => killsCounter;
    public UiText Timer => timer;
    public UiSlider DefenseSlider => defenseSlider;
    public SceneObject DefensePanel => defensePanel;
    public SceneObject StartRoundTimer => startRoundTimer;
}
