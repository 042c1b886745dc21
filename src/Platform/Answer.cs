namespace Wendlow.Platform;

/// <summary>Local services answer as remote ones would: in a later frame, on the main thread, whatever the time scale.</summary>
internal static class Answer
{
    public static void Soon(Action answer)
    {
        long askedIn = Clock.FrameCount;
        MainThread.Post(() =>
        {
            if (Clock.FrameCount > askedIn)
                answer();
            else
                MainThread.Post(answer);
        });
    }
}
