/*
 * Writes the wave, boss wave or countdown caption into one shared text element, each in its own
 * colour, and sets the fill of the wave bar. The scene component holds the elements and colours;
 * the controller reads them through the settings interface on each call and keeps no state of its
 * own.
 */
namespace Wendlow.Games.Zentrova.Runtime.Survive;

/// <summary>The survive HUD's wave text and wave bar.</summary>
public interface SurviveUiController
{
    void SetWaveText(int wave);
    void SetSandBoxTimer(int secondLeft);
    void UpdateWaveStatus(int current, int max);
    void SetBossWaveText(int waveNumber);
}

/// <summary>Where the survive HUD's wave text and bar are, and their colours.</summary>
public interface SurviveUISettings
{
    UiText WaveText { get; }
    UiImage FillImage { get; }
    Colour WaveTextColor { get; }
    Colour BossWaveTextColor { get; }
    Colour PrepareTextColor { get; }
}

/// <inheritdoc cref="SurviveUISettings"/>
public sealed class SurviveUISettingsMono : Component, SurviveUISettings
{
    public UiText waveText = null!;
    public UiImage fillImage = null!;
    public Colour waveTextColor;
    public Colour bossWaveTextColor;
    public Colour prepareTextColor;

    public UiText WaveText => waveText;
    public UiImage FillImage => fillImage;
    public Colour WaveTextColor => waveTextColor;
    public Colour BossWaveTextColor => bossWaveTextColor;
    public Colour PrepareTextColor => prepareTextColor;
}

/// <inheritdoc cref="SurviveUiController"/>
public sealed class SurviveUiControllerImpl(SurviveUISettings settings) : SurviveUiController
{
    public void SetWaveText(int wave) => Show(settings.WaveTextColor, $"WAVE {wave}");

    public void SetSandBoxTimer(int secondLeft) => Show(settings.PrepareTextColor, $"PREPARE {secondLeft}");

    public void SetBossWaveText(int waveNumber) => Show(settings.BossWaveTextColor, $"BOSS WAVE {waveNumber}");

    /// <summary>
    /// The cast keeps the fraction: 3 left of 8 fills 0.375, where whole-number division would give
    /// 0 for all but a full wave. A max of zero gives no usable fill.
    /// </summary>
    public void UpdateWaveStatus(int current, int max) => settings.FillImage.Fill = (float)current / max;

    /// <summary>
    /// Colour and text are set together, so that no caption keeps the colour of the one before it.
    /// </summary>
    private void Show(Colour colour, string text)
    {
        settings.WaveText.Colour = colour;
        settings.WaveText.Text = text;
    }
}
