namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Runs routines for the run-wide services.</summary>
public interface SingletonCoroutine
{
    /// <summary>Starts the routine and returns it, to be kept for cancelling.</summary>
    IEnumerator SendCoroutine(IEnumerator routine);

    void CancelCoroutine(IEnumerator? routine);
}

/// <summary>The component on which the run-wide services run their routines.</summary>
public sealed class SingletonCoroutineMonoBehaviour : Component, SingletonCoroutine
{
    public IEnumerator SendCoroutine(IEnumerator routine)
    {
        if (IsDestroyed)
            throw RuntimeUtils.LogAndCrash("Singleton coroutine is null somehow");
        StartRoutine(routine);
        return routine;
    }

    public void CancelCoroutine(IEnumerator? routine) => StopRoutine(routine);
}
