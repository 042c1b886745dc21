namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>The two highlights of the maze menu's first-run hint: over the start button, then over the start-round button.</summary>
public sealed class MazeTutorialSettings
{
    public SceneObject[] Steps = [];
}

/// <summary>
/// Shows the first visit to the maze menu the way into a round: the start button, then the start-round button. The flag is stored
/// before the round loads, so the hint never returns once a round has been started from it.
/// </summary>
public sealed class MazeTutorialControllerImpl(GameProperties gameProperties, MazeTutorialSettings settings, MazeMainMenuHolderMono holder)
    : IInitialiseHook, IDisposable
{
    public void Initialize()
    {
        gameProperties.TutorialCompleted = true;
        Show(gameProperties.MazeTutorialCompleted ? -1 : 0);
        if (gameProperties.MazeTutorialCompleted)
            return;
        holder.StartButton.Clicked.Listen(SecondStep);
        holder.StartRoundButton.Clicked.Listen(End);
    }

    public void Dispose()
    {
        holder.StartButton.Clicked.Unlisten(SecondStep);
        holder.StartRoundButton.Clicked.Unlisten(End);
    }

    private void SecondStep() => Show(1);

    private void End()
    {
        gameProperties.MazeTutorialCompleted = true;
        Preferences.Flush();
        Show(-1);
        Dispose();
    }

    private void Show(int step)
    {
        for (int i = 0; i < settings.Steps.Length; i++)
            settings.Steps[i].Active = i == step;
    }
}
