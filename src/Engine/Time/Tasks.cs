namespace Wendlow.Engine;

/// <summary>Tasks that follow the game's clock and complete on the main thread.</summary>
public static class Tasks
{
    private static readonly List<(Func<bool> IsDue, TaskCompletionSource Source, CancellationToken Token)> Waiting = [];

    public static Task NextFrame(CancellationToken token = default)
    {
        long frame = Clock.FrameCount;
        return Until(() => Clock.FrameCount > frame, token);
    }

    public static Task Delay(float seconds, CancellationToken token = default)
    {
        double due = Clock.ExactTime + seconds;
        return Until(() => Clock.HasReached(due), token);
    }

    /// <summary>A delay that the time scale does not stretch.</summary>
    public static Task RealDelay(float seconds, CancellationToken token = default)
    {
        double due = Clock.ExactUnscaledTime + seconds;
        return Until(() => Clock.HasReachedUnscaled(due), token);
    }

    public static Task Until(Func<bool> condition, CancellationToken token = default)
    {
        var source = new TaskCompletionSource();
        Waiting.Add((condition, source, token));
        return source.Task;
    }

    /// <summary>
    /// The result of a task that has finished, as a routine reads it after yielding the task; its failure is thrown again.
    /// Never waits: a task still running is a mistake of the caller.
    /// </summary>
    public static T Outcome<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new InvalidOperationException("The task has not finished yet.");

    /// <summary>Lets a task run on unobserved; a failure is logged and a cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Error("A task failed", exception);
        }
    }

    internal static void CompleteDue()
    {
        for (int i = 0, count = Waiting.Count; i < count; i++)
        {
            var (isDue, source, token) = Waiting[i];
            try
            {
                if (token.IsCancellationRequested)
                    source.SetCanceled(token);
                else if (isDue())
                    source.SetResult();
            }
            catch (Exception exception)
            {
                source.TrySetException(exception);
            }
        }
        Waiting.RemoveAll(static entry => entry.Source.Task.IsCompleted);
    }

    [RunReset]
    private static void Reset() => Waiting.Clear();
}
