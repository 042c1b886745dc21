namespace Wendlow.Games.Zentrova.Runtime.Sandbox;

/// <summary>Passes the application's pause and resume on to the scene's services, from its first frame on.</summary>
public sealed class PausingMonoBehaviour : Component
{
    private List<IPausable> _pausables = [];
    private bool _initialized;

    [Injected]
    public void Construct(List<IPausable> pausables) => _pausables = pausables;

    protected override void OnFirstFrame() => _initialized = true;

    protected override void OnPaused(bool paused)
    {
        if (_initialized)
            _pausables.ForEach(pausable => pausable.OnApplicationPause(paused));
    }
}
