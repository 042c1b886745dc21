/// <summary>
/// Runs inside the real executable when a test asks the runtime to, and does there what no player can bring about at will.
/// The runtime finds it by this name, outside any namespace.
/// </summary>
internal static class StartupHook
{
    public const string Variable = "ZENTROVA_TEST_HOOK";

    private static readonly string Ballast = new('x', 200_000);

    public static void Initialize() => new Thread(() =>
    {
        while (Clock.FrameCount < 2)
            Thread.Sleep(10);

        switch (Environment.GetEnvironmentVariable(Variable))
        {
            case nameof(FailOnAnotherThread):
                FailOnAnotherThread();
                break;
            case nameof(FailInTheFrame):
                MainThread.Post(FailInTheFrame);
                break;
            case nameof(SaveWithoutEnd):
                MainThread.Post(SaveWithoutEnd);
                break;
            case nameof(WriteANumberAndQuit):
                MainThread.Post(WriteANumberAndQuit);
                break;
        }
    })
    { IsBackground = true }.Start();

    public static void FailOnAnotherThread() => throw new InvalidOperationException("The sky fell");

    public static void FailInTheFrame()
    {
        var unbuildable = new SceneDefinition("Broken", _ => throw new InvalidOperationException("The sky fell"));
        Run.Start(Run.Setup with { Scenes = [.. Run.Setup.Scenes, unbuildable] });
        Scenes.Load(unbuildable.Name);
    }

    public static void WriteANumberAndQuit()
    {
        Console.Error.WriteLine($"{1.5} {"win".ToUpper()}");
        Run.RequestQuit();
    }

    /// <summary>Counts on from the stored number, and tells each number once it has been saved.</summary>
    public static void SaveWithoutEnd()
    {
        Preferences.SetText("ballast", Ballast);
        for (int count = Preferences.GetInt("count") + 1; ; count++)
        {
            Preferences.SetInt("count", count);
            Preferences.Flush();
            Console.Error.WriteLine($"saved {count}");
        }
    }
}
