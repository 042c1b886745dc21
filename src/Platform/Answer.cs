namespace Wendlow.Platform;

/// <summary>Local services answer as remote ones would: later, on the main thread, whatever the time scale.</summary>
internal static class Answer
{
    public static void Soon(Action answer) => Tasks.Start(async () =>
    {
        await Tasks.NextFrame();
        answer();
    });
}
