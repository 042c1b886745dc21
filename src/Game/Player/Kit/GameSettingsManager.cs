/*
 * Carries display and volume choices between controls, fields, Preferences and the engine.
 * LoadSettings reads the stored values into the fields, applies them and then sets the controls;
 * SaveSettings stores the fields. Moving a dropdown or toggle changes only its field, which needs
 * a save and a load to take effect, whereas the volume is applied at once and again each frame.
 * The object outlives scene loads.
 */
namespace skarvel;

/// <summary>
/// Display and volume settings for a scene that carries controls for them. No scene does: the settings panel owns the volume, and
/// a second owner would undo its changes.
/// </summary>
public sealed class GameSettingsManager : Component
{
    /// <summary>
    /// Keeps the logarithm in ApplyVolume finite, as the logarithm of 0 is minus infinity.
    /// </summary>
    private const float QuietestVolume = 0.0001f;

    /// <summary>
    /// The stored number is a position in this table, and likewise in FrameRates, so reordering
    /// either changes what saved choices mean. The dropdowns must list their options in the same
    /// order.
    /// </summary>
    private static readonly (int Width, int Height)[] Resolutions = [(1920, 1080), (1920, 720), (854, 480)];
    private static readonly int[] FrameRates = [60, 120, 230, 300];

    /// <summary>
    /// The keys must stay the same as those in SaveSettings and LoadSettings, and each kind must
    /// fit the getter and setter used there.
    /// </summary>
    public static IEnumerable<KeyValuePair<string, PreferenceKind>> Kinds { get; } =
    [
        .. new[] { "res", "fullScreen", "maxFrameRate", "vsync", "graphicsQuality" }.Select(key => KeyValuePair.Create(key, PreferenceKind.WholeNumber)),
        new("masterVolume", PreferenceKind.Number),
    ];

    public UiDropDown frameRateDropdown = null!, resolutionDropdown = null!, graphicsDropdown = null!;
    public UiToggle fullScreenToggle = null!, vsyncToggle = null!;
    public UiSlider masterVolumeSlider = null!;
    public int res, fullScreen, maxFrameRate, vsync, graphicsQuality;
    public float masterVolume;
    /// <summary>
    /// Stay in use when res lies outside the table.
    /// </summary>
    public int width = 1920, height = 1080;

    public void SaveSettings()
    {
        Preferences.SetInt("res", res);
        Preferences.SetInt("fullScreen", fullScreen);
        Preferences.SetInt("maxFrameRate", maxFrameRate);
        Preferences.SetInt("vsync", vsync);
        Preferences.SetInt("graphicsQuality", graphicsQuality);
        Preferences.SetFloat("masterVolume", masterVolume);
    }

    public void LoadSettings()
    {
        res = Preferences.GetInt("res", 0);
        fullScreen = Preferences.GetInt("fullScreen", 0);
        maxFrameRate = Preferences.GetInt("maxFrameRate", 0);
        vsync = Preferences.GetInt("vsync", 0);
        graphicsQuality = Preferences.GetInt("graphicsQuality", 0);
        masterVolume = Preferences.GetFloat("masterVolume", 0);
        Apply();

        frameRateDropdown.Value = maxFrameRate;
        resolutionDropdown.Value = res;
        graphicsDropdown.Value = graphicsQuality;
        fullScreenToggle.IsOn = fullScreen == 1;
        vsyncToggle.IsOn = vsync == 1;
        masterVolumeSlider.Value = masterVolume;
    }

    public void ResetSettings()
    {
        fullScreen = 1;
        res = 0;
        // Picks the last option: 4 options give index 3, which is 300 in FrameRates.
        maxFrameRate = frameRateDropdown.Options.Count - 1;
        vsync = 0;
        graphicsQuality = 2;
        masterVolume = 1;
        // Must come before LoadSettings, which would otherwise replace these values with the ones
        // stored earlier.
        SaveSettings();
        LoadSettings();
    }

    protected override void OnWake()
    {
        Object.SurvivesSceneLoads = true;
        // Loaded before the listeners are added, so that filling in the controls here does not
        // call them.
        LoadSettings();
        frameRateDropdown.Changed.Listen(index => maxFrameRate = index);
        resolutionDropdown.Changed.Listen(index => res = index);
        graphicsDropdown.Changed.Listen(index => graphicsQuality = index);
        fullScreenToggle.Changed.Listen(on => fullScreen = on ? 1 : 0);
        vsyncToggle.Changed.Listen(on => vsync = on ? 1 : 0);
        masterVolumeSlider.Changed.Listen(volume =>
        {
            masterVolume = volume;
            ApplyVolume();
        });
        Scenes.Loaded += SaveOnSceneChange;
    }

    /// <summary>
    /// Without this, the event would go on calling the handler after the object is gone.
    /// </summary>
    protected override void OnDestroyed() => Scenes.Loaded -= SaveOnSceneChange;

    protected override void OnFrame() => ApplyVolume();

    /// <summary>
    /// Only flushes Preferences. It does not gather the current fields, which is the work of
    /// SaveSettings.
    /// </summary>
    private static void SaveOnSceneChange(string scene) => Preferences.Flush();

    private void Apply()
    {
        // The choice caps the pictures a second; the game's frames keep their length.
        if ((uint)maxFrameRate < FrameRates.Length)
            Display.TargetFrameRate = FrameRates[maxFrameRate];
        // The cast turns a negative index into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295.
        if ((uint)res < Resolutions.Length)
            (width, height) = Resolutions[res];
        Display.WishedSize = new Vector2(width, height);
        Display.Fullscreen = fullScreen == 1;
        Display.VSync = vsync > 0;
        Quality.Level = graphicsQuality;
        ApplyVolume();
    }

    /// <summary>
    /// Turns a linear volume into decibels: 1 gives 0, 0.5 about -6, and anything at or below the
    /// floor -80.
    /// </summary>
    private void ApplyVolume() => Mixer.Volume = 20 * MathF.Log10(MathF.Max(masterVolume, QuietestVolume));
}
