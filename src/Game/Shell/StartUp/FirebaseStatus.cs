namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>How far the app services and the run's remote-configuration fetch have come.</summary>
public interface FirebaseStatus
{
    FirebaseInitState FirebaseInitState { get; }
    RemoteConfigState RemoteConfigState { get; }
    bool FirebaseInitialized { get; }
    string UserPseudoId { get; }
}

/// <summary>The state of the app services' start.</summary>
public enum FirebaseInitState
{
    Faulted,
    Loaded,
    Loading,
}

/// <summary>The state of the run's remote-configuration fetch.</summary>
public enum RemoteConfigState
{
    Faulted,
    Loaded,
    Loading,
}
