namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Hands a preset to the room that it was saved in, switching rooms first when it is another.</summary>
public interface PresetControllerSingleton
{
    event Action<PresetState>? OnPresetApplied;

    bool IsNeedLoadPreset { get; }

    void ApplyPreset(PresetState presetState);

    /// <summary>The preset that waits for its room; the wait is over.</summary>
    PresetState? GetPreset();
}

public sealed class PresetControllerSingletonImpl(SceneLoaderSingleton sceneLoader) : PresetControllerSingleton
{
    private PresetState? _pending;

    public event Action<PresetState>? OnPresetApplied;

    public bool IsNeedLoadPreset { get; private set; }

    public void ApplyPreset(PresetState presetState)
    {
        if (presetState.mapName != Scenes.ActiveName)
        {
            _pending = presetState;
            IsNeedLoadPreset = true;
            sceneLoader.ChoseRoom(presetState.mapName);
        }

        OnPresetApplied?.Invoke(presetState);
    }

    public PresetState? GetPreset()
    {
        IsNeedLoadPreset = false;
        return _pending;
    }
}
