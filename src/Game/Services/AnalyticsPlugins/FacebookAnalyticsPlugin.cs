/*
 * Hands the level to the social network when a "Level Achieved" event carries a "level" key, and
 * drops other events and user properties; it reports itself initialized from the start.
 */
namespace WendlowKit.Scripts.Analytics;

/// <summary>Tells the social network of achieved levels, and of nothing else.</summary>
public sealed class FacebookAnalyticsPlugin(ISocialNetwork service) : PackageAnalyticsPlugin
{
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) { }

    public void SetOnceUserProperty(string key, string value) { }

    public void LogEvent(string eventName, EventParameters parameters)
    {
        if (eventName == "Level Achieved" && parameters.TryGetValue("level", out var level))
            service.LogLevelAchieved(level);
    }
}
