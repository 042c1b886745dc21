using System.Runtime.CompilerServices;

namespace Wendlow.Engine;

/// <summary>A run that tests and tools step by hand, in a data folder of its own. Any logged error makes the next step throw.</summary>
public class SteppedRun : IDisposable
{
    private readonly List<string> errors = [];
    private readonly string? temporaryFolder;

    /// <summary>Starts the run; without a data folder in the setup it gets a temporary one.</summary>
    public SteppedRun(RunSetup setup)
    {
        Run.Stop();
        if (setup.DataFolder == "")
            setup = setup with { DataFolder = temporaryFolder = Directory.CreateTempSubdirectory("stepped-run-").FullName };
        Log.Written += Record;
        Run.Start(setup);
    }

    /// <summary>Raised after each frame, for whoever watches the run.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Run.Frame();
            Clock.CountPicture(Clock.FrameLength);
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    /// <summary>Plays frames for one picture, as the window does when it has fallen behind: they count as a single picture.</summary>
    public void StepPicture(int frames)
    {
        Clock.CountPicture(frames * Clock.FrameLength);
        for (int i = 0; i < frames; i++)
        {
            Run.Frame();
            ThrowOnErrors();
            Stepped?.Invoke();
        }
    }

    public void RunFor(float seconds) => Step(Maths.RoundToInt(seconds / Clock.FrameLength));

    /// <summary>Steps until the condition holds, and throws if it still does not after that long.</summary>
    public void RunUntil(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        for (int frames = Maths.RoundToInt(seconds / Clock.FrameLength); !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Still not true after {seconds} s: {description}");
            Step();
        }
    }

    /// <summary>Runs something that must log an error containing the text, and forgives that error.</summary>
    public void ExpectError(string text, Action action)
    {
        string? outer = Forgiven;
        (Forgiven, WasForgiven) = (text, false);
        action();
        Forgiven = outer;
        if (!WasForgiven)
            throw new InvalidOperationException($"No logged error contained \"{text}\".");
    }

    public virtual void Dispose()
    {
        Run.Stop();
        Log.Written -= Record;
        if (temporaryFolder is not null)
            Directory.Delete(temporaryFolder, recursive: true);
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private string? Forgiven { get; set; }
    private bool WasForgiven { get; set; }

    private void Record(LogLevel level, string message)
    {
        if (level != LogLevel.Error)
            return;
        lock (errors)
        {
            if (Forgiven is not null && message.Contains(Forgiven))
                WasForgiven = true;
            else
                errors.Add(message);
        }
    }

    private void ThrowOnErrors()
    {
        lock (errors)
        {
            if (errors.Count == 0)
                return;
            string report = string.Join("\n\n", errors.Distinct().Take(5));
            errors.Clear();
            throw new InvalidOperationException($"An error was logged:\n{report}");
        }
    }
}
