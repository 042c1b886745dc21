namespace Wendlow.Platform;

/// <summary>A store that never prompts, and notes that it was asked to.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    private readonly Journal journal = new("store");

    public Task<ReviewError> Request() => Note("review requested");

    public Task<ReviewError> Launch() => Note("review launched");

    private async Task<ReviewError> Note(string step)
    {
        await Tasks.NextFrame();
        journal.Event(step);
        return ReviewError.None;
    }
}
