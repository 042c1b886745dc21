namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>What covers the screen during start-up.</summary>
public interface Splash
{
    event Action? OnLoadingFinished;

    bool Loaded { get; }

    void Show();
}

/// <summary>A splash that has a picture to drive.</summary>
public interface SplashController : Splash, IInitialiseHook;

/// <summary>Takes the start scene's splash canvas, or makes a stand-in where there is none.</summary>
public sealed class SplashFactory(Container container, SingletonCoroutine runner)
{
    public const string CanvasName = "CanvasSplash";

    public Splash Create()
    {
        if (WendlowUtils.FindGameObjectOnRootObjects(CanvasName) is not { } canvas)
            return container.CreateComponent<LoadedSplashMonoBehaviour>(Scenes.Create(nameof(LoadedSplashMonoBehaviour)));
        canvas.SurvivesSceneLoads = true;
        var controller = new SplashControllerImpl(canvas.RequireComponent<SplashMonoBehaviour>(), runner);
        controller.Initialize();
        return controller;
    }
}
