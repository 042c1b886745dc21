namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>A run-wide service that is told when the application goes to the background and comes back.</summary>
public interface ISingletonPausable
{
    void OnApplicationPause(bool paused);
}

/// <summary>Passes the application's pause and resume on to the run-wide services, from its first frame on.</summary>
public sealed class SingletonPausingMonoBehaviour : Component
{
    private List<ISingletonPausable> receivers = [];
    private bool started;

    [Injected]
    public void Construct(List<ISingletonPausable> receivers) => this.receivers = receivers;

    protected override void OnFirstFrame() => started = true;

    protected override void OnPaused(bool paused)
    {
        if (!started)
            return;
        foreach (ISingletonPausable receiver in receivers)
            receiver.OnApplicationPause(paused);
    }
}
