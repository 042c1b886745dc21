namespace Wendlow.Platform;

/// <summary>Shows notices on one screen that outlives scenes.</summary>
public sealed class Notices(LocalScreens screens) : INotices
{
    private NoticeView? view;

    public void Show(string text)
    {
        Log.Info($"Notice: {text}");
        view ??= screens.Notice().AddForTheRun();
        view.Show(text);
    }
}
