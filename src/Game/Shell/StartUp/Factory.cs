namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Finds or adds a component on the "SDK" object, which carries the start-up components through the run.</summary>
public class Factory<T>(Container container) where T : Component, new()
{
    public T Create()
    {
        SceneObject host = Scenes.Find(DontDestroySDKGameObject.ObjectName)
            ?? Scenes.Add(new SceneObject(DontDestroySDKGameObject.ObjectName) { SurvivesSceneLoads = true });
        if (host.Get<T>() is not { } existing)
            return container.CreateComponent<T>(host);
        container.Inject(host);
        return existing;
    }
}

/// <summary>Provides the test-device list.</summary>
public sealed class TestAdIdsGameObjectFactory(Container container) : Factory<TestAdIdsMonoBehaviour>(container);

/// <summary>Provides the bootstrap, which has been running since before the container.</summary>
public sealed class BootstrapGameObjectFactory(Container container) : Factory<BootstrapMonoBehaviour>(container);
