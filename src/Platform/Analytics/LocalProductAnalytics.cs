/*
 * Writes each product-analytics call to one journal, under a kind that tells calls, properties and
 * events apart, and keeps no other state.
 */
namespace Wendlow.Platform;

/// <summary>Product analytics that only keeps a journal.</summary>
public sealed class LocalProductAnalytics : IProductAnalytics
{
    private readonly Journal journal = new("product");

    /// <summary>
    /// The API key is not passed on to the journal.
    /// </summary>
    public void Start(string apiKey, bool offline, bool trackSessions) => journal.Write("call", "start", new { offline, trackSessions });

    public void SetUserId(string id) => journal.Write("call", "user id", id);

    public void SetUserProperty(string key, object value) => journal.Write("property", key, value);

    /// <summary>
    /// Each call is recorded, even for a key set before; only the kind marks it as set-once.
    /// </summary>
    public void SetOnceUserProperty(string key, object value) => journal.Write("property once", key, value);

    public void LogEvent(string name, EventParameters? parameters = null) => journal.Event(name, parameters);
}
