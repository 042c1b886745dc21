/*
 * Copies the stored sensitivity into the static InputManager first, then listens for changes,
 * because the event reports later changes and not the starting value.
 */
namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Keeps the input manager's look scale in step with the sensitivity setting.</summary>
public sealed class InputManagerSensitivitySetterImpl(SettingsPanelController settings, GameProperties properties) : IInitialiseHook, IDisposable
{
    private const float LowestScale = 100;
    private const float ScalePerStep = 9;

    public void Initialize()
    {
        ChangeSensitivity(properties.LookSensitivity);
        settings.OnLookSensitivityChanged += ChangeSensitivity;
    }

    public void Dispose() => settings.OnLookSensitivityChanged -= ChangeSensitivity;

    /// <summary>
    /// The offset keeps a setting of 0 usable: it yields 100, while 5 yields 145.
    /// </summary>
    private static void ChangeSensitivity(float value) =>
        InputManager.sensitivity = InputManager.editorSensitivity = value * ScalePerStep + LowestScale;
}
