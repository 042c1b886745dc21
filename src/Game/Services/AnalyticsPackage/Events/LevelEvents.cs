/*
 * Declares the level events; in PackageAnalyticsImpl, LevelFinished sends a second event for
 * certain level numbers.
 */
namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Events about the course of a level.</summary>
public interface LevelEvents
{
    void LevelFinished(int level, int resultStars, string result, int ratingPosition);
    void LevelStarted(int level);
    void LevelFailed(int level, string failType, int score);
    void LevelRestarted(int level);
    void LevelPaused(int level);
}
