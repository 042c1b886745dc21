/*
 * Names the enemies on offer for each theme. SpawnCatalog reads the Own arrays to tell themed
 * fighters from shared ones, so a name added to any of them leaves the shared list of every room.
 * The enemies lists go the other way: With asks SpawnCatalog for the shared names, then adds the
 * headliners and the theme's own.
 */
namespace Wendlow.Games.Zentrova.Content;

/// <summary>The enemies on offer in rooms of every theme.</summary>
internal static class CoreSpawnMenuPrefabNames
{
    private static readonly string[] Headliners =
        ["BobrittoBanditoPrefab", "TungTungTungSahurPrefabFAS", "Anomal01Prefab", "TelevizorPrefab", "Treestor_Big", "Anomal08Prefab"];

    /// <summary>
    /// Union drops a headliner that is already shared, but the themed names are added unchecked, so
    /// a headliner put into an Own array would appear twice.
    /// </summary>
    public static List<string> With(string[] themed) => [.. SpawnCatalog.SharedEnemies.Union(Headliners), .. themed];
}

/// <summary>The enemy list of Asian rooms.</summary>
public static class AsianSpawnMenuPrefabNames
{
    /// <summary>
    /// The order matters: the cyberpunk list takes the first 14 names, up to NiceGolemIcePrefab,
    /// and the school the first 10, up to VideoBigPowerPrefab.
    /// </summary>
    internal static readonly string[] Own =
    [
        "VezedaWCWomanAltPrefab", "VezedaWCVezedaWCGeeJudgePrefab", "OctopusBigPrefab", "VagonMetalPrefab", "VezedaWCWoomanPrefab",
        "VezedaWCGeePrefab", "VideoPrefab", "VezedaWCGeeBreakPrefab", "VezedaWCFireDoctorPowerPrefab", "VideoBigPowerPrefab",
        "DinamikSpiderPrefab", "DrillerBigPrefab", "DrillerPrefab", "NiceGolemIcePrefab", "BadSantaPrefab", "AsianGirlPrefab",
        "AsianRobotPrefab", "DashiPrefab", "DragonUsurperPrefab", "FoxMaskPrefab", "GolemPrefab", "SamuraiPrefab", "WarriorPrefab",
    ];

    /// <summary>
    /// Filled on first read, not when the class is initialised, because With leads back through
    /// SpawnCatalog to the Own arrays. Later reads return the same list, including any change a
    /// caller made to it.
    /// </summary>
    public static List<string> enemies => field ??= CoreSpawnMenuPrefabNames.With(Own);
}

/// <summary>The enemy list of cyberpunk rooms.</summary>
public static class CyberpunkSpawnMenuPrefabNames
{
    internal static readonly string[] Own =
    [
        .. AsianSpawnMenuPrefabNames.Own[..14], "GedayPrefab", "CyborgGirlPrefab", "CyborgSamuraiPrefab", "CyberRobotPrefab",
        "CyberDronePrefab", "CyberSoldierPrefab", "CyborgMutantPrefab", "CyborgPrefab",
    ];

    public static List<string> enemies => field ??= CoreSpawnMenuPrefabNames.With(Own);
}

/// <summary>The enemy list of desert rooms.</summary>
public static class DuneSpawnMenuPrefabNames
{
    internal static readonly string[] Own =
    [
        "SandmanPrefab", "GedayPrefab", "MummyPrefab", "GinPrefab", "PharaohPrefab", "AnubicPrefab", "DinamikSpiderPrefab",
        "DrillerBigPrefab", "DrillerPrefab", "NiceGolemIcePrefab",
    ];

    public static List<string> enemies => field ??= CoreSpawnMenuPrefabNames.With(Own);
}

/// <summary>The enemy list of rooms without a theme of their own.</summary>
public static class RoomSpawnMenuPrefabNames
{
    /// <summary>
    /// This is the same array as the desert's, so a change there applies here too.
    /// </summary>
    internal static readonly string[] Own = DuneSpawnMenuPrefabNames.Own;

    public static List<string> enemies => field ??= CoreSpawnMenuPrefabNames.With(Own);
}

/// <summary>The enemy list of the school.</summary>
public static class SchoolSpawnMenuPrefabNames
{
    internal static readonly string[] Own =
    [
        .. AsianSpawnMenuPrefabNames.Own[..10], "AnimeGirlPrefab", "BasketballPlayerPrefab", "ChearleaderGirlPrefab", "GraduatePrefab",
        "GuardPrefab", "HectorPrefab", "NerdPrefab",
    ];

    public static List<string> enemies => field ??= CoreSpawnMenuPrefabNames.With(Own);
}
