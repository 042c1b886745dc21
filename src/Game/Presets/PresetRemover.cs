/*
 * Turns the one name or path it is given into both the preset's file and its picture, deleting the
 * preset first.
 */
namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Deletes a preset and its preview.</summary>
public interface PresetRemover
{
    void RemovePreset(string presetName);
}

public sealed class PresetRemoverImpl(PresetsInfo info) : PresetRemover
{
    public void RemovePreset(string presetName)
    {
        SafeFile.Delete(info.PresetPath(presetName));
        SafeFile.Delete(info.TexturePath(presetName));
    }
}
