namespace Wendlow.Platform;

/// <summary>What kind of file a dialog asks for.</summary>
public enum FileKind
{
    Picture,
    Preset,
}

/// <summary>The system's dialogs for opening and saving a file, and files dropped on the window. Every answer comes on the main thread.</summary>
public interface IFileDialogs
{
    /// <summary>A file was dropped on the window.</summary>
    event Action<string>? Dropped;

    /// <summary>Asks for a file to open; the answer is its path, or null when the player cancelled.</summary>
    void Open(FileKind kind, Action<string?> answer);

    /// <summary>Asks where to save a file of that name; the answer is the chosen path, or null when the player cancelled.</summary>
    void Save(FileKind kind, string fileName, Action<string?> answer);
}

public static class FileKinds
{
    /// <summary>The extensions of a kind, lower case, dot first.</summary>
    public static string[] Extensions(this FileKind kind) => kind switch
    {
        FileKind.Picture => [".png", ".jpg", ".jpeg"],
        _ => [".json"],
    };

    public static bool Fits(this FileKind kind, string path) => kind.Extensions().Contains(Path.GetExtension(path).ToLowerInvariant());
}
