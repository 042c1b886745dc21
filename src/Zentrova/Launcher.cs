/*
 * Runs the game from checked options to exit code: 0 after a normal end, 1 after a failure. Play
 * tests the data folder first, then hooks up logging and crash handling, opens the window and
 * hands the game's setup to the window loop.
 */
namespace Wendlow.Games.Zentrova;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions(string DataFolder, (int Width, int Height)? WindowSize, bool Fullscreen, bool Touch, bool Development);

/// <summary>Joins the game to a window, and turns whatever goes wrong into a plain message and an exit code.</summary>
internal static class Launcher
{
    public const string Title = "Zentrova";

    private const int Failure = 1;
    private const int IconSize = 128;

    private static string lastComplaint = "";

    public static int Play(LaunchOptions options)
    {
        if (DataFolder.Problem(options.DataFolder) is { } problem)
            return Fail(problem);

        Log.Written += Echo;
        FatalReport.WatchProcess();
        try
        {
            Preparations.ForStart();
            // Disposed on leaving the try block, so before either catch block below runs.
            using var window = GameWindow.Open(Title, options.WindowSize, options.Fullscreen);
            window.SetIcon(Art.Picture("Shell/app-icon", IconSize, IconSize));
            RunSetup setup = ZentrovaGame.Setup(options.DataFolder, Random.Shared.NextInt64(), options.Development);
            // The added step runs after the setup's own bindings, as it needs the LocalFileDialogs
            // they register.
            setup = setup with
            {
                BindHost = setup.BindHost + (host => host.Replace<IFileDialogs>(new DesktopFileDialogs(window.Dialogs, host.Get<LocalFileDialogs>()))),
            };
            new WindowLoop(window).Play(setup with { WallClock = () => DateTime.UtcNow }, started: () => Mouse.ActsAsFinger = options.Touch);
            return 0;
        }
        catch (NoWindowException refusal)
        {
            return Fail(refusal.Message);
        }
        catch (Exception error)
        {
            FatalReport.Crash(error.ToString());
            return Failure;
        }
    }

    private static void Echo(LogLevel level, string message)
    {
        // Drops a complaint that equals the one before it: A, A, B, A prints A, B, A. Info
        // messages are skipped before the exchange, so they do not break up a run of repeats.
        if (level != LogLevel.Info && Interlocked.Exchange(ref lastComplaint, message) != message)
            Console.Error.WriteLine(message);
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return Failure;
    }
}
