namespace Wendlow.Platform;

/// <summary>A line of text that fades in, stays for a moment and fades out, in real time.</summary>
public sealed class NoticeView : Component
{
    private const float FadeSeconds = 0.2f;

    public UiText Text = null!;
    public UiGroup Group = null!;

    private float secondsLeft;

    public void Show(string text, float seconds)
    {
        Text.Text = text;
        secondsLeft = seconds;
        Object.Active = true;
    }

    protected override void OnFrame()
    {
        secondsLeft -= Clock.UnscaledDelta;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, secondsLeft > 0f ? 1f : 0f, Clock.UnscaledDelta / FadeSeconds);
        Object.Active = Group.Alpha > 0f;
    }
}
