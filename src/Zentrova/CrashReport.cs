using System.Runtime.InteropServices;

namespace Wendlow.Games.Zentrova;

/// <summary>The file that a fatal error leaves in the logs folder.</summary>
public static class CrashReport
{
    /// <summary>Writes the report, and gives the sentence that tells the player where it is.</summary>
    public static string Write(string dataFolder, object error)
    {
        string path = Path.GetFullPath(Path.Combine(dataFolder, "logs", $"crash-{DateTime.UtcNow:yyyyMMdd-HHmmss}.txt"));
        string report = $"""
            {Launcher.Title} {typeof(CrashReport).Assembly.GetName().Version}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}, {RuntimeInformation.FrameworkDescription}

            {error}

            """;
        try
        {
            SafeFile.WriteText(path, report);
            return $"{Launcher.Title} had to stop because of an error. A report is in {path}";
        }
        catch (Exception failure) when (SafeFile.IsDiskError(failure))
        {
            return $"{Launcher.Title} had to stop because of an error, and could not save this report:\n{report}";
        }
    }
}
