namespace Quorvela.Packages.Analytics.Core;

/// <summary>Forwards every call to a package, so that a game can override some and add its own.</summary>
public partial class PackageAnalyticsWrapper(PackageAnalytics package) : PackageAnalytics
{
    public virtual void LogEvent(string eventName, EventParameters? parameters = null) => package.LogEvent(eventName, parameters);
    public virtual void SetUserProperty(string key, string value) => package.SetUserProperty(key, value);
    public virtual void SetOnceUserProperty(string key, string value) => package.SetOnceUserProperty(key, value);
}
