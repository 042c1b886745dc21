/*
 * Steps an enumerator through the frames, going on only when what it last yielded is over. Begin
 * runs it at once as far as its first wait; after that ResumeIfDue asks IsDue in each phase, and
 * Advance carries it to the next wait. A yielded enumerator runs to its end before the one that
 * yielded it continues, with the outer ones kept on a stack. An exception from a step or a
 * condition stops the whole routine and is logged.
 */
namespace Wendlow.Engine;

/// <summary>A resumable routine that runs on a component.</summary>
[Shared]
public sealed class Routine : IWaitable
{
    private readonly Component owner;
    private Stack<(IEnumerator Outer, long NestedInFrame)>? outers;
    private IEnumerator current;
    private object? awaited;
    private long yieldedInFrame;
    private double dueTime;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        current = Steps = steps;
    }

    public bool IsOver { get; private set; }

    internal IEnumerator Steps { get; }

    public void Stop() => IsOver = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        try
        {
            if (!IsOver && IsDue(phase))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue(RoutinePhase phase)
    {
        if (phase != (awaited is Wait wait ? wait.Phase : RoutinePhase.Frame))
            return false;
        // A step or end-of-frame wait ends the next time its phase comes round, even within the
        // frame that yielded it.
        if (phase != RoutinePhase.Frame)
            return true;
        // A frame wait lasts into a later frame, so Seconds(0) still costs one frame and a
        // condition is not asked in the frame that yielded it.
        return Clock.FrameCount > yieldedInFrame && awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait { IsUnscaled: true } => Clock.HasReachedUnscaled(dueTime),
            Wait => Clock.HasReached(dueTime),
            IWaitable other => other.IsOver,
            Task task => task.IsCompleted,
            _ => true,
        };
    }

    private void Advance()
    {
        while (!IsOver)
        {
            if (current.MoveNext())
            {
                if (current.Current is not IEnumerator nested)
                {
                    Await(current.Current);
                    return;
                }
                (outers ??= []).Push((current, Clock.FrameCount));
                current = nested;
            }
            else if (outers is { Count: > 0 })
            {
                (current, long nestedInFrame) = outers.Pop();
                // A loop of nested waits that all end at once must still make only one pass a frame.
                if (nestedInFrame == Clock.FrameCount)
                {
                    // Reached when the nested routine began and ended within this frame. Without
                    // this wait, a loop around an empty nested routine would never leave Advance.
                    Await(null);
                    return;
                }
            }
            else
            {
                Stop();
            }
        }
    }

    private void Await(object? yielded)
    {
        awaited = yielded;
        yieldedInFrame = Clock.FrameCount;
        // A half-second wait yielded at 2.0 on its clock falls due at 2.5.
        if (yielded is Wait wait)
            dueTime = (wait.IsUnscaled ? Clock.ExactUnscaledTime : Clock.ExactTime) + wait.Length;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Error($"A routine of {owner}", exception);
    }
}
