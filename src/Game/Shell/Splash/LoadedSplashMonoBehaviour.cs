namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Stands in for the splash in a start scene without one, and starts ad mediation by itself.</summary>
public sealed class LoadedSplashMonoBehaviour : Component, Splash
{
    private MaxSdkInitializer initializer = null!;

    public event Action? OnLoadingFinished;

    public bool Loaded => true;

    [Injected]
    public void Construct(MaxSdkInitializer initializer) => this.initializer = initializer;

    public void Show() { }

    protected override void OnFirstFrame() => StartRoutine(StartAds());

    private IEnumerator StartAds()
    {
        yield return null;
        initializer.CustomInitialize();
        OnLoadingFinished?.Invoke();
    }
}
