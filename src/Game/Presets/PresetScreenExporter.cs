namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>Hands a preset's file to the player, to keep or to share.</summary>
public interface PresetScreenExporter
{
    void ExportPreset(string fileName);
}

/// <summary>Saves a copy of the preset where the player chooses. Its preview travels inside it.</summary>
public sealed class PresetScreenExporterImpl(PresetsInfo info, IFileDialogs dialogs, INotices notices) : PresetScreenExporter
{
    // A notice names the file and its folder in one line that fits the screen, whatever the player called them.
    private const int LongestFileName = 64;
    private const int LongestFolderName = 32;

    public void ExportPreset(string fileName)
    {
        string source = info.PresetPath(fileName);
        if (!File.Exists(source))
        {
            notices.Show("That preset's file is gone.");
            return;
        }

        dialogs.Save(FileKind.Preset, Path.GetFileName(source), chosen => Write(source, chosen));
    }

    private void Write(string source, string? chosen)
    {
        if (chosen is null)
        {
            Log.Info("Operation cancelled");
            return;
        }

        try
        {
            SafeFile.WriteBytes(chosen, File.ReadAllBytes(source));
            Log.Info($"Share result: saved, selected app: {chosen}");
            string folder = Path.GetFileName(Path.GetDirectoryName(chosen)) ?? "";
            string where = folder.Length > 0 ? $" in {Shortened(folder, LongestFolderName)}" : "";
            notices.Show($"The preset was saved as {Shortened(Path.GetFileName(chosen), LongestFileName)}{where}.");
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"{chosen} could not be written: {error.Message}");
            notices.Show($"The preset could not be saved there ({error.Message.TrimEnd('.')}).");
        }
    }

    /// <summary>The text, or its start and its end about an ellipsis when it is longer than that.</summary>
    private static string Shortened(string text, int most)
    {
        if (text.Length <= most)
            return text;
        int end = most / 2;
        return $"{text[..(most - end - 1)]}…{text[^end..]}";
    }
}
