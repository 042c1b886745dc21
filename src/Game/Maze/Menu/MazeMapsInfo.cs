namespace Wendlow.Games.Zentrova.Runtime.MazeMode;

/// <summary>One map of the maze menu: its room, the bots it spawns, and the total kills that unlock it.</summary>
public sealed class MazeMapInfo
{
    public Sprite? Image;
    public Rooms RoomNumber;
    public MazeMapType type;
    public int minKills;
    public bool isNew;
}

public interface MazeMapsInfo
{
    MazeMapInfo[] Maps { get; }
}

/// <summary>The maze maps in the order of the map choice.</summary>
public sealed class MazeMapsInfoSO : MazeMapsInfo
{
    public MazeMapInfo[] maps = [];

    public MazeMapInfo[] Maps => maps;
}
