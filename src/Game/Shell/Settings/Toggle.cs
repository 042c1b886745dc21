namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>An on/off switch whose circle glides from one side to the other.</summary>
public sealed class Toggle(UiButton button, UiImage circle)
{
    public const string CircleName = "ToggleCircle";
    public const string ButtonName = "ToggleButton";

    private const float GlideSeconds = 0.2f;

    private float onPosition;
    private bool isOn;

    public event Action<bool>? OnToggleSwitched;

    /// <summary>Takes the circle's authored place as the on side.</summary>
    public void Initialize()
    {
        onPosition = circle.Rect.Position.X;
        button.Clicked.Listen(() => SetValue(!isOn));
    }

    public void SetValue(bool value)
    {
        isOn = value;
        circle.Rect.KillTweens();
        circle.Rect.TweenX(isOn ? onPosition : -onPosition, GlideSeconds).Unscaled();
        circle.Colour = isOn ? Colour.White : Colour.Black;
        OnToggleSwitched?.Invoke(isOn);
    }

    /// <summary>Makes a switch out of an object's circle and button.</summary>
    public sealed class Factory
    {
        public Toggle Create(SceneObject control) =>
            new(control.Child(ButtonName).RequireComponent<UiButton>(), control.Child(CircleName).RequireComponent<UiImage>());
    }
}
