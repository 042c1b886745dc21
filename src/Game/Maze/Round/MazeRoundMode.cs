namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>
/// Whether the five maze maps open as rounds or as sandboxes. Each menu sets it as it opens, the maze menu to rounds and the main menu
/// to sandboxes, and it holds until the other opens, so a round that is reloaded or restarted is a round again.
/// </summary>
public static class MazeRoundMode
{
    /// <summary>The maps of a round, in the order of their map types.</summary>
    public static readonly Rooms[] Maps = [.. Enum.GetValues<Rooms>().Where(room => room.MazeMap() is not null).OrderBy(room => room.MazeMap())];

    public static bool IsOn { get; private set; }

    /// <summary>Whether this room, opened now, is a maze round.</summary>
    public static bool Plays(Rooms room) => IsOn && room.MazeMap() is not null;

    public static MazeMapType TypeOf(Rooms room) =>
        room.MazeMap() ?? throw new ArgumentException($"No maze round is played in {room}.", nameof(room));

    /// <summary>From now on the maze maps open as rounds.</summary>
    public static void Enter() => IsOn = true;

    /// <summary>Opens a round on one of the maps.</summary>
    public static void Play(Rooms map)
    {
        Enter();
        Scenes.Container?.Get<MazeMatchBotsHandler>().Map = TypeOf(map);
        Scenes.Load(map.SceneName());
    }

    /// <summary>From now on the maze maps open as sandboxes.</summary>
    public static void Leave() => IsOn = false;

    [RunReset]
    private static void Reset() => IsOn = false;
}
