using System.Collections.Concurrent;

namespace Wendlow.Engine;

/// <summary>The way back to the thread that runs the game. Tasks awaited inside a frame resume through it.</summary>
public static class MainThread
{
    private static Context context = new();

    /// <summary>Runs an action in the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => context.Queue.Enqueue(action);

    /// <summary>Makes awaits resume in the game's frame until the result is disposed.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(context);
        return scope;
    }

    internal static void RunPosted()
    {
        for (int count = context.Queue.Count; count > 0 && context.Queue.TryDequeue(out Action? action); count--)
            Guard.Raise(action);
    }

    // Work that an earlier run left under way posts to that run's context, which nobody reads.
    internal static void Reset() => context = new Context();

    /// <summary>Restores the caller's own context.</summary>
    public readonly struct Scope(SynchronizationContext? previous) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(previous);
    }

    private sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<Action> Queue { get; } = new();

        public override void Post(SendOrPostCallback callback, object? state) => Queue.Enqueue(() => callback(state));
    }
}
