namespace Wendlow.Platform;

/// <summary>Shows notices on one screen that outlives scenes.</summary>
public sealed class Notices(LocalScreens screens) : INotices, ITickHook
{
    /// <summary>Long enough to outlast the splash, as most files are read when the game starts.</summary>
    private const float TroubleSeconds = 9f;

    private const float StaySeconds = 3f;

    private NoticeView? view;

    public void Show(string text) => Show(text, StaySeconds);

    public void Tick()
    {
        if (view is not { IsRunning: true } && FileTroubles.TakeNext() is { } trouble)
            Show(trouble, TroubleSeconds);
    }

    private void Show(string text, float seconds)
    {
        Log.Info($"Notice: {text}");
        view ??= screens.Notice().AddForTheRun();
        view.Show(text, seconds);
    }
}
