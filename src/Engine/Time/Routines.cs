/*
 * Keeps the started routines and offers each phase to them in turn; finished ones stay listed
 * until the end-of-frame pass removes them.
 */
namespace Wendlow.Engine;

/// <summary>Every running routine, in the order of their starts.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    public static int Count => Running.Count(routine => !routine.IsOver);

    internal static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Begin();
    }

    internal static void Resume(RoutinePhase phase)
    {
        // The count is fixed beforehand, so a routine started during this pass, which has already
        // run to its first wait, is not resumed by it.
        for (int i = 0, count = Running.Count; i < count; i++)
            Running[i].ResumeIfDue(phase);
        if (phase == RoutinePhase.EndOfFrame)
            Running.RemoveAll(static routine => routine.IsOver);
    }

    [RunReset]
    private static void Reset() => Running.Clear();
}
