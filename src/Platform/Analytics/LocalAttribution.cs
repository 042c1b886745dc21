/*
 * Plays the attribution service locally: Start reports success to the listener with the conversion
 * data from the settings, and the revenue calls go to the journal. No path here calls the
 * listener's failure methods.
 */
using System.Text.Json;

namespace Wendlow.Platform;

/// <summary>Attribution that answers with the configured conversion data and keeps a journal.</summary>
public sealed class LocalAttribution(ServiceSettings settings) : IAttribution
{
    private readonly Journal journal = new("attribution");

    public void Start(AttributionOptions options, IAttributionListener listener)
    {
        journal.Write("call", "start");
        // The data is serialized when the answer is given, so it shows the settings as they are
        // then.
        Answer.Soon(() => listener.onConversionDataSuccess(JsonSerializer.Serialize(settings.Local.ConversionData)));
    }

    public void StartAdRevenue() => journal.Write("call", "start ad revenue");

    public void LogAdRevenue(string network, string mediation, double revenue, string currency, EventParameters extras) =>
        journal.Write("event", "ad revenue", new { network, mediation, revenue, currency, extras });
}
