namespace Wendlow.Engine;

/// <summary>One run of a game, from its first scene to its last dispose hook. A process has one at a time.</summary>
public static class Run
{
    private static Container? runWide;

    /// <summary>Raised after the components have heard of the application's pause or resume.</summary>
    public static event Action<bool>? PauseChanged;

    /// <summary>Raised last of all, when every object and service is gone: the moment to finish writes.</summary>
    public static event Action? Stopped;

    public static RunSetup Setup { get; private set; } = new() { Scenes = [] };

    /// <summary>The outside services; the parent of the run-wide container.</summary>
    public static Container Host { get; private set; } = new();

    public static bool IsRunning { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool IsQuitRequested { get; private set; }

    /// <summary>Counts the runs of this process.</summary>
    public static int Number { get; private set; }

    public static void Start(RunSetup setup)
    {
        Stop();
        Setup = setup;
        Number++;
        (IsRunning, IsPaused, IsQuitRequested) = (true, false, false);
        (PauseChanged, Stopped) = (null, null);
        Host = new Container();
        Clock.Reset();
        Scenes.Reset();
        MainThread.Reset();
        Dice.Seed(setup.Seed);

        using var _ = MainThread.Enter();
        foreach (var assembly in setup.Assemblies.Prepend(typeof(Run).Assembly).Distinct())
            RunResetAttribute.CallAllIn(assembly);
        setup.BindHost?.Invoke(Host);
        Host.Initialise();
        Scenes.Load(0);
        Scenes.ChangeIfRequested();
    }

    /// <summary>Runs one game frame of 1/60 s.</summary>
    public static void Frame()
    {
        using var _ = MainThread.Enter();
        FrameLoop.RunFrame();
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        using var _ = MainThread.Enter();
        IsPaused = paused;
        foreach (Component component in Scenes.FindAll<Component>())
            component.CallIfAwake(Hook.Paused);
        Guard.Raise(PauseChanged, paused);
    }

    public static void RequestQuit() => IsQuitRequested = true;

    public static void Stop()
    {
        if (!IsRunning)
            return;
        using var _ = MainThread.Enter();
        IsRunning = false;
        Scenes.Unload(includingSurvivors: false);
        runWide?.Dispose();
        runWide = null;
        Scenes.Unload(includingSurvivors: true);
        Host.Dispose();
        Guard.Raise(Stopped);
    }

    /// <summary>The run-wide container, which is installed and initialised the first time that a scene's container needs it.</summary>
    internal static Container StartRunWideContainer()
    {
        if (runWide is not null)
            return runWide;
        runWide = new Container(Host) { OutlivesScenes = true };
        var context = new SceneObject("RunWideContext") { SurvivesSceneLoads = true };
        Setup.BuildRunWideContext?.Invoke(context);
        Scenes.RootList.Add(context);
        context.EnterScene(held: true);
        Installer.InstallAll(context, runWide);
        runWide.Inject(context);
        SceneObject.Release([context]);
        runWide.Initialise();
        return runWide;
    }

    internal static void Tick(TickPhase phase)
    {
        Host.Tick(phase);
        runWide?.Tick(phase);
        Scenes.Container?.Tick(phase);
    }
}
