namespace Wendlow.Platform;

/// <summary>The store's prompt to rate the game. The store alone decides whether it appears.</summary>
public interface IStoreReview
{
    Task<ReviewError> Request();

    /// <summary>Follows a successful request.</summary>
    Task<ReviewError> Launch();
}

/// <summary>How a step of the review prompt ended.</summary>
public enum ReviewError
{
    None,
    RequestFailed,
    LaunchFailed,
}
