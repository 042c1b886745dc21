namespace Wendlow.Engine;

/// <summary>A scene's container: runs the installers on its object, then injects every object of the scene.</summary>
public sealed class SceneContainer : Component
{
    /// <summary>When false, the container waits for <see cref="Start"/> and the scene's objects wake without it.</summary>
    public bool StartsWithScene { get; set; } = true;

    public Container Container { get; private set; } = null!;

    public void Start()
    {
        if (Container is not null)
            return;
        Install();
        Container!.Initialise();
    }

    internal void Install()
    {
        Scenes.Container = Container = new Container(Run.StartRunWideContainer());
        Installer.InstallAll(Object, Container);
        foreach (SceneObject root in Scenes.RootList.FindAll(root => !root.SurvivesSceneLoads))
            Container.Inject(root);
    }
}
