/*
 * Answers each query with a WebAnswer, either from a configured address or, when that is empty,
 * from the settings as JSON one frame later. Both ways give the same kind of answer, so callers
 * need not know which was taken.
 */
using System.Text.Json;

namespace Wendlow.Platform;

/// <summary>Asks over HTTP where an address is configured, and otherwise answers from services.json.</summary>
public sealed class WebQueries(ServiceSettings settings) : IWebQueries
{
    /// <summary>
    /// In bytes, 1,048,576. A longer body makes the request throw, which Get turns into a failed
    /// answer.
    /// </summary>
    private const int LargestAnswer = 1 << 20;

    private static readonly Lazy<HttpClient> Client =
        new(() => new HttpClient { Timeout = TimeSpan.FromSeconds(15), MaxResponseContentBufferSize = LargestAnswer });

    public Task<WebAnswer> GetConsentStatus() => settings.Addresses.ConsentStatusHost is { Length: > 0 } host
        ? Get($"{host.TrimEnd('/')}/getGDPRStatus")
        : AnswerLocally(new { status = settings.Local.ConsentApplies });

    public Task<WebAnswer> GetTestDevices() => settings.Addresses.TestDevices is { Length: > 0 } address
        ? Get(address)
        : AnswerLocally(settings.Local.TestDevices);

    private static async Task<WebAnswer> Get(string address)
    {
        try
        {
            return new WebAnswer(true, await Client.Value.GetStringAsync(address));
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException or InvalidOperationException
            or UriFormatException or NotSupportedException)
        {
            return new WebAnswer(false, error.Message);
        }
    }

    private static async Task<WebAnswer> AnswerLocally(object body)
    {
        await Tasks.NextFrame();
        return new WebAnswer(true, JsonSerializer.Serialize(body));
    }
}
