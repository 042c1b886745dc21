namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The settings panel of a menu or a room.</summary>
public interface SettingsPanelController
{
    event Action<float>? OnLookSensitivityChanged;
    event Action? OnScreenHidden;

    bool IsAutoShoot { get; }

    /// <summary>Whether the next close raises <see cref="OnScreenHidden"/>; every close sets it again.</summary>
    bool ShowMenuAfterHide { get; set; }

    void Show();
    void PrivacyPolicyButtonPressed();
    void ShowAutoAimToggle();
}
