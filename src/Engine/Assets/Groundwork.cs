using System.Collections.Concurrent;

namespace Wendlow.Engine;

/// <summary>
/// Builds on spare processors what would otherwise be built on first use, in the middle of a frame. It only ever saves time: a job
/// must touch no scene and no dice, and leave a result that is the same whoever builds it. Without workers, jobs are dropped.
/// </summary>
public static class Groundwork
{
    private const int MostWorkers = 3;

    private static readonly Lazy<BlockingCollection<Action>> Queue = new(StartWorkers);

    /// <summary>Switched on by a host that has a player waiting.</summary>
    public static bool IsEnabled { get; set; }

    /// <summary>Jobs are begun in the order in which they were added.</summary>
    public static void Add(Action job)
    {
        if (IsEnabled)
            Queue.Value.Add(job);
    }

    public static void Add<T>(IEnumerable<T> things, Action<T> build)
    {
        foreach (T thing in IsEnabled ? things : [])
            Add(() => build(thing));
    }

    private static BlockingCollection<Action> StartWorkers()
    {
        var jobs = new BlockingCollection<Action>();
        for (int i = 0; i < Math.Clamp(Environment.ProcessorCount / 2, 1, MostWorkers); i++)
            new Thread(() => Work(jobs)) { Name = nameof(Groundwork), IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        return jobs;
    }

    private static void Work(BlockingCollection<Action> jobs)
    {
        foreach (Action job in jobs.GetConsumingEnumerable())
        {
            try
            {
                job();
            }
            catch (Exception error)
            {
                Log.Error("Something could not be built ahead of time", error);
            }
        }
    }
}
