using static Wendlow.Games.Zentrova.Content.Armoury;

namespace Wendlow.Games.Zentrova.Content;

/// <summary>
/// The one table of the rooms: each row is a room's design, the weapons that set it apart and whether the menu calls it new,
/// in the order of the main menu. The scene names, titles, maze map types and boss points are the game's own, in the room's row of
/// <see cref="RoomsExtensions"/>; a room's tile picture is named after its scene.
/// </summary>
public static class RoomCatalogue
{
    // The disco ball needs fifteen metres of headroom, so rooms with a roof have no dance gun. Ice is scarce in the survive
    // rooms, and refills by itself: a weapon to fall back on between pickups.
    private static readonly RoomRow[] Rows =
    [
        new(Rooms.ZentrovaScene, new ZentrovaRoom(), new(DanceGun, BowPickeable)),
        new(Rooms.FlatgrassScene, new FlatgrassRoom(), new(MechbotSpawner, DanceGunPickeable)),
        new(Rooms.FantasyCastle, new CastleRoom(), new(Bow, CrossbowPickeable), IsNew: true),
        new(Rooms.BigCityNeonScene, new BigCityNeonRoom(), new(DanceGun, CrossbowPickeable)),
        new(Rooms.SandEgypt, new EgyptRoom(), new(MagicalStaff, CrossbowPickeable)),
        new(Rooms.SoccerFieldScene, new SoccerFieldRoom(), new(Crossbow, DanceGunPickeable)),
        new(Rooms.SchoolScene, new SchoolRoom(), new(Crossbow, BowPickeable)),
        new(Rooms.WinterNightScene, new WinterNightRoom(), new(MagicalStaff, DanceGunPickeable)),
        new(Rooms.FactoryScene, new FactoryRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.AsianFlatgrass, new AsianFlatgrassRoom(), new(Bow, DanceGunPickeable)),
        new(Rooms.SmallMaze, new SmallMazeRoom(), new(Crossbow, BowPickeable)),
        new(Rooms.FlatGrassNeonScene, new FlatGrassNeonRoom(), new(DanceGun, BowPickeable)),
        new(Rooms.AsianPavilions, new AsianPavilionsRoom(), new(Bow, DanceGunPickeable), IsNew: true),
        new(Rooms.WinterScene, new WinterRoom(), new(MagicalStaff, DanceGunPickeable)),
        new(Rooms.SandDune, new DuneRoom(), new(WormSummoner, BowPickeable)),
        new(Rooms.ToiletScene, new ToiletRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.Stadium, new StadiumRoom(), new(MechbotSpawner, DanceGunPickeable)),
        new(Rooms.ConstructNeonScene, new ConstructNeonRoom(), new(DanceGun, CrossbowPickeable)),
        new(Rooms.BigCityWinter, new BigCityRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.PlatformFlatgrass, new DungeonRoom(), new(MagicalStaff, CrossbowPickeable)),
        new(Rooms.OfficeScene, new OfficeRoom(), new(Crossbow, BowPickeable)),
        new(Rooms.BigMaze, new BigMazeRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.IslandsScene, new IslandsRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.PirateCityScene, new PirateCityRoom(), new(MechbotSpawner, CrossbowPickeable)),
        new(Rooms.WaveMode, new SurviveArena(ArenaLooks.Night), new(IceGun, CrossbowPickeable), IsNew: true),
        new(Rooms.SandSurvive, new SurviveArena(ArenaLooks.Sand), new(IceGun, CrossbowPickeable)),
        new(Rooms.TheRoomSurvive, new SurviveArena(ArenaLooks.Yard), new(IceGun, CrossbowPickeable)),
        new(Rooms.CyberpunkSurviveScene, new SurviveArena(ArenaLooks.Cyberpunk), new(IceGun, CrossbowPickeable)),
        new(Rooms.SchoolSurviveScene, new SurviveArena(ArenaLooks.School), new(IceGun, CrossbowPickeable)),
        new(Rooms.AsianSurviveScene, new SurviveArena(ArenaLooks.Asian), new(IceGun, CrossbowPickeable)),
        new(Rooms.FantasySurviveScene, new SurviveArena(ArenaLooks.Fantasy), new(IceGun, CrossbowPickeable)),
        new(Rooms.PirateSurviveScene, new SurviveArena(ArenaLooks.Pirate), new(IceGun, CrossbowPickeable)),
        new(Rooms.ZombieSurviveScene, new SurviveArena(ArenaLooks.Zombie), new(IceGun, CrossbowPickeable)),
    ];

    private static readonly Dictionary<Rooms, RoomRow> ByRoom = Checked(Rows).ToDictionary(row => row.Room);

    /// <summary>The rows in the order of the main menu.</summary>
    public static IReadOnlyList<RoomRow> Menu => Rows;

    /// <summary>The rooms that have a row, in the order of their numbers.</summary>
    public static IReadOnlyList<Rooms> All { get; } = [.. ByRoom.Keys.Order()];

    public static RoomRow RowOf(Rooms room) =>
        ByRoom.TryGetValue(room, out var row) ? row : throw new ArgumentOutOfRangeException(nameof(room), room, "This room has no row.");

    public static RoomDesign DesignOf(Rooms room) => RowOf(room).Design;

    // The game knows a labyrinth by the room's own row, and its design is one by its base: the two must say the same.
    private static RoomRow[] Checked(RoomRow[] rows) =>
        rows.FirstOrDefault(row => row.Room.IsLabyrinth() != row.Design is MazeRoom) is { } wrong
            ? throw new InvalidOperationException($"{wrong.Room}: its row and its design disagree on whether it is a labyrinth.")
            : rows;
}

/// <summary>A room as the game knows it: where it is, what it arms the player with, and whether the menu calls it new.</summary>
public sealed record RoomRow(Rooms Room, RoomDesign Design, RoomArsenal Arsenal, bool IsNew = false)
{
    /// <summary>Whether the room plays waves round an arena rather than the sandbox.</summary>
    public bool IsSurvive => Design is SurviveArena;
}
