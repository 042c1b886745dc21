namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>The two folders of the presets. Neither is made up front; each writer makes its own.</summary>
public sealed class PresetsInfo : IInitialiseHook
{
    public const string PresetFolder = "presets";
    public const string PresetTextureFolder = "presetImages";

    public string PresetFolderPath { get; private set; } = "";

    public string PresetTextureFolderPath { get; private set; } = "";

    public void Initialize()
    {
        PresetFolderPath = DataFolder.PathOf(PresetFolder);
        PresetTextureFolderPath = DataFolder.PathOf(PresetTextureFolder);
    }

    /// <summary>The preset file of a name that a tile holds: a bare file name, or a path whose folder is dropped, so it cannot lead elsewhere.</summary>
    public string PresetPath(string presetName) => Path.Combine(PresetFolderPath, Path.GetFileName(presetName));

    public string TexturePath(string presetName) => Path.Combine(PresetTextureFolderPath, PresetFileNames.GetTextureName(presetName));
}
