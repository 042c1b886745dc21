namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Until the tutorial has been completed, leads the player through the menu to the first room tile.</summary>
public sealed class TutorialController(TutorialSettings settings, MainMenuFactory tiles, ITutorialPoints points, GameProperties properties)
    : IInitialiseHook
{
    private readonly Queue<TutorialStep> steps = new(points.Points);
    private TutorialCursor cursor = null!;

    public void Initialize()
    {
        if (properties.TutorialCompleted)
            return;
        cursor = settings.Cursor.Instantiate().Require<TutorialCursor>();
        ShowNext();
    }

    private void ShowNext()
    {
        if (!steps.TryDequeue(out TutorialStep? step))
            return;
        cursor.PlaceOn(step.TutorialStep.rectTransform ?? tiles.RoomPanelViews[0].MapImage, step.TutorialStep);
        step.OnTutorialStepCompleted += ShowNext;
    }
}
