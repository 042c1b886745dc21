namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Steps the quality up while pictures come fast and down while they come slowly, never back to a level it had to leave.</summary>
public sealed class QualityAutomator : ITickHook
{
    private const float MaxFrameRate = 57f;
    private const float MinFrameRate = 45f;
    private const int SwitchThreshold = 120;
    private const int CountAfterSwitch = -3;

    // Heavy enough to even out jitter, light enough that one slow picture already counts as slow.
    private const float Smoothing = 0.5f;

    private readonly HashSet<int> upgrades = [];
    private int upCounter;
    private int downCounter;
    private long lastPicture = -1;
    private float smoothedDelta = Clock.FrameLength;

    public void Tick()
    {
        // Several game frames may run for one picture, and it is pictures that are measured.
        if (Clock.PictureCount == lastPicture)
            return;
        lastPicture = Clock.PictureCount;
        smoothedDelta = Maths.Lerp(smoothedDelta, Clock.PictureDelta, Smoothing);
        float rate = 1f / smoothedDelta;
        upCounter = rate > MaxFrameRate ? upCounter + 1 : 0;
        downCounter = rate < MinFrameRate ? downCounter + 1 : 0;

        if (upCounter > SwitchThreshold && Quality.Level < Quality.Highest && upgrades.Add(Quality.Level + 1))
        {
            Log.Info($"Increased quality level to {++Quality.Level}");
            upCounter = CountAfterSwitch;
        }
        if (downCounter > SwitchThreshold && Quality.Level > 0)
        {
            upgrades.Add(Quality.Level);
            Log.Info($"Decreased quality level to {--Quality.Level}");
            downCounter = CountAfterSwitch;
        }
    }
}
