namespace Wendlow.Engine;

/// <summary>Something that a routine can yield in order to wait for its end.</summary>
public interface IWaitable
{
    bool IsOver { get; }
}

/// <summary>What a routine yields, besides null (the next frame), a nested routine, a task or an <see cref="IWaitable"/>. Waits hold no state and may be shared.</summary>
[Shared]
public sealed class Wait
{
    public static readonly Wait Step = new() { Phase = RoutinePhase.Step };
    public static readonly Wait EndOfFrame = new() { Phase = RoutinePhase.EndOfFrame };

    private Wait() { }

    internal RoutinePhase Phase { get; private init; }
    internal float Length { get; private init; }
    internal bool IsUnscaled { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Seconds that the time scale does not stretch.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}

/// <summary>The places in a frame at which routines resume.</summary>
internal enum RoutinePhase
{
    Frame,
    Step,
    EndOfFrame,
}
