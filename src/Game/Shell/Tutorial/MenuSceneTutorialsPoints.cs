namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>A scene's tutorial steps.</summary>
public interface ITutorialPoints
{
    TutorialStep[] Points { get; }
}

/// <summary>The authored steps of a menu or a room.</summary>
public sealed class MenuSceneTutorialsPoints : Component, ITutorialPoints
{
    public StepInfo[] buttons = [];

    public TutorialStep[] Points { get; private set; } = [];

    [Injected]
    public void Construct() => Points = [.. buttons.Select(info => new TutorialStepButton(info))];
}
