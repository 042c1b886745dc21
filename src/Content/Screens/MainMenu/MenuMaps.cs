namespace Wendlow.Games.Zentrova.Content;

/// <summary>The rooms on the main menu. Those without a scene come last, under lock.</summary>
public static class MenuMaps
{
    private static readonly Rooms[] Order =
    [
        Rooms.ZentrovaScene, Rooms.FlatgrassScene, Rooms.FantasyCastle, Rooms.BigCityNeonScene, Rooms.SandEgypt, Rooms.SoccerFieldScene,
        Rooms.SchoolScene, Rooms.WinterNightScene, Rooms.FactoryScene, Rooms.AsianFlatgrass, Rooms.SmallMaze, Rooms.FlatGrassNeonScene,
        Rooms.AsianPavilions, Rooms.WinterScene, Rooms.SandDune, Rooms.ToiletScene, Rooms.Stadium, Rooms.ConstructNeonScene,
        Rooms.BigCityWinter, Rooms.PlatformFlatgrass, Rooms.OfficeScene, Rooms.BigMaze, Rooms.IslandsScene, Rooms.PirateCityScene,
        Rooms.WaveMode, Rooms.SandSurvive, Rooms.TheRoomSurvive, Rooms.CyberpunkSurviveScene, Rooms.SchoolSurviveScene,
        Rooms.AsianSurviveScene, Rooms.FantasySurviveScene, Rooms.PirateSurviveScene, Rooms.ZombieSurviveScene,
    ];

    private static readonly Rooms[] New = [Rooms.FantasyCastle, Rooms.AsianPavilions, Rooms.WaveMode];
    private static readonly Dictionary<Rooms, Sprite> Pictures = [];

    public static MapsInfoSO Create() => new()
    {
        Name = "FrozenMapsInfoSO",
        WinterMaps = [.. Order.Select(Describe).OrderByDescending(map => map.isOpen)],
    };

    private static MapInfo Describe(Rooms room)
    {
        bool isOpen = Scenes.Has(room.SceneName());
        if (!Pictures.TryGetValue(room, out Sprite? picture))
            Pictures[room] = picture = Art.Photo($"Rooms/{room.SceneName()}") ?? Art.Icon("Shell/unbuilt");
        return new MapInfo { RoomNumber = room, isOpen = isOpen, isNew = isOpen && New.Contains(room), Image = picture };
    }
}
