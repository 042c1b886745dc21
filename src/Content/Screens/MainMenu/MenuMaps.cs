namespace Wendlow.Games.Zentrova.Content;

/// <summary>The rooms on the main menu, in the order of their table. Those without a scene come last, under lock.</summary>
public static class MenuMaps
{
    private static readonly Dictionary<Rooms, Sprite> Pictures = [];

    public static MapsInfoSO Create() => new()
    {
        Name = "FrozenMapsInfoSO",
        WinterMaps = [.. RoomCatalogue.Menu.Select(Describe).OrderByDescending(map => map.isOpen)],
    };

    private static MapInfo Describe(RoomRow row)
    {
        Rooms room = row.Room;
        bool isOpen = Scenes.Has(room.SceneName());
        if (!Pictures.TryGetValue(room, out Sprite? picture))
            Pictures[room] = picture = Art.Photo($"Rooms/{room.SceneName()}") ?? Art.Icon("Shell/unbuilt");
        return new MapInfo { RoomNumber = room, isOpen = isOpen, isNew = isOpen && row.IsNew, Image = picture };
    }
}
