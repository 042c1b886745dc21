namespace Wendlow.Engine;

/// <summary>Binds single instances and hands them to constructors and Construct methods. What it lacks it asks its parent for.</summary>
[Shared]
public sealed partial class Container(Container? parent = null) : IDisposable
{
    private readonly List<Binding> bindings = [];
    private IFixedTickHook[] fixedTickers = [];
    private ITickHook[] tickers = [];
    private ILateTickHook[] lateTickers = [];
    private IDisposable[] disposables = [];

    internal bool OutlivesScenes { get; init; }

    /// <summary>Binds a class that the container constructs on first use.</summary>
    public Binding Add<T>() where T : class => Add(container => container.Create<T>());

    /// <summary>Binds an existing instance, which is injected before it is handed out if it is a component.</summary>
    public Binding AddInstance<T>(T instance) where T : class
    {
        ArgumentNullException.ThrowIfNull(instance, typeof(T).Name);
        return Add(_ => instance);
    }

    /// <summary>Binds what a function makes on first use.</summary>
    public Binding Add<T>(Func<Container, T> make) where T : class
    {
        bindings.Add(new Binding(typeof(T), make));
        return bindings[^1];
    }

    /// <summary>Binds an instance in place of whatever this container has bound as that type.</summary>
    public Binding Replace<T>(T instance) where T : class
    {
        bindings.RemoveAll(binding => binding.Serves(typeof(T), null, null));
        return AddInstance(instance);
    }

    /// <summary>Binds a new component on a new object.</summary>
    public Binding AddComponent<T>() where T : Component, new() =>
        Add(container => container.CreateComponent<T>(Scenes.Add(new SceneObject(typeof(T).Name) { SurvivesSceneLoads = OutlivesScenes })));

    /// <summary>Makes the eager services and those with hooks, then runs the initialise hooks in binding order.</summary>
    public void Initialise()
    {
        IInitialiseHook[] starters = Own<IInitialiseHook>();
        fixedTickers = Own<IFixedTickHook>();
        tickers = Own<ITickHook>();
        lateTickers = Own<ILateTickHook>();
        disposables = Own<IDisposable>();
        foreach (Binding binding in bindings.FindAll(binding => binding.IsEager))
            InstanceOf(binding);
        CallEach(starters, static service => service.Initialize());
    }

    /// <summary>Runs the dispose hooks, the last bound first.</summary>
    public void Dispose()
    {
        IDisposable[] leaving = [.. disposables.Reverse()];
        (fixedTickers, tickers, lateTickers, disposables) = ([], [], [], []);
        CallEach(leaving, static service => service.Dispose());
    }

    internal void Tick(TickPhase phase)
    {
        if (phase == TickPhase.Fixed)
            CallEach(fixedTickers, static service => service.FixedTick());
        else if (phase == TickPhase.Frame)
            CallEach(tickers, static service => service.Tick());
        else
            CallEach(lateTickers, static service => service.LateTick());
    }

    private static void CallEach<T>(T[] services, Action<T> hook)
    {
        foreach (T service in services)
            Guard.Call(service, hook, service);
    }

    private T[] Own<T>() => [.. bindings.FindAll(binding => binding.Serves(typeof(T), null, null)).Select(InstanceOf).Cast<T>().Distinct()];
}
