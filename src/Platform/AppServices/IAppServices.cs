namespace Wendlow.Platform;

/// <summary>The start of the game services and of the app services (analytics, crash reports, remote values).</summary>
public interface IAppServices
{
    Task StartGameServices(string environment);
    Task<DependencyStatus> CheckDependencies();
}

/// <summary>Whether the app services may be used.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
