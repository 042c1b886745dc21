namespace Wendlow.Games.Zentrova.Content;

/// <summary>The one table from a room to its design.</summary>
public static class RoomCatalogue
{
    private static readonly SortedDictionary<Rooms, RoomDesign> Designs = new()
    {
        [Rooms.ZentrovaScene] = new ZentrovaRoom(),
        [Rooms.ToiletScene] = new ToiletRoom(),
        [Rooms.FlatgrassScene] = new FlatgrassRoom(),
        [Rooms.WinterScene] = new WinterRoom(),
        [Rooms.WinterNightScene] = new WinterNightRoom(),
        [Rooms.BigCityWinter] = new BigCityRoom(),
        [Rooms.Stadium] = new StadiumRoom(),
        [Rooms.SandDune] = new DuneRoom(),
        [Rooms.SandEgypt] = new EgyptRoom(),
        [Rooms.SoccerFieldScene] = new SoccerFieldRoom(),
        [Rooms.FlatGrassNeonScene] = new FlatGrassNeonRoom(),
        [Rooms.BigCityNeonScene] = new BigCityNeonRoom(),
        [Rooms.ConstructNeonScene] = new ConstructNeonRoom(),
        [Rooms.SchoolScene] = new SchoolRoom(),
        [Rooms.SmallMaze] = new SmallMazeRoom(),
        [Rooms.BigMaze] = new BigMazeRoom(),
        [Rooms.AsianFlatgrass] = new AsianFlatgrassRoom(),
        [Rooms.AsianPavilions] = new AsianPavilionsRoom(),
        [Rooms.PlatformFlatgrass] = new DungeonRoom(),
        [Rooms.FantasyCastle] = new CastleRoom(),
        [Rooms.IslandsScene] = new IslandsRoom(),
        [Rooms.PirateCityScene] = new PirateCityRoom(),
        [Rooms.FactoryScene] = new FactoryRoom(),
        [Rooms.OfficeScene] = new OfficeRoom(),
        [Rooms.WaveMode] = new SurviveArena(ArenaLooks.Night),
        [Rooms.SandSurvive] = new SurviveArena(ArenaLooks.Sand),
        [Rooms.TheRoomSurvive] = new SurviveArena(ArenaLooks.Yard),
        [Rooms.CyberpunkSurviveScene] = new SurviveArena(ArenaLooks.Cyberpunk),
        [Rooms.SchoolSurviveScene] = new SurviveArena(ArenaLooks.School),
        [Rooms.AsianSurviveScene] = new SurviveArena(ArenaLooks.Asian),
        [Rooms.FantasySurviveScene] = new SurviveArena(ArenaLooks.Fantasy),
        [Rooms.PirateSurviveScene] = new SurviveArena(ArenaLooks.Pirate),
        [Rooms.ZombieSurviveScene] = new SurviveArena(ArenaLooks.Zombie),
    };

    /// <summary>The rooms that have a design, in the order of their numbers.</summary>
    public static IReadOnlyList<Rooms> All { get; } = [.. Designs.Keys];

    public static RoomDesign DesignOf(Rooms room) =>
        Designs.TryGetValue(room, out var design) ? design : throw new ArgumentOutOfRangeException(nameof(room), room, "This room has no design.");
}
