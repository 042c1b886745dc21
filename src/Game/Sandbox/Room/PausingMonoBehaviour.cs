namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Passes the application's pause and resume on to the scene's services, once the scene is under way.</summary>
public sealed class PausingMonoBehaviour : Component
{
    private List<IPausable> _pausables = [];
    private bool _initialized;

    [Injected]
    public void Construct(List<IPausable> pausables) => _pausables = pausables;

    protected override void OnFirstFrame() => _initialized = true;

    protected override void OnPaused(bool paused)
    {
        if (!_initialized)
            return;
        foreach (IPausable pausable in _pausables)
            pausable.OnApplicationPause(paused);
    }
}
