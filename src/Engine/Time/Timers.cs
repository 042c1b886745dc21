/*
 * Keeps delayed calls in a list, which RunDue goes through to make those that the scaled game
 * clock has reached. Cancelling only marks an entry as spent, so it may happen in the middle of a
 * pass; the removal at the end of RunDue clears such entries away.
 */
using System.Runtime.InteropServices;

namespace Wendlow.Engine;

/// <summary>Delayed and repeated method calls. Unlike routines they go on while their object is inactive.</summary>
internal static class Timers
{
    private static readonly List<Entry> Pending = [];

    public static void Add(Component owner, Action method, float delay, float? interval) =>
        Pending.Add(new Entry(owner, method, Clock.ExactTime + delay, interval));

    public static void Cancel(Component owner, Action? method)
    {
        // Taken by reference because Entry is a struct: a copy would leave the list unchanged.
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Pending))
        {
            if (entry.Owner == owner && (method is null || entry.Method == method))
                entry.Method = null;
        }
    }

    public static bool IsPending(Component owner, Action method) => Pending.Exists(entry => entry.Owner == owner && entry.Method == method);

    public static void RunDue()
    {
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            Entry entry = Pending[i];
            if (entry.IsSpent || !Clock.HasReached(entry.Due))
                continue;
            // Stored before the call, so that a method which cancels itself is not put back. The
            // next time counts from the last due time, not from now: due at 1.0 with interval 0.5
            // and run at 1.02, it is next due at 1.5.
            Pending[i] = entry.Interval is { } interval ? entry with { Due = entry.Due + interval } : entry with { Method = null };
            Guard.Raise(entry.Method);
        }
        Pending.RemoveAll(static entry => entry.IsSpent);
    }

    [RunReset]
    private static void Reset() => Pending.Clear();

    private record struct Entry(Component Owner, Action? Method, double Due, float? Interval)
    {
        public readonly bool IsSpent => Method is null || Owner.HasEnded;
    }
}
