/*
 * Records app events in a journal and answers Start through its callback; events are written
 * whether or not it has started.
 */
namespace Wendlow.Platform;

/// <summary>A social network that only keeps a journal.</summary>
public sealed class LocalSocialNetwork : ISocialNetwork
{
    private readonly Journal journal = new("social");

    public bool IsStarted { get; private set; }

    public void Start(Action started) => Answer.Soon(() =>
    {
        // Set first, so that the callback already sees IsStarted as true.
        IsStarted = true;
        started();
    });

    public void ReportActivation() => journal.Event("activated");

    public void AllowAdvertiserTracking(bool allowed) => journal.Write("property", "advertiser tracking", allowed);

    public void LogLevelAchieved(object? level) => journal.Event("level achieved", new() { ["level"] = level });
}
