/*
 * Forwards the level reports to the wrapped package, unchanged and in the order of the calls; a
 * derived class can override one to alter or drop it without touching the others.
 */
namespace Quorvela.Packages.Analytics.Core;

public partial class PackageAnalyticsWrapper
{
    public virtual void LevelFinished(int level, int resultStars, string result, int ratingPosition) =>
        package.LevelFinished(level, resultStars, result, ratingPosition);
    public virtual void LevelStarted(int level) => package.LevelStarted(level);
    public virtual void LevelFailed(int level, string failType, int score) => package.LevelFailed(level, failType, score);
    public virtual void LevelRestarted(int level) => package.LevelRestarted(level);
    public virtual void LevelPaused(int level) => package.LevelPaused(level);
}
