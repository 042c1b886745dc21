using System.Collections.Concurrent;

namespace Wendlow.Engine.Storage;

/// <summary>What has gone wrong with the player's files. It waits here until there is a screen to say it on.</summary>
public static class FileTroubles
{
    private static readonly ConcurrentQueue<string> Untold = [];

    /// <param name="sentence">For the player: one short line, without its full stop.</param>
    /// <param name="reason">For the log.</param>
    public static void Report(string sentence, string reason)
    {
        Log.Warning($"{sentence}: {reason}");
        Untold.Enqueue($"{sentence}.");
    }

    public static string? TakeNext() => Untold.TryDequeue(out string? sentence) ? sentence : null;

    [RunReset]
    private static void Reset() => Untold.Clear();
}
