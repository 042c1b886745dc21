namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Captures the room and writes it, for the presets screen.</summary>
public interface PresetSaver
{
    /// <summary>The saved preset, with its preview; null when it could not be written.</summary>
    PresetState? SavePreset(string presetName);
}

public sealed class PresetSaverImpl(PresetStateFactory factory, PresetRecorder recorder) : PresetSaver
{
    public PresetState? SavePreset(string presetName)
    {
        PresetState state = factory.Create(presetName);
        return recorder.SavePresetState(state) ? state : null;
    }
}
