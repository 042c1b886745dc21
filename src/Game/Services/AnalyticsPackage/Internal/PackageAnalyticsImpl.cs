/*
 * Passes events and user properties to each plugin, and keeps a separate pending call for each
 * plugin that is not ready. Kept calls are sent when the next event is logged, before that event;
 * setting a property does not release them. The pending list is shared state, and is read and
 * changed only under its lock.
 */
namespace Quorvela.Packages.Analytics.Core.Internal;

/// <summary>Hands each call to every plugin, and keeps it for later where a plugin is not ready.</summary>
public sealed partial class PackageAnalyticsImpl(PackageAnalyticsPlugin[] plugins, PackageAnalyticsEventsDatabase database) : PackageAnalytics
{
    private readonly List<BasePendingEvent> pending = [];

    /// <summary>
    /// Null or empty parameters become a new empty map, so plugins get no null from here.
    /// </summary>
    public void LogEvent(string eventName, EventParameters? parameters = null) =>
        DistributeAnalytics(eventName, parameters is { Count: > 0 } ? parameters : []);

    public void SetUserProperty(string key, string value) => DistributeProperty(PendingEventType.UserProperty, key, value);

    public void SetOnceUserProperty(string key, string value) => DistributeProperty(PendingEventType.OnceUserProperty, key, value);

    private void Send(string eventName, params ReadOnlySpan<PackageAnalyticsParameter> parameters) =>
        DistributeAnalytics(eventName, PackageAnalyticsParameter.ToMap(parameters));

    private void DistributeAnalytics(string eventName, EventParameters parameters)
    {
        CheckPendingEvents();
        foreach (var plugin in plugins)
            DeliverOrKeep(new PendingEvent(plugin, eventName, parameters));
    }

    private void DistributeProperty(PendingEventType type, string key, string value)
    {
        foreach (var plugin in plugins)
            DeliverOrKeep(new PendingUserPropertyEvent(plugin, type, key, value));
    }

    private void DeliverOrKeep(BasePendingEvent call)
    {
        if (call.Plugin.Initialized)
        {
            call.Deliver();
            return;
        }

        // Ordered by kind, and within a kind by age.
        lock (pending)
            pending.Insert(pending.FindLastIndex(earlier => earlier.Type <= call.Type) + 1, call);
    }

    private void CheckPendingEvents()
    {
        lock (pending)
        {
            // Stops at the first call whose plugin is not ready, so kept calls leave strictly in
            // list order.
            while (pending is [{ Plugin.Initialized: true } first, ..])
            {
                // Removed before delivery, so a call whose delivery throws or logs another event
                // is not sent twice.
                pending.RemoveAt(0);
                first.Deliver();
            }
        }
    }
}
