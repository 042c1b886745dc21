namespace Quorvela.Packages.Analytics.Core.Internal;

/// <summary>The kinds of held-back call, in the order in which they are replayed.</summary>
internal enum PendingEventType
{
    OnceUserProperty,
    UserProperty,
    Event,
}

/// <summary>A call meant for one plugin.</summary>
internal abstract record BasePendingEvent(PackageAnalyticsPlugin Plugin, PendingEventType Type)
{
    public abstract void Deliver();
}

/// <summary>A user property on its way to a plugin.</summary>
internal sealed record PendingUserPropertyEvent(PackageAnalyticsPlugin Plugin, PendingEventType Type, string Key, string Value)
    : BasePendingEvent(Plugin, Type)
{
    public override void Deliver()
    {
        if (Type == PendingEventType.OnceUserProperty)
            Plugin.SetOnceUserProperty(Key, Value);
        else
            Plugin.SetUserProperty(Key, Value);
    }
}

/// <summary>An event on its way to a plugin.</summary>
internal sealed record PendingEvent(PackageAnalyticsPlugin Plugin, string EventName, EventParameters Parameters)
    : BasePendingEvent(Plugin, PendingEventType.Event)
{
    public override void Deliver() => Plugin.LogEvent(EventName, Parameters);
}
