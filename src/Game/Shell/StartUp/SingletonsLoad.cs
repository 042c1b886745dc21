namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Whether the start-up sequence has finished.</summary>
public interface SingletonsLoad
{
    event Action? OnLoaded;

    bool Loaded { get; }
}

/// <summary>Shows the splash and runs the start-up steps one after the other.</summary>
public sealed class SingletonsLoadImpl(
    SingletonCoroutine runner, Splash splash, GDPRFlow consent, ATTFlow tracking, FirebaseRemoteConfigFlow remoteConfig, MaxSdkFlow ads)
    : SingletonsLoad, IInitialiseHook
{
    public event Action? OnLoaded;

    public bool Loaded { get; private set; }

    public void Initialize() => runner.SendCoroutine(Load());

    private IEnumerator Load()
    {
        splash.Show();
        foreach (Flow step in new Flow[] { consent, tracking, remoteConfig, ads })
            yield return step.Proceed();
        Loaded = true;
        OnLoaded?.Invoke();
    }
}
