namespace Wendlow.Engine;

/// <summary>The game's clocks. Frames and physics steps have fixed lengths, which the time scale stretches.</summary>
public static class Clock
{
    public const float FrameLength = 1f / 60f;
    public const float StepLength = 0.02f;

    // Sums of 1/60 fall a hair short of whole seconds.
    private const double Tolerance = 1e-5;

    private static readonly DateTime SimulatedStart = new(2030, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private static double steppedTime;
    private static float frameDelta;

    public static float Scale { get; set => field = MathF.Max(value, 0f); } = 1f;

    /// <summary>The scaled length of this frame; inside a physics step, the step's length.</summary>
    public static float Delta => IsInStep ? StepLength : frameDelta;

    public static float UnscaledDelta => FrameLength;
    public static float SmoothDelta { get; private set; }
    public static float Time => (float)(IsInStep ? steppedTime : ExactTime);
    public static float UnscaledTime => (float)ExactUnscaledTime;
    public static float TimeInScene => (float)(ExactTime - SceneStart);

    /// <summary>Seconds since the run began, including those in which no frame ran.</summary>
    public static double RealTime { get; private set; }

    /// <summary>The real time between the last two pictures, which is what a frame rate is measured by.</summary>
    public static float PictureDelta { get; private set; }

    public static long PictureCount { get; private set; }
    public static long FrameCount { get; private set; }
    public static long StepCount { get; private set; }
    public static bool IsInStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, from 0 to 1.</summary>
    public static float StepFraction => Maths.Clamp01((float)((ExactTime - steppedTime) / StepLength));

    public static DateTime UtcNow => Run.Setup.WallClock?.Invoke() ?? SimulatedStart.AddSeconds(RealTime);

    internal static double ExactTime { get; private set; }
    internal static double ExactUnscaledTime => FrameCount * (double)FrameLength;
    internal static double SceneStart { get; set; }

    /// <summary>The host reports each picture with the real time that has passed since the one before.</summary>
    public static void CountPicture(double realSeconds)
    {
        PictureCount++;
        PictureDelta = (float)realSeconds;
        PassRealTime(realSeconds);
    }

    /// <summary>The host reports real time in which nothing was drawn, as while minimised.</summary>
    public static void PassRealTime(double seconds) => RealTime += seconds;

    internal static bool HasReached(double time) => ExactTime + Tolerance >= time;

    internal static bool HasReachedUnscaled(double time) => ExactUnscaledTime + Tolerance >= time;

    internal static void BeginFrame()
    {
        FrameCount++;
        frameDelta = FrameLength * Scale;
        SmoothDelta = Maths.Lerp(SmoothDelta, frameDelta, 0.2f);
        ExactTime += frameDelta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    internal static bool NextStep()
    {
        IsInStep = HasReached(steppedTime + StepLength);
        if (IsInStep)
        {
            steppedTime += StepLength;
            StepCount++;
        }
        return IsInStep;
    }

    internal static void Reset()
    {
        Scale = 1f;
        frameDelta = SmoothDelta = PictureDelta = FrameLength;
        ExactTime = steppedTime = RealTime = SceneStart = 0;
        FrameCount = StepCount = PictureCount = 0;
        IsInStep = false;
    }
}
