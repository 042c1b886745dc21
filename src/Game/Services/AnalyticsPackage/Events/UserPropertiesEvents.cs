namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Facts about the player that go with all later events.</summary>
public interface UserPropertiesEvents
{
    void SetUserProperty(string key, string value);
    void SetOnceUserProperty(string key, string value);
}
