namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>The rooms that the main menu offers.</summary>
public interface MapsInfo
{
    MapInfo[] WinterMaps { get; }
}

/// <summary>The main menu's rooms, in the order of their tiles.</summary>
public sealed class MapsInfoSO : DataObject, MapsInfo
{
    public MapInfo[] WinterMaps { get; init; } = [];
}

/// <summary>What one room tile shows.</summary>
public sealed class MapInfo
{
    public bool isOpen;
    public Sprite? Image;
    public Rooms RoomNumber;
    public bool isNew;
}
