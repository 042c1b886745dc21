namespace Wendlow.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>Runs the routine's first step now. It ends with the component, or when the object is deactivated.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (HasEnded || !Object.ActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static other => other.IsOver);
        routines.Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopRoutine(IEnumerator? steps) => routines?.Find(routine => routine.Steps == steps)?.Stop();

    public void StopAllRoutines()
    {
        if (routines is null)
            return;
        foreach (Routine routine in routines)
            routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls a method after some scaled time, even if the object is inactive by then.</summary>
    public void After(float seconds, Action method) => Timers.Add(this, method, seconds, interval: null);

    public void Every(float first, float interval, Action method) => Timers.Add(this, method, first, interval);

    /// <summary>Cancels the pending calls of one method, or all of this component's.</summary>
    public void CancelTimers(Action? method = null) => Timers.Cancel(this, method);

    public bool HasTimer(Action method) => Timers.IsPending(this, method);
}
