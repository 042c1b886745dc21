using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>Takes in a preset file that the player picked or dropped on the window.</summary>
public interface PresetsScreenImporter
{
    /// <summary>With the new file's path in the presets folder.</summary>
    event Action<string>? OnPresetImported;

    void PickPreset();
}

/// <summary>Checks all of a picked file before anything is written: its name, its text, its room and its picture.</summary>
public sealed class PresetsScreenImporterImpl(PresetsInfo info, IFileDialogs dialogs, INotices notices) : PresetsScreenImporter, IInitialiseHook, IDisposable
{
    public event Action<string>? OnPresetImported;

    public static bool CheckPresetName(string path) => PresetFileNames.CheckPresetName(path);

    public void Initialize() => dialogs.Dropped += OnDropped;

    public void Dispose() => dialogs.Dropped -= OnDropped;

    public void PickPreset() => dialogs.Open(FileKind.Preset, path => Import(path));

    /// <summary>The path of the new file, or null, with the reason told, when nothing was taken in.</summary>
    public string? Import(string? path)
    {
        if (path is null)
        {
            Log.Info("Operation cancelled");
            return null;
        }

        string fileName = Path.GetFileName(path);
        if (!CheckPresetName(fileName))
            return Refuse($"{fileName} is not a preset file");

        // A name that this system allows and another refuses is kept as a typed name would be, so that the data folder can move.
        fileName = new string([.. fileName.Select(letter => SafeNames.IsPlainLetter(letter) ? letter : '-')]);
        if (!DataFolder.IsSafeName(fileName))
            return Refuse($"{Path.GetFileName(path)}'s name is too long");

        PresetState state;
        Picture preview;
        byte[] file;
        try
        {
            file = File.ReadAllBytes(path);
            state = RecordJson.Read<PresetState>(System.Text.Encoding.UTF8.GetString(file));
            preview = PresetLoaderImpl.PreviewOf(state);
        }
        catch (Exception error) when (error is JsonException or FormatException || SafeFile.IsDiskError(error))
        {
            Log.Warning($"{path} cannot be imported: {error.Message}");
            return Refuse($"{fileName} is damaged");
        }

        if (!RoomsExtensions.IsScene(state.mapName))
            return Refuse($"{fileName} is of a room that this game does not have");
        if (state.texture.Length > 0 && Picture.Decode(Convert.FromBase64String(state.texture)) is null)
            return Refuse($"The preview in {fileName} is damaged");
        if (SafeNames.IsTaken(info.PresetFolderPath, fileName))
            return Refuse($"{fileName} is already among the presets");

        string destination = info.PresetPath(fileName);
        string picturePath = info.TexturePath(fileName);
        try
        {
            SafeFile.WriteBytes(picturePath, preview.ToPng());
            Log.Info($"Image saved to {picturePath}");
            SafeFile.WriteBytes(destination, file);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            SafeFile.Delete(picturePath);
            Log.Warning($"{path} could not be copied: {error.Message}");
            return Refuse($"{fileName} could not be copied ({error.Message.TrimEnd('.')})");
        }

        notices.Show($"{PresetFileNames.Captions(fileName).Name} was added to the presets.");
        OnPresetImported?.Invoke(destination);
        return destination;
    }

    private void OnDropped(string path)
    {
        if (FileKind.Preset.Fits(path))
            Import(path);
    }

    private string? Refuse(string sentence)
    {
        Log.Warning($"Import refused: {sentence}");
        notices.Show(sentence + ".");
        return null;
    }
}
