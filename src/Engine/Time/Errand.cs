namespace Wendlow.Engine;

/// <summary>
/// Work for another thread whose result reaches the main thread a fixed number of frames later, which waits for it if it must.
/// So the game runs the same however fast the threads are.
/// </summary>
internal sealed class Errand(long dueFrame, Action deliver)
{
    private const int Frames = 2;

    private static readonly Queue<Errand> Pending = [];

    private readonly long _dueFrame = dueFrame;
    private Action? _deliver = deliver;

    /// <summary>Work that throws is logged and delivers the default value.</summary>
    public static Errand Start<T>(Func<T> work, Action<T?> deliver)
    {
        Task<T?> task = Task.Run(() =>
        {
            try
            {
                return work();
            }
            catch (Exception exception)
            {
                Log.Error("Background work failed", exception);
                return default;
            }
        });
        var errand = new Errand(Clock.FrameCount + Frames, () => deliver(task.Result));
        Pending.Enqueue(errand);
        return errand;
    }

    public static void DeliverDue()
    {
        while (Pending.TryPeek(out Errand? next) && next._dueFrame <= Clock.FrameCount)
            Guard.Raise(Pending.Dequeue()._deliver);
    }

    public void Abandon() => _deliver = null;

    [RunReset]
    private static void Reset() => Pending.Clear();
}
