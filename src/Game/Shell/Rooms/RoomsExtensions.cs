namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>
/// What the game asks of each room, answered in one row: its scene name, its two titles, whether an ad guards it, whether and as
/// which type it is a map of the maze rounds, where a boss appears in it, whether it is a labyrinth, whether it has open water,
/// whether its survive waves bring a boss of its own, and how far its cameras see.
/// </summary>
public static class RoomsExtensions
{
    public const string LoaderScene = "Loader";
    public const string MenuScene = "MainMenu";
    public const int MenuSceneIndex = 1;

    /// <summary>How far a camera sees in a room that says no less.</summary>
    public const float FarSight = 400f;

    // Keyed by the room, so that no row can slip into another's place.
    private static readonly Entry[] Catalogue = ByRoom(
    [
        new(Rooms.ZentrovaScene, "ZentrovaScene", "ZENTROVA"),
        new(Rooms.ToiletScene, "ToiletScene", "TOILET"),
        new(Rooms.FlatgrassScene, "FlatgrassScene", "FLAT GRASS", PresetTitle: "FLATGRASS", Maze: MazeMapType.Cameramens, BossPoint: new Vector3(0, 0, 200)),
        new(Rooms.WinterScene, "WinterScene", "WINTER"),
        new(Rooms.WinterNightScene, "WinterNightScene", "WINTER NIGHT"),
        new(Rooms.BigCityWinter, "BigCityWinterScene", "BIG CITY", PresetTitle: "BIG CITY WINTER", Maze: MazeMapType.Boss, BossPoint: new Vector3(72, 0, 185)),
        new(Rooms.WaveMode, "SurviveModeNightScene", "SURVIVE MODE", PresetTitle: "WAVE MODE"),
        new(Rooms.Stadium, "StadiumScene", "STADIUM"),
        new(Rooms.SandDune, "DuneScene", "DUNE"),
        new(Rooms.SandEgypt, "EgyptScene", "EGYPT"),
        new(Rooms.SandSurvive, "SurviveModeSandNightScene", "SURVIVE"),
        new(Rooms.TheRoomSurvive, "TheRoomSurviveScene", "SURVIVE"),
        new(Rooms.SoccerFieldScene, "SoccerFieldScene", "SOCCER FIELD", Reward: true, BossPoint: new Vector3(50, 0, 100)),
        new(Rooms.FlatGrassNeonScene, "FlatGrassNeonScene", "FLAT GRASS NEON", Maze: MazeMapType.Scary),
        new(Rooms.BigCityNeonScene, "BigCityNeonScene", "BIG CITY NEON"),
        new(Rooms.ConstructNeonScene, "ConstructNeonScene", "CONSTRUCT NEON"),
        new(Rooms.CyberpunkSurviveScene, "CyberpunkSurviveScene", "SURVIVE"),
        new(Rooms.SchoolSurviveScene, "SchoolSurviveModeScene", "SURVIVE", SurviveBoss: true),
        new(Rooms.SchoolScene, "SchoolScene", "SCHOOL", BossPoint: new Vector3(155, -47.7f, 0), Sight: 150),
        new(Rooms.SmallMaze, "MazeSmallScene", "SMALL MAZE", Maze: MazeMapType.Nextbots, BossPoint: new Vector3(-150, 0, 150), Labyrinth: true),
        new(Rooms.BigMaze, "MazeBigScene", "BIG MAZE", Maze: MazeMapType.Skibidi, Labyrinth: true),
        new(Rooms.AsianFlatgrass, "AsianFlatgrassScene", "ASIAN FLAT GRASS"),
        new(Rooms.AsianPavilions, "AsianPavilionsScene", "ASIAN PAVILIONS"),
        new(Rooms.AsianSurviveScene, "AsianSurviveModeScene", "SURVIVE"),
        new(Rooms.PlatformFlatgrass, "FlatgrassPlatformScene", "DUNGEON"),
        new(Rooms.FantasyCastle, "FantasyCastleScene", "CASTLE"),
        new(Rooms.FantasySurviveScene, "FantasySurviveModeScene", "SURVIVE"),
        new(Rooms.IslandsScene, "IslandsScene", "ISLANDS", OpenWater: true),
        new(Rooms.PirateCityScene, "PirateCityScene", "PIRATES CITY", RideSight: 150),
        new(Rooms.PirateSurviveScene, "PirateSurviveScene", "SURVIVE"),
        new(Rooms.FactoryScene, "FactoryScene", "FACTORY"),
        new(Rooms.OfficeScene, "OfficeScene", "OFFICE", BossPoint: new Vector3(0, 0, 200)),
        new(Rooms.ZombieSurviveScene, "ZombieSurviveScene", "SURVIVE"),
    ]);

    public static string SceneName(this Rooms roomName) => Row(roomName).Scene;

    /// <summary>The title on a room's tile.</summary>
    public static string SceneTitleView(string sceneName) => sceneName == LoaderScene ? LoaderScene : Find(sceneName).TileTitle;

    /// <summary>The title on the panel of a preset saved in the room.</summary>
    public static string SceneTitle(string sceneName) => Find(sceneName).PresetTitle ?? Find(sceneName).TileTitle;

    public static bool IsScene(string sceneName) => Catalogue.Any(entry => entry.Scene == sceneName);

    public static bool IsReward(this Rooms room) => Row(room).Reward;

    /// <summary>The type of maze round that the room is a map of, or nothing when no round is played there.</summary>
    public static MazeMapType? MazeMap(this Rooms room) => Row(room).Maze;

    /// <summary>Where a boss appears in the room, or nothing when none comes to it.</summary>
    public static Vector3? BossPoint(this Rooms room) => Row(room).BossPoint;

    /// <summary>Where a boss appears in the scene of a room, or nothing when the scene is no room or no boss comes to it.</summary>
    public static Vector3? BossPoint(string sceneName) => Of(sceneName)?.BossPoint;

    /// <summary>Whether the room is a labyrinth, whose fighters find their way along its paths.</summary>
    public static bool IsLabyrinth(this Rooms room) => Row(room).Labyrinth;

    /// <summary>Whether the scene is a labyrinth's.</summary>
    public static bool IsLabyrinth(string sceneName) => Of(sceneName)?.Labyrinth ?? false;

    /// <summary>Whether the scene has open water, into which a vehicle on land may not climb.</summary>
    public static bool HasOpenWater(string sceneName) => Of(sceneName)?.OpenWater ?? false;

    /// <summary>Whether the survive waves of the scene bring a boss of the room's own.</summary>
    public static bool HasSurviveBoss(string sceneName) => Of(sceneName)?.SurviveBoss ?? false;

    /// <summary>How far a fighter's camera sees in the scene.</summary>
    public static float Sight(string sceneName) => Of(sceneName)?.Sight ?? FarSight;

    /// <summary>How far a vehicle's camera sees in the scene: as far as a fighter's, unless the room says less.</summary>
    public static float RideSight(string sceneName) => Of(sceneName) is { } row ? row.RideSight ?? row.Sight : FarSight;

    private static Entry Row(Rooms roomName) =>
        (uint)roomName < Catalogue.Length ? Catalogue[(int)roomName] : throw new ArgumentOutOfRangeException(nameof(roomName), roomName, null);

    private static Entry Find(string sceneName) => Of(sceneName) ?? throw new Exception("Room not found");

    private static Entry? Of(string sceneName) => Array.Find(Catalogue, entry => entry.Scene == sceneName);

    /// <summary>The rows in the order of the enumeration, each value there once.</summary>
    private static Entry[] ByRoom(Entry[] rows)
    {
        var ordered = rows.OrderBy(row => row.Room).ToArray();
        if (!ordered.Select(row => row.Room).SequenceEqual(Enum.GetValues<Rooms>()))
            throw new InvalidOperationException("Every room needs exactly one row.");
        return ordered;
    }

    private sealed record Entry(
        Rooms Room,
        string Scene,
        string TileTitle,
        string? PresetTitle = null,
        bool Reward = false,
        MazeMapType? Maze = null,
        Vector3? BossPoint = null,
        bool Labyrinth = false,
        bool OpenWater = false,
        bool SurviveBoss = false,
        float Sight = FarSight,
        float? RideSight = null);
}
