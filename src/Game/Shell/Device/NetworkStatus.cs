/*
 * Polls the network's reachability in a coroutine that Initialize starts and Dispose cancels,
 * raising the event on a change, while Available reads the present state without waiting for the
 * poll.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Whether the internet can be reached.</summary>
public interface NetworkStatus
{
    event Action<bool>? OnAvailabilityChanged;

    bool Available { get; }
}

/// <summary>Looks at the connection once a second and reports every change of its kind.</summary>
public sealed class NetworkStatusImpl(SingletonCoroutine runner, INetwork network) : NetworkStatus, IInitialiseHook, IDisposable
{
    private static readonly Wait PollInterval = Wait.Seconds(1f);

    private IEnumerator? polling;

    public event Action<bool>? OnAvailabilityChanged;

    public bool Available => network.Reachability != Reachability.NotReachable;

    public void Initialize() => polling = runner.SendCoroutine(Poll());

    public void Dispose() => runner.CancelCoroutine(polling);

    private IEnumerator Poll()
    {
        // Starting from NotReachable, a run that begins offline raises nothing, while one that
        // begins online raises true on the first pass. A switch between two reachable kinds raises
        // true again.
        var seen = Reachability.NotReachable;
        while (true)
        {
            if (network.Reachability != seen)
                OnAvailabilityChanged?.Invoke(Available);
            seen = network.Reachability;
            yield return PollInterval;
        }
    }
}
