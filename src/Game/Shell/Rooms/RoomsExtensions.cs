namespace Wendlow.Games.Zentrova.Runtime.Shell;

/// <summary>Each room's scene name, its two titles and whether an ad guards it.</summary>
public static class RoomsExtensions
{
    public const string LoaderScene = "Loader";
    public const string MenuScene = "MainMenu";
    public const int MenuSceneIndex = 1;

    // In the order of the enumeration.
    private static readonly Entry[] Catalogue =
    [
        new("ZentrovaScene", "ZENTROVA"),
        new("ToiletScene", "TOILET"),
        new("FlatgrassScene", "FLAT GRASS", PresetTitle: "FLATGRASS"),
        new("WinterScene", "WINTER"),
        new("WinterNightScene", "WINTER NIGHT"),
        new("BigCityWinterScene", "BIG CITY", PresetTitle: "BIG CITY WINTER"),
        new("SurviveModeNightScene", "SURVIVE MODE", PresetTitle: "WAVE MODE"),
        new("StadiumScene", "STADIUM"),
        new("DuneScene", "DUNE"),
        new("EgyptScene", "EGYPT"),
        new("SurviveModeSandNightScene", "SURVIVE"),
        new("TheRoomSurviveScene", "SURVIVE"),
        new("SoccerFieldScene", "SOCCER FIELD"),
        new("FlatGrassNeonScene", "FLAT GRASS NEON"),
        new("BigCityNeonScene", "BIG CITY NEON"),
        new("ConstructNeonScene", "CONSTRUCT NEON"),
        new("CyberpunkSurviveScene", "SURVIVE"),
        new("SchoolSurviveModeScene", "SURVIVE"),
        new("SchoolScene", "SCHOOL"),
        new("MazeSmallScene", "SMALL MAZE"),
        new("MazeBigScene", "BIG MAZE"),
        new("AsianFlatgrassScene", "ASIAN FLAT GRASS"),
        new("AsianPavilionsScene", "ASIAN PAVILIONS"),
        new("AsianSurviveModeScene", "SURVIVE"),
        new("FlatgrassPlatformScene", "DUNGEON"),
        new("FantasyCastleScene", "CASTLE"),
        new("FantasySurviveModeScene", "SURVIVE"),
        new("IslandsScene", "ISLANDS"),
        new("PirateCityScene", "PIRATES CITY"),
        new("PirateSurviveScene", "SURVIVE"),
        new("FactoryScene", "FACTORY"),
        new("OfficeScene", "OFFICE"),
        new("ZombieSurviveScene", "SURVIVE"),
    ];

    public static string SceneName(this Rooms roomName) =>
        (uint)roomName < Catalogue.Length ? Catalogue[(int)roomName].Scene : throw new ArgumentOutOfRangeException(nameof(roomName), roomName, null);

    /// <summary>The title on a room's tile.</summary>
    public static string SceneTitleView(string sceneName) => sceneName == LoaderScene ? LoaderScene : Find(sceneName).TileTitle;

    /// <summary>The title on the panel of a preset saved in the room.</summary>
    public static string SceneTitle(string sceneName) => Find(sceneName).PresetTitle ?? Find(sceneName).TileTitle;

    public static bool IsScene(string sceneName) => Catalogue.Any(entry => entry.Scene == sceneName);

    public static bool IsReward(this Rooms room) => room == Rooms.SoccerFieldScene;

    private static Entry Find(string sceneName) => Array.Find(Catalogue, entry => entry.Scene == sceneName) ?? throw new Exception("Room not found");

    private sealed record Entry(string Scene, string TileTitle, string? PresetTitle = null);
}
