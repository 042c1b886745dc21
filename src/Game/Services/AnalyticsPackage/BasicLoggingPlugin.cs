/*
 * A plugin that turns properties and events into log lines and needs no setup.
 */
namespace Quorvela.Packages.Analytics.Core;

/// <summary>Writes every analytics call to the log.</summary>
public sealed class BasicLoggingPlugin : PackageAnalyticsPlugin
{
    /// <summary>
    /// Being always ready, it is skipped by the factory's initialization, and the package delivers
    /// to it at once instead of keeping calls.
    /// </summary>
    public bool Initialized => true;

    public void Initialize() { }

    public void SetUserProperty(string key, string value) => Log.Info($"User property \"{key}\" has been set to \"{value}\".");

    public void SetOnceUserProperty(string key, string value) => Log.Info($"Once user property \"{key}\" has been set to \"{value}\".");

    public void LogEvent(string eventName, EventParameters parameters) =>
        Log.Info($"Event \"{eventName}\" has been logged with params: \"{parameters.ToElementsString()}\".");
}
