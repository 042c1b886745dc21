namespace Wendlow.Platform;

/// <summary>Collects errors that the game survives.</summary>
public interface ICrashReports
{
    void SetUserId(string id);
    void Report(Exception error);
}
