namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>A wait that ends when the first of its conditions holds or its time is used up, and tells which it was.</summary>
public sealed class WaitUntilForSeconds(float timeoutSeconds, params Func<bool>[] predicates) : IEnumerator
{
    public float TimeoutSecondsLeft { get; set; } = timeoutSeconds;
    public ExhaustionReason ExhaustionReason { get; set; }
    public object? Current => null;

    public bool MoveNext()
    {
        TimeoutSecondsLeft -= Clock.Delta;
        if (TimeoutSecondsLeft <= 0f)
        {
            ExhaustionReason = ExhaustionReason.Time;
            return false;
        }
        int index = Array.FindIndex(predicates, static holds => holds());
        if (index < 0)
            return true;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(index, ExhaustionReason.Predicate9 - ExhaustionReason.Predicate1);
        ExhaustionReason = ExhaustionReason.Predicate1 + index;
        return false;
    }

    public void Reset() { }

    /// <summary>Readies the wait to be yielded again.</summary>
    public WaitUntilForSeconds Restart(float seconds)
    {
        TimeoutSecondsLeft = seconds;
        ExhaustionReason = ExhaustionReason.NotExhausted;
        return this;
    }
}

/// <summary>Why a bounded wait ended.</summary>
public enum ExhaustionReason
{
    NotExhausted,
    Time,
    SuccessfulTask,
    FaultedTask,
    Predicate1,
    Predicate2,
    Predicate3,
    Predicate4,
    Predicate5,
    Predicate6,
    Predicate7,
    Predicate8,
    Predicate9,
}
