namespace Quorvela.Packages.Analytics.Core.Events;

/// <summary>Events of any name.</summary>
public interface CustomEvents
{
    void LogEvent(string eventName, EventParameters? parameters = null);
}
