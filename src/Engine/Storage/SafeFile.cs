using System.Text;

namespace Wendlow.Engine.Storage;

/// <summary>The one writer: a file is replaced whole or not at all, and a damaged one is kept under another name.</summary>
public static class SafeFile
{
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void WriteText(string path, string text) => WriteBytes(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Throws a disk error when the file cannot be written; the old content is then untouched.</summary>
    public static void WriteBytes(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Deletes a file if it is there.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    /// <summary>Adds a line to a journal. One that has outgrown the limit first becomes "name.old", so it cannot fill the disk.</summary>
    public static void AppendLine(string path, string line, long sizeLimit = 4 << 20)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            file.Directory!.Create();
        else if (file.Length > sizeLimit)
            File.Move(path, path + ".old", overwrite: true);
        File.AppendAllText(path, line + "\n");
    }

    /// <summary>Renames a file that cannot be used and says so. False when it is still in the way.</summary>
    public static bool SetAside(string path, string reason) => PutAside(path, reason, aside => File.Move(path, aside));

    /// <summary>
    /// Keeps what a file held when it was read under the name that a damaged file is set aside as, and says so, for a file that goes on
    /// being used without what was damaged in it. False when the copy could not be written.
    /// </summary>
    public static bool KeepAside(string path, byte[] bytes, string reason) => PutAside(path, reason, aside => WriteBytes(aside, bytes));

    private static bool PutAside(string path, string reason, Action<string> keep)
    {
        var name = Path.GetFileName(path);
        var aside = path + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.damaged-{number}";
        try
        {
            keep(aside);
            FileTroubles.Report($"{name} is damaged and was set aside as {Path.GetFileName(aside)}", reason);
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            FileTroubles.Report($"{name} cannot be used and could not be set aside", $"{reason} {error.Message}");
            return false;
        }
    }
}
