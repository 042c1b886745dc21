namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Asks the store to show its rating prompt, a few seconds into the scene.</summary>
public sealed class RateUsMonoBehaviour : Component
{
    private const float DelaySeconds = 3f;

    protected override void OnFirstFrame() => Ask(Run.Host.Get<IStoreReview>()).Forget();

    private async Task Ask(IStoreReview review)
    {
        ReviewError error = await review.Request();
        if (error == ReviewError.None)
        {
            await Tasks.Delay(DelaySeconds);
            if (IsRunning)
                error = await review.Launch();
        }
        if (error != ReviewError.None)
            Log.Error(error.ToString());
    }
}
