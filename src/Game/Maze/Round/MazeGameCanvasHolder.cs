/*
 * Gives the round's services one handle on the HUD's scene objects, so that they depend on an
 * interface and not on the component. The component's fields hold the references, and its get-only
 * properties pass them on unchanged. Controller runs the other way: MazeUIControllerImpl stores
 * itself there in its constructor, so code that has only the HUD can reach the slot logic.
 */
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
    /// <summary>
    /// Null until a MazeUIControllerImpl has been constructed on this holder, so readers must allow
    /// for null.
    /// </summary>
    MazeUIController? Controller { get; set; }
    SceneObject MainSlotFrame { get; }
    SceneObject SecondSlotFrame { get; }
    UiText MainBullets { get; }
    /// <summary>
    /// Gets the bullet total sent with the main gun's event, such as "/ 90", and not a number of
    /// magazines.
    /// </summary>
    UiText MainMagazines { get; }
    UiImage MainIcon { get; }
    UiText SecondBullets { get; }
    UiText SecondMagazines { get; }
    UiImage SecondIcon { get; }
}

/// <summary>Sits on the HUD canvas of a maze round and holds its timer, kill counter, buttons and panels.</summary>
public sealed class MazeGameCanvasHolderMono : Component, MazeGameCanvasHolder
{
    /// <summary>
    /// Nothing here assigns or checks these references; they must be set before the round
    /// controller's Initialize, which uses the timer and the add-time button at once.
    /// </summary>
    public UiButton defenseButton = null!;
    public UiButton addTimeButton = null!;
    public UiText killsCounter = null!;
    public UiText timer = null!;
    public UiSlider defenseSlider = null!;
    public SceneObject defensePanel = null!;
    public SceneObject startRoundTimer = null!;
    public SceneObject mainSlotFrame = null!;
    public SceneObject secondSlotFrame = null!;
    public UiText mainBullets = null!;
    public UiText mainMagazines = null!;
    public UiImage mainIcon = null!;
    public UiText secondBullets = null!;
    public UiText secondMagazines = null!;
    public UiImage secondIcon = null!;

    public UiButton DefenseButton => defenseButton;
    public UiButton AddTimeButton => addTimeButton;
    public UiText KillsCounter => killsCounter;
    public UiText Timer => timer;
    public UiSlider DefenseSlider => defenseSlider;
    public SceneObject DefensePanel => defensePanel;
    public SceneObject StartRoundTimer => startRoundTimer;
    public MazeUIController? Controller { get; set; }
    public SceneObject MainSlotFrame => mainSlotFrame;
    public SceneObject SecondSlotFrame => secondSlotFrame;
    public UiText MainBullets => mainBullets;
    public UiText MainMagazines => mainMagazines;
    public UiImage MainIcon => mainIcon;
    public UiText SecondBullets => secondBullets;
    public UiText SecondMagazines => secondMagazines;
    public UiImage SecondIcon => secondIcon;
}
