namespace Wendlow.Platform;

/// <summary>
/// Dialogs where the system shows none: a file to open is the newest of its kind in the "import" folder, and a saved file goes to
/// the "export" folder, and the player is told so. Tests hand in answers as a dialog would give them.
/// </summary>
public sealed class LocalFileDialogs(INotices notices) : IFileDialogs
{
    public const string ImportFolder = "import";
    public const string ExportFolder = "export";

    private readonly Queue<string?> answers = [];

    public event Action<string>? Dropped;

    /// <summary>What the next dialog answers, as if the player had chosen it (null: cancelled).</summary>
    public void Answer(string? path) => answers.Enqueue(path);

    /// <summary>Takes a file as if it had been dropped on the window.</summary>
    public void Drop(string path) => Dropped?.Invoke(path);

    public void Open(FileKind kind, Action<string?> answer)
    {
        if (answers.TryDequeue(out string? given))
        {
            answer(given);
            return;
        }

        string folder = DataFolder.PathOf(ImportFolder);
        Directory.CreateDirectory(folder);
        string? newest = new DirectoryInfo(folder).EnumerateFiles().Where(file => kind.Fits(file.Name))
            .OrderByDescending(file => file.LastWriteTimeUtc).FirstOrDefault()?.FullName;
        if (newest is null)
            notices.Show($"No file dialog here: put the file in {folder} and try again.");
        answer(newest);
    }

    public void Save(FileKind kind, string fileName, Action<string?> answer)
    {
        if (answers.TryDequeue(out string? given))
        {
            answer(given);
            return;
        }

        string folder = DataFolder.PathOf(ExportFolder);
        notices.Show($"No file dialog here, so the file goes to {folder}.");
        answer(Path.Combine(folder, Path.GetFileName(fileName)));
    }
}
