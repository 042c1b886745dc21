/*
 * Sends the level events of the package; finishing a level on the milestone list sends a second
 * event with the same parameters.
 */
using static Quorvela.Packages.Analytics.Core.PackageAnalyticsParameter;

namespace Quorvela.Packages.Analytics.Core.Internal;

public sealed partial class PackageAnalyticsImpl
{
    private static readonly int[] LevelMilestones = [5, 10, 20, 30, 40, 50, 75, 100, 150, 200, 300];

    public void LevelFinished(int level, int resultStars, string result, int ratingPosition)
    {
        PackageAnalyticsParameter[] parameters =
            [Of("level", level), Of("resultStars", resultStars), Of("result", result), Of("ratingPosition", ratingPosition)];
        Send("Level Finished", parameters);
        // Tests the level number, not a stored count: level 10 adds "Level Achieved 10" each time
        // it is finished, and level 11 adds nothing.
        if (LevelMilestones.Contains(level))
            Send($"Level Achieved {level}", parameters);
    }

    public void LevelStarted(int level) => Send("Level Started", Of("level", level));
    public void LevelFailed(int level, string failType, int score) =>
        Send("Level Failed", Of("level", level), Of("failType", failType), Of("score", score));
    public void LevelRestarted(int level) => Send("Level Restarted", Of("level", level));
    public void LevelPaused(int level) => Send("Level Paused", Of("level", level));
}
