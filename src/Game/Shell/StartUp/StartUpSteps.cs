namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>This platform has no tracking prompt, so the step ends without asking anything.</summary>
public sealed class ATTFlowImpl : ATTFlow
{
    public IEnumerator Proceed()
    {
        yield break;
    }
}

/// <summary>In the first run only, waits for the remote configuration and reports whether it came in time.</summary>
public sealed class FirebaseRemoteConfigFlowImpl(FirebaseStatus status, FirstSessionController firstSession, IAppAnalytics analytics)
    : FirebaseRemoteConfigFlow
{
    private const string Ready = "ab_test_ready";

    public IEnumerator Proceed()
    {
        if (!firstSession.IsFirstSession)
            yield break;
        yield return new WaitUntilForSeconds(Flow.WaitSeconds, () => status.FirebaseInitState != FirebaseInitState.Loading);
        if (!status.FirebaseInitialized)
            yield break;
        yield return new WaitUntilForSeconds(Flow.WaitSeconds, () => status.RemoteConfigState != RemoteConfigState.Loading);
        bool ready = status.RemoteConfigState == RemoteConfigState.Loaded;
        analytics.SetUserProperty(Ready, ready ? "true" : "false");
        if (ready)
            analytics.LogEvent(Ready);
    }
}

/// <summary>Starts ad mediation once the test devices are known, and waits for the first ads.</summary>
public sealed class MaxSdkFlowImpl(TestDeviceList testDevices, MaxSdkInitializer initializer) : MaxSdkFlow
{
    public IEnumerator Proceed()
    {
        yield return new WaitUntilForSeconds(Flow.WaitSeconds, () => testDevices.TestDeviceList.Length > 0);
        initializer.CustomInitialize();
        yield return initializer.WaitFiveSecondsForAdsLoading();
    }
}
