namespace Wendlow.Platform;

/// <summary>The local full-screen ad: counts down in real seconds, however fast the frames come, holds the pointer, and can be closed at any moment.</summary>
public sealed class AdCard : Component
{
    /// <summary>How long the finished card stays, so that the player sees the reward was earned.</summary>
    private const float FarewellSeconds = 0.6f;

    public UiText Countdown = null!;
    public UiImage Progress = null!;
    public UiButton CloseButton = null!;
    public UiText RewardPromise = null!;
    public string RewardEarned = "";
    public SceneObject Done = null!;

    private float length;
    private double shownSince;
    private float elapsed;
    private int shownSeconds;

    public event Action? Watched;
    public event Action? Closed;

    public void Play(float seconds, bool rewards)
    {
        length = seconds;
        shownSince = Clock.RealTime;
        RewardPromise.Object.Active = rewards;
        Done.Active = false;
        CloseButton.Clicked.Listen(Close);
        PointerCapture.Claim(this, Close);
        ShowTimeLeft();
    }

    protected override void OnFrame()
    {
        // The game is held and may draw slowly meanwhile: the card keeps to the seconds that the player waits.
        elapsed = (float)(Clock.RealTime - shownSince);
        ShowTimeLeft();
        if (elapsed >= length && !Done.Active)
        {
            Done.Active = true;
            RewardPromise.Text = RewardEarned;
            Watched?.Invoke();
        }
        if (elapsed >= length + FarewellSeconds)
            Close();
    }

    private void ShowTimeLeft()
    {
        Progress.Fill = elapsed / length;
        int seconds = (int)MathF.Ceiling(MathF.Max(0f, length - elapsed));
        if (seconds != shownSeconds)
            Countdown.Text = seconds > 0 ? $"{seconds}" : "";
        shownSeconds = seconds;
    }

    private void Close()
    {
        if (!IsRunning)
            return;
        Object.Root.Active = false;
        Object.Root.Destroy();
        PointerCapture.Release(this);
        Closed?.Invoke();
    }
}
