using System.Text.Json;

namespace Wendlow.Games.Zentrova.Harness;

public sealed partial class TestGame
{
    private const float StartUpSeconds = 3f;

    /// <summary>The offline ad service, whose behaviour a test may change.</summary>
    public LocalAdMediation Ads => Get<LocalAdMediation>();

    public bool IsInMenu => Scenes.ActiveName == RoomsExtensions.MenuScene && Get<Splash>().Loaded;

    /// <summary>Starts and waits until the splash has given way to the main menu.</summary>
    public static TestGame InMenu(string dataFolder = "", long seed = 1, bool development = false)
    {
        TestGame game = Start(dataFolder, seed, development);
        game.WaitForMenu();
        return game;
    }

    public void WaitForMenu(float seconds = StartUpSeconds) => RunUntil(() => IsInMenu, seconds);

    /// <summary>Sits through the ad that has just been asked for.</summary>
    public void WatchAd()
    {
        RunUntil(() => Scenes.Find<AdCard>() is not null, 1f);
        RunUntil(() => Scenes.Find<AdCard>() is null, 10f);
    }

    /// <summary>Closes the ad that has just been asked for, before its reward.</summary>
    public void SkipAd() => Click("AdCard/Close");

    /// <summary>The parameters of each event of that name in a service's journal, oldest first.</summary>
    public List<JsonElement> Reported(string eventName, string service = "product")
    {
        string path = DataFolder.PathOf("analytics", $"{service}.jsonl");
        return
        [
            .. (File.Exists(path) ? File.ReadAllLines(path) : [])
                .Select(line => JsonElement.Parse(line))
                .Where(entry => entry.GetProperty("kind").GetString() == "event" && entry.GetProperty("name").GetString() == eventName)
                .Select(entry => entry.GetProperty("value")),
        ];
    }
}
