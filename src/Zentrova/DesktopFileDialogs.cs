/*
 * Puts each request to the system's dialogs, along with a callback that repeats it to the local
 * ones. Both routes get the same answer delegate, so the caller cannot tell which served it.
 */
namespace Wendlow.Games.Zentrova;

/// <summary>The file dialogs of the system, and the folders of the local ones where the system shows none.</summary>
internal sealed class DesktopFileDialogs : IFileDialogs
{
    private readonly SystemDialogs system;
    private readonly LocalFileDialogs fallback;

    public DesktopFileDialogs(SystemDialogs system, LocalFileDialogs fallback)
    {
        this.system = system;
        this.fallback = fallback;
        // Dropped is read when a file arrives, so handlers added after construction are called
        // too.
        system.Dropped += path => Dropped?.Invoke(path);
    }

    public event Action<string>? Dropped;

    public void Open(FileKind kind, Action<string?> answer) =>
        system.Open(Title(kind), Patterns(kind), answer, () => fallback.Open(kind, answer));

    public void Save(FileKind kind, string fileName, Action<string?> answer) =>
        system.Save(Title(kind), Patterns(kind), fileName, answer, () => fallback.Save(kind, fileName, answer));

    private static string Title(FileKind kind) => kind == FileKind.Picture ? "Pictures" : "Presets";

    /// <summary>
    /// The system's dialogs get ".jpg" as "jpg".
    /// </summary>
    private static string[] Patterns(FileKind kind) => [.. kind.Extensions().Select(extension => extension.TrimStart('.'))];
}
