namespace Wendlow.Desktop;

/// <summary>Turns real time into game frames of fixed length.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this many frames for one picture the game slows down instead.</summary>
    public const int MostFrames = 4;

    // A 60 Hz screen never ticks at exactly 60 Hz; without some slack it would get no frame now and two the next time.
    private const double Slack = 0.002;

    private double owed;

    public double SecondsUntilDue => Math.Max(Clock.FrameLength - owed, 0);

    /// <summary>Counts time that has passed, and gives the number of frames to run now.</summary>
    public int Advance(double seconds)
    {
        owed += seconds;
        int due = (int)((owed + Slack) / Clock.FrameLength);
        owed = due > MostFrames ? 0 : owed - due * (double)Clock.FrameLength;
        return Math.Min(due, MostFrames);
    }
}
