/*
 * A room whose IsReward is true costs one rewarded ad per run. Free rooms and paid ones then share
 * Enter, which raises OnRoomChosen before the scene is loaded and reported to analytics.
 */
namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Loads rooms and remembers, for the run, whose ad has been watched.</summary>
public sealed class SceneLoaderSingletonImpl(GameAnalytics analytics, ZentrovaAdsManager ads) : SceneLoaderSingleton
{
    private readonly HashSet<Rooms> roomsReward = [];

    public event Action<Rooms>? OnRoomChosen;

    public void ChoseRoom(Rooms room)
    {
        if (!room.IsReward() || RewardIsShown(room))
        {
            Enter(room);
            return;
        }
        ads.ShowRewardedForMap(room.SceneName(), () =>
        {
            Enter(room);
            // Recorded inside the ad's callback, so until that callback runs, choosing the room
            // asks for an ad again.
            roomsReward.Add(room);
        });
    }

    public void ChoseRoom(string sceneName)
    {
        Scenes.Load(sceneName);
        analytics.MapSelected(sceneName);
    }

    public bool RewardIsShown(Rooms room) => roomsReward.Contains(room);

    private void Enter(Rooms room)
    {
        OnRoomChosen?.Invoke(room);
        ChoseRoom(room.SceneName());
    }
}
