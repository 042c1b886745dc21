namespace Wendlow.Platform;

/// <summary>The two things that the game asks the web. The tasks never fail: a failure is an answer.</summary>
public interface IWebQueries
{
    Task<WebAnswer> GetConsentStatus();
    Task<WebAnswer> GetTestDevices();
}

/// <summary>The body of a successful request, or the error of a failed one.</summary>
public sealed record WebAnswer(bool Succeeded, string Text);
