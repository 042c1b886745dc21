namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>Push messaging. The game sends no messages, so nothing starts it.</summary>
public interface FirebasePushNotifications
{
    Task Start();
}

/// <summary>In development builds, logs what push messaging receives; never the token itself.</summary>
public sealed class FirebasePushNotificationsImpl(FirebaseStatus status, BuildManifest build, IPushMessages messages) : FirebasePushNotifications
{
    public async Task Start()
    {
        await Tasks.Until(() => status.FirebaseInitialized);
        if (build.IsDistributionBuild())
            return;
        messages.TokenReceived += () => Log.Info("Received a registration token.");
        messages.MessageReceived += sender => Log.Info($"Received a new message from: {sender}");
    }
}
