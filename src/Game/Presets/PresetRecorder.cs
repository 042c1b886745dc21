namespace Wendlow.Games.Zentrova.Runtime.Presets;

/// <summary>Writes a preset and its preview.</summary>
public interface PresetRecorder
{
    /// <summary>False, with the reason told to the player, when the preset could not be written; nothing is then listed.</summary>
    bool SavePresetState(PresetState presetState);
}

public sealed class PresetsRecorderImpl(PresetsInfo info, PlayerMovement playerMovement, INotices notices) : PresetRecorder
{
    public const int PreviewSize = 256;

    public static string GetFileName(PresetState state) => PresetFileNames.GetFileName(state);

    public static string GetTextureName(string name) => PresetFileNames.GetTextureName(name);

    // The picture is written first and the preset last, each whole or not at all, so that a preset that is listed always has both.
    public bool SavePresetState(PresetState presetState)
    {
        string fileName = GetFileName(presetState);
        try
        {
            if (SafeNames.IsTaken(info.PresetFolderPath, fileName) && !File.Exists(info.PresetPath(fileName)))
                return Refuse("A preset of nearly that name was saved this second. Choose another name");

            Picture preview = Preview();
            preview.Name = presetState.presetName;
            string picturePath = info.TexturePath(fileName);
            SafeFile.WriteBytes(picturePath, preview.ToPng());
            Log.Info($"Image saved to {picturePath}");
            presetState.texture = Convert.ToBase64String(preview.ToJpeg());
            presetState.texture2D = preview;

            RecordJson.Save(info.PresetPath(fileName), presetState);
            Log.Info("Data saved successfully.");
            return true;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error) || error is ArgumentException)
        {
            presetState.texture2D = null;
            return Refuse($"The preset could not be saved ({error.Message.TrimEnd('.')})");
        }
    }

    // The room without the weapon in hand, which would hide much of so small a picture.
    private Picture Preview()
    {
        Camera camera = playerMovement.playerCamera;
        (int mask, int closeUp) = (camera.Mask, camera.CloseUpMask);
        (camera.Mask, camera.CloseUpMask) = (mask & ~closeUp, 0);
        try
        {
            return camera.Capture(PreviewSize, PreviewSize);
        }
        finally
        {
            (camera.Mask, camera.CloseUpMask) = (mask, closeUp);
        }
    }

    private bool Refuse(string sentence)
    {
        Log.Warning($"Failed to save data: {sentence}");
        notices.Show(sentence + ".");
        return false;
    }
}
