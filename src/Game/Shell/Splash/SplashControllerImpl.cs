/*
 * Initialize only covers the screen, while Show also waits for the next scene load. That load
 * starts Hide on the run-wide runner, which lingers, sets Loaded, raises OnLoadingFinished and
 * only then takes the picture away.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Keeps the splash up until half a second after the next scene has loaded.</summary>
public sealed class SplashControllerImpl(SplashMonoBehaviour holder, SingletonCoroutine runner) : SplashController
{
    private const float LingerSeconds = 0.5f;

    public event Action? OnLoadingFinished;

    public bool Loaded { get; private set; }

    public void Initialize()
    {
        Cover();
        holder.Object.Tag = "SplashScreen";
    }

    public void Show()
    {
        Scenes.Loaded += OnSceneLoaded;
        Cover();
    }

    private void Cover()
    {
        Loaded = false;
        holder.MainImageGameObject.Active = true;
        holder.SplashImage.Sprite = holder.LoadingSprite;
    }

    private void OnSceneLoaded(string name)
    {
        // Unsubscribing first makes one Show answer one load; later scene changes leave the splash
        // alone.
        Scenes.Loaded -= OnSceneLoaded;
        runner.SendCoroutine(Hide());
    }

    private IEnumerator Hide()
    {
        yield return Wait.Seconds(LingerSeconds);
        Loaded = true;
        // Loaded is already true here, so a handler that reads it sees the finished state.
        OnLoadingFinished?.Invoke();
        holder.ZentrovaTextImage.Sprite = null;
        holder.SplashImage.Sprite = null;
        holder.MainImageGameObject.Active = false;
    }
}
