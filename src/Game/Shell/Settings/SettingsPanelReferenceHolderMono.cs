/*
 * Separates the settings panel's scene objects from the logic in SettingsPanelControllerImpl,
 * which sees them through the interface alone. The component has no behaviour, and a part left
 * unset stays null until the controller uses it.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The parts of the settings panel.</summary>
public interface SettingsPanelReferenceHolder
{
    /// <summary>
    /// The rectangle that slides; its object is also handed to PointerCapture as what is shown.
    /// </summary>
    UiRect Rt { get; }
    UiGroup Scrim { get; }
    UiSlider LookSensitivitySlider { get; }
    UiText LookSensitivityText { get; }
    UiSlider MasterVolumeSlider { get; }
    UiText MasterVolumeText { get; }
    /// <summary>
    /// Needs children named as Toggle.ButtonName and Toggle.CircleName, because Toggle.Factory
    /// looks them up by name.
    /// </summary>
    SceneObject VibrationToggle { get; }
    SceneObject AutoShootToggle { get; }
    /// <summary>
    /// Switched off by the controller's Initialize and on by ShowAutoAimToggle.
    /// </summary>
    SceneObject AutoShootToggleGameObject { get; }
    UiButton Menu { get; }
    UiButton PrivacyPolicy { get; }
    UiButton TermsOfService { get; }
    UiButton CloseButton { get; }
}

/// <summary>Hands the settings panel's parts to its controller.</summary>
public sealed class SettingsPanelReferenceHolderMono : Component, SettingsPanelReferenceHolder
{
    public UiRect Rt { get; init; } = null!;

    /// <summary>Dims and blocks what lies behind the open panel.</summary>
    public UiGroup Scrim { get; init; } = null!;

    public UiSlider LookSensitivitySlider { get; init; } = null!;
    public UiText LookSensitivityText { get; init; } = null!;
    public UiSlider MasterVolumeSlider { get; init; } = null!;
    public UiText MasterVolumeText { get; init; } = null!;
    public SceneObject VibrationToggle { get; init; } = null!;
    public SceneObject AutoShootToggle { get; init; } = null!;
    public SceneObject AutoShootToggleGameObject { get; init; } = null!;
    public UiButton Menu { get; init; } = null!;
    public UiButton PrivacyPolicy { get; init; } = null!;
    public UiButton TermsOfService { get; init; } = null!;
    public UiButton CloseButton { get; init; } = null!;
}
