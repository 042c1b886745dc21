namespace Wendlow.Games.Zentrova.Runtime.Presets.SaveObjects;

/// <summary>A spawned object that records and restores its own pose in a preset, in place of its transform's.</summary>
public interface SaveObject
{
    void ApplySave(SpawnableObjectState state);

    SpawnableObjectState Save();
}
