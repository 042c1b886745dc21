namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Holds the template of the pointing cursor.</summary>
public sealed class TutorialSettings : Component
{
    public SceneObject Cursor { get; init; } = null!;
}

/// <summary>The pointing cursor.</summary>
public sealed class TutorialCursor : Component
{
    /// <summary>Raised with the hint of the step that the cursor has moved to.</summary>
    public Signal<Wording> Placed = new();

    /// <summary>Where the hint of the current step stands, if not behind the hand.</summary>
    public UiRect? HintPlace { get; private set; }

    public void PlaceOn(UiRect target, StepInfo step, Wording? hint = null)
    {
        Object.SetParent(target.Object, keepWorldPose: false);
        Object.LocalEuler = step.localRotation;
        Object.LocalScale = Vector3.One;
        Object.Rect.Position = step.localPosition;
        HintPlace = hint is null ? step.hintPlace : null;
        Placed.Raise(hint ?? step.hint);
    }
}
