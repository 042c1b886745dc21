using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>One listed preset: its file's full path and its preview.</summary>
public sealed record LoadedPresetInfo(string name, Picture texture);

/// <summary>Lists the presets with their previews and reads one.</summary>
public interface PresetLoader
{
    /// <summary>The preset, or null, with the reason told, when its file is gone or damaged.</summary>
    PresetState? LoadPresetFromJson(string presetName);

    List<LoadedPresetInfo> GetPresets();

    /// <summary>The preview of a preset file, made again from the preset when its picture is missing or damaged.</summary>
    Picture GetTextureFromFile(string path);
}

public sealed class PresetLoaderImpl(PresetsInfo info, INotices notices) : PresetLoader
{
    public PresetState? LoadPresetFromJson(string presetName)
    {
        string path = info.PresetPath(presetName);
        if (!File.Exists(path))
            return Refuse($"File not found: {path}", "That preset's file is gone");

        PresetState state;
        try
        {
            state = ReadPreset(path);
        }
        catch (JsonException error)
        {
            // Taken off the list, but kept under another name, and the player is told which; its preview is made from it, so it goes.
            SafeFile.SetAside(path, error.Message);
            SafeFile.Delete(info.TexturePath(path));
            return null;
        }

        return RoomsExtensions.IsScene(state.mapName) ? state
            : Refuse($"{Path.GetFileName(path)} names the room \"{state.mapName}\", which this game has not", "That preset is of a room this game does not have");
    }

    public List<LoadedPresetInfo> GetPresets()
    {
        List<LoadedPresetInfo> found = [];
        if (!Directory.Exists(info.PresetFolderPath))
            return found;

        foreach (string file in Directory.EnumerateFiles(info.PresetFolderPath).Where(PresetFileNames.CheckPresetName).OrderBy(SavedAt, StringComparer.Ordinal))
        {
            try
            {
                found.Add(new LoadedPresetInfo(file, GetTextureFromFile(file)));
            }
            catch (Exception error) when (error is JsonException or FormatException)
            {
                SafeFile.SetAside(file, error.Message);
            }
            catch (Exception error) when (SafeFile.IsDiskError(error))
            {
                Log.Warning($"Error loading preset from {file}: {error.Message}");
            }
        }

        return found;
    }

    public Picture GetTextureFromFile(string path)
    {
        string picturePath = info.TexturePath(path);
        if (!File.Exists(picturePath))
        {
            Log.Info($"File not found: {picturePath}. Creating a default texture.");
            return CreateTexture(path);
        }

        if (Picture.Decode(File.ReadAllBytes(picturePath)) is { } picture)
            return picture;
        Log.Warning("Failed to load texture from image data. Creating a default texture.");
        return CreateTexture(path);
    }

    // Oldest first, as the screen adds the ones saved later at the end.
    private static string SavedAt(string path) => PresetFileNames.Captions(path).Date + Path.GetFileName(path);

    /// <summary>Reads a preset; throws when the text is not one.</summary>
    public static PresetState ReadPreset(string path) => RecordJson.Read<PresetState>(File.ReadAllText(path));

    /// <summary>The preview held in the preset, written out as its picture file; a blank one when it holds none.</summary>
    public static Picture PreviewOf(PresetState state) =>
        (state.texture.Length > 0 ? Picture.Decode(Convert.FromBase64String(state.texture)) : null)
        ?? new Picture(PresetsRecorderImpl.PreviewSize, PresetsRecorderImpl.PreviewSize);

    private Picture CreateTexture(string path)
    {
        Picture picture = PreviewOf(ReadPreset(path));
        string picturePath = info.TexturePath(path);
        SafeFile.WriteBytes(picturePath, picture.ToPng());
        Log.Info($"Image saved to {picturePath}");
        return picture;
    }

    private PresetState? Refuse(string reason, string sentence)
    {
        Log.Warning(reason);
        notices.Show(sentence + ".");
        return null;
    }
}
