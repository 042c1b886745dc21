/*
 * Applies the stored look setting when the room initialises, then follows the settings panel's
 * change event until disposal.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Keeps the look speed in step with its setting.</summary>
public sealed class InputManagerSensitivitySetterImpl(SettingsPanelController settings, GameProperties properties) : IInitialiseHook, IDisposable
{
    private const float Slowest = 100f;
    private const float PerStep = 9f;

    public void Initialize()
    {
        ChangeSensitivity(properties.LookSensitivity);
        settings.OnLookSensitivityChanged += ChangeSensitivity;
    }

    public void Dispose() => settings.OnLookSensitivityChanged -= ChangeSensitivity;

    /// <summary>
    /// Both input fields get the same linear result: a setting of 0 gives 100, and 10 gives 190.
    /// </summary>
    private static void ChangeSensitivity(float setting) => InputManager.sensitivity = InputManager.editorSensitivity = setting * PerStep + Slowest;
}
