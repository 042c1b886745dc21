namespace Wendlow.Engine;

/// <summary>Makes bindings. It sits on the object of a <see cref="SceneContainer"/>, or on the run-wide context object.</summary>
public abstract class Installer : Component
{
    protected Container Container { get; private set; } = null!;

    public abstract void InstallBindings();

    internal static void InstallAll(SceneObject context, Container container)
    {
        foreach (Installer installer in context.GetAll<Installer>())
        {
            installer.Container = container;
            container.Inject(installer);
            installer.InstallBindings();
        }
    }
}
