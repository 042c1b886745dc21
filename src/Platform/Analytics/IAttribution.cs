namespace Wendlow.Platform;

/// <summary>The service that tells where an installation came from, and is told what its ads earn.</summary>
public interface IAttribution
{
    void Start(AttributionOptions options, IAttributionListener listener);
    void StartAdRevenue();
    void LogAdRevenue(string network, string mediation, double revenue, string currency, EventParameters extras);
}

/// <summary>How the attribution service is to work.</summary>
public sealed record AttributionOptions(string DeveloperKey, string AppId, int SecondsBetweenSessions, int TrackingAnswerSeconds, bool Debug);

/// <summary>Receives the attribution service's findings: JSON on success, else an error text.</summary>
public interface IAttributionListener
{
    void onConversionDataSuccess(string text);
    void onConversionDataFail(string text);
    void onAppOpenAttribution(string text);
    void onAppOpenAttributionFailure(string text);
}
