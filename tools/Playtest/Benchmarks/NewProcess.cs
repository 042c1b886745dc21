/*
 * Runs the bench command in a fresh process, which hands its figures back through a temporary JSON
 * file that is deleted even when the run fails.
 */
using System.Diagnostics;

namespace Wendlow.Games.Zentrova.Playtest;

/// <summary>Starts this tool again, for figures that must not profit from code already compiled or assets already built.</summary>
internal static class NewProcess
{
    public static Figures Bench(params string[] options)
    {
        var results = new FileInfo(Path.GetTempFileName());
        try
        {
            string host = Environment.ProcessPath!;
            // Under the dotnet host the process path names dotnet itself, so the tool's assembly
            // must come first.
            string[] tool = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(NewProcess).Assembly.Location] : [];
            var start = new ProcessStartInfo(host, [.. tool, "bench", .. options, "--json", results.FullName]) { RedirectStandardOutput = true };
            using var process = Process.Start(start)!;
            // Reading to the end before waiting keeps a full pipe from blocking the child.
            process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? Figures.Load(results) : throw new IOException($"Its process ended with code {process.ExitCode}.");
        }
        finally
        {
            results.Delete();
        }
    }
}
