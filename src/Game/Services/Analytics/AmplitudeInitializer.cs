/*
 * Waits for the remote configuration event, then starts the analytics service, records the AB
 * variant and copies the remote values onto the player. Initialize only subscribes; the work
 * happens in OnRemoteConfigUpdated, which Dispose detaches. The service is started before anything
 * is sent to it, and Initialized turns true at the end.
 */
namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Whether product analytics has been started.</summary>
public interface AmplitudeStatus
{
    event Action? OnInitialized;

    bool Initialized { get; }
}

/// <summary>Starts product analytics once the remote configuration has settled, and records that configuration with the player.</summary>
public sealed class AmplitudeInitializer(
    RemoteConfig remoteConfig, FirstSessionController firstSession, IProductAnalytics service, IRemoteValues remoteValues, ServiceSettings settings)
    : AmplitudeStatus, IInitialiseHook, IDisposable
{
    public event Action? OnInitialized;

    public bool Initialized { get; private set; }

    public void Initialize() => remoteConfig.OnFirebaseRemoteConfigFetchedAndActivated += OnRemoteConfigUpdated;

    public void Dispose() => remoteConfig.OnFirebaseRemoteConfigFetchedAndActivated -= OnRemoteConfigUpdated;

    private void OnRemoteConfigUpdated(bool activated)
    {
        service.Start(settings.Keys.ProductAnalytics, remoteConfig.AmplitudeOffline, trackSessions: true);
        service.SetOnceUserProperty("AB Variant ID Initial", remoteConfig.TestVariantId);
        service.SetUserProperty("AB Variant ID", remoteConfig.TestVariantId);
        if (firstSession.IsFirstSession)
        {
            // In a first session a failed activation is recorded too, as a property of false,
            // while the event of the same name goes out only on success.
            service.SetOnceUserProperty("AB Test Ready", activated);
            service.LogEvent("First Launch");
            if (activated)
                service.LogEvent("AB Test Ready");
        }
        foreach (var key in remoteValues.Keys)
        {
            service.SetOnceUserProperty($"initial_{key}", remoteValues.Text(key));
            service.SetUserProperty(key, remoteValues.Text(key));
        }
        // Set before the event is raised, so that a listener that reads Initialized sees true.
        Initialized = true;
        OnInitialized?.Invoke();
    }
}
