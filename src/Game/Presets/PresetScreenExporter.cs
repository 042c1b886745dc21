namespace Wendlow.Games.Zentrova.Runtime.UI.PresetsScreen;

/// <summary>Hands a preset's file to the player, to keep or to share.</summary>
public interface PresetScreenExporter
{
    void ExportPreset(string fileName);
}

/// <summary>Saves a copy of the preset where the player chooses. Its preview travels inside it.</summary>
public sealed class PresetScreenExporterImpl(PresetsInfo info, IFileDialogs dialogs, INotices notices) : PresetScreenExporter
{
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
            notices.Show($"The preset was saved as {chosen}.");
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            Log.Warning($"{chosen} could not be written: {error.Message}");
            notices.Show($"The preset could not be saved there ({error.Message.TrimEnd('.')}).");
        }
    }
}
