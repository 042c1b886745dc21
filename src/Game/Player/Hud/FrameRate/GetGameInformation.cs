/*
 * Measures the time between pictures and writes four coloured rates into one text. OnFrame gathers
 * time and count for the average, and Refresh rewrites the text whenever its countdown runs out.
 * The lowest and highest rates take in only the values seen at a refresh, and last as long as the
 * component.
 */
namespace skarvel;

/// <summary>Shows the current, average, lowest and highest rate of pictures.</summary>
public sealed class GetGameInformation : Component
{
    private const float WindowSeconds = 10;
    private const float BadBelow = 15;
    private const float GoodFrom = 45;

    public float fpsRefreshRate;
    public UiText fpsObject = null!;
    public Colour appropriateValueColor, intermediateValueColor, badValueColor;

    private float fpsTimer, minFps = float.MaxValue, maxFps, frameTime;
    private int frameCount;
    private long _lastPicture = -1;

    public string GetColoredFPSText(float value)
    {
        // With these limits 14 is bad, 15 to just under 45 intermediate, and 45 or more good.
        uint rgba = (value < BadBelow ? badValueColor : value < GoodFrom ? intermediateValueColor : appropriateValueColor).Pack();
        // The lowest byte is written first and the top one left out: 0xFF336699 becomes 996633.
        return $"<color=#{(byte)rgba:X2}{(byte)(rgba >> 8):X2}{(byte)(rgba >> 16):X2}>{value:F0}</color>";
    }

    protected override void OnFrame()
    {
        // Counts each picture once, even if several frames run for it, and keeps a zero delta out
        // of the division below.
        if (_lastPicture == Clock.PictureCount || Clock.PictureDelta <= 0)
            return;
        _lastPicture = Clock.PictureCount;

        // The average starts afresh after ten seconds, so old pictures stop weighing on it.
        if (frameTime > WindowSeconds)
            (frameCount, frameTime) = (0, 0);
        frameTime += Clock.PictureDelta;
        frameCount++;
        fpsTimer -= Clock.PictureDelta;
        if (fpsTimer <= 0)
            Refresh(1 / Clock.PictureDelta);
    }

    private void Refresh(float fps)
    {
        fpsTimer = fpsRefreshRate;
        minFps = MathF.Min(minFps, fps);
        maxFps = MathF.Max(maxFps, fps);
        fpsObject.Text = $"Cur FPS: {GetColoredFPSText(fps)}\nMid FPS: {GetColoredFPSText(frameCount / frameTime)}\n"
            + $"Min FPS: {GetColoredFPSText(minFps)}\nMax FPS: {GetColoredFPSText(maxFps)}\n";
    }
}
