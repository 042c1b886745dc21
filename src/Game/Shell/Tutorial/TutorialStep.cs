namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Where the cursor points in one step, and which button ends the step. With neither, it stands for the scene's last step.</summary>
public sealed record StepInfo
{
    public UiButton? button;
    public UiRect? rectTransform;
    public Vector2 localPosition;
    public Vector3 localRotation;

    /// <summary>What the cursor says, where pointing alone would not tell the player what to press.</summary>
    public Wording hint = "";

    /// <summary>Where the hint stands in place of what is shown there, when behind the hand it would cover what the player is to pick.</summary>
    public UiRect? hintPlace;

    public bool IsPlaceholder => button is null && rectTransform is null;
}

/// <summary>One step of a tutorial.</summary>
public interface TutorialStep
{
    event Action? OnTutorialStepCompleted;

    StepInfo TutorialStep { get; set; }
}

/// <summary>A step that a click on its button completes.</summary>
public sealed class TutorialStepButton : TutorialStep
{
    public TutorialStepButton(StepInfo info)
    {
        TutorialStep = info;
        info.button?.Clicked.Listen(() => OnTutorialStepCompleted?.Invoke());
    }

    public event Action? OnTutorialStepCompleted;

    public StepInfo TutorialStep { get; set; }
}
