/*
 * Holds rows of the spawn catalogue for props. A bare template converts to an entry captioned from
 * its own name; a row is written out only to give a title or mark it new.
 */
namespace Wendlow.Games.Zentrova.Content;

public static partial class SpawnCatalog
{
    private static SpawnEntry[] Buildings =>
    [
    ];

    private static SpawnEntry[] Spawners =>
    [
        SpawnerProps.EnemySpawner,
        SpawnerProps.AllySpawner,
        new(SpawnerProps.DirectionZone, "This Way"),
        new(SpawnerProps.SpreadZone, "Fan Out"),
        new(SpawnerProps.StopZone, "Stop"),
        new(SpawnerProps.TeamZone, "Swap Sides"),
        new(SpawnerProps.DeathZone, "Knock Out"),
    ];

    /// <summary>
    /// Template names must differ across all the tabs, since the catalogue's dictionary throws on a
    /// duplicate.
    /// </summary>
    private static SpawnEntry[] Interactables =>
    [
        Breakables.Crate,
        Breakables.SupplyCrate,
        Breakables.FuelBarrel,
        PracticeTargets.Dummy,
        new(PracticeTargets.Drone, "Flying Target"),
        Turrets.MiniGun,
        new(Turrets.Rockets, IsNew: true),
    ];
}
