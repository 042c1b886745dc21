using System.Globalization;

namespace Wendlow.Engine.Storage;

/// <summary>Copies the log into logs/game.log. An entry that repeats, as a per-frame error does, is counted instead.</summary>
internal static class LogFile
{
    private static readonly Lock Gate = new();

    private static string? path;
    private static string? lastMessage;
    private static int repeats;

    static LogFile() => Log.Written += Write;

    public static void Open() => path = DataFolder.PathOf("logs", "game.log");

    public static void Close()
    {
        lock (Gate)
        {
            ReportRepeats();
            (path, lastMessage) = (null, null);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        lock (Gate)
        {
            if (message == lastMessage)
            {
                repeats++;
                return;
            }
            ReportRepeats();
            lastMessage = message;
            Append(string.Create(CultureInfo.InvariantCulture, $"{Clock.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}"));
        }
    }

    private static void ReportRepeats()
    {
        if (repeats > 0)
            Append($"    (and {repeats} more of the same)");
        repeats = 0;
    }

    private static void Append(string line)
    {
        try
        {
            if (path is not null)
                SafeFile.AppendLine(path, line);
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            // There is nowhere left to report this; the log's other listeners still get the entry.
        }
    }
}
