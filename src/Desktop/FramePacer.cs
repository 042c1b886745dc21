namespace Wendlow.Desktop;

/// <summary>Turns real time into game frames of fixed length, and into pictures no more often than the display's target rate.</summary>
public sealed class FramePacer
{
    /// <summary>Beyond this many frames for one picture the game slows down instead.</summary>
    public const int MostFrames = 4;

    // A 60 Hz screen never ticks at exactly 60 Hz; without some slack it would get no frame now and two the next time.
    private const double Slack = 0.002;

    private double owed;
    private double sincePicture;

    public double SecondsUntilDue => Math.Max(Math.Max(Clock.FrameLength - owed, PictureInterval - sincePicture), 0);

    // A target so low that its pictures would need more frames than one picture may take is held at that many frames.
    private static double PictureInterval =>
        Display.TargetFrameRate > 0 ? Math.Min(1.0 / Display.TargetFrameRate, MostFrames * (double)Clock.FrameLength) : 0;

    /// <summary>Counts time that has passed, and gives the number of frames to run for a picture now: none while no picture is due.</summary>
    public int Advance(double seconds)
    {
        owed += seconds;
        sincePicture += seconds;
        if (sincePicture + Slack < PictureInterval)
            return 0;
        int due = (int)((owed + Slack) / Clock.FrameLength);
        if (due == 0)
            return 0;
        owed = due > MostFrames ? 0 : owed - due * (double)Clock.FrameLength;
        sincePicture = Math.Clamp(sincePicture - PictureInterval, 0, PictureInterval);
        return Math.Min(due, MostFrames);
    }
}
