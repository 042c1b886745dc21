namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Loads rooms.</summary>
public interface SceneLoaderSingleton
{
    event Action<Rooms>? OnRoomChosen;

    /// <summary>Loads the room, after its rewarded ad if it has one that has not been watched in this run.</summary>
    void ChoseRoom(Rooms room);

    void ChoseRoom(string sceneName);
    bool RewardIsShown(Rooms room);
}
