/*
 * Starts the attribution service on the first frame with this component as its listener, and
 * receives the service's answers as text. The conversion answer is parsed as JSON, and its status,
 * network and campaign become once-only user properties; network and campaign also go into the
 * game properties. The InstallReferrerSet flag ends this after one usable answer. The other
 * callbacks only write to the log.
 */
using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Starts attribution and records, once, where the installation came from.</summary>
public sealed class AppsFlyerMonoBehaviour : Component, IAttributionListener
{
    private const int SecondsBetweenSessions = 1800;
    private const int TrackingAnswerSeconds = 60;

    private GameProperties properties = null!;
    private ZentrovaAnalytics analytics = null!;
    private IAttribution service = null!;
    private ServiceSettings settings = null!;

    [Injected]
    public void Construct(GameProperties properties, ZentrovaAnalytics analytics, IAttribution service, ServiceSettings settings)
    {
        this.properties = properties;
        this.analytics = analytics;
        this.service = service;
        this.settings = settings;
    }

    public void onConversionDataSuccess(string text)
    {
        if (properties.InstallReferrerSet)
            return;
        Report("didReceiveConversionData", text);
        // Text that is not a JSON object leaves the flag unset, so a later answer can still be
        // recorded. The check also protects Record, because TryGetProperty throws on other kinds.
        if (JsonText.Parse(text) is not { ValueKind: JsonValueKind.Object } data)
            return;
        Record(data, "af_status", "AF Status");
        if (Record(data, "media_source", "Media Source") is { } network)
            properties.UtmAdNetwork = network;
        if (Record(data, "campaign", "AF Campaign") is { } campaign)
            properties.UtmCampaignName = campaign;
        properties.InstallReferrerSet = true;
    }

    public void onConversionDataFail(string text) => Report("didReceiveConversionDataWithError", text);

    public void onAppOpenAttribution(string text) => Report("onAppOpenAttribution", text);

    public void onAppOpenAttributionFailure(string text) => Report("onAppOpenAttributionFailure", text);

    protected override void OnFirstFrame()
    {
        var options = new AttributionOptions(settings.Keys.Attribution, AppId: "", SecondsBetweenSessions, TrackingAnswerSeconds, Debug: false);
        service.Start(options, this);
        service.StartAdRevenue();
    }

    private static void Report(string callback, string text) => Log.Info($"{callback}: {text}");

    /// <summary>
    /// Returns the text only when the key holds a non-empty string, and null otherwise, so a
    /// missing campaign never overwrites UtmCampaignName.
    /// </summary>
    private string? Record(JsonElement data, string key, string property)
    {
        if (!data.TryGetProperty(key, out var value) || value.ValueKind != JsonValueKind.String || value.GetString() is not { Length: > 0 } text)
            return null;
        analytics.SetOnceUserProperty(property, text);
        return text;
    }
}
