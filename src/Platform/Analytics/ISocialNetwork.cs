/*
 * Start answers through its callback, and IsStarted lets later callers check without one.
 */
namespace Wendlow.Platform;

/// <summary>The social network's app events.</summary>
public interface ISocialNetwork
{
    bool IsStarted { get; }

    void Start(Action started);
    void ReportActivation();
    void AllowAdvertiserTracking(bool allowed);
    void LogLevelAchieved(object? level);
}
