using System.Text.Json;

namespace Wendlow.Games.Zentrova.Runtime.Services;

/// <summary>The advertising identifiers of the devices that are to get test ads.</summary>
public interface TestDeviceList
{
    string[] TestDeviceList { get; }
}

/// <summary>Downloads the list of test devices once per run.</summary>
public sealed class TestAdIdsMonoBehaviour : Component, TestDeviceList
{
    public string[] TestDeviceList { get; private set; } = [];

    protected override void OnFirstFrame() => StartRoutine(Backoff.AskUntilAnswered(Run.Host.Get<IWebQueries>().GetTestDevices, ReadList));

    private void ReadList(string text)
    {
        try
        {
            TestDeviceList = JsonSerializer.Deserialize<string[]>(text) ?? TestDeviceList;
        }
        catch (JsonException error)
        {
            Log.Warning($"The list of test devices cannot be read: {error.Message}");
        }
    }
}
