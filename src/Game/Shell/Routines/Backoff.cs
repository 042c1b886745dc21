namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The waits between retries, which double up to 64 seconds.</summary>
internal static class Backoff
{
    private const int LargestExponent = 6;

    public static float Seconds(int attempt) => 1 << Math.Min(LargestExponent, attempt);

    /// <summary>Repeats a query until it succeeds, and hands its text to the reader.</summary>
    public static IEnumerator AskUntilAnswered(Func<Task<WebAnswer>> query, Action<string> read)
    {
        for (int attempt = 1; ; attempt++)
        {
            Task<WebAnswer> request = query();
            yield return request;
            WebAnswer answer = request.Outcome();
            if (answer.Succeeded)
            {
                read(answer.Text);
                yield break;
            }
            if (!BuildManifestFactory.Create().IsDistributionBuild())
                Log.Info(answer.Text);
            yield return Wait.Seconds(Seconds(attempt));
        }
    }
}
