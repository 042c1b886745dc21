using System.Diagnostics.CodeAnalysis;

namespace Wendlow.Engine;

/// <summary>An object or a component.</summary>
internal interface IDestroyable
{
    bool IsDestroyed { get; }

    void DestroyNow();
}

/// <summary>Deferred destruction, and the test for it.</summary>
public static class Destruction
{
    private static readonly List<(IDestroyable Target, double Time)> Scheduled = [];

    /// <summary>False for null and for a destroyed object or component, whatever type it is seen through.</summary>
    public static bool Exists([NotNullWhen(true)] this object? thing) => thing is not (null or IDestroyable { IsDestroyed: true });

    internal static void Schedule(IDestroyable target, float delay) => Scheduled.Add((target, Clock.ExactTime + MathF.Max(delay, 0f)));

    internal static void RunDue()
    {
        int kept = 0;
        for (int i = 0; i < Scheduled.Count; i++)
        {
            var (target, time) = Scheduled[i];
            if (Clock.HasReached(time))
                target.DestroyNow();
            else if (!target.IsDestroyed)
                Scheduled[kept++] = (target, time);
        }
        Scheduled.RemoveRange(kept, Scheduled.Count - kept);
    }

    [RunReset]
    private static void Reset() => Scheduled.Clear();
}
