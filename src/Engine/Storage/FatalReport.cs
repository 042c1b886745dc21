using System.Globalization;
using System.Runtime.InteropServices;

namespace Wendlow.Engine.Storage;

/// <summary>Leaves a report in logs/ when the game cannot go on.</summary>
public static class FatalReport
{
    private const int ExitCode = 1;

    private static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(3);

    private static bool ownsProcess;
    private static int mainThread;

    /// <summary>Called by the executable on its main thread: from now on an unhandled exception or a forced crash is reported and ends the process.</summary>
    public static void WatchProcess()
    {
        ownsProcess = true;
        mainThread = Environment.CurrentManagedThreadId;
        AppDomain.CurrentDomain.UnhandledException += (_, failure) => Crash(failure.ExceptionObject.ToString()!);
    }

    /// <summary>Saves what can be saved and ends the process. It returns only under a host that is not the game's own, such as a test.</summary>
    public static void Crash(string details)
    {
        string? report = Write(details);
        if (!ownsProcess)
            return;
        Console.Error.WriteLine(report is null ? $"The game had to stop: {details}" : $"The game had to stop. A report is in {report}");
        Console.Error.Flush();
        if (Environment.CurrentManagedThreadId == mainThread)
            Environment.Exit(ExitCode);

        // The process's exit handlers tear down the window and the drawing library, which the main thread may be using this very
        // moment: let the main thread end the process, and end it without those handlers if it does not answer.
        MainThread.Post(() => Environment.Exit(ExitCode));
        Thread.Sleep(MainThreadPatience);
        if (OperatingSystem.IsWindows())
            Environment.Exit(ExitCode);
        EndNow(ExitCode);
    }

    [DllImport("libc", EntryPoint = "_exit")]
    private static extern void EndNow(int code);

    private static string? Write(string details)
    {
        if (Run.Setup.DataFolder == "")
            return null;
        try
        {
            string path = DataFolder.PathOf("logs", string.Create(CultureInfo.InvariantCulture, $"fatal-{Clock.UtcNow:yyyyMMdd-HHmmss}.txt"));
            SafeFile.WriteText(path, $"""
                System: {RuntimeInformation.OSDescription}, {RuntimeInformation.FrameworkDescription}
                Scene: {Scenes.ActiveName}, frame {Clock.FrameCount}, seed {Run.Setup.Seed}

                {details}

                """);
            Preferences.Flush();
            return path;
        }
        catch (Exception error) when (SafeFile.IsDiskError(error))
        {
            return null;
        }
    }
}
